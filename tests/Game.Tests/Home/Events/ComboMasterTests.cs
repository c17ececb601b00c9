/*
 * Tests the combo master's purses: the odds of each draw, and a panel on which every allowed pick
 * pays once. The odds are checked directly on PursePrizes; the panel runs over a level, where
 * purses are clicked repeatedly and the player's holdings are compared. Collecting must then bring
 * the shown coins level with the stored ones and call the closing action once.
 */
using LetterMeadow.Game.Home.Events;

namespace LetterMeadow.Game.Tests.Home.Events;

public class ComboMasterTests
{
    /// <summary>
    /// Goes through all 100 rolls, so the counts are exact percentages and each row adds up to 100.
    /// They are listed in the order in which the prizes first turn up from roll 0. The rows at 3,
    /// 4, 6 and 7 picks mark where one set of odds gives way to the next.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 26, 25, 25, 24 })]
    [InlineData(4, new[] { 26, 25, 20, 20, 9 })]
    [InlineData(6, new[] { 26, 25, 20, 20, 9 })]
    [InlineData(7, new[] { 1, 20, 10, 30, 20, 19 })]
    public void ThePicksLeftDecideTheOdds(int picksLeft, int[] percents) =>
        Assert.Equal(percents, Enumerable.Range(0, 100).CountBy(roll => PursePrizes.Draw(picksLeft, roll)).Select(prize => prize.Value));

    /// <summary>
    /// Gift level -1 allows no pick at all, so every purse must stay worthless; level 3 allows 8 of
    /// the 9, which leaves one to be refused.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(3, 8)]
    public void ThePursesPayOnceForEachPickHoweverOftenTheyAreClicked(int giftLevel, int picks)
    {
        using var player = Player.AtLevel(45);
        player.WaitForBoard();
        var (coins, closings) = (Data.GetCoinCount(), 0);
        Panels.Bring<ComboMasterPursePanel>().InitComboMasterPursePanel(giftLevel, () => closings++);
        player.Click("OnCompletedPickButtonClick");
        player.Click("OnCompletedPickButtonClick");
        player.Wait(2);

        for (var purse = 0; purse < 9; purse++)
        {
            var before = Holdings();
            player.Click($"OnPurseButtonClick{purse}");
            var after = Holdings();
            player.Click($"OnPurseButtonClick{purse}");
            // One comparison covers both rules: the first click pays only while picks remain, and
            // the second click changes nothing.
            Assert.Equal((purse < picks, after), (after > before, Holdings()));
        }

        player.Click("OnCollectButtonClick");
        // If coins were won the panel is still there after collecting, while other prizes or none
        // close it at once.
        Assert.Equal(Data.GetCoinCount() > coins, player.IsShown<ComboMasterPursePanel>());
        player.Click(player.Runtime.Pointer.Position);
        player.Wait(2);
        Assert.Equal((Data.GetCoinCount(), 1), (HeadManager.instance!.ShownCoins, closings));
        Assert.DoesNotContain(player.Platform.Events, logged => logged.Name.StartsWith("asset:add:", StringComparison.Ordinal));

        // Adds up the four kinds of prize, so a gain shows whichever one the random draw gives.
        static int Holdings() =>
            new[] { DropKind.Coin, DropKind.Refresh, DropKind.Magic, DropKind.Brush }.Sum(kind => Data.GetDropCount(kind));
    }
}
