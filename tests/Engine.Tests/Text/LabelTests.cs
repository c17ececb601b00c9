/*
 * Checks how a label fits its text into a box and how markup tags become styled characters.
 * Wrapping is tried before shrinking, and overflow is reported when both together do not suffice.
 */
namespace LetterMeadow.Engine.Tests;

public sealed class LabelTests : EngineTest
{
    private const string Sentence = "The quick brown fox jumps over the lazy dog";

    /// <summary>
    /// The long German word has no place to break and must shrink, while the Japanese sentence
    /// wraps without any spaces.
    /// </summary>
    [Theory]
    [InlineData(Sentence, 300, 0, true, false, false)]
    [InlineData(Sentence, 300, 60, true, true, false)]
    [InlineData(Sentence, 500, 0, false, true, false)]
    [InlineData(Sentence, 100, 0, false, true, true)]
    [InlineData("Donaudampfschiff fährt", 200, 0, true, true, false)]
    [InlineData("すばやいきつねが、なまけもののいぬをとびこえる。", 200, 0, true, false, false)]
    public void A_text_wraps_then_shrinks_and_says_when_neither_is_enough(
        string text, float width, float height, bool wraps, bool shrinks, bool overflows)
    {
        var label = new Label(text, 30) { Size = new(width, height), Wraps = wraps };
        Assert.Equal((shrinks, overflows), (label.FitScale < 1, label.Overflows));
        // One unit is allowed for rounding, and a height of 0 sets no limit.
        Assert.Equal(overflows, label.TextSize.X > width + 1 || (height > 0 && label.TextSize.Y > height + 1));
    }

    [Fact]
    public void Tags_style_the_text_unless_it_is_plain_and_other_brackets_are_text()
    {
        Color? red = Color.Rgb(0xFF0000);
        var styled = Markup.Parse("</size>a<color=#FF0000><size=60>b</size>c</color><", 30, readsTags: true);
        // The stray closing tag vanishes, c returns to size 30 but stays red, and the last bracket
        // remains as text.
        Assert.Equal(
            [("a", 30, null), ("b", 60, red), ("c", 30, red), ("<", 30, null)], styled.Select(s => (s.Rune.ToString(), s.Size, s.Color)));
        Assert.Equal(9, Markup.Parse("<size=9>a", 30, readsTags: false).Count);
    }
}
