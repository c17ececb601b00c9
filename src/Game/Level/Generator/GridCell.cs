using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>A cell of a layout, or a step between cells: X counts columns from the left, Y rows from the bottom.</summary>
public readonly record struct GridCell(int X, int Y)
{
    public static readonly GridCell Up = new(0, 1);
    public static readonly GridCell Right = new(1, 0);
    public static readonly GridCell Down = new(0, -1);
    public static readonly GridCell Left = new(-1, 0);

    public static GridCell Of(LetterInfo letter) => new(letter.LetterPosX, letter.LetterPosY);

    public static GridCell operator +(GridCell cell, GridCell step) => new(cell.X + step.X, cell.Y + step.Y);
}
