namespace LetterMeadow.Game.Core;

public enum LevelKind
{
    /// <summary>In a save request: whichever kind is being played.</summary>
    None = 0,
    Normal = 1,

    /// <summary>The bonus level, played against a countdown.</summary>
    Reward = 2,
    Daily = 3,
}

/// <summary>A language's normal, daily or bonus levels.</summary>
public sealed class WordData
{
    public List<LevelGrideInfo> LevelGrids { get; set; } = [];
}

/// <summary>One level: its words and a layout of them.</summary>
public sealed class LevelGrideInfo
{
    public int LevelId { get; set; }
    public string LevelTitle { get; set; } = "";

    /// <summary>Seconds of a bonus level's countdown.</summary>
    public int LevelTime { get; set; }

    /// <summary>Coins that a bonus level pays.</summary>
    public int LevelReward { get; set; }
    public List<string> LevelWords { get; set; } = [];
    public int GridSizeX { get; set; }
    public int GridSizeY { get; set; }
    public List<WordInfo> WordsInfo { get; set; } = [];
    public List<LetterInfo> LettersInfo { get; set; } = [];

    /// <summary>A daily level's butterflies for one, two and three stars. The last is also how many are placed.</summary>
    public List<int> ButterflyCounts { get; set; } = [];

    /// <summary>A daily level's sentences, one for each word.</summary>
    public List<string> LevelSentences { get; set; } = [];
}

/// <summary>One word of a layout, with its cells in letter order.</summary>
public sealed class WordInfo
{
    public string Word { get; set; } = "";

    /// <summary>The shape of the path where it is one of the numbered ones, otherwise 0.</summary>
    public int KindIndex { get; set; }
    public List<LetterInfo> Letters { get; set; } = [];
}

/// <summary>One cell of a layout: columns count from the left and rows from the bottom. Cells are equal when their contents are.</summary>
public sealed record LetterInfo(string Word, string WordLetter, int LetterPosX, int LetterPosY);

/// <summary>The words of a language that count when traced although the level does not ask for them.</summary>
public sealed class ExtraWordsInfo
{
    /// <summary>A set that ignores case, so a look-up costs the same however long the list is.</summary>
    public HashSet<string> ExtraWords { get; } = new(StringComparer.OrdinalIgnoreCase);

    public ExtraWordsInfo(params IEnumerable<string> words) => ExtraWords.UnionWith(words);
}
