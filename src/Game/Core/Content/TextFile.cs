using System.Reflection;
using System.Text.Json;

namespace LetterMeadow.Game.Core;

/// <summary>Reads texts key by key: a generated reader for so many keys takes longer to compile than a language to load.</summary>
public static class TextFile
{
    /// <summary>Sets each text that the file has; the others keep their value. Keys that name no text are passed over.</summary>
    public static AllTextData ReadInto(AllTextData texts, ContentFile file)
    {
        using var document = file.Parse(text => JsonDocument.Parse(text));
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new ContentException(file.Place, "expected an object of texts");

        var keys = typeof(AllTextData).GetProperties().ToDictionary(key => key.Name);
        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (!keys.TryGetValue(member.Name, out var key))
                continue;

            var value = Value(member.Value);
            if (value?.GetType() != key.PropertyType)
                throw new ContentException(PlaceOf(key.Name, file), $"{key.Name} has the wrong kind of value");
            if (value is string { Length: > 0 } text)
                Set(key, texts, text);
            else if (value is string[] { Length: > 0 } list)
                Set(key, texts, list);
        }

        return texts;
    }

    /// <summary>The line of a key, or the whole file when it lacks the key.</summary>
    public static ContentPlace PlaceOf(string key, ContentFile file) =>
        file.Lines().Where(line => line.Text.Contains($"\"{key}\"")).Select(line => line.Place).FirstOrDefault(file.Place);

    // SetValue would compile a stub for every key, which takes longer than all the rest of a language.
    private static void Set<T>(PropertyInfo key, AllTextData texts, T value) =>
        key.SetMethod!.CreateDelegate<Action<AllTextData, T>>()(texts, value);

    private static object? Value(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Array when value.EnumerateArray().All(item => item.ValueKind == JsonValueKind.String) =>
            value.EnumerateArray().Select(item => item.ToString()).ToArray(),
        _ => null,
    };
}
