/*
 * Checks three sets of board rules without starting a game: how a letter chain grows under a
 * jumping pointer, which joined sprite and corner a found tile gets, and in which row and column
 * extra words are placed. Paths and results are written as short text, which the Cells helper
 * turns into grid cells.
 */
using LetterMeadow.Game.Level;

namespace LetterMeadow.Game.Tests.Level;

public class BoardRulesTests
{
    // Cells are written "xy", on a board of 4 by 4.
    [Theory]
    [InlineData("00 30", "", "00 10 20 30")]
    [InlineData("00 30 30 10", "", "00 10")]
    [InlineData("11 22", "", "11 12 22")]
    [InlineData("11 22", "12", "11 21 22")]
    [InlineData("22 00", "", "22 12 02 01 00")]
    [InlineData("00 10", "10", "00")]
    [InlineData("10 11 01 21", "", "10 11 01 11 21")] // A straight fill may cross the chain.
    [InlineData("01 31", "21", "01 11 10 20 30 31")]
    [InlineData("00 33", "03 12 11 10", "00 01 02")] // A detour that gives up keeps what it took.
    public void A_chain_stays_connected_wherever_the_pointer_jumps(string pointer, string taken, string expected)
    {
        // Taken cells count as walls, just like cells outside 0 to 3. From 11 to 22 the chain goes
        // through 12, but through 21 once 12 is taken.
        var chain = new LetterChain(cell => cell is { X: >= 0 and < 4, Y: >= 0 and < 4 } && !Cells(taken).Contains(cell));

        foreach (var cell in Cells(pointer))
        {
            // Reach changes the chain in place, so a copy is needed to check that it returns true
            // exactly when the cells differ.
            List<GridCell> before = [.. chain.Cells];
            bool changed = chain.Reach(cell);
            Assert.Equal(!before.SequenceEqual(chain.Cells), changed);
        }

        Assert.Equal(Cells(expected), chain.Cells);
    }

    /// <summary>
    /// Tiles join by position, not by word order: in the last case 00 and 10 are the first and
    /// fourth letters, yet they join. A corner is expected where two joined sides have no tile of
    /// the word diagonally between them. Up is the direction of growing y.
    /// </summary>
    [Theory]
    [InlineData("00 10 20", "right left-right left", "None None None")]
    [InlineData("01 00 10", "down up-right left", "None RightTop None")]
    [InlineData("00 01 11 21 20", "up down-right left-right down-left up", "None RightBottom None LeftBottom None")]
    [InlineData("00 10 11", "right up-left down", "None LeftTop None")]
    [InlineData("00 01 11 10 20", "up-right down-right down-left up-left-right left", "None None None RightTop None")]
    public void Tiles_of_a_found_word_join_wherever_they_touch(string word, string faces, string corners)
    {
        var cells = Cells(word);

        var shapes = cells.ConvertAll(cell => RibbonShape.GetFinishSprite(cell, cells));

        Assert.Equal(faces.Split(' ').Select(face => $"tiles/join-{face}"), shapes.Select(shape => shape.Sprite.Path));
        Assert.Equal(corners, string.Join(' ', shapes.Select(shape => shape.Corner)));
    }

    /// <summary>
    /// A row has four columns and a word may span several. In the second case three narrow words
    /// leave one column, so the 200 wide word opens row 1, covers columns 0 and 1, and the next
    /// word lands at 1:2.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 90, 90, 200 }, "0:0 0:1 0:2")]
    [InlineData(new float[] { 90, 90, 90, 200, 90 }, "0:0 0:1 0:2 1:0 1:2")]
    [InlineData(new float[] { 200, 300, 133, 90 }, "0:0 1:0 1:3 2:0")]
    public void A_wide_extra_word_starts_a_new_row_only_when_it_does_not_fit(float[] widths, string places) =>
        Assert.Equal(places, string.Join(' ', WordCells.Place(widths).Select(place => $"{place.Row}:{place.Column}")));

    private static List<GridCell> Cells(string text) =>
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(cell => new GridCell(cell[0] - '0', cell[1] - '0'))];
}
