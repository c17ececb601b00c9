/*
 * Shows the combo event in one of two states, locked or running, each filled from the window
 * passed in. ShowLocked and ShowRunning write their texts first and then call SetLocked, which
 * swaps the parts and shows the button. The state is kept in the nodes themselves: ComboIsLock and
 * isshowcombotips read whether a part is shown, so hiding or showing those parts elsewhere would
 * change the logic too.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Home.Events;

namespace LetterMeadow.Game.Level;

/// <summary>The gift that the combos are working towards, or a locked one with the level at which the next window starts.</summary>
public sealed class ComboMasterButton : EventButton
{
    private readonly Node LockLevelPart, UnLockLevelPart, ComboGiftTipsPart;
    private readonly Label LockLevelText, UnLockLevelText, ComboGiftTipsText;

    public ComboMasterButton(Action onClick) : base(onClick, "OnCombMasterButtonClick")
    {
        this.With(
            Plate(Palette.Orange),
            ComboGiftImage = new Image().Fitted(88).At(0, PlateY + 8).Animated(Animator.Sway(12, 0.25f)),
            ComboMasterSlider = Ui.Bar(116, 30, out var combos, Palette.Blossom).At(0, BarY),
            LockLevelPart = Ui.Bar(116, 32).At(0, BarY).With(LockLevelText = Ui.Caption(TypeScale.Tiny + 2, 92, outline: Palette.Ink)),
            UnLockLevelPart = Ui.Pill(132, 27, Palette.Glass).At(0, -68).With(
                UnLockLevelText = new Label("", TypeScale.Tiny) { Width = 120 }),
            ComboGiftTipsPart = new Node().At(0, 84).Hidden().With(
                Ui.Bubble(220, 64, tailX: -44).At(44, 44).With(ComboGiftTipsText = Ui.Text(TypeScale.Small, 192).At(0, 2))));
        // Ui.Bar hands its label out through a local, as a property cannot be an out argument.
        ComboMasterValue = combos;
        // Stops the sway that the image was given above; the setter needs ComboGiftImage and its
        // animator to exist, so this comes after the tree is built.
        IsCelebrating = false;
    }

    public Image ComboGiftImage { get; }
    public Slider ComboMasterSlider { get; }
    public Label ComboMasterValue { get; }

    /// <summary>No window is running.</summary>
    public bool ComboIsLock => LockLevelPart.IsShown;

    /// <summary>The gift shakes for joy.</summary>
    public bool IsCelebrating
    {
        get => ComboGiftImage.Animator!.Enabled;
        set => ComboGiftImage.Animator!.Enabled = value;
    }

    private bool isshowcombotips => ComboGiftTipsPart.IsShown;

    public void ShowLocked(ComboMasterInfo window)
    {
        ComboGiftImage.Sprite = Art.Rewards.GiftLocked;
        // The tip's text is written only here, so ShowTip repeats what the last locked window
        // left.
        ComboGiftTipsText.Text = UnlockComboMasterPanel.StartTip(window);
        LockLevelText.Text = $"Lv.{window.StartLevel}";
        SetLocked(true);
    }

    public void ShowRunning(ComboMasterInfo window, ComboTier tier)
    {
        // The tier's gift level is used directly as an index, so it must lie within
        // GiftBox.Sprites.
        ComboGiftImage.Sprite = GiftBox.Sprites[tier.ComboGiftLevel];
        UnLockLevelText.Text = $"{Texts.ComboMaster_GiftUnlockTips}{window.EndLevel}";
        (ComboMasterSlider.MaxValue, ComboMasterSlider.Value, ComboMasterValue.Text) = (tier.Size, tier.Done, tier.ProgressText);
        SetLocked(false);
    }

    /// <summary>Says for a moment when the next window starts, unless it is saying so already.</summary>
    public void ShowTip()
    {
        // A second run would pop and shrink the same bubble against the first. The bubble counts
        // as shown until its closing shrink has ended, so calls during that are dropped as well.
        if (!isshowcombotips)
            Run(PlayTip());
    }

    private void SetLocked(bool isLocked)
    {
        // The locked plate and the slider share the same place at BarY, so exactly one of them may
        // be shown.
        LockLevelPart.IsShown = isLocked;
        UnLockLevelPart.IsShown = ComboMasterSlider.IsShown = !isLocked;
        Show();
    }

    private IEnumerable<Step> PlayTip()
    {
        yield return ComboGiftTipsPart.PopIn(1.1f, 0.24f, 0.12f);
        yield return Wait(1.5f);
        yield return HideCombMasterGiftTips();
    }

    /// <summary>
    /// Scaling to 0 alone would leave IsShown true and block every later tip; the Hide afterwards
    /// is what lets ShowTip run again.
    /// </summary>
    private Step HideCombMasterGiftTips() => ComboGiftTipsPart.ScaleTo(0, 0.1f).Then(ComboGiftTipsPart.Hide);
}
