using static LetterMeadow.Game.Core.StateKeys;

namespace LetterMeadow.Game.Core;

public sealed partial class DataManager
{
    private const int FirstCoinLevel = 30;
    private const int FewestLevelsToNextCoins = 4;
    private const int MostLevelsToNextCoins = 6;

    /// <summary>This level teaches the show-word prop, and coins would distract from it.</summary>
    private const int CoinlessLevel = 41;

    /// <summary>The last level has been paid. It stays the current one, with every word found, so it must not be entered again.</summary>
    public bool IsLastLevelSettled => Progress.LastLevelSettled.Value && GetCurrentLevel() >= GetLevelDataCount();

    /// <summary>Steps to the next normal level. After the last one the level stays and <paramref name="isOver"/> is set.</summary>
    public void RefreshLevelInfo(out bool isOver)
    {
        int finished = GetCurrentLevel();
        isOver = finished >= GetLevelDataCount();
        if (Progress.LastLevelSettled.Value != isOver)
            Progress.LastLevelSettled.Value = isOver;
        if (isOver)
            return;

        AddLevelNumber();
        var level = CurrentLevelData.StartFrom(CurrentWordsData.LevelGrids[finished]);
        if (IsCoinLevel(level.LevelId))
            PlaceCoins(level, finished);
        else if (GetIsShowWordRaceUnlockPanel(false) || GetIsUnlockWordRaceFunction())
            PlaceMedals(level);

        CurrentLevel = level;
        PrepareShuffle(level.LevelInfo.LevelWords);
        SetCurrentWordData(LevelKind.Normal);
    }

    /// <summary>
    /// All languages share the stored next coin level, and a cloud record does not bring it along. One that has been passed or
    /// lies out of reach was therefore drawn for other progress, and waiting for it would end the coin levels for good.
    /// </summary>
    private static bool IsCoinLevel(int levelId)
    {
        int levelsToGo = Progress.NextCoinLevel.ValueOr(levelId) - levelId;
        return levelId is >= FirstCoinLevel and not CoinlessLevel && levelsToGo is <= 0 or > MostLevelsToNextCoins;
    }

    private static void PlaceCoins(CurrentLevelData level, int levelsFinished)
    {
        int next = level.LevelId + Host.Random.FromTo(FewestLevelsToNextCoins, MostLevelsToNextCoins);
        if (next == CoinlessLevel)
            next++;
        Log.Debug($"------nextcoinlevel------{next}");
        Progress.NextCoinLevel.Value = next;

        int coins = levelsFinished > 100 ? Host.Random.FromTo(6, 10) : Host.Random.FromTo(3, 6);
        level.isZFJCoinLevel = true;
        level.CoinLetters = Host.Random.PickSome(level.LettersInfo, coins);
    }

    /// <summary>A medal sits on a letter that its word holds only once, so that it can be found again after a shuffle.</summary>
    private static void PlaceMedals(CurrentLevelData level)
    {
        int target = Host.Random.FromTo(3, 4);
        var candidates = level.WordsInfo.FindAll(word => word.Letters.Exists(cell => IsUniqueIn(word, cell)));
        while (level.CoinLetters.Count < target && candidates.Count > 0)
        {
            var word = Host.Random.Pick(candidates);
            var cell = Host.Random.Pick(word.Letters);
            if (!IsUniqueIn(word, cell))
                continue;
            level.CoinLetters.Add(cell);
            candidates.Remove(word);
        }
    }

    private static bool IsUniqueIn(WordInfo word, LetterInfo cell) =>
        word.Letters.Count(other => other.WordLetter.Equals(cell.WordLetter, StringComparison.OrdinalIgnoreCase)) == 1;
}
