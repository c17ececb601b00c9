/*
 * Tests the daily levels' photo calendar: how stars fill the monthly pieces, what they pay, and
 * how the album, postcard and continue button behave. Each win gives three stars to the current
 * month's photo, piece by piece, and stars left over once it is complete pay 5 coins each. Stars
 * and coins are stored at the win, before the stars fly, so the tests compare the save with the
 * screen both before and after the flight. The simulated clock decides which month is filled.
 */
using LetterMeadow.Game.Home.Events;

namespace LetterMeadow.Game.Tests.Home;

// The pieces need 6, 12, 15 and 18 stars, and pay 50, 100, 150 and 300 coins.
public sealed class DailyCalendarTests
{
    [Fact]
    public void Daily_levels_across_the_ends_of_a_month_and_a_year_fill_a_photo_and_show_in_the_album()
    {
        var clock = new SimulatedClock { Now = new(2026, 11, 29, 9, 0, 0) };
        using var player = Player.AtDailyLevel(2, arrange: () => Data.isEnterGame = false, machine: new() { Clock = clock });
        int coins = Data.GetCoinCount();
        // The clock starts on 29 November and each date is set after a win, so 2 wins fall in
        // November, 18 in December (the 14th to the 31st) and the last, after the loop, on 1
        // January.
        DateTime[] days = [new(2026, 11, 30), .. Enumerable.Range(14, 18).Select(day => new DateTime(2026, 12, day)), new(2027, 1, 1)];
        foreach (var day in days)
        {
            player.WinDailyLevel();
            player.WaitForStars();
            player.Click("OnBackButtonClick");
            // The date changes on the way home, before the next daily level is opened, so that the
            // next win counts for the new day.
            clock.Now = day.AddHours(9);
            player.WaitForHome();
            player.Click("OnDailyButtonClick");
        }

        player.WinDailyLevel();
        player.WaitForStars();
        // November's 6 stars finish one piece for 50. December's 54 finish all four for 600 and
        // leave 3 spare stars worth 15. January's 3 stars pay nothing yet and show as 3/6.
        Assert.Equal(50 + 600 + 15, Data.GetCoinCount() - coins);
        player.WaitUntil(() => player.Reads().Contains("3/6"), limit: 0.5f);

        player.Click("OnPhotoButtonClick");
        player.Click("OnCloseButtonClick");
        // The album is opened a second time to check that it comes up afresh, with just the newest
        // year unfolded.
        player.Click("OnPhotoButtonClick");
        Assert.Equal(["2027 JAN 0"], Rows());
        player.Click(player.Buttons.First(button => button.Parent!.Name == "2026"));
        Assert.Equal(["2027 JAN 0", "2026 DEC 4", "2026 NOV 1"], Rows());

        // Describes each visible album row as year, month and number of enabled pieces. Rows of a
        // folded year are inactive in the tree and are left out.
        IEnumerable<string> Rows() =>
            from row in player.Runtime.Root.Descendants().OfType<DailyPhotoKind>()
            where row.IsActiveInTree
            let year = row.SelfAndAncestors().OfType<AlbumYear>().First().Name
            select $"{year} {player.Reads(row).First()} {row.Descendants().OfType<Button>().Count(piece => piece.IsEnabled)}";
    }

    /// <summary>
    /// With 5 held, one star finishes the first piece for 50 and two go to the second. With 49
    /// held, 33 fill three pieces and 16 lie in the fourth; two more finish it for 300 and the
    /// third star pays 5. With 51 held all three are spare, giving 15.
    /// </summary>
    [Theory]
    [InlineData(0, "3 0 0 0", 0)]
    [InlineData(3, "6 0 0 0", 50)]
    [InlineData(5, "6 2 0 0", 50)]
    [InlineData(49, "6 12 15 18", 305)]
    [InlineData(51, "6 12 15 18", 15)]
    public void Three_stars_are_stored_with_their_coins_before_they_fly_and_only_once(int held, string pieces, int pay)
    {
        foreach (bool isClosedInFlight in (bool[])[false, true])
        {
            using var player = Player.AtDailyLevel(4, held);
            int coins = Data.GetCoinCount() + pay;
            player.WinDailyLevel();
            // Checked straight after the win, with no waiting, because closing the game during the
            // flight must not lose anything.
            Assert.Equal((pieces, coins), Stored());
            if (isClosedInFlight)
            {
                player.Wait(3);
                // Restarts in mid-flight and returns to the daily level; the stars must not be
                // added or paid a second time.
                player.Restart();
                Data.CurrentKind = LevelKind.Daily;
                player.Runtime.LoadScene(SceneNames.Game);
            }

            player.WaitForStars();
            player.Wait(4);
            Assert.Equal((pieces, coins), Stored());
            Assert.Equal(coins, player.Level.TopBar.ShownCoins);
        }

        static (string, int) Stored() => (string.Join(' ', MonthlyPhoto.Children.Select(MonthlyPhoto.Current.Stars)), Data.GetCoinCount());
    }

    [Fact]
    public void A_fourth_piece_filled_beyond_its_need_is_complete()
    {
        // The 33 stars fill the first three pieces, and the fourth then gets 20 where 18 are
        // enough. The two new stars must go to no piece, shown by the null, and pay 10 coins
        // instead of counting against a negative need.
        using var player = Player.AtDailyLevel(4, 33, () => Data.AddKindChildStarnum(MonthlyPhoto.Current.Kind, 4, 20));
        int coins = Data.GetCoinCount();
        Assert.Equal([new StarShare(null, 2)], MonthlyPhoto.Current.AddStars(2));
        Assert.Equal(coins + 10, Data.GetCoinCount());
    }

    /// <summary>
    /// Kind 1 is April 2021 and each kind is one month later, so 21 is December 2022 and 22 crosses
    /// into January 2023. The picture follows the remainder of kind - 1 by four: 5 gives 0 like
    /// kind 1, and 68 gives 3.
    /// </summary>
    [Theory]
    [InlineData(1, 2021, 4, "orchard")]
    [InlineData(5, 2021, 8, "orchard")]
    [InlineData(6, 2021, 9, "lighthouse")]
    [InlineData(21, 2022, 12, "orchard")]
    [InlineData(22, 2023, 1, "lighthouse")]
    [InlineData(68, 2026, 11, "village")]
    public void Kinds_count_months_and_go_round_the_four_pictures(int kind, int year, int month, string picture)
    {
        var photo = new MonthlyPhoto(kind);
        Assert.Equal((year, month, $"photos/{picture}"), (photo.Year, photo.Month, photo.GetPhotoSprite(1, isUnlcok: true).Path));
    }

    [Fact]
    public void A_finished_day_offers_no_level_and_only_a_share_that_went_out_closes_the_postcard()
    {
        using var player = Player.AtDailyLevel(4, 6, () => Data.SetTodayDailyIsOver());
        player.Click("OnDaliyButtonClick");
        player.WaitFor<DailyNOPanel>();
        player.Click("OnCloseButtonClick");

        player.Click("OnImageButtonClick");
        player.Click("OnShareButtonClick");
        player.CancelSheet();
        // Cancelling the share sheet keeps the postcard open, so the player can try again; a
        // confirmed share closes it.
        Assert.True(player.IsShown<DailySharePanel>());
        player.Click("OnShareButtonClick");
        player.ConfirmSheet();
        Assert.False(player.IsShown<DailySharePanel>());
    }

    [Fact]
    public void Continue_leads_home_once_the_last_level_is_settled()
    {
        using var player = Player.AtDailyLevel(4, arrange: SettleLastLevel);
        player.WinDailyLevel();
        player.WaitForStars();
        player.Click("OnDaliyButtonClick");
        player.WaitForScene(SceneNames.Home);
        Assert.Equal(Texts.Game_LastLevel, SceneBase.Instance!.Tip);
        Assert.Single(player.Platform.Events, logged => logged.Name == "challenge:play_daily");

        static void SettleLastLevel()
        {
            // The jump to the last level comes first, so that the refresh settles that one. The
            // daily level is set up after both.
            Saves.SkipTo(Data.GetLevelDataCount());
            Data.RefreshLevelInfo(out _);
            Data.InitDailyLevelInfo();
        }
    }
}
