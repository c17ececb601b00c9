/*
 * Flattens a text into runes that each carry the size and colour in force where they stand.
 * Matches are taken from left to right: the text before a tag is added with the tops of two
 * stacks, then the tag pushes or pops and is itself left out. The text after the last match is
 * added at the end, so an unclosed tag lasts to the end.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace LetterMeadow.Engine;

/// <summary>A character with its size, and its colour where a tag gives one.</summary>
internal readonly record struct StyledRune(Rune Rune, float Size, Color? Color);

/// <summary>Reads the tags &lt;color=#RRGGBB&gt; and &lt;size=N&gt;. Anything else in angle brackets is text.</summary>
internal static partial class Markup
{
    public static List<StyledRune> Parse(string text, float size, bool readsTags)
    {
        var runes = new List<StyledRune>(text.Length);
        // The bottom entries are the defaults and are never popped; null means that no tag gives a
        // colour.
        var colors = new Stack<Color?>([null]);
        var sizes = new Stack<float>([size]);
        var position = 0;
        if (readsTags && text.Contains('<'))
        {
            foreach (Match tag in Tag().Matches(text))
            {
                AppendUpTo(tag.Index);
                position += tag.Length;
                // A closing tag with nothing open fits none of these branches, so it vanishes
                // without effect.
                if (tag.Groups["rgb"].Success)
                    colors.Push(Color.Rgb(Convert.ToInt32(tag.Groups["rgb"].Value, 16)));
                else if (tag.Groups["size"].Success)
                    sizes.Push(float.Parse(tag.Groups["size"].Value, CultureInfo.InvariantCulture));
                else if (tag.Value == "</color>" && colors.Count > 1)
                    colors.Pop();
                else if (tag.Value == "</size>" && sizes.Count > 1)
                    sizes.Pop();
            }
        }

        AppendUpTo(text.Length);
        return runes;

        void AppendUpTo(int end)
        {
            foreach (var rune in text.AsSpan(position..end).EnumerateRunes())
                runes.Add(new(rune, sizes.Peek(), colors.Peek()));
            position = end;
        }
    }

    /// <summary>
    /// A four-digit size does not match and stays as visible text.
    /// </summary>
    [GeneratedRegex("<color=#(?<rgb>[0-9A-Fa-f]{6})>|<size=(?<size>[0-9]{1,3})>|</color>|</size>")]
    private static partial Regex Tag();
}
