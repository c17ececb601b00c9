using System.Text.Json;
using LetterMeadow.Game.Level;
using static LetterMeadow.Game.Core.StateKeys;

namespace LetterMeadow.Game.Core;

public sealed partial class DataManager
{
    /// <summary>A call of the generator succeeds most of the time, so words that fail this often admit no layout.</summary>
    private const int GeneratorCalls = 30;

    public CurrentLevelData CurrentLevel { get; set; } = new();

    public CurrentLevelData GetCurrentLevelData() => CurrentLevel;

    /// <summary>Loads the saved normal level, or starts the current one afresh when there is no usable save.</summary>
    public void InitWordGridEvent()
    {
        int number = Math.Max(1, Math.Min(GetCurrentLevel(), GetLevelDataCount()));

        // A cloud record that missed a write holds the number of one level and the save of another.
        if (ReadSavedLevel(Progress.SavedLevel) is { } saved && saved.LevelId == number)
        {
            CurrentLevel = saved;
        }
        else if (GetLevelDataCount() > 0)
        {
            CurrentLevel = CurrentLevelData.StartFrom(CurrentWordsData.LevelGrids[number - 1]);
            if (PrepareShuffle(CurrentLevel.LevelInfo.LevelWords))
                Log.Debug("------init--refresh success------");
            SetCurrentWordData(LevelKind.Normal);
        }
    }

    /// <summary>Saves the running level as a level of that kind. A bonus level is never saved.</summary>
    public void SetCurrentWordData(LevelKind kind = LevelKind.None)
    {
        var slot = (kind == LevelKind.None ? CurrentKind : kind) switch
        {
            LevelKind.Normal => Progress.SavedLevel,
            LevelKind.Daily => Daily.SavedLevel,
            _ => null,
        };
        slot?.Value = CurrentLevel.ToJson();
    }

    /// <summary>Makes <paramref name="currentLevel"/> the running level, with a new layout for its next shuffle.</summary>
    public void GetRefreshGrid(LevelGrideInfo grid, CurrentLevelData currentLevel)
    {
        CurrentLevel = currentLevel;
        PrepareShuffle(grid.LevelWords);
        SetCurrentWordData();
    }

    /// <summary>Shuffles: the prepared layout goes on show and another is prepared.</summary>
    public void RefreshGridEvent()
    {
        CurrentLevel.Layout = CurrentLevel.NextLayout;
        Log.Debug($"----color--1----count------{CurrentLevel.FinalWords.Count}");
        if (PrepareShuffle(CurrentLevel.LevelInfo.LevelWords))
            Log.Debug("--------refresh success------");
        SetCurrentWordData();
    }

    /// <summary>Prepares the next bonus level; the list starts over after its last.</summary>
    public void GetCurrentRewardLevelData()
    {
        var levels = RewardWordsData.LevelGrids;
        CurrentLevel = CurrentLevelData.StartFrom(levels[Progress.BonusLevelsBegun.Value++ % levels.Count]);
        if (PrepareShuffle(CurrentLevel.LevelInfo.LevelWords))
            Log.Debug("------init--reward--refresh success------");
    }

    /// <summary>Records a found word and tells whether it was the last. Unless <paramref name="isMagic"/>, the caller saves.</summary>
    public bool AddFinalWord(string word, int colorIndex, int combonum, bool isMagic)
    {
        CurrentLevel.CombomNum = combonum;
        CurrentLevel.CombomMasterCombo += combonum + 1;
        CurrentLevel.FinalWords.Add(word);
        CurrentLevel.LinkColor.Add(colorIndex);
        if (isMagic)
            SetCurrentWordData();
        return CurrentLevel.IsComplete;
    }

    public void SetGameWordRaceCount(int count) => ChangeLevel(level => level.MedalCount = count);

    public void SetDailyLevelButterflyNum(int num, string word) =>
        ChangeLevel(level => (level.ButterflyNum, level.ButterflyWord) = (num, word));

    public void UseMagicLetterDrop(LetterInfo letter) => ChangeLevel(level => level.MaigicLetters.Add(letter));

    public void ClearMagicLetterDrop() => ChangeLevel(level => level.MaigicLetters.Clear());

    public void UseHintWordDrop(string? hintword) => ChangeLevel(level => level.HintWord = hintword);

    public Vector2 GetLetterPosition(LetterInfo info) => new(info.LetterPosX, info.LetterPosY);

    private static CurrentLevelData? ReadSavedLevel(TextPreference slot)
    {
        if (slot.Value is not { Length: > 0 } json)
            return null;
        try
        {
            return CurrentLevelData.FromJson(json);
        }
        catch (JsonException error)
        {
            Log.Warning($"[DataManager ReadSavedLevel] {slot.Key} is damaged, so the level starts afresh.", error);
            return null;
        }
    }

    private void ChangeLevel(Action<CurrentLevelData> change)
    {
        change(CurrentLevel);
        SetCurrentWordData();
    }

    /// <summary>Gives the running level its next layout. False when none was found and the one on show must serve again.</summary>
    private bool PrepareShuffle(List<string> words)
    {
        var generator = new WordGrid(Host.Random);
        for (int call = 0; call < GeneratorCalls; call++)
        {
            if (generator.GetTheLevelWordGrid(words) is { } layout)
            {
                CurrentLevel.NextLayout = layout;
                return true;
            }
        }
        Log.Warning($"[DataManager PrepareShuffle] found no other layout for level {CurrentLevel.LevelId}");
        CurrentLevel.NextLayout = CurrentLevel.Layout;
        return false;
    }
}
