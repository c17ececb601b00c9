namespace LetterMeadow.Engine;

/// <summary>Centres its shown children in equal cells, row by row from the top left, and takes the size of its rows.</summary>
public class GridLayout(int columns, Vector2 cell, Vector2 spacing = default) : Node
{
    protected override void Arrange()
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
            count += Children[i].IsShown ? 1 : 0;
        var pitch = cell + spacing;
        Size = Vector2.Max(default, (pitch * new Vector2(columns, (count + columns - 1) / columns)) - spacing);

        var first = new Vector2(LocalBounds.Min.X + (cell.X / 2), LocalBounds.Max.Y - (cell.Y / 2));
        for (int i = 0, place = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { IsShown: true } child)
                continue;
            var (row, column) = Math.DivRem(place++, columns);
            child.Position = first + (pitch * new Vector2(column, -row)) - child.LocalBounds.Centre;
        }
    }
}
