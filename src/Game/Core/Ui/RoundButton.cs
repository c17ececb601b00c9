/*
 * Fits a round face and its icon to one diameter, leaving tint and gloss to GlossyButton.
 */
using System.Runtime.CompilerServices;

namespace LetterMeadow.Game.Core;

/// <summary>A round button with an icon.</summary>
public class RoundButton : GlossyButton
{
    public RoundButton(
        Sprite icon, Action onClick, float diameter = 68, Color? color = null, [CallerArgumentExpression(nameof(onClick))] string name = "")
        : base(Art.Ui.RoundButton, Art.Ui.RoundGloss, onClick, color, name)
    {
        // Scaling both dimensions by one factor keeps the face's proportions.
        Size *= diameter / Width;
        Icon = Add(new Image(icon).Fitted(diameter * 0.56f).At(0, Height * 0.046f));
    }

    public Image Icon { get; }
}
