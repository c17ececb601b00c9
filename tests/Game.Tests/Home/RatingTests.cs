/*
 * Checks where a rating leads and whether the game will ask again.
 */
using LetterMeadow.Game.Home;

namespace LetterMeadow.Game.Tests.Home;

public sealed class RatingTests
{
    /// <summary>
    /// The last star clicked counts, so 2 then 4 is good, and so is confirming without a click.
    /// Three stars opens a mail, leaves the panel up and keeps the question due at level 40.
    /// </summary>
    [Theory]
    [InlineData(new int[0], true)]
    [InlineData(new[] { 2, 4 }, true)]
    [InlineData(new[] { 3 }, false)]
    public void AGoodRatingGoesToTheStoreAndAPoorOneToTheMailAndIsAskedAgain(int[] stars, bool isGood)
    {
        using var player = Player.AtLevel(20, Saves.MakeRatingDue);
        var panel = player.WaitFor<RatePanel>();
        foreach (var count in stars)
            player.Click(player.Buttons.Where(button => button.Name == "OnStarButtonClick").ElementAt(count - 1));
        player.Click(panel.RateButton);

        Assert.StartsWith(isGood ? Host.Settings.StorePagePrefix : "mailto:", Assert.Single(player.Machine.Desktop.OpenedAddresses));
        Assert.Equal(!isGood, player.IsShown<RatePanel>());
        if (!isGood)
            player.Click("OnCloseButtonClick");
        player.WaitForBoard();
        Assert.Equal(!isGood, Data.GetIsRateGame(40));
    }
}
