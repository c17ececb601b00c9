/*
 * Supplies the double coins offer's pictures, texts and bought flag to TimedOfferPanel.
 * InitSpecialCoinPanel is the entry point for showing it.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;

namespace LetterMeadow.Game.Home;

/// <summary>The offer of twice the coins, made once to a player who runs low.</summary>
public sealed class SpecialCoinPanel : TimedOfferPanel
{
    private readonly Label TigImage;

    public SpecialCoinPanel() : base(SpecialProductKind.PayCoin, PurchaseManager.PayCoinProductId, Palette.Plum) => Display.With(
        new Image(Art.Goods.CoinsLarge).Fitted(230).At(-84, 6),
        new Image(Art.Goods.CoinsLarge).Fitted(250).At(66, -14),
        Showcase.Seal(124, TypeScale.Title + 6, out TigImage).At(150, 82));

    public void InitSpecialCoinPanel(int time, Action? closeevent)
    {
        // Set at each showing, so the seal follows the current value of the text.
        TigImage.Text = Texts.SpecialCoin_2XTag;
        Present(Texts.SpecialCoin_Title, Texts.SpecialCoin_TimeTips, time, effectDelay: 0.3f, closeevent);
    }

    protected override void MarkBought() => Data.SetBuyedSpecialCoin(0);

    protected override IEnumerable<Step> Vanish()
    {
        // The panel is hidden first, and the head's special tips are refreshed only after the
        // short wait.
        Hide();
        yield return Wait(0.1f);
        HeadManager.instance!.RefreshSpecialTipsShowOrHide();
    }
}
