namespace LetterMeadow.Game.Core;

/// <summary>The words that the player has found in all levels, in a wreath.</summary>
public sealed class WordWreath : Image
{
    private readonly Label WordText;

    public WordWreath() : base(Art.Ui.Wreath) =>
        WordText = Add(Ui.Text(TypeScale.Small, 140).At(0, 2).Scaled(1.15f).Set(text => text.Plump = 0.014f));

    /// <param name="total">The number on show.</param>
    /// <param name="final">Where a count-up will end. It decides the size of the figures, which so does not jump on the way.</param>
    public void ShowTotal(int total, int? final = null) =>
        WordText.Text = $"{((final ?? total) < 1000 ? "<size=60>" : "<size=55>")}{total}</size>\n{Texts.Game_BRILLIANCE}";
}
