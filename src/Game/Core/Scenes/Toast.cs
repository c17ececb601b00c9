/*
 * Shows one message on a plate sized to fit it; SceneBase owns the toast and times its hiding.
 */
namespace LetterMeadow.Game.Core;

/// <summary>A short message over everything of the game. It takes no input.</summary>
internal sealed class Toast : Image
{
    private static readonly Vector2 Padding = new(72, 44);

    public Toast() : base(Art.Ui.Plate)
    {
        Color = Palette.Night.WithAlpha(0.94f);
        Layer = Engine.Layer.Toast;
        Y = 120;
        IsShown = false;
        TipsText = Add(new Label("", TypeScale.Body) { Weight = FontWeight.SemiBold, Wraps = true, Width = 480 });
    }

    public Label TipsText { get; }

    public void Open(string text)
    {
        TipsText.Text = text;
        // Measured after the text is set: a text of 300 by 40 gives a plate of 372 by 84.
        Size = TipsText.TextSize + Padding;
        Scale = 0.8f;
        Show();
        this.ScaleTo(1, 0.2f, Ease.OutBack);
    }
}
