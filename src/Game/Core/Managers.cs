global using static LetterMeadow.Game.Core.Managers;
using LetterMeadow.Game.Core.Services;

namespace LetterMeadow.Game.Core;

/// <summary>Short names, known everywhere in the game, for the managers that live as long as it does.</summary>
public static class Managers
{
    public static DataManager Data => DataManager.instance;

    /// <summary>The interface texts of the current language.</summary>
    public static AllTextData Texts => LanguageManager.instance.GetCountryData().TextData;

    public static ColorManager Themes => ColorManager.instance;

    public static SdkManager Sdk => SdkManager.instance;

    public static void PlaySound(AudioEffect effect) => AudioManager.instance.PlayAudioEffect(effect);

    /// <summary>Logs an analytics event whose one field is the current level number.</summary>
    public static void LogLevelEvent(string eventName) => Sdk.LogEvent(eventName, "levelId", Data.GetCurrentLevel());
}
