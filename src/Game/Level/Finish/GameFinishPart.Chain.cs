namespace LetterMeadow.Game.Level;

public sealed partial class GameFinishPart
{
    /// <summary>What follows the celebration, up to the way out.</summary>
    private IEnumerable<Step> RunChain()
    {
        yield return GiftPart.AddGiftSliderValue();
        if (GiftPart.Gift.IsWon)
            GiftPanel.ShowGiftPanel(GiftPart.Gift, GiftPart.GiftImage, NextLevelLabel, LoadNextScene);
        else
            yield return Run(ShowNextButton());
    }
}
