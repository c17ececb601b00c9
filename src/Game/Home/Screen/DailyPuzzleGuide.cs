/*
 * Lays a modal veil over the home screen and puts a daily puzzle button of its own on top. Open
 * sets the text and brings the guide to the front before the veil fades in and the bubble pops up.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home;

/// <summary>Dims the home screen around the daily puzzle's button and points at it. That button is the only way on.</summary>
internal sealed class DailyPuzzleGuide : Node
{
    private readonly Veil dim;
    private readonly Node bubble;
    private readonly Label DailyGuideTipsText;

    /// <summary>
    /// The button must already stand at its final place, because the glow, the bubble and the hand
    /// read its position once, here.
    /// </summary>
    public DailyPuzzleGuide(DailyPuzzleButton DailyGuideButton)
    {
        (IsModal, IsShown) = (true, false);
        DailyGuideTipsText = Ui.Paragraph(y: 2, width: 400, height: 104);
        this.With(
            dim = new Veil(Palette.Dim),
            Effects.Glow(560).Sized(620, 260).At(DailyGuideButton.Position).Faded(0.6f),
            DailyGuideButton,
            bubble = Ui.Bubble(460, 140).At(0, DailyGuideButton.Y + 160).With(DailyGuideTipsText),
            new Image(Art.Props.Hand).Fitted(104).At(196, DailyGuideButton.Y - 42).Animated(Animator.Bob(7, 0.9f)));
    }

    public void Open()
    {
        DailyGuideTipsText.Text = Texts.DailyGame_GuideHome;
        BringToFront();
        Show();
        dim.Faded(0).FadeTo(1, 0.2f);
        bubble.PopIn(1.05f, 0.25f, 0.12f);
    }
}
