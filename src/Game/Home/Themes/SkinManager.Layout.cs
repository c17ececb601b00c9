/*
 * Builds a theme tile and holds its visual effects, while the tile's state and clicks are handled
 * elsewhere in the class. InitSkinInfo picks between ShowLock, a check mark and no mark. Lock and
 * check mark share SateImage, so ShowMark has to clear what an earlier fade left behind.
 * FloatPrice and PulseVideoCount return steps, after which the caller redraws the chooser.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home;

public sealed partial class SkinManager
{
    /// <summary>The width that a tile takes in its list.</summary>
    public const float Pitch = 200;

    private const float IconSide = 168;
    private const float PriceY = -56;

    private readonly Image SateImage;
    private readonly Label LevelText, GoldText, VideoText, MoveCoinText;
    private readonly Node UnlockPart, UnlockEffect;
    private Step? pendingMark;

    /// <summary>
    /// The fields are set first because partindex reads currentInfo. A tile of the theme list also
    /// carries a small picture of the theme's effect.
    /// </summary>
    public SkinManager(SkinPanel chooser, SkinInfo item)
    {
        (this.chooser, currentInfo, Width) = (chooser, item, Pitch);
        var IconImage = Picture(item.SkinSprite, IconSide).At(0, 2);
        var face = new Button(Art.Ui.Card, OnSkinButtonClick).Sized(IconSide + 14, IconSide + 18).With(IconImage);
        if (partindex == SkinPanel.ThemeList)
            face.Add(Ui.Plate(60, 60, Color.White).At(-50, 52).With(Picture(Themes.GetSkinInfo(item.EfffectId).SkinSprite, 52)));
        Add(face.With(
            UnlockPart = Ui.Pill(148, 40, Palette.Night.WithAlpha(0.85f)).At(0, PriceY).With(
                LevelText = new Label("", TypeScale.Small) { Width = 128 },
                Priced(Art.Goods.Coin, out GoldText),
                Priced(Art.Rewards.Video, out VideoText)),
            UnlockEffect = Effects.Burst(110),
            SateImage = new Image().Fitted(54).At(54, 56),
            MoveCoinText = Ui.Caption(TypeScale.Title, outline: Palette.Ink).Set(text => text.Color = Palette.Sunlight)));
    }

    private static Image Picture(Sprite sprite, float side) => new Image(sprite) { CornerRadius = side / 7 }.Sized(side);

    /// <summary>
    /// Only the label is handed out. ShowLock reaches the row through the label's Parent, so that
    /// icon and number hide together.
    /// </summary>
    private static Row Priced(Sprite icon, out Label text) =>
        new Row(spacing: 8).With(new Image(icon).Fitted(32), text = new Label("", TypeScale.Small));

    /// <summary>
    /// Fills in all three conditions but shows just the one that matches UnlockType.
    /// </summary>
    private void ShowLock()
    {
        LevelText.Text = $"{Texts.Game_Level} {currentInfo.UnlockNumber}";
        GoldText.Text = $"{currentInfo.UnlockNumber}";
        VideoText.Text = VideoCount;
        LevelText.IsShown = currentInfo.UnlockType == ByLevel;
        GoldText.Parent!.IsShown = currentInfo.UnlockType == ByCoins;
        VideoText.Parent!.IsShown = currentInfo.UnlockType == ByVideos;
        ShowMark(SkinPanel.LockSprites);
    }

    private void ShowMark(Sprite mark)
    {
        // FloatPrice may still be fading this image. Without the stop and the reset of Alpha, the
        // new mark could stay invisible.
        SateImage.KillTweens();
        (SateImage.Sprite, SateImage.Alpha) = (mark, 1);
        SateImage.Show();
    }

    /// <summary>
    /// Runs 0.3 s after the redraw that follows an unlock, unless another InitSkinInfo cancels it
    /// first.
    /// </summary>
    private void CelebrateUnlock()
    {
        UnlockEffect.Show();
        ShowMark(SkinPanel.CheckedSprites);
    }

    /// <summary>The price rises from the tile and the lock fades. The step completes when the price has risen.</summary>
    private Tween FloatPrice()
    {
        MoveCoinText.Text = $"-{currentInfo.UnlockNumber}";
        MoveCoinText.At(0, PriceY).Faded(0).Show();
        MoveCoinText.FadeTo(1, 0.15f, Ease.InOutQuad);
        // Fading in for 0.15 s and out for 0.55 s fills exactly the 0.7 s of the rise.
        MoveCoinText.FadeTo(0, 0.55f, Ease.InCirc).Delayed(0.15f);
        // The lock is gone at 0.6 + 0.39 = 0.99 s. Buy redraws when the rise ends at 0.7 s, and
        // the check mark follows 0.3 s later, at 1.0 s, so the two do not overlap.
        SateImage.FadeTo(0, 0.39f).Delayed(0.6f);
        return MoveCoinText.MoveBy(0, 70, 0.7f, Ease.OutCirc);
    }

    /// <summary>
    /// CountVideo changes the number after 0.45 s, while the text is growing (0.2 to 0.55 s). The
    /// whole pulse takes 1.1 s, and after an unlock the redraw waits for it.
    /// </summary>
    private IEnumerable<Step> PulseVideoCount()
    {
        yield return VideoText.ScaleTo(0.9f, 0.2f, Ease.InQuad);
        yield return VideoText.ScaleTo(1.3f, 0.35f, Ease.OutCirc);
        yield return Wait(0.25f);
        yield return VideoText.ScaleTo(0.9f, 0.15f, Ease.OutCirc);
        yield return VideoText.ScaleTo(1, 0.15f, Ease.InOutQuad);
    }
}
