/*
 * Opens the shop and drives it until the player leaves. InitPurchasePanelInfo sets the texts and
 * offers first, then gives the list the room that the visible offers leave, and last starts the
 * entry animation. Purchases go to PurchaseManager with Leave as a callback. The back button first
 * swaps the shop for an offer of coins for a video, and either answer to it ends in Leave.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;

namespace LetterMeadow.Game.Home;

/// <summary>The shop: the timed offers that are running, above the list of products.</summary>
public sealed partial class PurchasePanel : PanelManager
{
    private const int LeavingCoins = 50;
    private const float EntrySeconds = 0.8f;

    public void InitPurchasePanelInfo()
    {
        // The back button hides the shop and the dimming and brings up GoldPanel, so a new opening
        // has to undo all three.
        ShopPanel.Show();
        GoldPanel.Hide();
        Dim.Show();
        GoldText.Refresh();
        ShowTexts();
        ProductVedio.IsShown = !Data.GetIsRemovedAds();
        ShowOffer(SpecialCoinGoods, SpecialCoinTime, Data.IsShowSpecialCoinIcon(out var coinSeconds), coinSeconds);
        ShowOffer(SpecialAdsGoods, SpecialAdsTime, Data.IsShowSpecialAdsIcon(out var adsSeconds), adsSeconds);

        Show();
        RefreshSpecialGoods();
        NormalGoodsPart.ScrollTo(0);
        ShowPanelAnimation();
        LogLevelEvent("store:open");
    }

    private void ShowTexts()
    {
        ShopTitle.Text = Texts.Shop_Title;
        GoodsVideoText.Text = Texts.Shop_RemoveAds;
        // Zip stops at the shorter side, so a missing gift name leaves its label unchanged.
        foreach (var (label, title) in GiftTitleTexts.Zip(Texts.Shop_GiftsText))
            label.Text = title;
        SpecialCoinTitleText.Text = Texts.SpecialCoin_Title;
        SpecialCoinValueImage.Text = Texts.SpecialCoin_2XTag;
        SpecialAdsTitleText.Text = Texts.SpecialAds_Title;
    }

    /// <summary>
    /// Shows the card only while its offer runs. When the countdown ends, the card goes and the
    /// list is measured again to take over its room.
    /// </summary>
    private void ShowOffer(OfferCard card, TimeController countdown, bool isRunning, int seconds)
    {
        card.IsShown = isRunning;
        countdown.InitTimerStart(seconds, null, Withdraw, moretext: Texts.SpecialCoin_TimeTips + ": ");

        void Withdraw()
        {
            card.Hide();
            RefreshSpecialGoods();
        }
    }

    /// <summary>Gives the list the height that the offers leave free.</summary>
    private void RefreshSpecialGoods()
    {
        // The column has to be laid out first, or its Height would still count a card that was
        // just shown or hidden.
        SpecialGoodsPart.ArrangeTree();
        // With a banner top of -430, for example, the distance is 960, and 960 * 0.7336761 + 180
        // rounds up to 885. The offers' height comes off that.
        var available = MathF.Ceiling(((SizePoints[0] - SizePoints[1]) * 0.7336761f) + 180);
        NormalGoodsPart.Size = new(Canvas.Width, available - SpecialGoodsPart.Height);
    }

    private void ShowPanelAnimation()
    {
        // A tween left from an earlier opening would pull against the new one, so both nodes are
        // stopped before they get their start values.
        GoodsParent.KillTweens();
        GoodsParent.At(0, 1500).MoveYTo(0, EntrySeconds);
        PanelImage.KillTweens();
        PanelImage.Faded(0).FadeTo(1, EntrySeconds);
    }

    private void OnProductButtonClick(int id) => PurchaseManager.instance.BuyProduct(id, Leave, LoadingPanel.Show, LoadingPanel.Hide);

    private void OnSpecialCoinButtonClick() => BuyOffer(SpecialProductKind.PayCoin, Data.SetBuyedSpecialCoin);

    private void OnSpecialAdsButtonClick() => BuyOffer(SpecialProductKind.PayAds, Data.SetBuyedSpecialAds);

    /// <summary>
    /// Both offers share this path and differ in the kind and in the setter that records the
    /// purchase.
    /// </summary>
    private void BuyOffer(SpecialProductKind kind, Action<int> markBought)
    {
        PurchaseManager.instance.BuySpecialProduct(kind, OnBought, Leave, LoadingPanel.Show, LoadingPanel.Hide);

        void OnBought()
        {
            PlaySound(AudioEffect.CoinPigBuyed);
            markBought(0);
        }
    }

    private void OnReturnButtonClick()
    {
        LogLevelEvent("store:click:back");
        ShopPanel.Hide();
        Dim.Hide();
        PlaySound(AudioEffect.DialogIn);
        GoldPanel.ShowFreeGoldPanel(LeavingCoins, OnVideoDeclined, OnVideoWatched, isDouble: false);
    }

    private void OnVideoDeclined()
    {
        Leave();
        LogLevelEvent("store:click:videoClose");
    }

    private void OnVideoWatched()
    {
        Leave();
        Goods.LogAdded(DropKind.Coin, LeavingCoins, "store:click:video");
    }

    /// <summary>
    /// The common exit for purchases and for the video offer. Outside a scene there is no countdown
    /// to resume, hence the null check.
    /// </summary>
    private void Leave()
    {
        CloseWithGoods();
        SceneBase.Instance?.ResumeCountdown();
    }
}
