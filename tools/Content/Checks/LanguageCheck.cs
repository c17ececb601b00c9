/*
 * Runs the checks of one language in a fixed order: the extra words come first because the level
 * check looks words up in them, then the three level files, the interface texts, the photos and
 * the quiz banks. Loading goes through report.Try, and where that gives null the dependent checks
 * are skipped or go on without the data. English has to meet higher level and word counts than the
 * other languages.
 */
namespace LetterMeadow.Content;

/// <summary>Holds everything in one language's folder against the rules. It needs no dictionary.</summary>
internal sealed class LanguageCheck(ContentLibrary library, CountryType language, Report report)
{
    private const int PhotoCount = 4;
    /// <summary>
    /// Questions is the least number of different questions in a bank, and Answers the exact number
    /// on each line.
    /// </summary>
    private static readonly (string Bank, int Questions, int Answers)[] QuizBanks =
        [("grammar", 150, 4), ("trivia", 150, 3), ("spelling", 30, 4)];

    private readonly bool isEnglish = language == CountryType.English;
    private readonly Alphabet alphabet = WordSource.Of(language).Alphabet;

    public void Run()
    {
        var levels = new LevelCheck(alphabet, CheckExtraWords(), report);
        var normal = ReadLevels(LevelKind.Normal, atLeast: isEnglish ? 500 : 320);
        var daily = ReadLevels(LevelKind.Daily, atLeast: isEnglish ? 60 : 30);
        var bonus = ReadLevels(LevelKind.Reward, atLeast: isEnglish ? 20 : 12);
        levels.Run(normal);
        levels.Run(daily);
        levels.Run(bonus);

        // The constructor of TextCheck already opens and parses the text file, so it has to be
        // called inside Try; the call to Run lies outside it.
        report.Try(() => new TextCheck(library, language, report))?.Run([.. normal, .. daily, .. bonus]);
        CheckPhotos();
        foreach (var (bank, questions, answers) in QuizBanks)
            CheckQuiz(ContentPaths.Quiz(language, bank), questions, answers);
    }

    private List<LevelEntry> ReadLevels(LevelKind kind, int atLeast)
    {
        var path = ContentPaths.Levels(language, kind);
        var entries = report.Try(() => LevelFile.Read(library.Open(path), kind));
        // With null entries the comparison is false, so an unreadable file gets no second
        // complaint about its count, and the empty list lets the caller go on.
        if (entries?.Count < atLeast)
            report.Add(new ContentPlace(path), $"{entries.Count} levels, but {atLeast} are needed");
        return entries ?? [];
    }

    private HashSet<string>? CheckExtraWords()
    {
        // Null rather than an empty set, because with an empty set LevelCheck would report each
        // playable level word as absent.
        if (report.Try(() => library.Open(ContentPaths.ExtraWords(language))) is not { } file)
            return null;

        HashSet<string> words = [];
        foreach (var (place, word) in file.Lines())
        {
            // Add runs only for a word that can be spelled, so neither unplayable nor repeated
            // words help to reach the least count below.
            if (!alphabet.CanSpell(word) || !words.Add(word))
                report.Add(place, $"{word} is repeated or cannot be played");
        }

        var least = isEnglish ? 20_000 : 10_000;
        if (words.Count < least || words.Count > ExtraWords.MaxCount)
            report.Add(file.Place, $"{words.Count} words, but {least} to {ExtraWords.MaxCount} are needed");
        return words;
    }

    private void CheckPhotos()
    {
        if (report.Try(() => library.ReadPhotos(language))?.DailyPhotos is not { } pieces)
            return;

        var place = new ContentPlace(ContentPaths.Photos(language));
        // The photo number of the last piece serves as the number of photos, which relies on the
        // pieces being sorted by photo.
        report.Require(pieces[^1].KindId == PhotoCount, place, $"{pieces[^1].KindId} photos, but there are pictures for {PhotoCount}");
        foreach (var piece in pieces.Where(piece => piece.KindName == "" || piece.PhotoTitle == "" || piece.PhotoInfomation == ""))
            report.Add(place, $"piece {piece.ChildId} of photo {piece.KindId} lacks a text");
    }

    private void CheckQuiz(string path, int questions, int answers)
    {
        // The other languages fall back to the English banks.
        if (report.Try(() => isEnglish ? library.Open(path) : library.Find(path)) is not { } file)
            return;

        HashSet<string> asked = [];
        foreach (var line in file.Lines())
        {
            var fields = line.Fields();
            // A bank with 4 answers needs 5 fields on a line, none of them empty.
            report.Require(fields.Length == answers + 1 && !fields.Contains(""), line.Place, $"expected a question and {answers} answers");
            report.Require(fields.Distinct().Count() == fields.Length, line.Place, "two answers are the same");
            // Question and first answer together identify an entry, so the same wording with
            // another first answer counts as a new question.
            report.Require(asked.Add(string.Join('|', fields.Take(2))), line.Place, "the question was asked before");
        }

        report.Require(asked.Count >= questions, file.Place, $"{asked.Count} questions, but {questions} are needed");
    }
}
