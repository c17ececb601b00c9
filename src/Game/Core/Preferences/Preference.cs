namespace LetterMeadow.Game.Core;

[Flags]
public enum KeyOptions
{
    None = 0,

    /// <summary>Every language has a value of its own, stored with the language's name in front of the key.</summary>
    PerLanguage = 1,

    /// <summary>Each write also goes to the player's cloud record.</summary>
    Mirrored = 2,
}

/// <summary>The declaration of a stored value. It holds no state: every read and write goes to the running game's store.</summary>
public abstract class Preference(string name, KeyOptions options)
{
    /// <summary>The key under which the value is stored right now.</summary>
    public string Key => options.HasFlag(KeyOptions.PerLanguage) ? Data.GetAndroidIOSKey(name, true) : name;

    protected string ReadText(string fallback = "") => Host.Preferences.GetString(Key, fallback);

    protected void Write(int value)
    {
        Host.Preferences.SetInt(Key, value);
        Mirror(value);
    }

    protected void Write(string value)
    {
        Host.Preferences.SetString(Key, value);
        Mirror(value);
    }

    private void Mirror(object value)
    {
        if (options.HasFlag(KeyOptions.Mirrored))
            Sdk.SavePlayerData(Key, value);
    }
}

/// <summary>A whole number. A stored one outside its range is damaged, and reads as the default.</summary>
public sealed class IntPreference(string name, int defaultValue = 0, KeyOptions options = KeyOptions.None) : Preference(name, options)
{
    public int Least { get; init; }

    /// <summary>By default low enough that adding to the value cannot overflow.</summary>
    public int Most { get; init; } = 2_000_000_000;

    public int Value
    {
        get => ValueOr(defaultValue);
        set => Write(value);
    }

    /// <summary>For a key whose default depends on the moment it is read.</summary>
    public int ValueOr(int fallback) => Host.Preferences.GetInt(Key, fallback) is var value && value >= Least && value <= Most ? value : fallback;
}

/// <summary>A yes or no, stored as 1 or 0.</summary>
public sealed class FlagPreference(string name, bool defaultValue = false, KeyOptions options = KeyOptions.None) : Preference(name, options)
{
    public bool Value
    {
        get => Host.Preferences.GetInt(Key, defaultValue ? 1 : 0) == 1;
        set => Write(value ? 1 : 0);
    }

    /// <summary>Sets the flag and tells whether it was clear, which makes "only the first time" one call.</summary>
    public bool Raise()
    {
        bool wasClear = !Value;
        Value = true;
        return wasClear;
    }
}

public sealed class TextPreference(string name, string defaultValue = "", KeyOptions options = KeyOptions.None) : Preference(name, options)
{
    public string Value
    {
        get => ReadText(defaultValue);
        set => Write(value);
    }
}
