using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>A piece of the calendar's photo: locked, then grey with a star count, then in colour.</summary>
internal sealed partial class DailyImageCtrl : Node
{
    private readonly int ChildID;
    private readonly Node albumButton;
    private MonthlyPhoto photo;

    /// <summary>The stars on show, which trail the store while others are in the air.</summary>
    private int stars;

    private PhotoInfo CurrentInfo => photo.Info(ChildID);

    public static void ThemeImageRotate(Node obj) => obj.Animator = Animator.Spin(720);

    public void InitDailyImageInfo(MonthlyPhoto month)
    {
        (photo, stars) = (month, month.Stars(ChildID));
        bool isComplete = photo.IsComplete(ChildID);
        if (isComplete)
            Data.SetKindChildUnlocked(photo.Kind, ChildID);

        (CollectImage.Sprite, CollectImage.IsEnabled) = (photo.GetPhotoSprite(ChildID, isUnlcok: true), isComplete);
        (LockImage.Sprite, LockImage.IsShown) = (MonthlyPhoto.LockSprite, !isComplete);
        RewardCoinText.Text = $"+{CurrentInfo.RewardCount}";
        (ProgressSlider.MaxValue, ProgressSlider.Value) = (CurrentInfo.UnlockNum, stars);
        ShowCount();
        UnlockEffect.IsShown = ProgressSlider.IsShown = CoinPart.IsShown = false;
        if (!isComplete && stars > 0)
            ShowUnlockInfo();
    }

    /// <summary>The look of a piece that is being filled.</summary>
    public void ShowUnlockInfo()
    {
        LockImage.Sprite = photo.GetPhotoSprite(ChildID, isUnlcok: false);
        ProgressSlider.IsShown = CoinPart.IsShown = true;
    }

    /// <summary>A star lands. If it completes the piece, the step lasts until the piece has gone into the album.</summary>
    public Step AddStarCountEvent() => Run(Land());

    private void OnImageButtonClick() => DailySharePanel.ShowSharePhotoPanel(photo.Kind, ChildID);

    private void ShowCount() => ProgressText.Text = $"{stars}/{CurrentInfo.UnlockNum}";

    // Not a plain refresh: the store may also hold the coins of spare stars, which have yet to fly.
    private void CountReward() =>
        HeadManager.instance?.ShownCoins = Math.Min(HeadManager.instance.ShownCoins + CurrentInfo.RewardCount, Data.GetCoinCount());

    private IEnumerable<Step> Land()
    {
        bool completes = ++stars == CurrentInfo.UnlockNum;
        if (!completes)
            PlaySound(AudioEffect.DailyAddSlider);
        StarImage.Pop(1.4f, 0.12f, 0.12f);
        yield return ProgressSlider.ValueTo(stars, 0.3f);

        ShowCount();
        if (!completes)
            yield break;
        yield return Run(Reveal());
        yield return Run(FlyToAlbum());
    }

    private IEnumerable<Step> Reveal()
    {
        UnlockEffect.Show();
        ProgressSlider.PopOut(1.2f, 0.2f, 1);
        ProgressSlider.FadeTo(0, 0.6f).Delayed(0.2f);
        yield return LockImage.FadeTo(0, 1.2f);

        LockImage.IsShown = ProgressSlider.IsShown = CoinPart.IsShown = false;
        HeadManager.instance?.ShowCoinFlyEffect(CoinPart.WorldPosition, CountReward);
        yield return Wait(0.4f);
    }

    private IEnumerable<Step> FlyToAlbum()
    {
        PlaySound(AudioEffect.DailyGetPhoto);
        var copy = albumButton.Add(new Image(CollectImage.Sprite) { CornerRadius = Corner }.Sized(275));
        copy.WorldPosition = WorldPosition;
        yield return All(copy.ScaleTo(0.1f, 1.2f), copy.MoveTo(default, 1.2f));

        CollectImage.IsEnabled = true;
        copy.Destroy();
        albumButton.Pop(1.2f, 0.18f, 0.24f);
    }
}
