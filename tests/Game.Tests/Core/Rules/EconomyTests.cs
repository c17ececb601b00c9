/*
 * Checks the player's purse and progress: props from stock or for coins, extra words and the jars
 * they fill, chapters of levels and notices shown once. The tests act through the shared game data
 * and then look at its answers, the stored preferences or the events sent. Restart is used where a
 * value has to outlive the running game.
 */
namespace LetterMeadow.Game.Tests.Core;

public class EconomyTests : RulesTest
{
    /// <summary>
    /// A prop in stock costs nothing. Without stock a brush takes 200 coins, magic 100 and a
    /// refresh 50, so 49 coins buy nothing and stay untouched.
    /// </summary>
    [Theory]
    [InlineData(DropKind.Brush, 1, 250, true, 250)]
    [InlineData(DropKind.Brush, 0, 250, true, 50)]
    [InlineData(DropKind.Magic, 0, 100, true, 0)]
    [InlineData(DropKind.Refresh, 0, 50, true, 0)]
    [InlineData(DropKind.Refresh, 0, 49, false, 49)]
    public void A_prop_comes_from_the_stock_or_is_bought(DropKind prop, int stock, int coins, bool isUsed, int coinsLeft)
    {
        Preferences.SetInt("gamecoinnum", coins);
        Data.AddDropCount(prop, stock);

        Assert.Equal(isUsed, Data.MinusDropCount(prop, 1));

        Assert.Equal((0, coinsLeft), (Data.GetDropCount(prop), Data.GetDropCount(DropKind.Coin)));
        // The count of used props rises for a stocked prop as well as for a bought one, but the
        // coins spent only for the latter.
        Assert.Equal(isUsed ? 1 : 0, Preferences.GetInt("203usegamedropcount"));
        Assert.Equal(coins - coinsLeft, Preferences.GetInt("201spendcoinsnum"));
    }

    [Fact]
    public void Only_a_bought_prop_is_reported_as_a_cost()
    {
        GoOnline();
        Data.AddCoinCount(50);
        Data.AddDropCount(DropKind.Brush, 1);

        // The first brush comes from the stock and the second is bought, so only the second may
        // send an event.
        Data.MinusDropCount(DropKind.Brush, 1);
        Data.MinusDropCount(DropKind.Brush, 1);

        var cost = Assert.Single(Platform.Events, sent => sent.Name == "asset:cost:2001").Fields;
        // 200 coins were there before the 50 were added; the price of 200 leaves the 50 that the
        // event reports.
        Assert.Equal(("2001", "200", "50", "use:prop:Brush"), (cost["assetId"], cost["amount"], cost["remain"], cost["reason"]));
    }

    [Fact]
    public void An_extra_word_counts_once_until_a_level_is_finished()
    {
        (bool IsNew, bool IsRepeat) Judge(string word) => (Data.IsExtraWord(word, out bool isRepeat), isRepeat);

        // A string that is no word is neither new nor repeated, so the two flags can both be
        // false.
        Assert.Equal((false, false), Judge("PLAE"));
        Assert.Equal((true, false), Judge("pale"));
        Assert.Equal((true, false), Judge("LEAP"));
        // Words are stored in capitals with a semicolon after each, so the later check finds them
        // in any spelling of case.
        Assert.Equal("PALE;LEAP;", Preferences.GetString("EnglishExtraWords"));
        Restart();
        Assert.Equal((false, true), Judge("Pale"));
        Data.ClearExtraWord();
        Assert.Equal((true, false), Judge("PALE"));
        // Clearing the words lets PALE count again but keeps the count: PALE, LEAP and PALE make
        // 3.
        Assert.Equal(3, Data.GetExtraCount());
    }

    [Fact]
    public void Jars_follow_the_table_then_take_drawn_sizes_that_survive_a_restart()
    {
        List<int> sizes = [];
        while (sizes.Count < 60)
        {
            sizes.Add(Data.ExtraFullCount);
            Restart();
            // A drawn size has to be stored when it is first read, or the restart would draw
            // another.
            Assert.Equal(sizes[^1], Data.ExtraFullCount);
            Data.ClearExtraCount();
        }

        Assert.Equal([3, 4, 6, 12, 15, 20], sizes[..6]);
        // The 54 jars after the table take every size from 15 to 20 and no other.
        Assert.Equal([15, 16, 17, 18, 19, 20], sizes[6..].Distinct().Order());
    }

    /// <summary>
    /// Chapters grow from 4 levels to 16 and then keep that length: levels 69 to 84 form chapter 8,
    /// and 85 opens chapter 9. A prop of 0 means that the chapter has none.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 4, 0, false)]
    [InlineData(8, 1, 4, 4, 1001, false)]
    [InlineData(13, 3, 1, 8, 0, true)]
    [InlineData(40, 5, 12, 12, 1003, false)]
    [InlineData(68, 7, 16, 16, 0, false)]
    [InlineData(69, 8, 1, 16, 0, true)]
    [InlineData(84, 8, 16, 16, 0, false)]
    [InlineData(85, 9, 1, 16, 0, true)]
    public void Levels_fall_into_chapters(int level, int chapter, int place, int length, int prop, bool changesBackground)
    {
        SetLevel(level);

        Assert.Equal(length, Data.GetCurrentFullGift(out int fillLevel, out bool hasProp, out int goodsId));
        Assert.Equal((place, prop != 0, prop), (fillLevel, hasProp, goodsId));

        // Peeking must come first and must not use up the change of background; the first real
        // read then reports it, and the second no longer does.
        Assert.Equal(chapter, Data.GetCurrentGameSkinIndex(out bool peeked, onlyRead: true));
        Data.GetCurrentGameSkinIndex(out bool first, onlyRead: false);
        Data.GetCurrentGameSkinIndex(out bool second, onlyRead: false);
        Assert.Equal((changesBackground, changesBackground, false), (peeked, first, second));
    }

    [Fact]
    public void One_time_notices_answer_once()
    {
        // Asking without showing does not use the guide up, so the next call still answers true.
        Assert.True(Data.GetDropIsGuide(DropKind.Magic, isShowGuide: false));
        Assert.Equal([true, false], [Data.GetDropIsGuide(DropKind.Magic, true), Data.GetDropIsGuide(DropKind.Magic, true)]);
        // This answer runs the other way: false at the first call and true from then on.
        Assert.Equal([false, true], [Data.GetGameIsShowReward(), Data.GetGameIsShowReward()]);
        // The question for a rating is put once at level 10 and again at 20, but no longer after
        // the player has rated.
        Assert.Equal([true, false, true], [Data.GetIsRateGame(10), Data.GetIsRateGame(10), Data.GetIsRateGame(20)]);
        Data.SetRatedGame();
        Assert.False(Data.GetIsRateGame(30));

        SetLevel(17);
        Assert.True(Data.IsGetFreeCoins(out int coins));
        Data.SetFreeCoinsIsRewarded(coins);
        // The tuple is evaluated from left to right, so coins already holds the value from this
        // call; the amount is reported even when nothing is due.
        Assert.Equal((false, 720), (Data.IsGetFreeCoins(out coins), coins));
    }
}
