/*
 * Holds the levels of a file against the rules one by one: their words, their layout, the
 * tutorial, their likeness to earlier levels and, for daily and bonus levels, the extra numbers
 * and sentences. The checks keep no state between levels, so one instance can serve several files.
 * Findings go to the shared report, and a broken rule does not keep the checks after it from
 * running.
 */
using System.Text.RegularExpressions;

namespace LetterMeadow.Content;

/// <summary>Holds the levels of one file against the rules.</summary>
/// <param name="extraWords">Null when they could not be read, which skips the rules that need them.</param>
internal sealed partial class LevelCheck(Alphabet alphabet, IReadOnlySet<string>? extraWords, Report report)
{
    private const int MaxTitleUses = 3;
    /// <summary>
    /// Counted in level Ids: a title last used at level 50 may return at level 90, but not at level
    /// 89.
    /// </summary>
    private const int TitleDistance = 40;

    /// <summary>The game asks its generator until it gets a layout, so more calls than this would be felt as a stall.</summary>
    private const int GeneratorCalls = 200;

    /// <summary>
    /// Takes a whole run of underscores as one match, so a gap written with five of them is a
    /// single match of length 5 and fails the test for 4.
    /// </summary>
    [GeneratedRegex("_+")]
    private static partial Regex Gap { get; }

    public void Run(List<LevelEntry> entries)
    {
        foreach (var entry in entries)
        {
            CheckWords(entry);
            CheckLayout(entry);
            CheckTutorial(entry);
            // Relies on Ids counting up from 1 in list order: level 5 is compared with the first
            // four entries. Each level is held against those before it, so the work grows with the
            // square of the level count.
            CheckVariety(entry, entries.Take(entry.Id - 1));
            if (entry.Kind == LevelKind.Daily)
                CheckDaily(entry);
            else if (entry.Kind == LevelKind.Reward)
                CheckBonus(entry);
        }
    }

    /// <summary>
    /// The order of the arms matters. The kind is tested first, so the Id bands apply to normal
    /// levels only, and the first band that fits wins: level 20 needs 4 words, level 21 needs 5.
    /// </summary>
    private static (int Least, int Most) WordCounts(LevelEntry entry) => entry switch
    {
        { Kind: LevelKind.Daily } => (5, 6),
        { Kind: LevelKind.Reward } => (3, 9),
        { Id: <= 8 } => (3, 3),
        { Id: <= 20 } => (4, 4),
        { Id: <= 50 } => (5, 5),
        { Id: <= 120 } => (5, 7),
        _ => (6, 9),
    };

    private void CheckWords(LevelEntry entry)
    {
        var (least, most) = WordCounts(entry);
        var needed = least < most ? $"{least} to {most}" : $"{least}";
        if (entry.Words.Length < least || entry.Words.Length > most)
            report.Add(entry.Place, $"level {entry.Id} has {entry.Words.Length} words, but needs {needed}");

        foreach (var word in entry.Words)
        {
            // A word that cannot be spelled gets this message alone. In the other branch a null
            // set makes the comparison false, which skips the lookup.
            if (!alphabet.CanSpell(word))
                report.Add(entry.Place, $"{word} is not {Alphabet.MinLength} to {alphabet.MaxLength} of the language's tiles");
            else if (extraWords?.Contains(word) == false)
                report.Add(entry.Place, $"{word} is not among the extra words, where \"words\" puts each level word that it accepts");
        }
    }

    private void CheckLayout(LevelEntry entry)
    {
        // An obstacle depends on the words alone, so no layout could help, and the layout is
        // judged only when there is none. The hint about repair is for levels that already have a
        // layout; the plain layout command fills in a missing one.
        if (DesignRules.Obstacle(entry.Words) is { } obstacle)
            report.Add(entry.Place, obstacle);
        else if (DesignRules.Breach(entry) is { } breach)
            report.Add(entry.Place, entry.Layout is null ? breach : $"{breach}; run \"layout --repair\"");

        // CheckWords has already reported unplayable words, so the generator is not tried with
        // them.
        if (!entry.Words.All(alphabet.CanSpell))
            return;

        // Seeding with the Id gives a level the same random sequence on each run, so the verdict
        // does not change by chance.
        var generator = new WordGrid(new Random(entry.Id));
        // Any stops at the first layout found; the full 200 calls are spent only on words that
        // fail.
        var canShuffle = Enumerable.Range(0, GeneratorCalls).Any(_ => generator.GetTheLevelWordGrid([.. entry.Words]) is not null);
        report.Require(canShuffle, entry.Place, "the shuffle finds no layout for these words; shorten one");
    }

    /// <summary>An extra word found in the middle of a tutorial step would start a step of its own.</summary>
    private void CheckTutorial(LevelEntry entry)
    {
        // Only the words that the tutorial has the player trace are looked at, and at most one
        // extra word is named for each.
        foreach (var word in entry.Words.Take(Tutorial.TracedWords(entry)))
        {
            if (Tutorial.OtherTraces(word).FirstOrDefault(trace => extraWords?.Contains(trace) == true) is { } extra)
                report.Add(entry.Place, $"the tutorial has the player trace {word}, whose tiles also spell the extra word {extra}");
        }
    }

    private void CheckVariety(LevelEntry entry, IEnumerable<LevelEntry> earlier)
    {
        // Earlier levels only: three namesakes before this one make it the fourth use, which is
        // one too many.
        var namesakes = earlier.Where(other => other.Title.Equals(entry.Title, StringComparison.OrdinalIgnoreCase)).ToList();
        if (namesakes.Count >= MaxTitleUses)
            report.Add(entry.Place, $"the title \"{entry.Title}\" is used more than {MaxTitleUses} times");
        else if (namesakes is [.., var last] && entry.Id - last.Id < TitleDistance)
            report.Add(entry.Place, $"the title \"{entry.Title}\" is also on line {last.Place.Line}, within {TitleDistance} levels");

        foreach (var other in earlier)
        {
            // Measured against the shorter level, and exactly half is allowed: between levels of 4
            // and 6 words, two shared words pass and three are reported.
            var shared = Array.FindAll(entry.Words, other.Words.Contains);
            if (shared.Length * 2 > Math.Min(entry.Words.Length, other.Words.Length))
                report.Add(entry.Place, $"shares more than half of the words with line {other.Place.Line}: {string.Join(' ', shared)}");
        }
    }

    private void CheckDaily(LevelEntry entry)
    {
        var (one, two, three) = (entry.Numbers[0], entry.Numbers[1], entry.Numbers[2]);
        report.Require(one > 0 && one < two && two < three, entry.Place, "the butterfly thresholds must rise from at least 1");
        // Five words with 22 letters in all allow a third threshold from 5 to 22.
        report.Require(
            three >= entry.Words.Length && three <= entry.Words.Sum(word => word.Length),
            entry.Place,
            "the third threshold must lie between the number of words and the number of letters");

        report.Require(entry.Sentences.Count == entry.Words.Length, entry.Place, "each word needs one sentence");
        foreach (var (place, sentence) in entry.Sentences)
            report.Require(Gap.Matches(sentence) is [{ Length: 4 }], place, "a sentence needs exactly one gap, written ____");
    }

    /// <summary>Someone who needs 8 seconds a word should finish in about two thirds of the time.</summary>
    private void CheckBonus(LevelEntry entry)
    {
        // Six words give 60 to 90 seconds. At 8 seconds a word they take 48, which is four fifths
        // of the shortest time and about half of the longest.
        var (least, most) = (entry.Words.Length * 10, entry.Words.Length * 15);
        report.Require(entry.Numbers[0] >= least && entry.Numbers[0] <= most, entry.Place, $"the time must be {least} to {most} seconds");
        report.Require(entry.Numbers[1] > 0, entry.Place, "the level pays no coins");
    }
}
