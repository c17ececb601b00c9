/*
 * Centres an icon and a caption as one group on a tinted face, which Arrange recomputes from the
 * current text, size and colour.
 */
using System.Runtime.CompilerServices;

namespace LetterMeadow.Game.Core;

/// <summary>A wide button with a caption, and perhaps an icon before it.</summary>
public class TextButton : GlossyButton
{
    public const float UsualHeight = 88;

    private const float IconGap = 10;

    public TextButton(
        Action onClick, Vector2 size, Color? color = null, Sprite icon = default,
        [CallerArgumentExpression(nameof(onClick))] string name = "")
        : base(Art.Ui.Button, Art.Ui.ButtonGloss, onClick, color, name)
    {
        Size = size;
        Icon = Add(new Image(icon).Fitted(size.Y * 0.52f));
        Caption = Add(Ui.Caption(MathF.Round(size.Y * 0.37f)));
    }

    public Image Icon { get; }

    public Label Caption { get; }

    protected override void Arrange()
    {
        base.Arrange();
        var iconRoom = Icon.Sprite.IsNone ? 0 : Icon.Width + IconGap;
        Caption.Width = Width - (Height * 0.5f) - iconRoom;
        Caption.Outline = Ui.OutlineFor(Caption.FontSize, Color.Darker(0.52f));
        // With an icon 46 wide and text 100 wide, iconRoom is 56: the text spans -22 to 78 and the
        // icon -78 to -32. Without an icon the caption sits in the middle.
        Caption.Position = new(iconRoom / 2, FaceY);
        Icon.Position = new(-(Caption.TextSize.X + IconGap) / 2, FaceY);
    }
}
