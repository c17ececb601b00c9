/*
 * Draws the bar from Data and answers the jar and video buttons. InitDropPartInfo settles which
 * props and padlocks show, and InitExtraInfo draws the jar. Both button handlers act only while
 * the grid's isCanLink holds, and they pause a bonus level's countdown first.
 * RewardLevelOpenPanelEvent then travels along as a callback, so a new way out of a panel or video
 * must carry it too, or the countdown stays stopped.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;
using LetterMeadow.Game.Home;

namespace LetterMeadow.Game.Level;

/// <summary>The bar under the board: the jar of extra words, the three props and the video that pays coins.</summary>
public sealed partial class GameBottomPart : Node
{
    private const int VideoCoins = 50;

    private readonly GameController game;

    private GridController Grid => game.WordGridPart;

    /// <summary>Redraws the top bar and the props.</summary>
    public void InitDropPartInfo()
    {
        game.TopBar.InitHeadInfo();
        foreach (var prop in Props)
        {
            // Both conditions must hold, so a prop is open from its unlock level itself onwards.
            bool isLocked = Data.GetDropIsGuide(prop.Kind, isShowGuide: false)
                && Data.GetCurrentLevel() < Data.GetGoodsUnlockLevel(prop.Kind);
            // A daily level shows neither the shuffle nor a padlock, so a locked prop leaves no
            // trace there.
            prop.IsShown = !isLocked && (prop != RefreshButton || game.Kind != LevelKind.Daily);
            prop.ShowStock();
            padlocks[prop].IsShown = isLocked && game.Kind != LevelKind.Daily;
        }

        // Must follow the loop, since it counts what the loop has shown: three props or padlocks
        // give (2 + 3) * 122 + 14 = 624.
        FitTray();
    }

    public void InitExtraInfo()
    {
        ExtraText.Text = $"{Data.ExtraWordList.Count}";
        ExtraImage.FillAmount = JarLevel();
    }

    /// <param name="isFull">The word filled the jar, which has been emptied and paid already.</param>
    public void PlayExtraValueAnimation(bool isFull) => Run(FillJar(isFull));

    /// <summary>The jar's answer to an extra word that it holds already.</summary>
    public void ExtraFinishedAnimation() => ExtraButton.Pop(1.1f, 0.12f, 0.12f);

    /// <summary>
    /// The second move waits for the first to end and undoes it, so the button finishes where it
    /// started.
    /// </summary>
    public void ExtraButtonMove() => All(ExtraButton.MoveBy(0, 20, 0.03f), ExtraButton.MoveBy(0, -20, 0.03f).Delayed(0.03f));

    /// <summary>Stops a bonus level's countdown for a panel.</summary>
    public void CheckRewardLevelTime() => game.RewardLevelTime.PauseTimeEvent(ispanel: true);

    /// <summary>Lets the countdown go on when that panel has closed.</summary>
    public void RewardLevelOpenPanelEvent() => game.RewardLevelTime.ContinueTimeEvent();

    /// <summary>For developers: skips the level.</summary>
    public void OnTestNextButtonClick()
    {
        Data.RefreshLevelInfo(out bool isOver);
        Runtime.LoadScene(isOver ? SceneNames.Home : SceneNames.Game);
    }

    /// <summary>
    /// The cast comes before the division, or 3 of 10 would give 0 and not 0.3.
    /// </summary>
    private static float JarLevel() => (float)Data.GetExtraCount() / Data.ExtraFullCount;

    private IEnumerable<Step> FillJar(bool isFull)
    {
        // A word that fills the jar has already emptied it in Data, so the ring first runs to 1,
        // and InitExtraInfo then drops it to the true level.
        yield return ExtraImage.FillTo(isFull || JarLevel() <= 0 ? 1 : JarLevel(), 0.2f);
        InitExtraInfo();
        if (isFull)
        {
            game.TopBar.ShowCoinFlyEffect(ExtraImage.WorldPosition, game.TopBar.InitHeadInfo, 0.5f);
        }
        else if (Data.GetExtraIsGuide() && game.IsInPlay)
        {
            CheckRewardLevelTime();
            game.GuidePart.ShowExtraPart(RewardLevelOpenPanelEvent);
        }
    }

    private void OnExtraButtonClick()
    {
        if (!Grid.isCanLink)
            return;
        game.GuidePart.HideAllPart();
        CheckRewardLevelTime();
        Panels.Open<ExtraWordPanel>().InitExtraWordPanel(RewardLevelOpenPanelEvent);
        LogLevelEvent("level:click:extra");
    }

    private void OnVideoButtonClick()
    {
        if (!Grid.isCanLink)
            return;
        CheckRewardLevelTime();
        LogLevelEvent("level:click:video");
        if (Data.GetGameFreeCoinIsTips())
            OpenGoldPanel(isPaid: false);
        else if (game.CheckNetworkState(RewardLevelOpenPanelEvent))
            Grid.CloseGateDuring(WaitFor(PlayCoinVideo));
    }

    private void PlayCoinVideo(Action ended)
    {
        // The wait's own callback comes first in both chains, so it hears of the end before the
        // coins are paid or the countdown goes on.
        AdsController.instance.ShowAdRewardVideo(RewardVideoKind.FreeCoins, ended + Pay, ended + RewardLevelOpenPanelEvent);

        void Pay()
        {
            Data.AddCoinCount(VideoCoins);
            OpenGoldPanel(isPaid: true);
        }
    }

    private void OpenGoldPanel(bool isPaid) =>
        Panels.Open<FreeGoldPanel>().ShowFreeGoldPanel(VideoCoins, OnGoldPanelClosed, OnGoldPanelPaid, isPaid);

    private void OnGoldPanelClosed()
    {
        RewardLevelOpenPanelEvent();
        LogLevelEvent("level:click:videoClose");
    }

    /// <summary>
    /// Adds no coins itself, only logs them; after a video started from the bar, Pay has added them
    /// before the panel opens.
    /// </summary>
    private void OnGoldPanelPaid()
    {
        RewardLevelOpenPanelEvent();
        Goods.LogAdded(DropKind.Coin, VideoCoins, "level:click:video");
    }
}
