namespace LetterMeadow.Game.Core;

/// <summary>Turns the files of the content folder into the game's records. Nothing is read before it is asked for.</summary>
/// <param name="readText">Gives the text of a file by its path in the content folder, or null when there is no such file.</param>
public sealed partial class ContentLibrary(Func<string, string?> readText)
{
    private readonly Dictionary<string, object?> assets = [];

    public static ContentLibrary instance => Runtime.Current.Get<ContentLibrary>();

    /// <summary>The twelve languages. Each reads its texts on first use and leaves its other content to be loaded by path.</summary>
    public LanguagesInfo Languages => Load<LanguagesInfo>("Languages")!;

    /// <summary>A library over a folder, for programs that run no game.</summary>
    public static ContentLibrary In(string folder) =>
        new(path => Path.Combine(folder, path) is var file && File.Exists(file) ? File.ReadAllText(file) : null);

    /// <summary>
    /// The asset at a path such as "DailyTaskData" or "Level/English_LevelData". Null for an unknown path, and for a quiz bank
    /// that the language does not have.
    /// </summary>
    /// <exception cref="ContentException">The asset's file is missing or broken.</exception>
    public T? Load<T>(string path) where T : class
    {
        if (!assets.TryGetValue(path, out var asset))
            assets[path] = asset = ReadAsset(path);
        return (T?)asset;
    }

    /// <summary>Reads what every language needs, which a launch can have done on another thread while its window opens.</summary>
    public ContentLibrary WithSharedAssets()
    {
        foreach (var path in (string[])["Languages", "PurchaseInfo", "SkinData", "DailyTaskData", "ComboMasterData", "WordRaceData"])
            Load<object>(path);
        return this;
    }

    /// <summary>Puts an asset in the place of the one at <paramref name="path"/>, whose file is then never read.</summary>
    public void Replace(string path, object asset) => assets[path] = asset;

    public ContentFile? Find(string file) => readText(file) is { } text ? new ContentFile(file, text) : null;

    public ContentFile Open(string file) => Find(file) ?? throw new ContentException(new ContentPlace(file), "the file is missing");

    private object? ReadAsset(string path) => path switch
    {
        "Languages" => ReadLanguages(),
        "DailyTaskData" => Open(ContentPaths.Tasks).ReadJson<TaskData>(),
        "ComboMasterData" => Open(ContentPaths.ComboMaster).ReadJson<ComboMasterData>(),
        "WordRaceData" => Open(ContentPaths.WordRace).ReadJson<WordRaceData>(),
        "PurchaseInfo" => Open(ContentPaths.Catalogue).ReadJson<PurchaseInfo>(),
        "SkinData" => Open(ContentPaths.Themes).ReadJson<SkinData>(),
        _ when path.Split('/', '_') is [var folder, var name, var suffix] && Enum.TryParse(name, out CountryType language) =>
            ReadLanguageAsset(language, folder, suffix),
        _ => null,
    };

    private object? ReadLanguageAsset(CountryType language, string folder, string suffix) => (folder, suffix) switch
    {
        ("Level", "LevelData") => ReadLevels(language, LevelKind.Normal),
        ("Level", "ExtraWords") => ReadExtraWords(language),
        ("Daily", "DailyLevelData") => ReadLevels(language, LevelKind.Daily),
        ("Daily", "PhotoInfo") => ReadPhotos(language),
        ("Reward", "RewardLevelData") => ReadLevels(language, LevelKind.Reward),
        ("Quiz", "Grammar") => ReadQuiz(language, "grammar"),
        ("Quiz", "Intelligence") => ReadQuiz(language, "trivia"),
        ("Quiz", "Spelling") => ReadQuiz(language, "spelling"),
        _ => null,
    };
}
