/*
 * Checks the home screen as a whole: when it accepts clicks, which buttons a level brings, and in
 * what order the panels due at launch follow one another. Tests arrange a save and sometimes an
 * update notice from an in-memory cloud, then drive the screen by button name or by position.
 * Closing one panel lets the next in the chain appear, so the tests must dismiss them in order.
 */
using LetterMeadow.Game.Home;
using LetterMeadow.Game.Home.Events;

namespace LetterMeadow.Game.Tests.Home;

public sealed class HomeScreenTests
{
    /// <summary>
    /// Both notices are JSON objects that MachineWithUpdate inserts unquoted as the value of the
    /// update key, so they must stay valid JSON.
    /// </summary>
    private const string OptionalUpdate = """{ "NeedUpdate": true, "DayLimited": -1 }""";
    private const string ForcedUpdate = """{ "NeedUpdate": true, "IsForced": true, "ForcedVer": "99.0.0.0" }""";

    [Fact]
    public void TheScreenTakesClicksOnlyBetweenItsPopInAndItsExit()
    {
        using var player = Player.AtHome(30);
        player.Wait(0.5f);
        // Clicking a position sends the click at once, during the pop-in. Clicking by name would
        // wait until the button could be pressed and so miss the case.
        player.Click(player.Buttons.Single(button => button.Name == "OnSettingButtonClick").WorldPosition);
        Assert.False(player.IsShown<SettingPanel>());

        player.WaitForHome();
        // The position is taken before the exit starts, so the late click lands where the daily
        // button was. Had it counted, the level kind would be Daily instead of Normal.
        var daily = player.Buttons.Single(button => button.Name == "OnDailyButtonClick").WorldPosition;
        player.Click("OnStartButtonClick");
        player.Click(daily);

        // WaitUntil returns the time it waited, which here is the length of the exit.
        Assert.InRange(player.WaitUntil(() => player.Runtime.SceneName == SceneNames.Game), 0.6f, 0.75f);
        player.WaitForBoard();
        Assert.Equal((LevelKind.Normal, 30), (Data.CurrentKind, Data.CurrentLevel.LevelId));
    }

    [Fact]
    public void AtTheLastLevelPlayShowsATipAndStays()
    {
        using var player = Player.AtHome(500);
        player.WaitForHome();
        player.Click("OnStartButtonClick");
        // One second is longer than the exit, which takes at most 0.75, so a scene change would
        // have happened by now.
        player.Wait(1);

        Assert.Equal((SceneNames.Home, Texts.Game_LastLevel), (player.Runtime.SceneName, SceneBase.Instance!.Tip));
    }

    /// <summary>
    /// The daily puzzle needs level 29, while the other three need a developer's machine, whatever
    /// the level reached here.
    /// </summary>
    [Theory]
    [InlineData(28, false, "")]
    [InlineData(29, false, "Daily")]
    [InlineData(29, true, "Daily Quiz Test Theme")]
    public void ButtonsAppearByLevelAndForDevelopers(int level, bool isDeveloper, string expected)
    {
        using var player = Player.AtHome(level, machine: new() { Settings = new() { IsDeveloper = isDeveloper } });
        player.WaitForHome();

        string[] optional = ["Daily", "Quiz", "Test", "Theme"];
        Assert.Equal(expected, string.Join(' ', optional.Where(name => player.CanPress($"On{name}ButtonClick"))));
    }

    [Fact]
    public void TheDailyGuideLeadsIntoTheDailyPuzzleAndNeverReturns()
    {
        // Refreshing the level info makes the guide due. At level 28 without it, the daily button
        // is not offered.
        using var player = Player.AtHome(28, () => Data.RefreshLevelInfo(out _));
        player.WaitForHome();
        Assert.Equal(["OnDailyButtonClick"], player.Buttons.Select(button => button.Name));

        player.Click("OnDailyButtonClick");
        player.WaitForScene(SceneNames.Game);
        Assert.Equal(LevelKind.Daily, Data.CurrentKind);

        player.Restart();
        player.WaitForHome();
        Assert.True(player.CanPress("OnStartButtonClick"));
    }

    /// <summary>
    /// Everything is made due at once, so a panel that is missing or out of turn keeps the wait for
    /// its type from ending. The update prompt comes first and the daily puzzle guide last, both
    /// outside the loop because they are not dismissed with the close button.
    /// </summary>
    [Fact]
    public void WithEverythingDueTheChainRunsWholeAndInOrder()
    {
        using var player = Player.AtHome(28, () => Data.RefreshLevelInfo(out _), MachineWithUpdate(OptionalUpdate));
        Saves.MakeCoinPigDue();
        Data.IsShowUnlockCoinPigPanel();
        Saves.StartFlower();
        Saves.MakeWordRaceDue();

        // The coin pig greets the second start of a day.
        player.Machine.Clock.Now += TimeSpan.FromDays(1);
        player.Restart();
        player.Restart();
        player.WaitFor<UpdatePanel>();
        player.Click("OnNoButtonClick");
        Type[] order = [typeof(DailyTaskPanel), typeof(WordRaceUnlockPanel), typeof(LoginPanel), typeof(CoinPigPanel), typeof(FlowerPanel)];
        foreach (var panel in order)
        {
            // The exact type of the top panel is compared, and its name is passed along to tell
            // which link of the chain failed.
            player.WaitUntil(() => player.TopPanel?.GetType() == panel, what: panel.Name);
            player.Click("OnCloseButtonClick");
        }

        player.WaitUntil(() => player.TopPanel is DailyPuzzleGuide);
    }

    /// <summary>
    /// The chain belongs to the launch, so a return from the board must leave the home screen free
    /// of panels.
    /// </summary>
    [Fact]
    public void ComingBackFromALevelDoesNotRepeatTheChain()
    {
        using var player = LaunchedWithUpdate(OptionalUpdate);
        player.WaitFor<UpdatePanel>();
        player.Click("OnNoButtonClick");
        player.WaitFor<LoginPanel>();
        player.Click("OnCloseButtonClick");

        player.Click("OnStartButtonClick");
        player.WaitForBoard();
        player.Click("OnReturnButtonClick");
        player.WaitForHome();
        Assert.Null(player.TopPanel);
        Assert.True(player.CanPress("OnSettingButtonClick"));
    }

    [Fact]
    public void AForcedUpdateLeadsOnlyToTheStoreOrOutOfTheGame()
    {
        using var player = LaunchedWithUpdate(ForcedUpdate);
        var prompt = player.WaitFor<UpdatePanel>();
        player.Click("OnYesButtonClick");
        Assert.StartsWith(Host.Settings.StorePagePrefix, Assert.Single(player.Machine.Desktop.OpenedAddresses));

        player.Click("OnNoButtonClick");
        Assert.True(player.Runtime.IsQuitRequested);
        // The same panel instance must still be on top: asking to quit does not dismiss a forced
        // update.
        Assert.Same(prompt, player.TopPanel);
    }

    private static Machine MachineWithUpdate(string notice)
    {
        var cloud = LocalCloud.InMemory();
        // The doubled dollar sign makes single braces literal, so the JSON braces need no escaping
        // and only the double ones insert values.
        cloud.Publish($$"""{ "{{RemoteKey.Update}}": {{notice}} }""");
        return new() { Cloud = cloud };
    }

    /// <summary>
    /// Hands over a player on the second launch, at level 16 with the login reward due, so the
    /// update prompt comes ahead of the login panel.
    /// </summary>
    private static Player LaunchedWithUpdate(string notice)
    {
        var player = Player.AtHome(16, Saves.MakeLoginRewardDue, MachineWithUpdate(notice));
        player.Restart();
        return player;
    }
}
