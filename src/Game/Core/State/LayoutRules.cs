namespace LetterMeadow.Game.Core;

/// <summary>What makes a layout playable. It may come from a damaged save, so any part of it can be missing.</summary>
public static class LayoutRules
{
    /// <summary>Each word is spelt along its own path of neighbouring cells inside the grid, and the grid has no other letters.</summary>
    public static bool Fits(LevelGrideInfo layout, IReadOnlyList<string> words)
    {
        if (layout is not { WordsInfo: { Count: > 0 } paths, LettersInfo: { } cells } || !paths.TrueForAll(IsSpeltAlongAPath))
            return false;

        var anyCase = StringComparer.OrdinalIgnoreCase;
        var letters = paths.SelectMany(path => path.Letters).ToList();
        return paths.Select(path => path.Word).Order(anyCase).SequenceEqual(words.Order(anyCase), anyCase)
            && letters.TrueForAll(cell => IsInside(cell, layout))
            && letters.DistinctBy(cell => (cell.LetterPosX, cell.LetterPosY)).Count() == letters.Count
            && cells.Count == letters.Count && letters.TrueForAll(cells.Contains);
    }

    private static bool IsSpeltAlongAPath(WordInfo path) =>
        path is { Word: { Length: > 0 } word, Letters: { } letters }
        && letters.Select(cell => cell?.WordLetter).SequenceEqual(word.Select(char.ToString), StringComparer.OrdinalIgnoreCase)
        && letters.Zip(letters.Skip(1), AreNeighbours).All(isNeighbour => isNeighbour);

    private static bool AreNeighbours(LetterInfo a, LetterInfo b) =>
        (a.LetterPosX - b.LetterPosX, a.LetterPosY - b.LetterPosY) is (0, 1 or -1) or (1 or -1, 0);

    private static bool IsInside(LetterInfo cell, LevelGrideInfo layout) =>
        cell.LetterPosX >= 0 && cell.LetterPosX < layout.GridSizeX && cell.LetterPosY >= 0 && cell.LetterPosY < layout.GridSizeY;
}
