using System.Text;
using WeCantSpell.Hunspell;

namespace LetterMeadow.Content;

/// <summary>A spelling dictionary of base forms and the rules that inflect them.</summary>
internal sealed class HunspellDictionary : IWordDictionary
{
    /// <summary>A generous time limit, so that the result does not depend on the machine's load.</summary>
    private static readonly QueryOptions Patient = new() { TimeLimitCompoundCheck = TimeSpan.FromMinutes(1) };

    private readonly WordList list;
    private readonly Alphabet alphabet;

    public HunspellDictionary(string path, Alphabet alphabet)
    {
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        list = WordList.CreateFromFiles(path);
        this.alphabet = alphabet;
    }

    public bool Knows(string tiles) => alphabet.ToLower(tiles) is var word && (Check(word) || Check(word.Replace("oe", "œ")));

    public IEnumerable<DictionaryWord> Words()
    {
        var suffixes = list.Affix.Suffixes.ToLookup(group => group.AFlag);
        var roots = list.RootWords.Where(root => root.Length <= alphabet.MaxLength + 2 && root.All(char.IsLower));
        return roots.AsParallel().SelectMany(root => list[root].SelectMany(detail => Inflect(root, detail)));

        IEnumerable<DictionaryWord> Inflect(string root, WordEntryDetail detail)
        {
            // Symbols of units keep their case.
            if (detail.ContainsFlag(list.Affix.KeepCase))
                return [];

            var forms = detail.Flags.SelectMany(flag => suffixes[flag]).SelectMany(group => group)
                .Where(suffix => root.Length - suffix.Strip.Length + suffix.Append.Length <= alphabet.MaxLength)
                .Where(suffix => root.EndsWith(suffix.Strip, StringComparison.Ordinal) && suffix.Conditions.IsEndingMatch(root))
                .Select(suffix => root[..^suffix.Strip.Length] + suffix.Append);

            // What a spelling checker accepts but never suggests is vulgar.
            var isOffensive = detail.ContainsFlag(list.Affix.NoSuggest);
            return forms.Append(root).Distinct().Where(form => form.Length <= alphabet.MaxLength && Check(form))
                .Select(form => new DictionaryWord(alphabet.ToTiles(form), alphabet.ToTiles(root), isOffensive));
        }
    }

    private bool Check(string word) => list.Check(word, Patient);
}
