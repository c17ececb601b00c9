/*
 * Covers the daily login gift: from which level it is offered, when its prize is stored, how a
 * video doubles it and which kinds of prize can come up. The prize is saved when a gift is chosen,
 * and the later buttons only collect or double it. The tests therefore compare stored amounts at
 * several moments, and restart the game to see what was kept.
 */
using LetterMeadow.Game.Home;
using LetterMeadow.Game.Home.Events;

namespace LetterMeadow.Game.Tests.Home;

public sealed class LoginRewardTests
{
    /// <summary>
    /// The coins that a fresh save holds in these tests, and the coins of an undoubled gift. Sums
    /// below build on both, for example 200 + 2 * 50 = 300.
    /// </summary>
    private const int StartCoins = 200;
    private const int Prize = 50;

    private static readonly DropKind[] AllGoods = [DropKind.Coin, DropKind.Refresh, DropKind.Magic, DropKind.Brush];

    /// <summary>
    /// The home screen starts offering at 15. Level 14 meets the gift on the board instead, as the
    /// last test here shows.
    /// </summary>
    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void TheHomeScreenOffersItFromLevel15(int level, bool isOffered)
    {
        using var player = Player.AtHome(level, Saves.MakeLoginRewardDue);
        player.WaitForHome();

        Assert.Equal(isOffered, player.IsShown<LoginPanel>());
    }

    [Fact]
    public void ClosingKeepsTheOfferAndChoosingStoresThePrizeOnceForTheDay()
    {
        using var player = Player.AtHome(42, Saves.MakeLoginRewardDue);
        // Closing without a choice must neither pay nor use up the day's gift, which is why it can
        // still be chosen after the restart.
        player.Click("OnCloseButtonClick");
        Assert.Equal(StartCoins, Data.GetCoinCount());

        player.Restart();
        player.Click("OnGiftButtonClick");
        player.Click(player.Buttons.Single().WorldPosition);
        // The game is restarted before any collect button is pressed, so the 50 coins can only
        // come from a save made at the choice itself.
        player.Restart();
        player.WaitForHome();

        Assert.Equal(StartCoins + Prize, Data.GetCoinCount());
        Assert.False(player.IsShown<LoginPanel>());

        // A new day begins with the task board, and then offers the gift again.
        player.Machine.Clock.Now += TimeSpan.FromDays(1);
        player.Restart();
        player.WaitFor<DailyTaskPanel>();
        player.Click("OnCloseButtonClick");
        player.WaitFor<LoginPanel>();
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndDoublesThePrize()
    {
        using var player = Player.AtHome(20, Saves.MakeLoginRewardDue);
        player.Click("OnGiftButtonClick");
        // Being offline leads to a retry prompt instead of a video. Neither this nor the cancelled
        // video may change the balance, which stays at 250.
        player.Platform.IsOnline = false;
        player.Click("OnVideoButtonClick");
        player.Platform.IsOnline = true;
        player.Click("OnRetryButtonClick");
        player.Click("OnVideoButtonClick");
        player.CancelSheet();
        Assert.Equal(StartCoins + Prize, Data.GetCoinCount());

        player.Click("OnVideoButtonClick");
        player.WatchVideo();
        Assert.Contains($"x{2 * Prize}", player.Reads());
        Assert.False(player.CanPress("OnVideoButtonClick"));
        player.Click("OnOKButtonClick");
        player.WaitUntil(() => player.CanPress("OnStartButtonClick"));

        // The stored balance and the counter on screen are compared separately, since the counter
        // could lag behind or add the prize twice.
        Assert.Equal((StartCoins + (2 * Prize), StartCoins + (2 * Prize)), (Data.GetCoinCount(), HeadManager.instance!.ShownCoins));
    }

    [Fact]
    public void FromLevel43EveryKindOfPrizeComesUpAndIsCollected()
    {
        HashSet<DropKind> won = [];
        // The seed decides the prize, so seeds are tried until the four kinds have come up. If 30
        // are not enough, the final comparison fails.
        for (var seed = 0; seed < 30 && won.Count < AllGoods.Length; seed++)
        {
            using var player = Player.AtHome(43, Saves.MakeLoginRewardDue, new() { Random = new(seed) });
            // The counts are taken before the choice, so that Single can find the one kind that
            // grew and fail if none or several did.
            var before = AllGoods.ToDictionary(kind => kind, Data.GetDropCount);
            player.Click("OnGiftButtonClick");
            var prize = Assert.Single(AllGoods, kind => Data.GetDropCount(kind) > before[kind]);
            player.Click("OnNoVideoButtonClick");
            if (prize != DropKind.Coin)
            {
                // The prop's counter names its price until the prize has landed on it.
                Assert.Equal([$"{Data.GetDropPrice(prize)}"], player.Reads(player.TopPanel));
                player.Wait(1.2f);
                Assert.Equal([$"{Data.GetDropCount(prize)}"], player.Reads(player.TopPanel));
            }

            player.WaitUntil(() => player.CanPress("OnStartButtonClick"));
            won.Add(prize);
        }

        // Both sides are sorted because the set is filled in whatever order the seeds bring the
        // kinds.
        Assert.Equal(AllGoods.Order(), won.Order());
    }

    [Fact]
    public void Level14IntroducesItAndHandsTheBoardBack()
    {
        using var player = Player.AtLevel(14, () =>
        {
            Saves.MakeLoginRewardDue();
            // Clearing this flag makes the introduction due on the board; waiting for the board at
            // the end proves that play resumes.
            StateKeys.Notices.LoginRewardChecked.Value = false;
        });
        player.Click("OnGiftButtonClick");
        player.Click("OnNoVideoButtonClick");
        player.WaitForBoard();

        Assert.Equal(StartCoins + Prize, HeadManager.instance!.ShownCoins);
    }
}
