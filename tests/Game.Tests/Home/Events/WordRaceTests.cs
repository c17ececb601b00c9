/*
 * Plays the word race end to end through a simulated player: its progress bar, home screen button,
 * unlock notice, finish, cup and player name. Apart from the check of GetSliderValue, the tests
 * arrange a save, press buttons by handler name, and then compare what is shown with what Data
 * holds. AtHome prepares a running race; tests that need an unstarted or finished one arrange the
 * save themselves.
 */
using LetterMeadow.Game.Home.Events;

namespace LetterMeadow.Game.Tests.Home.Events;

public class WordRaceTests
{
    private const int Level = 81;
    private const int WinningMedals = 120;

    /// <summary>
    /// The share grows quickly at first and slowly later: 0 to 10 medals adds 0.15, while 300 to
    /// 330 adds 0.01. It stays at 1 from 600 medals on.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 0.15)]
    [InlineData(30, 0.275)]
    [InlineData(150, 0.65)]
    [InlineData(300, 0.90)]
    [InlineData(330, 0.91)]
    [InlineData(600, 1)]
    [InlineData(5000, 1)]
    public void TheRunningBarNeverFallsBack(int medals, double value) => Assert.Equal(value, WordRacePlayer.GetSliderValue(medals), 4);

    /// <summary>
    /// Reaching a target switches to the next one, so 14 shows 14/15 but 15 shows 15/50. At 112 the
    /// bare count appears without a target.
    /// </summary>
    [Theory]
    [InlineData(14, "14/15", 3)]
    [InlineData(15, "15/50", 3)]
    [InlineData(112, "112", 1)]
    public void TheButtonShowsTheNextGiftAndARankThatTiesDoNotLower(int medals, string progress, int rank)
    {
        using var player = AtHome(medals);
        var button = player.Buttons.OfType<WordRaceEventButton>().Single();

        Assert.Equal((progress, RaceStanding.CupOf(rank)), (button.MedalValueText.Text, button.NumberImage.Sprite));
    }

    [Fact]
    public void TheRaceStartsAtHomeAndWithoutMedalsItsButtonRepeatsTheNotice()
    {
        // The race is due but not started, so closing the notice leaves isEnterGame false and the
        // button brings the notice back.
        using var player = Player.AtHome(Level, Saves.MakeWordRaceDue);
        player.WaitFor<WordRaceUnlockPanel>();
        player.Click("OnCloseButtonClick");
        Assert.False(Data.isEnterGame);

        player.Click("OnWordRaceButtonClick");
        Assert.True(player.IsShown<WordRaceUnlockPanel>());
    }

    [Fact]
    public void ARaceThatEndsUnderThePlayersEyesPaysItsCupOnce()
    {
        using var player = AtHome(WinningMedals);
        var coins = Data.GetCoinCount();
        Saves.LeaveOfWordRace(3);
        player.Click("OnWordRaceButtonClick");
        // The finish button cannot be pressed yet. The click below succeeds because Click waits
        // for the race to run out.
        Assert.False(player.CanPress("OnFinishButtonClick"));

        player.Click("OnFinishButtonClick");
        player.WaitFor<WordRaceGiftPanel>(settle: 4.5f);
        player.Click("OnCloseButtonClick");
        player.WaitUntil(() => player.TopPanel is null);
        Assert.False(player.CanPress("OnWordRaceButtonClick"));
        Assert.DoesNotContain(player.Platform.Events, logged => logged.Name == "asset:add:2001");

        // The restart proves that the result was settled for good: the rank panel stays away and
        // the reward is in the balance exactly once.
        player.Restart();
        player.WaitForHome();
        Assert.False(player.IsShown<WordRaceRankPanel>());
        Assert.Equal(coins + Data.GetWordRaceRewardsCoinNum(RaceStanding.CupEntry), Data.GetCoinCount());
    }

    [Theory]
    [InlineData(WinningMedals, true)]
    [InlineData(62, false)]
    public void ClosingTheResultGivesTheCupToTheWinnerOnly(int medals, bool getsCup)
    {
        using var player = Player.AtHome(Level, () =>
        {
            Saves.StartWordRace(medals);
            // With nothing left of the race it is already over on arrival, so the result opens by
            // itself.
            Saves.LeaveOfWordRace(0);
        });
        player.WaitFor<WordRaceRankPanel>();

        player.Click("OnCloseButtonClick");

        Assert.Equal(getsCup, player.IsShown<WordRaceGiftPanel>());
        Assert.Equal(getsCup, Data.isEnterGame);
    }

    [Fact]
    public void ATypedNameIsCutToTwentyCharactersAndDrawnAsPlainText()
    {
        // The markup counts as characters: 9 + 2 + 7 + 2 makes 20, so the five letters typed after
        // it are dropped.
        const string Name = "<size=90>Bo</size>ab";
        using var player = AtHome(medals: 20);
        player.Click("OnWordRaceButtonClick");
        player.Click("OnHeadButtonClick");
        player.Click(player.WaitFor<RacePlayerInfoPanel>().Descendants().OfType<TextField>().Single());
        player.Runtime.Keyboard.Type(Name + "cdefg");
        player.Click("OnConfirmButtonClick");

        // Saving again with nothing typed keeps the name.
        player.Click("OnHeadButtonClick");
        player.Click("OnChooseHeadButtonClick3");
        player.Click("OnConfirmButtonClick");

        Data.GetPlayerMedalNumber(out var name, out var head);
        Assert.Equal((Name, 3), (name, head));
        var label = player.TopPanel!.Descendants().OfType<Label>().Single(text => text.IsActiveInTree && text.Text == Name);
        Assert.InRange(label.TextSize.Y, 0, TypeScale.Large);
    }

    /// <summary>
    /// The second bubble must outlive the time the first would have ended, about 2.2 seconds after
    /// the first click. Clicking its gift again must not extend it: it is gone about 2.1 seconds
    /// after it opened.
    /// </summary>
    [Fact]
    public void AGiftsBubbleIgnoresASecondClickAndGivesWayToAnothers()
    {
        using var player = AtHome(medals: 5);
        player.Click("OnWordRaceButtonClick");
        player.Click("OnLockGiftButtonClick0");
        player.Wait(1);
        player.Click("OnLockGiftButtonClick1");
        player.Wait(1.2f);
        var secondsCoins = $"x{Data.GetWordRaceRewardsCoinNum(1)}";
        Assert.Contains(secondsCoins, player.Reads());

        player.Click("OnLockGiftButtonClick1");
        player.Wait(0.9f);
        Assert.DoesNotContain(secondsCoins, player.Reads());
    }

    private static Player AtHome(int medals)
    {
        var player = Player.AtHome(Level, () => Saves.StartWordRace(medals));
        player.WaitForHome();
        return player;
    }
}
