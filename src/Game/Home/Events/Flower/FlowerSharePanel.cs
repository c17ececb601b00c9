/*
 * Plays the flower's arrival as one timed sequence and then waits for a choice between two
 * buttons. ShowFlowerSharePanel stores the callback, fills the texts and runs Reveal, which brings
 * the flower to the middle, flashes and replaces it with ShareImage. Sharing goes through the SDK,
 * and its result either pays coins or leaves the panel open. Both buttons check isClick, so
 * neither acts while a share is pending.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>Takes a photo of the flower in full bloom, and pays for sharing it.</summary>
public sealed partial class FlowerSharePanel : PrizePanel
{
    private const int ShareCoins = 500;

    private bool isClick;
    private Action? OverEvent;

    /// <param name="startPos">The canvas point from which the flower comes.</param>
    /// <param name="overEvent">Runs when the panel closes.</param>
    public void ShowFlowerSharePanel(Vector2 startPos, Action? overEvent)
    {
        (isClick, OverEvent) = (true, overEvent);
        ShareTipsText.Text = Texts.Flower_ShareTips;
        ShareButtonText.Text = Texts.Flower_ShareButton;
        NoShareButtonText.Text = Texts.Flower_NoShareButton;
        Run(Reveal(startPos));
    }

    private IEnumerable<Step> Reveal(Vector2 startPos)
    {
        ShareEffects.Hide();
        Confetti.Hide();
        ShareButton.Scale = NoShareButton.Scale = 0;
        BlackAnimationImage.Faded(0).Hide();
        ShareImage.Scaled(2).Alpha = 0;
        ShareImage.DrawsAsOne = true;
        Show();
        FlowerImage.Scaled(0.7f).At(startPos).Show();
        yield return All(Dim.Faded(0).FadeTo(1, 0.4f), FlowerImage.ScaleTo(1.4f, 0.4f), FlowerImage.MoveToWorld(Vector2.Zero, 0.4f));
        yield return Wait(0.5f);

        BlackAnimationImage.Show();
        PlaySound(AudioEffect.FlowerSharePhoto);
        yield return BlackAnimationImage.FadeTo(1, 0.1f);
        // The flower goes while BlackAnimationImage is at full alpha, so the player doesn't see it
        // vanish.
        FlowerImage.Hide();
        yield return Wait(0.15f);
        yield return BlackAnimationImage.FadeTo(0, 0.1f);
        BlackAnimationImage.Hide();

        ShareEffects.Show();
        Confetti.Show();
        PlaySound(AudioEffect.FlowerShareColor);
        yield return All(ShareImage.FadeTo(1, 0.25f), ShareImage.ScaleTo(1, 0.25f, Ease.InOutCubic));
        yield return ShareButton.ScaleTo(1, 0.15f);
        yield return Wait(0.35f);
        yield return NoShareButton.ScaleTo(1, 0.15f);
    }

    private void OnShareButtonClick()
    {
        if (!isClick)
            return;
        isClick = false;
        PlaySound(AudioEffect.Button);
        Sdk.FBShareScreenShot(OnShareCompleted);
    }

    private void OnShareCompleted(int result)
    {
        // Only 1 pays. Any other result sets isClick again, so the player can retry or decline.
        if (result != 1)
        {
            isClick = true;
            return;
        }

        // The coins are stored before they fly. isClick stays false from here, so a click during
        // the flight can neither share again nor close the panel early.
        Data.AddCoinCount(ShareCoins);
        Collect(ShareCoinImage, OverEvent);
    }

    private void OnNoShareButtonClick()
    {
        if (isClick)
            Close(OverEvent);
    }
}
