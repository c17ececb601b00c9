using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;

namespace LetterMeadow.Game.Home;

/// <summary>A product that is sold for a limited time. Turned down, it flies into the top bar to say that it waits in the shop.</summary>
public abstract partial class TimedOfferPanel : PanelManager
{
    private readonly SpecialProductKind kind;
    private Action? CloseEvent;

    /// <summary>The offer was bought or turned down, so neither its buttons nor its countdown act any more.</summary>
    private bool isSettled;

    protected void Present(string title, string timeTips, int time, float effectDelay, Action? closeevent)
    {
        (CloseEvent, isSettled) = (closeevent, false);
        ProductEffect.Hide();
        MoveEffect.Hide();
        ShowCoinText.Hide();
        ShowCoinText.Refresh();
        TitleText.Text = title;
        OfferTime.InitTimerStart(time, null, () => Run(Expire()), moretext: timeTips + ": ");
        ShowPanelEvent(() => ShowCoinText.IsShown = !isSettled);
        After(effectDelay, () => ProductEffect.IsShown = !isSettled);
    }

    protected abstract void MarkBought();

    /// <summary>What remains to do when the spark has reached the top bar, before the player has the board again.</summary>
    protected abstract IEnumerable<Step> Vanish();

    private void OnCloseButtonClick()
    {
        if (!isSettled)
            Run(FlyToShop());
    }

    private void OnBuyButtonClick()
    {
        if (!isSettled)
            PurchaseManager.instance.BuySpecialProduct(kind, OnBought, Leave, LoadingPanel.Show, LoadingPanel.Hide);
    }

    private void OnBought()
    {
        isSettled = true;
        ProductEffect.Hide();
        MarkBought();
        PlaySound(AudioEffect.CoinPigBuyed);
    }

    private IEnumerable<Step> Expire()
    {
        // A purchase that is under way may still succeed.
        yield return WaitUntil(() => !LoadingPanel.IsShown);
        OnCloseButtonClick();
    }

    private IEnumerable<Step> FlyToShop()
    {
        isSettled = true;
        PlaySound(AudioEffect.DialogOut);
        ShowCoinText.Hide();
        ProductEffect.Hide();
        yield return BackImage.ScaleTo(0, 0.5f);
        MoveEffect.WorldPosition = BackImage.WorldPosition;
        MoveEffect.Show();
        yield return PanelImage.FadeTo(1, 0.2f);
        yield return All(PanelImage.FadeTo(0, 0.7f), MoveEffect.MoveToWorld(HeadManager.instance!.SpecialTips.WorldPosition, 0.7f));
        yield return Run(Vanish());
        Leave();
    }

    private void Leave() => CloseWithGoods(CloseEvent);
}
