using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>The time left of an event, as its dialogs show it.</summary>
internal static class EventClock
{
    /// <summary>A dark pill with a ticking clock at its left end.</summary>
    public static Node Create(out TimeController time) => Ui.Pill(196, 46, Palette.SoftInk).With(
        new Skeleton(Art.Rigs.Clock, "tick").Scaled(0.58f).At(-84, 3),
        time = new TimeController(new Label("", TypeScale.Small + 2) { Width = 132 }).At(16, 0));
}
