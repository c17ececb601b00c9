using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>The button of a limited event, on the home screen and on the level-complete screen. It starts hidden.</summary>
public abstract class EventButton : Button
{
    /// <summary>How far beside its place a button starts when it slides in.</summary>
    public const float SlideDistance = 160;

    protected const float PlateY = 24;
    protected const float BarY = -36;

    private const float SlideSeconds = 0.3f;

    protected EventButton(Action onClick, string name) : base(default, onClick, name)
    {
        Size = new(130, 170);
        IsShown = false;
    }

    public Step SlideInFromLeft() => SlideIn(this, -SlideDistance);

    public Step SlideInFromRight() => SlideIn(this, SlideDistance);

    protected static Step SlideIn(Node node, float offset)
    {
        node.X += offset;
        node.Show();
        return node.MoveBy(-offset, 0, SlideSeconds);
    }

    protected static Image Plate(Color color) =>
        new Image(Art.Events.ButtonRim).At(0, PlateY).With(new Image(Art.Events.ButtonFace).Tinted(color.Lighter(0.45f)));

    protected static TimeController Countdown() => new TimeController(new Label("", TypeScale.Tiny) { Width = 96 })
        .At(0, -68).Set(clock => clock.Add(Ui.Pill(112, 27, Palette.Glass)).SendToBack());
}
