using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;

namespace LetterMeadow.Game.Home;

/// <summary>Coins for a video. The level's panel goes on to offer a second video that triples them; the shop's does not.</summary>
public partial class FreeGoldPanel : PanelManager
{
    private const float DeclineDelay = 1.5f;

    private readonly bool isDefalut;
    private bool isClickOK;
    private bool isDoubleCoin;
    private bool nextIsTips;
    private int currentGoldNum;
    private Action? CloseEvent;
    private Action? WatchEvent;

    /// <param name="goldnum">The coins of one video.</param>
    /// <param name="closeEvent">Runs when the player leaves without coins.</param>
    /// <param name="watchEvent">Runs when the coins have landed in the top bar.</param>
    /// <param name="isDouble">The caller has shown the first video and paid for it, so the panel opens on the triple offer.</param>
    public void ShowFreeGoldPanel(int goldnum, Action? closeEvent, Action? watchEvent, bool isDouble)
    {
        (nextIsTips, isClickOK, isDoubleCoin) = (false, false, false);
        (currentGoldNum, CloseEvent, WatchEvent) = (goldnum, closeEvent, watchEvent);
        SceneBase.Instance?.TakeBoard();

        GoldTitle.Text = Texts.Video_Title;
        VideoText.Text = Texts.Video_ButtonText;
        ReceiveText.Text = Texts.Daily_GetGift;
        DoubleText.Text = Texts.Video_TripleButton;
        NoDoubleText.Text = Texts.Daily_NoVideo;
        NoPanelTips.Text = Texts.Video_NextNoShowPanel;
        NoTipsImage.Show();
        ShowCoins(goldnum, Art.Goods.CoinsMedium);
        ShowStep(VideoPart);
        if (isDefalut && isDouble)
            OfferTriple();
        ShowPanelEvent();
    }

    private static void ShowVideo(RewardVideoKind kind, Action onWatched)
    {
        if (SceneBase.Instance!.CheckNetworkState())
            AdsController.instance.ShowAdRewardVideo(kind, onWatched);
    }

    private void OnGoldVideoButtonClick() => ShowVideo(RewardVideoKind.FreeCoins, () =>
    {
        Data.AddCoinCount(currentGoldNum);
        if (!isDefalut)
        {
            ShowStep(ReceiveButton);
            return;
        }

        Data.SetGameFreeCoinIsTips(nextIsTips);
        OfferTriple();
    });

    private void OnDoubleVideoButtonClick()
    {
        if (isClickOK)
            return;

        ShowVideo(RewardVideoKind.FreeDouble, () =>
        {
            ShowCoins(3 * currentGoldNum, Art.Goods.CoinsLarge);
            Data.AddCoinCount(2 * currentGoldNum);
            ShowStep(ReceiveButton);
        });
    }

    private void OnGoldReceiveButtonClick()
    {
        if (!isClickOK)
            Run(Collect());
    }

    private void OnGoldCloseButtonClick()
    {
        if (isDoubleCoin)
        {
            OnGoldReceiveButtonClick();
            return;
        }

        SceneBase.Instance?.RefreshGoods();
        Close(CloseEvent);
    }

    private void OnNoTipsButtonClick()
    {
        nextIsTips = !nextIsTips;
        NoTipsImage.IsShown = !nextIsTips;
    }

    private void OfferTriple()
    {
        isDoubleCoin = true;
        ShowStep(DoublePart);
        NoDoubleButton.KillTweens();
        NoDoubleButton.Scaled(0).ScaleTo(1, 0.1f).Delayed(DeclineDelay);
    }

    private void ShowCoins(int count, Sprite heap) => (CoinNumText.Text, CoinImage.Sprite) = ($"x{count}", heap);

    /// <summary>Shows one set of buttons. Once coins are paid the only way out is to collect them.</summary>
    private void ShowStep(Node step)
    {
        foreach (var part in (Node[])[VideoPart, DoublePart, ReceiveButton])
            part.IsShown = part == step;
        CloseButton.IsShown = step == VideoPart;
    }

    private IEnumerable<Step> Collect()
    {
        isClickOK = true;
        yield return HeadManager.instance!.ShowCoinFlyEffect(CoinImage.WorldPosition);
        CloseWithGoods(WatchEvent);
    }
}
