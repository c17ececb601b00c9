/*
 * Shows the piggy bank according to whether it is full and whether it is bought. ShowCoinPigPanel
 * first decides if one of two intros is due, then redraws texts and pig, and with isInit also pops
 * the dialog in and starts the intro. A purchase returns through OnBought, which redraws the open
 * dialog in its new state. A click on a full, bought pig runs PayOut, which credits the coins
 * before it animates them and keeps the close button blocked meanwhile.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;

namespace LetterMeadow.Game.Home;

/// <summary>The piggy bank's dialog: it presents the pig, sells it, and pays its coins once it is bought and full.</summary>
public sealed partial class CoinPigPanel : PanelManager
{
    // The first sight counts the coins up by this many, one step in this many seconds.
    private const int addnum = 10;
    private const float addtime = 1 / 72f;

    private static readonly FlagPreference HasSeenPig = new("isfirstentercoinpigpanel");

    private Action? CloseEvent;
    private Action? HideButtonEvent;
    /// <summary>
    /// Never true together with isFull, as each needs a different state. They choose which skeleton
    /// is shown and which intro runs.
    /// </summary>
    private bool isFirst;
    private bool isFull;
    /// <summary>
    /// Kept in the panel object only, so the full pig's intro plays once for each instance.
    /// </summary>
    private bool hasPlayedFull;
    private bool isPaying;
    private Step? intro;

    /// <summary>The state of the player's pig.</summary>
    public static CoinPigState CurrentState => (Data.GetCoinPigCoinCount() >= DataManager.CoinPigFullCoins, Data.GetIsBuyCoinPig(0)) switch
    {
        (false, false) => CoinPigState.NOFullNOBuy,
        (true, false) => CoinPigState.FullNOBuy,
        (false, true) => CoinPigState.NOFullBuy,
        (true, true) => CoinPigState.FullBuy,
    };

    /// <param name="state">Usually <see cref="CurrentState"/>.</param>
    /// <param name="closeevent">Runs after the close button or the payout.</param>
    /// <param name="isInit">Pops the dialog in; false only redraws it.</param>
    /// <param name="hideButton">Runs when the player takes the coins, which is the end of the pig.</param>
    public void ShowCoinPigPanel(CoinPigState state, Action? closeevent, bool isInit, Action? hideButton)
    {
        (CloseEvent, HideButtonEvent) = (closeevent, hideButton);
        // An intro left over from an earlier showing would go on changing the coins and pigs that
        // are redrawn below.
        intro?.Kill();
        // Raise is reached only in the NOFullNOBuy state, so showing the pig in another state
        // leaves the flag untouched.
        isFirst = state == CoinPigState.NOFullNOBuy && HasSeenPig.Raise();
        isFull = state == CoinPigState.FullNOBuy && !hasPlayedFull;
        hasPlayedFull |= isFull;
        if (isFirst)
            PlaySound(AudioEffect.CoinPigUnlock);

        // Both methods read isFirst and isFull, so the flags have to be settled before this point.
        ShowTexts(state);
        ShowPig(state);
        if (!isInit)
            return;

        CoinPigEffect.Hide();
        // The glow is held back until this 0.3-second tween has ended.
        TipsPart.ScaleTo(1, 0.3f).Then(CoinPigEffect.Show);
        ShowPanelEvent(() => intro = isFirst ? Run(PlayFirstSight()) : isFull ? Run(PlayFirstFull()) : null);
    }

    private void ShowTexts(CoinPigState state)
    {
        ShowCoinPart.Refresh();
        ShowCoinPart.Hide();
        TitleText.Text = Texts.CoinPig_Title;
        ShowPigCoins(isFirst ? 0 : Data.GetCoinPigCoinCount());
        (TipsTitle.Text, TipsText.Text) = state switch
        {
            CoinPigState.NOFullNOBuy when isFirst => (Texts.CoinPig_UnlockTips1, Texts.CoinPig_UnlockTips2),
            CoinPigState.NOFullNOBuy => (Texts.CoinPig_NoFullNoBuyTips1, Texts.CoinPig_NoFullNoBuyTips2),
            CoinPigState.NOFullBuy => (Texts.CoinPig_NoFullBuyTips1, Texts.CoinPig_NoFullBuyTips2),
            _ => (Texts.CoinPig_FullTips1, Texts.CoinPig_FullTips2),
        };
        BuyButton.IsShown = state is CoinPigState.NOFullNOBuy or CoinPigState.FullNOBuy;
        TipsWell.IsShown = !BuyButton.IsShown;
        TipsPart.Position = BuyButton.IsShown ? HaveButtonPos : NoButtonPos;
    }

    private void ShowPig(CoinPigState state)
    {
        var canPay = state == CoinPigState.FullBuy;
        CoinPigButton.IsShown = CoinPigHand.IsShown = BuyFullCoinPig.IsShown = canPay;
        CoinPigImage.Sprite = CoinPigSprites[state is CoinPigState.FullNOBuy or CoinPigState.FullBuy ? 1 : 0];
        CoinPigImage.IsShown = !canPay && !isFirst && !isFull;
        FirstFKEffect.Hide();
        FullFKEffect.Hide();
        Cue(FirstCoinPig, "add", isFirst);
        Cue(FullCoinPig, "fill", isFull);

        // Speed 0 holds the clip still, so a visible pig waits in its pose until the intro sets
        // its speed to 1.
        static void Cue(Skeleton pig, string clip, bool isShown)
        {
            (pig.IsShown, pig.Speed) = (isShown, 0);
            pig.Play(clip);
        }
    }

    /// <summary>
    /// The cast keeps the division from being done in integers, which would leave the bar at 0
    /// until the pig is full.
    /// </summary>
    private void ShowPigCoins(int coins) => (CoinText.Text, CoinBar.Value) = ($"{coins}", (float)coins / DataManager.CoinPigFullCoins);

    private IEnumerable<Step> PlayFirstSight()
    {
        PlaySound(AudioEffect.CoinPigFlyCoin);
        FirstFKEffect.Show();
        yield return Wait(0.3f);
        FirstCoinPig.Speed = 1;
        // Waits for the count and the clip, whichever takes longer, before the idle loop replaces
        // the clip.
        yield return All(PlayCoinCountAddAni(), FirstCoinPig.Completion());
        FirstCoinPig.Play("idle", loop: true);
    }

    private Tween PlayCoinCountAddAni()
    {
        // If the start coins were 300, this would give 30 steps in 30/72, about 0.42 seconds, and
        // half way through the label would read 15 * 10 = 150. A start amount that is not a
        // multiple of addnum would end on the multiple below it.
        const int steps = DataManager.CoinPigStartCoins / addnum;
        return this.Animate(steps * addtime, share => ShowPigCoins((int)(share * steps) * addnum), Ease.Linear);
    }

    private IEnumerable<Step> PlayFirstFull()
    {
        PlaySound(AudioEffect.CoinPigFlyCoin);
        FullFKEffect.Show();
        FullCoinPig.Speed = 1;
        yield return All(After(0.85f, () => PlaySound(AudioEffect.CoinPigLight)), FullCoinPig.Completion());
        FullCoinPig.Hide();
        CoinPigImage.Show();
    }

    private void OnCloseButtonClick()
    {
        // PayOut closes the panel itself, so closing here as well would run CloseEvent a second
        // time.
        if (isPaying)
            return;

        (isFirst, isFull) = (false, false);
        intro?.Kill();
        SceneBase.Instance?.RefreshGoods();
        Close(CloseEvent);
    }

    private void OnBuyButtonClick() =>
        PurchaseManager.instance.BuySpecialProduct(SpecialProductKind.CoinPig, null, OnBought, LoadingPanel.Show, LoadingPanel.Hide);

    private void OnBought()
    {
        PlaySound(AudioEffect.CoinPigBuyed);
        // Has to come before CurrentState is read, or the redraw would still offer the pig for
        // sale.
        Data.SetBuyedCoinPig(0);
        ShowCoinPigPanel(CurrentState, CloseEvent, isInit: false, HideButtonEvent);
    }

    private void OnCoinPigButtonClick()
    {
        if (CurrentState == CoinPigState.FullBuy && !Data.IsRewardCoinPigCoin(0))
            Run(PayOut());
    }

    private IEnumerable<Step> PayOut()
    {
        isPaying = true;
        HideButtonEvent?.Invoke();
        // The pig is marked as paid and the coins are added before the first wait, so the payout
        // does not depend on the animation reaching its end.
        Data.SetRewardedCoinPigCoin(0);
        ShowCoinPart.Show();
        CoinPigHand.Hide();
        Data.AddCoinCount(Data.GetCoinPigCoinCount());

        // The pig stays while its dialog fades away.
        BuyFullCoinPig.Reparent(this);
        CoinPigEffect.Hide();
        BackImage.FadeTo(0, 0.5f);
        yield return Wait(0.2f);

        BuyFullCoinPig.ScaleTo(0, 0.3f).Delayed(0.5f);
        Dim.FadeTo(0, 0.15f).Delayed(0.65f);
        // CoinPigImage is hidden in this state, but it marks the spot where the pig stood before
        // it was moved to the panel.
        yield return HeadManager.instance!.ShowCoinFlyEffect(CoinPigImage.WorldPosition);
        CloseWithGoods(CloseEvent);
    }
}
