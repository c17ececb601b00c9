/*
 * Checks how a combo total is split into the tier shown, the progress within it and the purse won.
 */
using LetterMeadow.Game.Level;

namespace LetterMeadow.Game.Tests.Level;

public class ComboTierTests
{
    [Theory]
    [InlineData(15, 0, "15/20", -1)]
    [InlineData(20, 1, "0/30", 0)]
    [InlineData(55, 2, "5/40", 1)]
    [InlineData(95, 3, "5/50", 2)]
    [InlineData(139, 3, "49/50", 2)]
    [InlineData(140, 3, "50/50", 3)]
    [InlineData(400, 3, "50/50", 3)]
    public void A_total_is_shown_within_its_tier_and_wins_the_purse_of_the_highest_one_reached(int total, int shown, string text, int purse)
    {
        // With 55, tiers 20 and 50 are passed, leaving 5 of the 40 up to 90.
        var tier = ComboTier.Of(total, [20, 50, 90, 140]);

        Assert.Equal((shown, text, purse), (tier.ComboGiftLevel, tier.ProgressText, tier.PurseIndex));
    }
}
