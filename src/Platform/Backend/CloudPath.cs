namespace LetterMeadow.Platform;

/// <summary>A place in the cloud database. A name is always exactly one step down, whatever characters it holds.</summary>
public sealed record CloudPath
{
    private readonly string text;

    private CloudPath(string text) => this.text = text;

    public static CloudPath Root { get; } = new("");

    public static CloudPath operator /(CloudPath parent, string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        return new CloudPath($"{parent.text}{Uri.EscapeDataString(name)}/");
    }

    /// <summary>The names in a text that <see cref="ToString"/> made, or in a tail of one.</summary>
    public static string[] NamesIn(string text) =>
        Array.ConvertAll(text.Split('/', StringSplitOptions.RemoveEmptyEntries), Uri.UnescapeDataString);

    /// <summary>The escaped names, each followed by a slash, so that a path's text opens that of everything beneath it.</summary>
    public override string ToString() => text;
}
