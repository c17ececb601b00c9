/*
 * Settles a finished bonus level: it works out the payment, credits it before any animation runs,
 * and hands the same payment to Present, which only displays it. From there one of the two buttons
 * leads on: the video credits the remaining multiples and then leaves, the link leaves directly,
 * and isClicked keeps both from being answered. Leave flies the coins to the top bar and resumes
 * normal play.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;

namespace LetterMeadow.Game.Level;

/// <summary>A bonus level's result. It pays at once, shows how the coins add up, and offers to multiply them for a video.</summary>
public sealed partial class RewardLevelFinishPanel : Node, IUnique
{
    private const int VideoFactor = 4;

    private bool isClicked, GameIsSuccess;

    /// <summary>The coins paid on opening, before any video.</summary>
    private int RewardCoinNum;

    /// <param name="coinNum">The level's own reward.</param>
    /// <param name="isSuccess">Every word was found in time.</param>
    /// <param name="isNoUseDrop">No prop was used.</param>
    /// <param name="combnum">The longest combo.</param>
    public void ShowRewardLevelFinishPanel(int coinNum, bool isSuccess, bool isNoUseDrop, int combnum)
    {
        // A win reads the seconds left from the level's countdown, so the game controller must
        // still exist; a loss pays only coinNum, with no extras.
        var payment = isSuccess
            ? BonusPayment.ForWin(coinNum, isNoUseDrop, combnum, GameController.instance!.RewardLevelTime.GetGameTimeValue())
            : new(coinNum);
        (GameIsSuccess, RewardCoinNum) = (isSuccess, payment.Total);
        // Refreshed before the coins are added, and again in Leave once they have flown, so that
        // the counter does not show the new sum too early.
        TitleCoinPart.Refresh();
        Data.AddCoinCount(RewardCoinNum);
        Sdk.LogEvent(isSuccess ? "bonus:complete" : "bonus:fail");
        PlaySound(isSuccess ? AudioEffect.RewardSuccess : AudioEffect.RewardFailed);

        TitleText.Text = isSuccess ? Texts.RewardLevel_FinishSuccess : Texts.RewardLevel_FinishFailed;
        EarnedText.Text = isSuccess ? Texts.RewardLevel_FinishSuccessTips : Texts.RewardLevel_FinishFailedTips;
        NoUseDropText.Text = Texts.RewardLevel_NoUseDrop;
        (CombTipsText.Text, CombCoinNum.Text) = ($"COMBO x{combnum}", $"+{payment.Combo}");
        (TimeTipsText.Text, TimeCoinNum.Text) = (Texts.RewardLevel_TimeReward, $"+{payment.AddTimeCoin}");
        VideoText.Text = Texts.RewardLevel_FinishVideo;
        NoVideoText.Text = Texts.Flower_NoShareButton;
        ShownAmount = payment.Base;
        Run(Present(payment));
    }

    private void OnVideoButtonClick()
    {
        if (isClicked || !SceneBase.Instance!.CheckNetworkState())
            return;
        // Set only after the network check, so that a failed check leaves both buttons usable.
        // After a watched video it stays set, so the link cannot start a second Leave.
        isClicked = true;
        var kind = GameIsSuccess ? RewardVideoKind.RewardLevelSuccess : RewardVideoKind.RewardLevelFailed;
        AdsController.instance.ShowAdRewardVideo(kind, OnVideoWatched, () => isClicked = false);
    }

    private void OnVideoWatched()
    {
        // The first share was paid on opening, so 47 coins bring 141 more and the display ends at
        // 188.
        Data.AddCoinCount(RewardCoinNum * (VideoFactor - 1));
        ShownAmount = RewardCoinNum * VideoFactor;
        Run(Leave());
    }

    private void OnNOVideoButtonClick()
    {
        if (isClicked)
            return;
        isClicked = true;
        Run(Leave());
    }

    private IEnumerable<Step> Leave()
    {
        var topBar = HeadManager.instance!;
        TitleCoinPart.Show();
        yield return topBar.ShowCoinFlyEffect(CoinImage.WorldPosition);
        TitleCoinPart.Refresh();
        topBar.InitHeadInfo();
        NormalLevel.Resume();
    }
}
