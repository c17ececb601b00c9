/*
 * Builds the small, regular content on which the rule tests run, so that their expected figures
 * can be worked out by hand. Create fills a ContentLibrary under the names of its data sets, and
 * the private helpers below make one language, task, chest or level window each. Levels differ by
 * id alone within a language, and a test that needs special words puts its own Level into the
 * list.
 */
namespace LetterMeadow.Game.Tests.Core;

/// <summary>Content that is small enough to work the expected figures out by hand.</summary>
internal static class RulesContent
{
    /// <summary>
    /// Must stay above 117, the highest level that the coin level test plays through, and it is
    /// also the end of the game for the last level test.
    /// </summary>
    public const int EnglishLevels = 140;

    public static ContentLibrary Create()
    {
        var content = new ContentLibrary(_ => null);
        // The range ..^1 leaves out the last value of the enum, which gets no language.
        content.Replace("Languages", new LanguagesInfo { Countries = [.. Enum.GetValues<CountryType>()[..^1].Select(Language)] });
        content.Replace("DailyTaskData", new TaskData
        {
            taskInfos = [.. Enum.GetValues<TaskKind>().Select(Task)],
            taskGifts = [.. Enumerable.Range(1, 3).Select(Chest)],
        });
        content.Replace("ComboMasterData", new ComboMasterData { combomatserInfos = [Window(30, 31), Window(60, 69), Window(135, 144)] });
        content.Replace("WordRaceData", new WordRaceData
        {
            numbers =
            [
                new() { PlayerRandom = [0, 20], OtherPlayerNumber = [1, 2, 3, 4] },
                new() { PlayerRandom = [21, 50], OtherPlayerNumber = [21, 22, 23, 24] },
            ],
            rewards = [new() { CoinRange = [10, 11] }, new() { CoinRange = [50, 51] }],
            names = [new("Ann"), new("Bo"), new("Cy"), new("Di"), new("Ed")],
        });
        return content;
    }

    /// <summary>A level whose words lie in rows, one above the other.</summary>
    public static LevelGrideInfo Level(int id, params List<string> words)
    {
        // The index in the word becomes x and the index of the word becomes y, so the first P of
        // APPLE lies at (1, 0) and the M of MELON at (0, 2). ToList runs the projection once, so
        // LettersInfo below flattens the letters held in WordsInfo instead of building them a
        // second time.
        var paths = words.Select((word, y) =>
            new WordInfo { Word = word, Letters = [.. word.Select((letter, x) => new LetterInfo(word, $"{letter}", x, y))] }).ToList();
        return new LevelGrideInfo
        {
            LevelId = id,
            LevelWords = words,
            GridSizeX = words.Max(word => word.Length),
            GridSizeY = words.Count,
            WordsInfo = paths,
            LettersInfo = [.. paths.SelectMany(path => path.Letters)],
            ButterflyCounts = [1, 2, 3],
        };
    }

    /// <summary>
    /// Every language but English shares the French words and has 40 levels. Spain needs its own
    /// EnglishName because the system language is matched as "Spanish"; the small é lets a test see
    /// that task letters are raised to capitals.
    /// </summary>
    private static Country Language(CountryType type)
    {
        bool isEnglish = type == CountryType.English;
        List<string> words = isEnglish ? ["APPLE", "PEAR", "MELON"] : ["POMME", "POIRE", "KIWI"];
        return new Country
        {
            CountryType = type,
            EnglishName = type == CountryType.Spain ? "Spanish" : $"{type}",
            LevelWordData = Levels(isEnglish ? EnglishLevels : 40, words),
            DailyLevelData = Levels(2, ["RAIN", "SNOW", "WIND"]),
            RewatdLevelWordData = Levels(2, ["FAST", "QUICK", "SWIFT"]),
            ExtraWordData = new("PALE", "LEAP"),
            DailyPhotoData = new() { DailyPhotos = [Photo(1, "Orchard"), Photo(2, "Forest")] },
            TextData = new() { Task_AllLetters = isEnglish ? "S" : "é" },
        };
    }

    /// <summary>
    /// Ids count from 1, so level 81 is found at index 80.
    /// </summary>
    private static WordData Levels(int count, List<string> words) =>
        new() { LevelGrids = [.. Enumerable.Range(1, count).Select(id => Level(id, words))] };

    private static PhotoInfo Photo(int kind, string name) => new() { KindId = kind, ChildId = 1, KindName = name };

    /// <summary>
    /// The two lists are the tiers for levels below 300 and from 300 on: a count of 3 reaches all
    /// three tiers of the first but only one of the second.
    /// </summary>
    private static TaskInfo Task(TaskKind kind) => new() { TaskId = (int)kind, ConditionNum1 = [1, 2, 3], ConditionNum2 = [2, 4, 6] };

    /// <summary>
    /// The upper end of the range is exclusive, so the drawn reward is fixed: the chest of level 2
    /// draws from 200 up to but not including 201.
    /// </summary>
    private static TaskGift Chest(int level) => new() { Level = level, ConditionStar = 10, CoinRange = [100 * level, 100 * level + 1] };

    private static ComboMasterInfo Window(int start, int end) =>
        new() { StartLevel = start, EndLevel = end, LevelTargetComboValue = [0.5f, 1] };
}
