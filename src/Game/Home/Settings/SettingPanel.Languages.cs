/*
 * Shows the language list inside the settings dialog and keeps a choice pending until it is
 * confirmed. Opening the list resets chooseID to the language in use, and a click on a row moves
 * only the mark. Only OnLanguageSwitchButtonClick hands the choice to LanguageManager.
 */
using LetterMeadow.Game.Core;
using static LetterMeadow.Game.Core.CountryType;

namespace LetterMeadow.Game.Home;

public sealed partial class SettingPanel
{
    /// <summary>
    /// Rows are built from this array and paired with it by position, so an index here is also the
    /// row's index.
    /// </summary>
    private static readonly CountryType[] LanguageOrder =
        [English, French, German, Spain, Portugal, Netherlands, Poland, Sweden, Turkey, Indonesian, Russia, Japanese];

    private int chooseID;

    /// <summary>
    /// Compared with CountryType values cast to int, so the two numberings must agree.
    /// </summary>
    private static int currentID => LanguageManager.instance.GetCountryData().ID;

    private void ShowNormalPart()
    {
        SettingTitle.Text = Texts.Setting_Title;
        LanguesPart.Hide();
        NormalPart.Show();
    }

    private void Choose(int languageId)
    {
        chooseID = languageId;
        foreach (var (language, row) in LanguageOrder.Zip(LanguesChooseImages))
            row.IsChosen = (int)language == languageId;
    }

    private void OnLanguageButtonClick()
    {
        PlaySound(AudioEffect.Button);
        SettingTitle.Text = Texts.Setting_Language;
        Choose(currentID);
        NormalPart.Hide();
        LanguesPart.Show();
    }

    private void OnLanguageChooseButtonClick(int index) => Choose((int)LanguageOrder[index]);

    private void OnLanguageSwitchButtonClick()
    {
        if (chooseID == currentID)
        {
            PlaySound(AudioEffect.Button);
            ShowNormalPart();
            return;
        }

        // The switch leaves for the home screen, where the daily puzzle's music would go on for ever.
        if (Data.CurrentKind == LevelKind.Daily)
            Audio.PlayBackgroundMusic();
        LanguageManager.instance.SwitchCountry(chooseID);
    }
}
