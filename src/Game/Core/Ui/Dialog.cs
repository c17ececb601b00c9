using System.Runtime.CompilerServices;

namespace LetterMeadow.Game.Core;

/// <summary>
/// The frame that all dialogs share: a cream body, a title ribbon across its upper edge and perhaps a close button.
/// Content keeps 36 units from the sides and the bottom, and 60 from the top.
/// </summary>
public sealed class Dialog : Node
{
    // The frame's picture carries its shadow around it.
    private static readonly Vector2 Shadow = new(24, 30);

    public Dialog(
        float width, float height, out Label title, Action? onClose = null, Color? color = null,
        [CallerArgumentExpression(nameof(onClose))] string closeName = "")
    {
        Size = new(width, height);
        Add(new Image(Art.Ui.Dialog) { Size = Size + Shadow, Y = -3 });
        TitleImage = Add(new TitlePlate(Math.Min(width - 90, 450), out title, color).At(0, (height / 2) - 8));
        if (onClose is null)
            return;
        CloseButton = Add(new RoundButton(Art.Icons.Close, onClose, 60, Palette.Berry, closeName).At((width / 2) - 14, (height / 2) - 16));
    }

    public TitlePlate TitleImage { get; }

    public RoundButton? CloseButton { get; }
}
