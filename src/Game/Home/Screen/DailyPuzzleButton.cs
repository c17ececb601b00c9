using System.Runtime.CompilerServices;
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home;

/// <summary>The way into the daily puzzle, with a butterfly resting on one corner and a "new" tag on the other.</summary>
internal sealed class DailyPuzzleButton : FramedButton
{
    public DailyPuzzleButton(Action onClick, [CallerArgumentExpression(nameof(onClick))] string name = "")
        : base(onClick, new(340, UsualHeight), Art.Icons.Calendar, name)
    {
        Caption.Text = Texts.DailyGame_Title;
        Add(new Skeleton(Art.Rigs.Butterfly, "daiji-H").At(-160, 38).Scaled(0.7f).Rotated(24));
        DailyNewImage = Add(Ui.Badge(out var tag, 84).At(138, 42).Rotated(-8).Animated(Animator.Pulse(0.1f, 1.4f)));
        tag.Text = Texts.DailyGame_NewTag;
    }

    public Image DailyNewImage { get; }
}
