using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>The time left of an event, as its dialogs show it: a dark pill with a ticking clock at its left end.</summary>
internal sealed class EventClock : Node
{
    public EventClock(out TimeController time) => this.With(
        Ui.Pill(196, 46, Palette.Slate),
        TimeSpine = new Skeleton(Art.Rigs.Clock, "tick").Scaled(0.58f).At(-84, 3),
        time = new TimeController(new Label("", TypeScale.Small + 2) { Width = 132 }).At(16, 0));

    public Skeleton TimeSpine { get; }
}
