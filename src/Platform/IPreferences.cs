namespace LetterMeadow.Platform;

/// <summary>The lasting store of integers and texts. A value of the other type reads as absent.</summary>
public interface IPreferences
{
    bool HasKey(string key);

    int GetInt(string key, int defaultValue = 0);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetString(string key, string value);

    /// <summary>Stores every change since the last call, whole or not at all. The game calls it at the end of each frame.</summary>
    void Save();
}
