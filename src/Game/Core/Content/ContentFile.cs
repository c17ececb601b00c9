using System.Text.Json;

namespace LetterMeadow.Game.Core;

/// <summary>The text of a content file, with its path in the content folder.</summary>
public sealed record ContentFile(string Path, string Text)
{
    public ContentPlace Place => new(Path);

    /// <summary>The trimmed lines that are neither blank nor comments.</summary>
    public IEnumerable<ContentLine> Lines()
    {
        using var reader = new StringReader(Text);
        var number = 0;
        while (reader.ReadLine()?.Trim() is { } line)
        {
            number++;
            if (line.Length > 0 && line[0] != '#')
                yield return new ContentLine(new ContentPlace(Path, number), line);
        }
    }

    public T ReadJson<T>() where T : class =>
        (T?)Parse(text => JsonSerializer.Deserialize(text, typeof(T), ContentJson.Default))
        ?? throw new ContentException(Place, "is empty");

    /// <summary>Runs a JSON parser over the text, and names the line where it fails.</summary>
    internal T Parse<T>(Func<string, T> parser)
    {
        try
        {
            return parser(Text);
        }
        catch (JsonException error)
        {
            var line = (int)(error.LineNumber ?? -1) + 1;
            var reason = error.Message.Split([" Path: ", " LineNumber: "], StringSplitOptions.None)[0];
            throw new ContentException(new ContentPlace(Path, line), reason, error);
        }
    }
}

public readonly record struct ContentLine(ContentPlace Place, string Text)
{
    /// <summary>The parts between the bars.</summary>
    public string[] Fields() => Text.Split('|', StringSplitOptions.TrimEntries);
}
