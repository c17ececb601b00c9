/*
 * Keeps settings in a dictionary of boxed values; both setters go through Set, which passes only
 * real changes to OnChanged, and a subclass can override that and Save to store them elsewhere.
 */
namespace LetterMeadow.Platform.Local;

/// <summary>Preferences that last as long as the object.</summary>
public class MemoryPreferences : IPreferences
{
    /// <summary>Each value is an <see cref="int"/> or a <see cref="string"/>.</summary>
    public Dictionary<string, object> Values { get; } = [];

    public bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>
    /// A missing key, or one that holds a string, gives the default: nothing is converted.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => Values.GetValueOrDefault(key) is int value ? value : defaultValue;

    public string GetString(string key, string defaultValue = "") => Values.GetValueOrDefault(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (Values.Remove(key))
            OnChanged(key);
    }

    public virtual void Save()
    {
    }

    protected virtual void OnChanged(string key)
    {
    }

    private void Set(string key, object value)
    {
        // Equals compares the type as well, so the string "1" replaces the number 1, while setting
        // the number 1 twice reports nothing the second time.
        if (value.Equals(Values.GetValueOrDefault(key)))
            return;
        Values[key] = value;
        OnChanged(key);
    }
}
