using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Text.Json;

namespace LetterMeadow.Content;

/// <summary>
/// The words that the game never rewards: those of the npm package naughty-words and of our own lists, with their inflections.
/// An entry that ends in "*" blocks every word that begins so.
/// </summary>
internal sealed class BlockedWords
{
    private const string PackageName = "naughty-words";
    private const string PackageVersion = "1.2.0";

    private readonly HashSet<string> listed;
    private readonly string[] beginnings;
    private readonly HashSet<string> inflected;

    public BlockedWords(IEnumerable<string> entries, string[] endings, Alphabet alphabet)
    {
        listed = [.. entries.Select(alphabet.ToTiles).Where(entry => entry.Length > 0)];
        beginnings = [.. listed.Where(entry => entry.EndsWith('*')).Select(entry => entry[..^1])];

        // Before an ending, a last vowel may drop and a last consonant may double.
        inflected = [.. from word in listed
                        from stem in (string[])[word, alphabet.HasVowel(word[^1..]) ? word[..^1] : word + word[^1]]
                        from ending in endings
                        select stem + ending];
    }

    /// <param name="withPackage">False for our own list alone, which needs no download.</param>
    public static BlockedWords Load(CountryType language, bool withPackage)
    {
        var source = WordSource.Of(language);
        var path = Path.Combine(ContentRoot.Project, "tools", "Content", "Words", "blocked", $"{language}.txt");
        var own = new ContentFile(path, File.ReadAllText(path)).Lines().SelectMany(line => line.Text.Split(' '));
        var endings = source.Endings.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return new BlockedWords(withPackage ? own.Concat(ReadPackage(source.Code)) : own, endings, source.Alphabet);
    }

    /// <summary>Whether an entry is exactly this text, apart from its "*".</summary>
    public bool Names(string tiles) => listed.Contains(tiles) || listed.Contains(tiles + "*");

    public bool IsListed(string tiles) =>
        listed.Contains(tiles) || Array.Exists(beginnings, beginning => tiles.StartsWith(beginning, StringComparison.Ordinal));

    public bool Blocks(DictionaryWord word) =>
        word.IsOffensive || IsListed(word.Tiles) || listed.Contains(word.Stem) || inflected.Contains(word.Tiles);

    /// <summary>The package's list for a language; it has none for Indonesian.</summary>
    private static string[] ReadPackage(string code)
    {
        using var archive = new TarReader(new GZipStream(File.OpenRead(FetchPackage()), CompressionMode.Decompress));
        while (archive.GetNextEntry() is { } entry)
        {
            if (entry.Name == $"package/{code}.json")
                return JsonSerializer.Deserialize<string[]>(entry.DataStream!)!;
        }

        return [];
    }

    private static string FetchPackage()
    {
        var folder = Directory.CreateDirectory(Path.Combine(ContentRoot.Project, "artifacts", "downloads")).FullName;
        var path = Path.Combine(folder, $"{PackageName}-{PackageVersion}.tgz");
        if (File.Exists(path))
            return path;

        using var npm = Process.Start("npm", ["pack", $"{PackageName}@{PackageVersion}", "--silent", "--pack-destination", folder]);
        npm.WaitForExit();
        return npm.ExitCode == 0 ? path : throw new IOException($"npm could not fetch the package {PackageName}.");
    }
}
