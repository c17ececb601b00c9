/*
 * Exercises the settings panel: the switches, the outside links, the language choice and the
 * account login, with progress carried to a second device. The helpers open the panel, switch the
 * language or log in, and leave the player where the next click is expected. Each language has its
 * own level, while coins are shared between languages. The device test adds a cloud shared by two
 * players who run one after the other.
 */
using LetterMeadow.Game.Home;

namespace LetterMeadow.Game.Tests.Home;

public sealed class SettingsTests
{
    [Fact]
    public void SwitchesAreStoredAndLoggedAndClosingHandsTheBoardBack()
    {
        using var player = Player.AtLevel(10);
        player.WaitForBoard();
        // Sound is pressed twice and ends where it began, logging 0 and then 1; music is pressed
        // once and ends off.
        foreach (var button in (string[])["Setting", "Sound", "Sound", "Music"])
            player.Click($"On{button}ButtonClick");
        // The board must not accept links while the panel covers it, and must accept them again
        // after closing.
        Assert.False(player.Board.isCanLink);
        player.Click("OnCloseButtonClick");

        Assert.True(player.Board.isCanLink);
        Assert.Equal((true, false), (AudioManager.instance.GetSoundsState(), AudioManager.instance.GetMusicState()));
        Assert.Equal(["0", "1"], player.Platform.Events.Where(e => e.Name == "setting:click:sound").Select(e => e.Fields["state"]));
    }

    [Fact]
    public void TheLinksOpenTheirAddressesAndQuitQuits()
    {
        using var player = Player.AtHome(10);
        OpenSettings(player);
        foreach (var button in (string[])["Contact", "Privacy", "Rate", "Quit"])
            player.Click($"On{button}ButtonClick");

        // Collection checks the number and the order of the addresses. In the mail pattern, three
        // encoded line breaks precede text without spaces, ampersands or hash signs, so the body
        // remains a single query value.
        Assert.Collection(
            player.Machine.Desktop.OpenedAddresses,
            mail => Assert.Matches(@"^mailto:support@example\.org\?subject=PLAYER_FEEDBACK&body=(%0A){3}[^\s&#]+$", mail),
            privacy => Assert.Equal(Host.Settings.PrivacyPage, privacy),
            store => Assert.Equal(Host.Settings.StorePagePrefix + Texts.KEY_AppsFlyer, store));
        Assert.True(player.Runtime.IsQuitRequested);
    }

    [Fact]
    public void EachLanguageKeepsItsOwnLevelAndAllShareTheCoins()
    {
        // 200 coins plus 345 gives the 545 expected after the switch, while German starts at its
        // own level 1.
        using var player = Player.AtHome(12, () => Data.AddCoinCount(345));
        SwitchTo(player, "Deutsch");
        Assert.Equal((CountryType.German, 1, 545), (Data.country, Data.GetCurrentLevel(), HeadManager.instance!.ShownCoins));
        player.Click("OnStartButtonClick");
        player.WaitForBoard();
        player.SolveLevel();
        player.WaitUntil(() => Data.GetCurrentLevel() == 2);
        // Read after the level is solved, so that whatever it paid is part of the amount that must
        // survive both switches.
        var coins = Data.GetCoinCount();

        player.Restart();
        SwitchTo(player, "English");
        Assert.Contains("Level 12", player.Reads());
        SwitchTo(player, "Deutsch");
        Assert.Equal((2, coins), (Data.GetCurrentLevel(), Data.GetCoinCount()));
    }

    [Fact]
    public void TheLanguageViewListsEveryLanguageAndConfirmingTheCurrentOneGoesBack()
    {
        using var player = Player.AtHome(10);
        OpenSettings(player);
        player.Click("OnLanguageButtonClick");
        Assert.All(LanguageManager.instance.Languages.Countries, language => Assert.Contains(language.LocalName, player.Reads()));

        // Confirming without picking another language returns to the settings, recognised here by
        // the music button.
        player.Click("OnLanguageSwitchButtonClick");
        Assert.True(player.CanPress("OnMusicButtonClick"));
    }

    [Fact]
    public void AFixedLanguageIsNotOfferedForChange()
    {
        using var player = Player.AtHome(10, machine: new() { Settings = new() { Language = CountryType.English } });
        OpenSettings(player);

        Assert.False(player.CanPress("OnLanguageButtonClick"));
    }

    /// <summary>
    /// The first attempt is cancelled, the second pays, and logging in again after a logout shows a
    /// tip instead of paying. The final sum therefore holds the reward once.
    /// </summary>
    [Fact]
    public void LoggingInPaysOnceAndTheHomeScreensButtonFollowsTheLogin()
    {
        using var player = Player.AtHome(10);
        OpenSettings(player);
        player.Click("OnFaceBookButtonClick");
        player.Click("OnLoginButtonClick");
        player.CancelSheet();
        player.Click("OnLoginButtonClick");
        player.LogInAs("Robin");
        player.Click("OnRewardButtonClick");
        player.WaitUntil(() => player.TopPanel is SettingPanel);
        Assert.Contains(Texts.FB_SettingLogout, player.Reads());
        player.Click("OnCloseButtonClick");
        Assert.False(player.CanPress("OnFaceBookButtonClick"));

        // The second name logs out from within the settings; the last one is the home screen's own
        // button, which has reappeared because of the logout.
        foreach (var button in (string[])["Setting", "FaceBook", "Close", "FaceBook"])
            player.Click($"On{button}ButtonClick");
        player.LogInAs("Robin");
        player.WaitUntil(() => SceneBase.Instance!.Tip == Texts.FB_LoginedTips);

        Assert.False(player.CanPress("OnFaceBookButtonClick"));
        Assert.Equal(200 + FaceBookPanel.RewardCoinNum, Data.GetCoinCount());
    }

    [Theory]
    [InlineData("OnLoadDataYesButtonClick", 23, 400)]
    [InlineData("OnLoadDataNoButtonClick", 6, 200)]
    public void ASecondDeviceLoadsOrDeclinesTheFirstOnesProgressAndPlaysOn(string answer, int level, int coins)
    {
        using var cloud = LocalCloud.InMemory();
        // The inner block disposes the first player before the second starts, because Data is
        // reached without naming a player. The cloud outlives both.
        using (var first = Player.AtHome(22, machine: new() { Cloud = cloud }))
        {
            LogInFromHome(first);
            first.Click("OnRewardButtonClick");
            first.Click("OnStartButtonClick");
            first.WaitForBoard();
            first.SolveLevel();
            first.WaitUntil(() => Data.GetCurrentLevel() == 23);
            // Gives the new level time to reach the cloud before the first device goes away.
            first.Wait(1);
        }

        using var second = Player.AtHome(6, machine: new() { Cloud = cloud, Random = new(2) });
        LogInFromHome(second);
        second.Click(answer);
        second.WaitUntil(() => !second.IsShown<FaceBookPanel>());
        second.WaitForHome();
        // Loading takes over the first device's 400 coins and level 23, while declining keeps 200
        // and level 6. Solving the next level then shows that the chosen progress can be played
        // on.
        Assert.Equal(coins, HeadManager.instance!.ShownCoins);
        second.Click("OnStartButtonClick");
        second.WaitForBoard();
        Assert.Equal(level, Data.CurrentLevel.LevelId);
        second.SolveLevel();
        second.WaitUntil(() => Data.GetCurrentLevel() == level + 1);
    }

    /// <summary>
    /// Stops right after the login, so the caller must answer whatever the panel shows next: a
    /// reward or the question about stored progress.
    /// </summary>
    private static void LogInFromHome(Player player)
    {
        player.WaitForHome();
        player.Click("OnFaceBookButtonClick");
        player.Click("OnLoginButtonClick");
        player.LogInAs("Robin");
    }

    private static void OpenSettings(Player player)
    {
        player.WaitForHome();
        player.Click("OnSettingButtonClick");
        player.WaitFor<SettingPanel>();
    }

    private static void SwitchTo(Player player, string localName)
    {
        OpenSettings(player);
        player.Click("OnLanguageButtonClick");
        // Single makes the switch fail at once if no button, or more than one, carries the
        // language's local name.
        player.Click(player.Buttons.Single(button => player.Reads(button).Contains(localName)));
        player.Click("OnLanguageSwitchButtonClick");
        player.WaitForHome();
    }
}
