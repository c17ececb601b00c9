using static LetterMeadow.Game.Core.StateKeys;

namespace LetterMeadow.Game.Core;

/// <summary>The game-state store: the player's progress, the current language's content, and the rules that act on both.</summary>
public sealed partial class DataManager : Node, IUnique
{
    public static DataManager instance => Runtime.Current.Get<DataManager>();

    public TaskData GameTasks { get => field ??= Load<TaskData>("DailyTaskData"); set; }
    public ComboMasterData GameComboMaters { get => field ??= Load<ComboMasterData>("ComboMasterData"); set; }
    public WordRaceData GameWordRace { get => field ??= Load<WordRaceData>("WordRaceData"); set; }

    /// <summary>True until the first home screen of this run has shown its pop-ups.</summary>
    public bool isEnterGame { get; set; } = true;
    public WordData CurrentWordsData { get; private set; } = new();
    public ExtraWordsInfo CurrentExtraInfo { get; private set; } = new();
    public WordData DailyWordsData { get; private set; } = new();
    public PhotoData DailyPhotoInfo { get; private set; } = new();
    public WordData RewardWordsData { get; private set; } = new();

    /// <summary>The kind of level being played. Set it before preparing a level: it decides where changes are saved.</summary>
    public LevelKind CurrentKind { get; set; } = LevelKind.Normal;
    public CountryType country { get; private set; } = CountryType.English;

    /// <summary>Loads the current language's content and state, and counts a game start.</summary>
    public void InitGameInfo()
    {
        CurrentKind = LevelKind.Normal;
        var language = LanguageManager.instance.GetCountryData();
        country = language.CountryType;
        CurrentWordsData = language.LevelWordData ?? Load<WordData>($"Level/{country}_LevelData");
        CurrentExtraInfo = language.ExtraWordData ?? Load<ExtraWordsInfo>($"Level/{country}_ExtraWords");
        DailyWordsData = language.DailyLevelData ?? Load<WordData>($"Daily/{country}_DailyLevelData");
        DailyPhotoInfo = language.DailyPhotoData ?? Load<PhotoData>($"Daily/{country}_PhotoInfo");
        RewardWordsData = language.RewatdLevelWordData ?? Load<WordData>($"Reward/{country}_RewardLevelData");

        InitLevelInfo();
        AddEnterDayInfo();
        InitDailyLevelInfo();
        RefreshSpecialAdsDayCount();
    }

    /// <summary>Makes the saved normal level the running one again.</summary>
    public void InitLevelInfo()
    {
        InitWordGridEvent();
        LoadExtra();
    }

    /// <summary>For developers: takes a language's levels and extra words without switching to it.</summary>
    public void TestInitGameInfo(Country testcountry)
    {
        country = testcountry.CountryType;
        CurrentWordsData = testcountry.LevelWordData ?? Load<WordData>($"Level/{country}_LevelData");
        CurrentExtraInfo = testcountry.ExtraWordData ?? Load<ExtraWordsInfo>($"Level/{country}_ExtraWords");
        InitLevelInfo();
    }

    /// <summary>The key as it is stored: with the language's name in front, or unchanged.</summary>
    public string GetAndroidIOSKey(string key, bool an_isAddCountry) => an_isAddCountry ? $"{country}{key}" : key;

    /// <summary>The number of the current normal level, counted from 1.</summary>
    public int GetCurrentLevel() => Progress.Level.Value;

    public void AddLevelNumber() => Progress.Level.Value++;

    public int GetLevelDataCount() => CurrentWordsData.LevelGrids.Count;

    protected override void OnCreate()
    {
        if (instance != this)
            Destroy();
    }

    protected override void OnFirstFrame() => InitGameInfo();

    private static T Load<T>(string path) where T : class =>
        ContentLibrary.instance.Load<T>(path) ?? throw new ArgumentException($"No content is known by the path {path}.", nameof(path));
}
