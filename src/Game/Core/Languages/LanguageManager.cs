namespace LetterMeadow.Game.Core;

/// <summary>Holds the languages, chooses one at the start and switches on the player's request.</summary>
public sealed class LanguageManager : Node, IUnique
{
    private static readonly IntPreference Choice = new("CurrentCountry", options: KeyOptions.Mirrored);

    /// <summary>The languages that the system's language can select.</summary>
    private static readonly CountryType[] SystemLanguages =
        [CountryType.French, CountryType.German, CountryType.English, CountryType.Spain, CountryType.Portugal];

    private Country? CountryData;
    private int testId;

    public static LanguageManager instance => Runtime.Current.Get<LanguageManager>();

    /// <summary>The language that this build is fixed to, or <see cref="CountryType.IOS"/> for none.</summary>
    public CountryType CountryType => Host.Settings.Language;
    public LanguagesInfo Languages => ContentLibrary.instance.Languages;

    public Country GetCountryData() => CountryData ??= Languages.Countries[GetCurrentCountryID()];

    /// <summary>The fixed language, else the player's choice, else the system's language, else English.</summary>
    public int GetCurrentCountryID()
    {
        if (CountryType != CountryType.IOS)
            return (int)CountryType;

        int chosen = Choice.ValueOr(-1);
        if (chosen >= 0 && chosen < Languages.Countries.Length)
            return chosen;

        return (int)SystemLanguages.FirstOrDefault(
            language => Languages.Countries[(int)language].EnglishName == Host.Device.SystemLanguage, CountryType.English);
    }

    /// <summary>Changes the language, reloads the game's state and opens the home screen.</summary>
    public void SwitchCountry(int nId)
    {
        // Compared with the language in use, so that a build with a fixed language can also switch back to it.
        if (nId == GetCountryData().ID)
            return;
        CountryData = Languages.Countries[nId];
        SetCurrentCountry(nId);
        Data.InitGameInfo();
        Runtime.Current.LoadScene(SceneNames.Home);
    }

    public void SetCurrentCountry(int nId) => Choice.Value = nId;

    /// <summary>For developers: steps through all languages but the last, without storing the choice.</summary>
    public void TestChangeCountryEvent()
    {
        testId = (testId + 1) % (Languages.Countries.Length - 1);
        CountryData = Languages.Countries[testId];
        Data.TestInitGameInfo(CountryData);
    }

    protected override void OnCreate() => GetCountryData();
}
