/*
 * Checks the generator that lays words out as paths of letters on a grid, and the helpers it can
 * be tested through: shape drawing, growing bounds and the sweep for empty channels. The generator
 * is judged by statistics over many calls, because a single call may give up and return null. The
 * helpers are checked against exact shapes, sizes and verdicts. Random sources are seeded with 1,
 * so a run repeats exactly and the ranges hold for that seed.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Level;

namespace LetterMeadow.Game.Tests.Level;

public class WordGridTests
{
    [Theory]
    [InlineData(5, 4, 8, 0.97, 1.00)]
    [InlineData(3, 8, 6, 0.84, 0.92)]
    [InlineData(9, 6, 14, 0.83, 0.91)]
    public void Layouts_are_playable_and_compact_and_most_calls_find_one(int count, int length, int longestSide, double low, double high)
    {
        const int Calls = 1000;
        // Overlapping slices serve as words: 3 words of 8 letters are ABCDEFGH, BCDEFGHI and
        // CDEFGHIJ. The 17-letter source limits a case to count + length - 1 <= 17.
        List<string> words = [.. Enumerable.Range(0, count).Select(i => "ABCDEFGHIJKLMNOPQ".Substring(i, length))];
        var generator = new WordGrid(new Random(1));

        // OfType drops the null of a call that found nothing, so the count divided by Calls is the
        // success rate.
        var layouts = Enumerable.Range(0, Calls).Select(_ => generator.GetTheLevelWordGrid(words)).OfType<LevelGrideInfo>().ToList();

        Assert.InRange((double)layouts.Count / Calls, low, high);
        Assert.All(layouts, layout =>
        {
            Assert.True(LayoutRules.Fits(layout, words));
            // Cells must come word by word, in the order of the input and of the letters.
            Assert.Equal(string.Concat(words), string.Concat(layout.LettersInfo.Select(cell => cell.WordLetter)));
            Assert.InRange(Math.Max(layout.GridSizeX, layout.GridSizeY), 1, longestSide);
        });
    }

    [Fact]
    public void Words_that_admit_no_layout_end_the_search()
    {
        Assert.Null(new WordGrid(new Random(1)).GetTheLevelWordGrid([new string('A', 40)]));
        Assert.Null(new WordKind(new Random(1)).GetWordLetterList("ABCDEFGH", 1, 1));
    }

    [Theory]
    [InlineData(5, 20, "5x5 6x5 6x5 6x6 6x6 6x6 7x6 7x6 7x7 7x7 7x7 8x7 8x7 8x8")]
    [InlineData(4, 20, "5x4")]
    [InlineData(8, 30, "6x6")]
    public void Bounds_start_tight_and_grow_ever_more_slowly(int words, int letters, string attempts)
    {
        // The size is compared before it grows, so the first entry is the constructor's own and a
        // repeated entry is a further attempt at the same size: 5x5 is tried once, 6x6 three
        // times.
        var bounds = new GridBounds(words, letters);
        foreach (string size in attempts.Split(' '))
        {
            Assert.Equal(size, $"{bounds.maxX}x{bounds.maxY}");
            bounds.AddGridSize();
        }
    }

    [Theory]
    [InlineData("L.L L.L L.L", false)]
    [InlineData("L..L L..L L..L", true)]
    [InlineData("LLLL LL.. LL..", true)]
    [InlineData("LLLL .... .... LLLL", false)]
    public void Wide_channels_beside_letters_are_turned_down(string rowsFromTop, bool isTurnedDown)
    {
        // Rows are written from the top but y counts from the bottom, hence the reversal. The
        // corner is the highest valid index on both axes, not a size.
        string[] rows = [.. rowsFromTop.Split(' ').Reverse()];
        var corner = new GridCell(rows[0].Length - 1, rows.Length - 1);

        Assert.Equal(isTurnedDown, new CorridorSweep(corner, cell => rows[cell.Y][cell.X] == '.').GridIfHaveNullLine());
    }

    [Theory]
    [InlineData(1, 3, "0,0 1,0 2,0")]
    [InlineData(2, 3, "-1,0 -2,0 -3,0")]
    [InlineData(5, 3, "0,1 0,2 1,2")]
    [InlineData(7, 4, "0,1 1,1 1,0 1,-1")]
    [InlineData(21, 5, "1,0 1,-1 0,-1 0,-2 0,-3")]
    [InlineData(24, 6, "1,0 1,1 2,1 2,0 3,0 4,0")]
    public void The_shortest_word_of_a_kind_has_one_shape(int kind, int length, string cells)
    {
        var shape = new WordKind(new Random(1)).GetRandomWordLetterList(new string('A', length), kind);

        Assert.Equal(cells, string.Join(' ', shape.Select(cell => $"{cell.LetterPosX},{cell.LetterPosY}")));
    }

    [Fact]
    public void A_first_word_may_reach_one_cell_past_the_bounds()
    {
        var shapes = new WordKind(new Random(1));

        var drawn = Enumerable.Range(0, 500).Select(_ => shapes.GetWordLetterList("ABCDEFGH", 4, 3)!).ToList();

        Assert.All(drawn, shape => Assert.Equal(8, shape.Count));
        var cells = drawn.SelectMany(shape => shape).ToList();
        // Bounds of 4 by 3 give x from 0 to 4 and y from 0 to 3, that is five columns and four
        // rows.
        Assert.Equal((0, 4), (cells.Min(cell => cell.LetterPosX), cells.Max(cell => cell.LetterPosX)));
        Assert.Equal((0, 3), (cells.Min(cell => cell.LetterPosY), cells.Max(cell => cell.LetterPosY)));
    }
}
