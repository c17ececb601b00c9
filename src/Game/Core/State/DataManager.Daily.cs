using static LetterMeadow.Game.Core.StateKeys;

namespace LetterMeadow.Game.Core;

public sealed partial class DataManager
{
    public const int LastLevelWithoutDaily = 28;

    private const int ChecksBeforeDailyPrompt = 10;

    /// <summary>Year × 12 + month of April 2021, the month of photo 0.</summary>
    private const int FirstPhotoMonth = 24256;

    /// <summary>Makes today's daily level the running one, unless it is finished. The first call of a day prepares it.</summary>
    public void InitDailyLevelInfo()
    {
        if (DailyWordsData.LevelGrids.Count == 0)
            return;

        if (Daily.SavedLevel.Value.Length == 0 || !Daily.Day.IsToday)
        {
            BeginDailyDay();
            StartDailyLevel();
        }
        else if (!GetTodayDailyIsOver())
        {
            if (ReadSavedLevel(Daily.SavedLevel) is { } saved)
                CurrentLevel = saved;
            else
                StartDailyLevel();
        }
    }

    public int GetDailyCurrentLevel() => Daily.Level.Value;

    public bool GetTodayDailyIsOver() => Daily.Finished.Value;

    public void SetTodayDailyIsOver()
    {
        Daily.Level.Value++;
        Daily.Finished.Value = true;
    }

    /// <summary>The photo of this month.</summary>
    public int GetCurrentDailyKindId() => Daily.PhotoKind.ValueOr(Host.Now.Year * 12 + Host.Now.Month - FirstPhotoMonth);

    public void SetCurrentDailyKindId(int kindId) => Daily.PhotoKind.Value = kindId;

    /// <summary>A piece of a month's photo, or null. The photos, numbered from 1, repeat so that no month is without one.</summary>
    public PhotoInfo? GetDailyPhotoInfo(int kind, int child)
    {
        var pieces = DailyPhotoInfo.DailyPhotos;
        int photos = pieces.Select(piece => piece.KindId).DefaultIfEmpty(1).Max();
        int photo = ((kind - 1) % photos + photos) % photos + 1;
        return pieces.Find(piece => piece.KindId == photo && piece.ChildId == child) is { } found ? found with { KindId = kind } : null;
    }

    public bool GetKindChildUnlocked(int kind, int child, out int starnum)
    {
        starnum = Daily.PieceStars(kind, child).Value;
        return Daily.PieceUnlocked(kind, child).Value;
    }

    public void SetKindChildUnlocked(int kind, int child) => Daily.PieceUnlocked(kind, child).Value = true;

    public void AddKindChildStarnum(int kind, int child, int num) => Daily.PieceStars(kind, child).Value += num;

    /// <summary>Leaves a finished daily level's stars for the calendar to collect.</summary>
    public void SetDailyStarCount(int count, int index) => (Daily.Stars.Value, Daily.StarIndex.Value) = (count, index);

    public int GetDailyStarCount(out int index)
    {
        index = Daily.StarIndex.Value;
        return Daily.Stars.Value;
    }

    public bool GetIsFirstShowFinishDaily() => !Daily.ResultShown.Value;

    public void SetShowedFirstFinishDaily() => Daily.ResultShown.Value = true;

    /// <summary>True while the daily challenge is still locked.</summary>
    public bool GetIsFirstUnlcokDaily() => !Daily.Unlocked.Value;

    public void SetFirstUnlcokedDaily() => Daily.Unlocked.Value = Daily.Prompted.Value = true;

    /// <summary>Whether to invite the player to the daily challenge: on the day's eleventh check, unless it was unlocked today.</summary>
    public bool GetTodayGameIsShowPanel(int level, bool isUnlock)
    {
        if (level <= LastLevelWithoutDaily)
            return false;
        if (isUnlock)
            Daily.Prompted.Value = true;
        return !Daily.Prompted.Value && Daily.PromptChecks.Value++ == ChecksBeforeDailyPrompt && Daily.Prompted.Raise();
    }

    /// <summary>A month's short name in capitals; this month's for a number that is no month.</summary>
    public string GetDailyMonthText(int month) =>
        Texts.DailyGame_Months[(month is >= 1 and <= 12 ? month : Host.Now.Month) - 1].ToUpperInvariant();

    /// <summary>One butterfly a word for as many words as there are butterflies; the rest settle on any free cells.</summary>
    private static List<LetterInfo> DrawButterflies(LevelGrideInfo level)
    {
        int count = level.ButterflyCounts[2];
        var words = count < level.WordsInfo.Count ? Host.Random.PickSome(level.WordsInfo, count) : level.WordsInfo;
        var cells = words.ConvertAll(word => Host.Random.Pick(word.Letters));
        return [.. cells, .. Host.Random.PickSome(level.LettersInfo.Except(cells), count - cells.Count)];
    }

    private void BeginDailyDay()
    {
        if (Daily.Month.Value != Host.Now.Month)
        {
            SetCurrentDailyKindId(GetCurrentDailyKindId() + 1);
            Daily.Month.Value = Host.Now.Month;
        }
        Daily.Finished.Value = false;
        Daily.Prompted.Value = false;
        Daily.PromptChecks.Value = 0;
        Daily.Day.StampToday();
    }

    private void StartDailyLevel()
    {
        var levels = DailyWordsData.LevelGrids;
        var level = levels[(GetDailyCurrentLevel() - 1) % levels.Count];
        CurrentLevel = CurrentLevelData.StartFrom(level);
        CurrentLevel.ButterflyWord = "";
        CurrentLevel.ButterflyLetters = DrawButterflies(level);
        SetCurrentWordData(LevelKind.Daily);
    }
}
