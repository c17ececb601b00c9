/*
 * Builds the records that depend on a language, and the list of languages itself, from content
 * files. ReadAsset and ReadLanguageAsset call most of these readers, and Load keeps the results;
 * texts are instead read through each country's TextSource. A missing file raises a
 * ContentException through Open, except for a quiz bank, and content of the wrong shape is
 * reported with its place.
 */
namespace LetterMeadow.Game.Core;

public sealed partial class ContentLibrary
{
    /// <summary>The language's texts, with the English one for each that it lacks.</summary>
    public AllTextData ReadTexts(CountryType language)
    {
        // English starts from an empty record, which also ends the recursion; another language has
        // the English file read first.
        var fallback = language == CountryType.English ? new AllTextData() : ReadTexts(CountryType.English);
        return TextFile.ReadInto(fallback, Open(ContentPaths.Texts(language)));
    }

    public WordData ReadLevels(CountryType language, LevelKind kind) =>
        new() { LevelGrids = LevelFile.Read(Open(ContentPaths.Levels(language, kind)), kind).ConvertAll(entry => entry.ToLevel()) };

    public ExtraWordsInfo ReadExtraWords(CountryType language) =>
        new(Open(ContentPaths.ExtraWords(language)).Lines().Select(line => line.Text));

    /// <summary>The pieces of the photos with the kinds 1, 2 and so on, which the later months repeat.</summary>
    public PhotoData ReadPhotos(CountryType language)
    {
        var terms = Open(ContentPaths.PhotoPieces).ReadJson<PhotoPieceTerms[]>();
        var file = Open(ContentPaths.Photos(language));
        var photos = file.ReadJson<PhotoCaptions[]>();
        // The terms are matched to the pieces by position below, so a photo with more pieces than
        // terms would index past their end.
        if (photos.Length == 0 || photos.Any(photo => photo.Pieces.Length != terms.Length))
            throw new ContentException(file.Place, $"expected photos of {terms.Length} pieces each");

        // Both ids count from 1: the third piece of the second photo gets KindId 2 and ChildId 3,
        // with the price and reward of terms[2].
        var pieces = photos.SelectMany((photo, kind) => photo.Pieces.Select((piece, child) => new PhotoInfo
        {
            KindId = kind + 1,
            ChildId = child + 1,
            KindName = photo.Name,
            UnlockNum = terms[child].UnlockNum,
            RewardCount = terms[child].RewardCount,
            PhotoTitle = piece.Title,
            PhotoInfomation = piece.Caption,
        }));
        return new PhotoData { DailyPhotos = [.. pieces] };
    }

    /// <summary>A bank of "Question | right answer | wrong answers" lines, or null when the language has none.</summary>
    public QuizItemList? ReadQuiz(CountryType language, string bank)
    {
        if (Find(ContentPaths.Quiz(language, bank)) is not { } file)
            return null;

        // A line needs at least three fields, as in "Q | a | b". The level counts the questions,
        // while an error names the line in the file, which also counts blanks and comments.
        var items = file.Lines().Select((line, index) => line.Fields() is [var question, .. { Length: >= 2 } answers]
            ? new QuizItem { level = index + 1, question = question, answer = [.. answers] }
            : throw new ContentException(line.Place, "expected \"Question | right answer | wrong answers\""));
        // Spreading the items runs the query here, so a broken line fails this call and not a
        // later reader of the list.
        return new QuizItemList { quizList = [.. items] };
    }

    private LanguagesInfo ReadLanguages()
    {
        var file = Open(ContentPaths.Languages);
        var names = file.ReadJson<LanguageName[]>();
        // CountryType.IOS stands after the languages, so its number is their count. The check
        // makes a country's position in the list equal to its CountryType.
        if (!names.Select(name => (int)name.CountryType).SequenceEqual(Enumerable.Range(0, (int)CountryType.IOS)))
            throw new ContentException(file.Place, $"expected every language, in the order of {nameof(CountryType)}");

        var countries = names.Select(name => new Country
        {
            CountryType = name.CountryType,
            LocalName = name.LocalName,
            EnglishName = name.EnglishName,
            LOGOImage = name.Logo,
            TextSource = () => ReadTexts(name.CountryType),
        });
        return new LanguagesInfo { Countries = [.. countries] };
    }
}
