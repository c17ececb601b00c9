using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>The thirty shapes ("kinds") on which a layout's first word lies. Their cells carry positions only.</summary>
public sealed class WordKind(Random random)
{
    private const int MaxDraws = 200;

    /// <summary>The directions of each kind's runs. Kinds 14 and 19 repeat 7 and 15, which makes those twice as likely.</summary>
    private static readonly string[] Directions =
    [
        "R", "L",                                                       // 1, 2: lines
        "DR", "DL", "UR", "UL",                                         // 3 to 6: corners
        "URD", "DRU", "LDR", "RDL", "RDR", "RUR", "DRD", "URD",         // 7 to 14: cups and steps
        "RDRU", "RURD", "DRDL", "DLDR", "RDRU", "URDR", "RDLD", "LDRD", // 15 to 22: zigzags
        "RDRUR", "RURDR", "DRDLD", "DLDRD",                             // 23 to 26: staircases
        "DRUL", "RULD", "LDRU", "ULDR",                                 // 27 to 30: hooks
    ];

    /// <summary>
    /// A random shape, moved clear of negative positions, that reaches no further than column <paramref name="sizeX"/> and row
    /// <paramref name="sizeY"/> (a bound of 0 lifts both). Null when no draw fits.
    /// </summary>
    public List<LetterInfo>? GetWordLetterList(string word, int sizeX, int sizeY)
    {
        var (first, last) = word.Length switch { < 3 => (1, 2), 3 => (1, 6), 4 => (1, 14), 5 => (1, 22), _ => (3, 30) };
        for (int draw = 0; draw < MaxDraws; draw++)
        {
            var shape = Normalise(GetRandomWordLetterList(word, random.FromTo(first, last)));
            if (sizeX == 0 || sizeY == 0 || shape.TrueForAll(cell => cell.LetterPosX <= sizeX && cell.LetterPosY <= sizeY))
                return shape;
        }
        return null;
    }

    /// <summary>One kind's shape, with runs of random lengths. It starts a step from the origin; only kind 1 starts on it.</summary>
    public List<LetterInfo> GetRandomWordLetterList(string word, int kind)
    {
        if (kind < 1 || kind > Directions.Length)
            kind = Directions.Length;
        string directions = Directions[kind - 1];
        int[] runs = kind switch
        {
            <= 2 => [word.Length],
            <= 6 => CornerRuns(word.Length),
            <= 26 => WindingRuns(word.Length, directions.Length),
            _ => HookRuns(word.Length),
        };

        var shape = new List<LetterInfo>(word.Length);
        var cell = kind == 1 ? GridCell.Left : default;
        foreach (var (direction, run) in directions.Zip(runs))
        {
            for (int i = 0; i < run; i++)
            {
                cell += StepOf(direction);
                shape.Add(SetLetterInfo(cell.X, cell.Y));
            }
        }
        return shape;
    }

    private static LetterInfo SetLetterInfo(int x, int y) => new("", "", x, y);

    private static GridCell StepOf(char direction) =>
        direction switch { 'U' => GridCell.Up, 'R' => GridCell.Right, 'D' => GridCell.Down, _ => GridCell.Left };

    private static List<LetterInfo> Normalise(List<LetterInfo> shape)
    {
        int left = Math.Min(0, shape.Min(cell => cell.LetterPosX));
        int bottom = Math.Min(0, shape.Min(cell => cell.LetterPosY));
        return shape.ConvertAll(cell => SetLetterInfo(cell.LetterPosX - left, cell.LetterPosY - bottom));
    }

    private int[] CornerRuns(int length)
    {
        int first = random.Next(2, length);
        return [first, length - first];
    }

    /// <summary>Each turn is drawn after the one before, leaving a step for every later run and two for the last.</summary>
    private int[] WindingRuns(int length, int count)
    {
        int[] runs = new int[count];
        int turn = 1;
        for (int i = 0; i < count - 1; i++)
        {
            int next = random.Next(turn + 1, length - (count - 2 - i));
            runs[i] = next - turn;
            turn = next;
        }
        runs[^1] = length - turn + 1;
        return runs;
    }

    /// <summary>A hook comes back beside its first run. Where its last run would hit that one, the third is drawn again.</summary>
    private int[] HookRuns(int length)
    {
        int[] runs = WindingRuns(length, 4);
        var (first, second, third, last) = (runs[0], runs[1], runs[2], runs[3]);
        if (third <= first + 1 && second < last)
            third = random.Next(length - second, length) - (first + second + 1);
        return [first, second, third, length - first - second - third];
    }
}
