/*
 * Builds the unlock dialog once, in the constructor, and wires its close and Go buttons to their
 * handlers. The labels get their texts from ShowFlowerUnlockPanel at each opening.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

public sealed partial class FlowerUnlockPanel
{
    public const float FlowerScale = 1.6f;

    private readonly Label TitleText, UnlockTips1Text, UnlockTips2Text, GoButtonText;
    /// <summary>
    /// Kept in a field because OnGoButtonClick passes its world position on as the start of the
    /// flight.
    /// </summary>
    private readonly Image FlowerImage;

    public FlowerUnlockPanel() => BackImage = new Dialog(540, 760, out TitleText, OnCloseButtonClick)
    {
        new Image(Art.Events.Garden) { CornerRadius = 26 }.At(0, 156).With(
            Effects.Rays(290, Color.White).Faded(0.8f),
            FlowerImage = new Image(Art.Rewards.Flower1).Scaled(FlowerScale).At(0, 30),
            Effects.Sparkles(260, 200)),
        (UnlockTips1Text = Ui.Paragraph(y: -58, 460, 84, TypeScale.Body + 2).Set(text => text.Weight = FontWeight.Bold)),
        (UnlockTips2Text = Ui.Paragraph(y: -162, 460, 104, TypeScale.Small + 2).Set(text => text.Color = Palette.SoftInk)),
        Ui.Button(y: -286, OnGoButtonClick, out GoButtonText, width: 320),
    };
}
