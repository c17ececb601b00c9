/*
 * Tests the flower event: its stages, the panel that unlocks it, the daily status panel, its time
 * limit and the reward for sharing. Most tests shape a save before the simulated home scene
 * starts, because the scene decides at its start which panels to show. They then check both the
 * stored state and what the player can see or press. Data.isEnterGame separates a fresh start from
 * a return out of a level, and that decides whether the status is shown.
 */
using LetterMeadow.Game.Home;
using LetterMeadow.Game.Home.Events;

namespace LetterMeadow.Game.Tests.Home.Events;

public class FlowerTests
{
    private const int Level = 51;

    /// <summary>
    /// The stages need 5, 10, 15 and 30 levels. Five levels fill the first, so the count starts
    /// again at 0 of 10; 14 leaves 9 of 10. The last stage begins after 30 levels and is full at
    /// 60, where no further stage follows.
    /// </summary>
    [Fact]
    public void AFilledStageGivesWayToTheNext()
    {
        using var player = Player.AtHome(Level);
        (int Levels, FlowerStage Stage)[] cases =
            [(0, new(0, 0, 5)), (4, new(0, 4, 5)), (5, new(1, 0, 10)), (14, new(1, 9, 10)), (15, new(2, 0, 15)), (60, new(3, 30, 30))];

        Assert.All(cases, row => Assert.Equal(row.Stage, FlowerStage.After(row.Levels)));
    }

    [Theory]
    [InlineData("OnGoButtonClick", true)]
    [InlineData("OnCloseButtonClick", false)]
    public void AtHomeOnlyGoPlantsTheButtonAndEndsTheChain(string button, bool goesOn)
    {
        using var player = Player.AtHome(Level, () => Saves.MakeFlowerDue(Level));
        player.WaitFor<FlowerUnlockPanel>();

        player.Click(button);
        // Checked directly after the click: Go keeps home blocked while the button is being
        // planted, whereas closing frees it at once.
        Assert.Equal(!goesOn, HomeScene.instance!.isCanClick);
        player.Wait(1.1f);

        // The event has begun in the save either way; only after Go does its button appear in this
        // scene.
        Assert.True(Data.GetIsShowFlowerIcon());
        Assert.Equal(goesOn, player.CanPress("OnFlowerButtonClick"));
        Assert.Equal(!goesOn, Data.isEnterGame);
    }

    [Fact]
    public void TheStatusGreetsThePlayerOnANewDayAndLeadsIntoTheLevel()
    {
        using var player = Player.AtHome(Level, () =>
        {
            Saves.StartFlower(playedLevels: 15);
            // An old date makes today count as a day on which the panel has not been shown.
            Host.Preferences.SetString(StateKeys.Flower.PanelDay.Key, "2001-01-01");
        });

        var panel = player.WaitFor<FlowerPanel>();
        // Fifteen levels complete the first two stages, so the flower plays the clip of the third
        // and two gifts are marked as taken.
        Assert.Contains(panel.Descendants().OfType<Skeleton>(), flower => flower.ClipName == "(3)");
        Assert.Equal(2, panel.Descendants().OfType<Image>().Count(image => image.Sprite == Art.Events.GiftTaken));

        player.Click("OnGOOKButtonClick");
        player.WaitForBoard();
        Assert.Equal(Level, player.Level.LevelData.LevelId);
    }

    [Fact]
    public void BackFromALevelTheStatusIsNotShownButItsDayIsUsedUp()
    {
        using var player = Player.AtHome(Level, () =>
        {
            Saves.StartFlower(playedLevels: 3);
            Host.Preferences.SetString(StateKeys.Flower.PanelDay.Key, "2001-01-01");
            // Marks the start as a return from a level, which keeps the panel closed although the
            // old date would allow it.
            Data.isEnterGame = false;
        });
        player.WaitForHome();
        player.Wait(1);

        Assert.False(player.IsShown<FlowerPanel>());
        Assert.True(player.CanPress("OnFlowerButtonClick"));
        // The day was used up without the panel being seen, so a later visit today will not show
        // it either.
        Assert.False(Data.GetHomeIsShowFlowerPanel());
    }

    [Fact]
    public void AFlowerThatTimesOutTakesItsPanelAndItsButtonAway()
    {
        using var player = Player.AtHome(Level, () =>
        {
            Saves.StartFlower(playedLevels: 7);
            // Moves the start back until 5 seconds are left. It follows StartFlower, whose start
            // time it adjusts.
            StateKeys.Flower.Start.Value -= TimeSpan.FromSeconds(Data.GetFlowerUnlockTime() - 5);
        });
        player.WaitForHome();
        player.Click("OnFlowerButtonClick");
        player.WaitFor<FlowerPanel>();

        // Six seconds outlast the remaining five while the panel is open, so the panel itself has
        // to react to the end.
        player.Wait(6);

        Assert.False(player.IsShown<FlowerPanel>());
        Assert.False(player.CanPress("OnFlowerButtonClick"));
        Assert.False(Data.GetIsShowFlowerIcon());
    }

    [Fact]
    public void ACancelledSharePaysNothingAndASuccessfulOnePaysOnce()
    {
        using var player = Player.AtHome(Level);
        player.WaitForHome();
        var (coins, closings) = (Data.GetCoinCount(), 0);
        Panels.Bring<FlowerSharePanel>().ShowFlowerSharePanel(Vector2.Zero, () => closings++);

        player.Click("OnShareButtonClick");
        player.CancelSheet();
        Assert.Equal(coins, Data.GetCoinCount());

        player.Click("OnShareButtonClick");
        player.ConfirmSheet();
        // Sharing again and then declining tries for a second reward and a second closing. No new
        // sheet may open, the 500 coins are paid once and the callback runs once.
        player.Click("OnShareButtonClick");
        player.Click("OnNoShareButtonClick");
        player.Wait(2);

        Assert.Null(player.Platform.OpenSheet);
        Assert.Equal((coins + 500, 1), (HeadManager.instance!.ShownCoins, closings));
    }
}
