using System.Runtime.CompilerServices;

namespace LetterMeadow.Game.Core;

/// <summary>A button in a cream frame, which keeps it apart from a landscape of its own colour.</summary>
public class FramedButton : TextButton
{
    private const float FrameMargin = 16;

    public FramedButton(Action onClick, Vector2 size, Sprite icon, [CallerArgumentExpression(nameof(onClick))] string name = "")
        : base(onClick, size, icon: icon, name: name) =>
        Add(new Image(Art.Ui.ButtonRim) { Size = size + new Vector2(FrameMargin * size.Y / UsualHeight) });
}
