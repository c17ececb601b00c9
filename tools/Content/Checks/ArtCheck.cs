/*
 * Gathers whatever looks like a picture reference in the C# sources, the JSON tables and the rig
 * files into one set of strings, then walks the art folder and reports the pictures and rigs whose
 * names are not in that set. A rig met on the way is also searched for its sprites, which must
 * exist as .svg files. The comparison is purely textual, so a path put together at run time does
 * not count as a use.
 */
using System.Text.RegularExpressions;

namespace LetterMeadow.Content;

/// <summary>Finds the pictures and rigs that nothing uses, and the parts that a rig lacks.</summary>
internal static partial class ArtCheck
{
    private const string RigEnding = ".rig.json";

    /// <summary>
    /// A quoted path needs at least one slash and only lowercase letters, digits and hyphens;
    /// "coin-heap" alone is no reference.
    /// </summary>
    [GeneratedRegex("""\bArt\.\w+\.\w+|"[a-z0-9-]+(/[a-z0-9-]+)+(\.svg)?["]""")]
    private static partial Regex Reference { get; }

    [GeneratedRegex("""["]sprite["]\s*:\s*["](?<path>[^"]*)["]""")]
    private static partial Regex Part { get; }

    public static void Run(string project, Report report)
    {
        var content = Path.Combine(project, "content");
        var art = Path.Combine(content, "art");
        var users = Files(Path.Combine(project, "src"), "*.cs").Concat(Files(Path.Combine(content, "tables"), "*.json"))
            .Concat(Files(art, "*" + RigEnding));
        var references = users.SelectMany(file => Reference.Matches(File.ReadAllText(file)))
            .Select(match => match.Value.Trim('"').Replace(".svg", ""))
            .ToHashSet();

        foreach (var file in Files(art, "*.svg").Concat(Files(art, "*" + RigEnding)))
        {
            var path = Path.GetRelativePath(art, file).Replace('\\', '/');
            var name = path[..path.IndexOf('.')];
            // Member yields the third spelling: it turns the slash into ".-" before splitting at
            // hyphens, so goods/coin-heap becomes "goods.", "coin" and "heap", and then
            // Art.Goods.CoinHeap.
            var isUsed = references.Contains(name) || references.Contains($"art/{name}") || references.Contains(Member(name));
            report.Require(isUsed, new ContentPlace($"art/{path}"), "nothing uses it");
            if (path.EndsWith(RigEnding, StringComparison.Ordinal))
                CheckParts(new ContentFile($"art/{path}", File.ReadAllText(file)), art, report);
        }
    }

    private static void CheckParts(ContentFile rig, string art, Report report)
    {
        foreach (var (place, line) in rig.Lines())
        {
            // Matching goes line by line, so a sprite key and its value must share a line to be
            // seen.
            foreach (var part in Part.Matches(line).Select(match => match.Groups["path"].Value))
                report.Require(File.Exists(Path.Combine(art, part + ".svg")), place, $"the part {part} is missing");
        }
    }

    /// <summary>"goods/coin-heap" is "Art.Goods.CoinHeap" in code.</summary>
    private static string Member(string name) =>
        "Art." + string.Concat(name.Replace("/", ".-").Split('-').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    private static IEnumerable<string> Files(string folder, string pattern) =>
        Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);
}
