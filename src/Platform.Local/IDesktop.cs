namespace LetterMeadow.Platform.Local;

/// <summary>What only the window system can do for the local services.</summary>
public interface IDesktop
{
    /// <summary>The English name of the system's language, such as "Spanish".</summary>
    string SystemLanguage { get; }

    /// <summary>Hands an address, already checked and escaped, to the browser or the mail program.</summary>
    void Open(string address);

    /// <summary>Puts a text on the clipboard; false when the system refuses.</summary>
    bool Copy(string text);
}

/// <summary>A desktop that only remembers what it was asked to do.</summary>
public sealed class MemoryDesktop : IDesktop
{
    public string SystemLanguage { get; set; } = "English";

    public List<string> OpenedAddresses { get; } = [];

    public string? Clipboard { get; private set; }

    public void Open(string address) => OpenedAddresses.Add(address);

    public bool Copy(string text)
    {
        Clipboard = text;
        return true;
    }
}
