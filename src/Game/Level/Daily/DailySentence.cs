using System.Text.RegularExpressions;
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>A card with a sentence. A badge with the word fills the sentence's gap once the word is found.</summary>
public sealed partial class DailySentence : Node
{
    private const char Blank = '_';
    private const float BadgeHeight = 35;

    private readonly Label SentenceText, WordText;
    private readonly Node gap;
    private readonly Image slot, WordPart;

    public DailySentence() => this.With(
        Ui.Card(506, 148),
        SentenceText = Ui.Paragraph(y: 3, width: 420, height: 122, size: TypeScale.Body + 2),
        gap = new Node().With(
            slot = Ui.Well(0, BadgeHeight - 3),
            WordPart = new Image(Art.Level.Strip) { Height = BadgeHeight }.With(
                WordText = new Label("", TypeScale.Small + 1) { Y = 2, Plump = 0.012f, ReadsTags = false })));

    public string SentenceWord => WordText.Text;

    /// <param name="word">The word that is missing.</param>
    /// <param name="sentence">The sentence, with underscores in the word's place.</param>
    /// <param name="foundColor">The colour of the word's ribbon; none leaves the gap empty.</param>
    public void InitSentenceInfo(string word, string sentence, Color? foundColor)
    {
        WordText.Text = word.ToUpperInvariant();
        slot.Width = WordPart.Width = WordText.TextSize.X + 50;
        (WordPart.IsShown, WordPart.Color) = (foundColor is not null, foundColor ?? Color.White);

        // The gap is made as wide as the badge, so that the badge covers none of the sentence.
        SentenceText.Text = $"{Blank}";
        int blanks = (int)MathF.Ceiling(WordPart.Width / SentenceText.TextSize.X);
        SentenceText.Text = Gap().Replace(sentence, $"<color=#FFFFFF>{new string(Blank, blanks)}</color>");
        gap.At(SentenceText.Position + SentenceText.CentreOf(Blank)).Scaled(SentenceText.FitScale);
    }

    /// <summary>Moves the badge into the gap from a height on the canvas.</summary>
    public Step SetLinkWordMove(float fromWorldY)
    {
        WordPart.WorldPosition = WordPart.WorldPosition with { Y = fromWorldY };
        return WordPart.MoveYTo(0, 0.2f);
    }

    [GeneratedRegex("_+")]
    private static partial Regex Gap();
}
