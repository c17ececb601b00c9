using System.Text.Json;
using System.Text.Json.Serialization;

namespace LetterMeadow.Game.Core;

/// <summary>The level being played. Its saved form has one member for each property, in this order.</summary>
public sealed class CurrentLevelData
{
    public int LevelId { get; set; }
    public LevelGrideInfo LevelInfo { get; set; } = new();
    public int GridSizeX { get; set; }
    public int GridSizeY { get; set; }
    public List<WordInfo> WordsInfo { get; set; } = [];
    public List<LetterInfo> LettersInfo { get; set; } = [];

    /// <summary>The combo number of the last word found; -1 before the first.</summary>
    public int CombomNum { get; set; } = -1;

    /// <summary>What this level adds to the combo master's purse.</summary>
    public int CombomMasterCombo { get; set; }

    /// <summary>A coin level, whose coin tiles a paper plane brings.</summary>
    public bool isZFJCoinLevel { get; set; }
    public int MedalCount { get; set; }

    /// <summary>The coin tiles of a coin level, otherwise the word race's medal tiles.</summary>
    public List<LetterInfo> CoinLetters { get; set; } = [];
    public int ButterflyNum { get; set; }
    public string? ButterflyWord { get; set; }
    public List<LetterInfo> ButterflyLetters { get; set; } = [];
    public string? HintWord { get; set; }

    /// <summary>The cells that the reveal-letter prop has marked.</summary>
    public List<LetterInfo> MaigicLetters { get; set; } = [];

    /// <summary>The colour of each of <see cref="FinalWords"/>.</summary>
    public List<int> LinkColor { get; set; } = [];

    /// <summary>The words found, in order.</summary>
    public List<string> FinalWords { get; set; } = [];

    // The "R" layout is the next shuffle's, made ahead so that shuffling is instant.
    public int RGridSizeX { get; set; }
    public int RGridSizeY { get; set; }
    public List<WordInfo> RWordsInfo { get; set; } = [];
    public List<LetterInfo> RLettersInfo { get; set; } = [];

    [JsonIgnore]
    public bool IsComplete => FinalWords.Count >= LevelInfo.LevelWords.Count;

    /// <summary>The layout on show.</summary>
    internal LevelGrideInfo Layout
    {
        get => new() { GridSizeX = GridSizeX, GridSizeY = GridSizeY, WordsInfo = WordsInfo, LettersInfo = LettersInfo };
        set => (GridSizeX, GridSizeY, WordsInfo, LettersInfo) = (value.GridSizeX, value.GridSizeY, value.WordsInfo, value.LettersInfo);
    }

    internal LevelGrideInfo NextLayout
    {
        get => new() { GridSizeX = RGridSizeX, GridSizeY = RGridSizeY, WordsInfo = RWordsInfo, LettersInfo = RLettersInfo };
        set => (RGridSizeX, RGridSizeY, RWordsInfo, RLettersInfo) = (value.GridSizeX, value.GridSizeY, value.WordsInfo, value.LettersInfo);
    }

    /// <summary>An untouched level, with its designed layout both on show and next.</summary>
    public static CurrentLevelData StartFrom(LevelGrideInfo level) =>
        new() { LevelId = level.LevelId, LevelInfo = level, Layout = level, NextLayout = level };

    /// <exception cref="JsonException">The text is no saved level, or holds one that cannot be played.</exception>
    public static CurrentLevelData FromJson(string json)
    {
        var level = JsonSerializer.Deserialize(json, SavedLevelJson.Default.CurrentLevelData);
        if (level is null || !level.IsPlayable())
            throw new JsonException("The layout or the progress does not fit the level's words.");

        // A save may hold null for what its kind of level does not use.
        level.LevelInfo.LevelTitle ??= "";
        level.LevelInfo.ButterflyCounts ??= [];
        level.LevelInfo.LevelSentences ??= [];
        return level;
    }

    public string ToJson() => JsonSerializer.Serialize(this, SavedLevelJson.Default.CurrentLevelData);

    private bool IsPlayable() =>
        LevelInfo?.LevelWords is { } words && LayoutRules.Fits(Layout, words) && LayoutRules.Fits(NextLayout, words)
        && FinalWords is not null && FinalWords.Count == LinkColor?.Count
        && FinalWords.TrueForAll(word => words.Contains(word, StringComparer.OrdinalIgnoreCase))
        && new[] { CoinLetters, ButterflyLetters, MaigicLetters }.All(cells => cells?.TrueForAll(cell => cell is not null) == true);
}

[JsonSerializable(typeof(CurrentLevelData))]
internal sealed partial class SavedLevelJson : JsonSerializerContext;
