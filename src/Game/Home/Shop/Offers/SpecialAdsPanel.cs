/*
 * Supplies the ad removal offer's pictures, texts and bought flag to TimedOfferPanel, which it
 * shares with SpecialCoinPanel.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;

namespace LetterMeadow.Game.Home;

/// <summary>The offer of ad removal together with some coins, made after an interstitial.</summary>
public sealed class SpecialAdsPanel : TimedOfferPanel
{
    /// <summary>
    /// Seal has assigned the out variable by the time Set runs, so the lambda can write the text
    /// through it. This happens once, at construction.
    /// </summary>
    public SpecialAdsPanel() : base(SpecialProductKind.PayAds, PurchaseManager.PayAdsProductId, Palette.Sky) => Display.With(
        new Image(Art.Goods.NoAds).Fitted(210).At(-66, 14).Animated(Animator.Sway(4, 3)),
        new Image(Art.Goods.CoinsMedium).Fitted(190).At(104, -22),
        Showcase.Seal(132, TypeScale.Body + 2, out var sale).At(150, 82).Set(_ => sale.Text = Texts.SpecialCoin_SaleButton));

    public void InitSpecialAdsPanel(int time, Action? closeevent) =>
        Present(Texts.SpecialAds_Title, Texts.SpecialAds_TimeTips, time, effectDelay: 0.2f, closeevent);

    protected override void MarkBought() => Data.SetBuyedSpecialAds(0);

    protected override IEnumerable<Step> Vanish()
    {
        HeadManager.instance!.RefreshSpecialTipsShowOrHide();
        yield return Wait(0.1f);
    }
}
