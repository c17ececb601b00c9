using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Quiz;

/// <summary>The question banks, the player's progress through them and the cooldown between games. It lives across scenes.</summary>
public sealed partial class QuizManager : Node, IUnique
{
    public const int CooldownSeconds = 180;

    /// <summary>The level from which the trivia quiz is open.</summary>
    public const int QuizIntelligenceLevel = 28;

    private static readonly MomentPreference CooldownStart = new("quizmodelocktime");
    private static readonly IntPreference TriviaBoardInTurn = new("triviaismouse", 1);
    private static readonly FlagPreference IsNew = new("quizisshownew", true, KeyOptions.Mirrored);

    public static QuizManager instance => Runtime.Current.Get<QuizManager>();

    public QuizType CurrentQuizType { get; set; } = QuizType.Grammar;

    /// <summary>The question in play. Its first answer is the right one.</summary>
    public QuizItem CurrentQuizItem { get; private set; } = new();

    // Looked up each time, so that the banks follow a change of language.
    private static QuizItemList GrammarAsset => Language.QuizGrammarData ?? LoadBank(QuizType.Grammar);

    private static QuizItemList TriviaAsset => Language.QuizTriviaData ?? LoadBank(QuizType.Intelligence);

    private static QuizItemList SpellingAsset => Language.QuizSpellingData ?? LoadBank(QuizType.Spelling);

    private static Country Language => LanguageManager.instance.GetCountryData();

    public QuizItemList GetQuizAsset(QuizType type = QuizType.None) => Resolve(type) switch
    {
        QuizType.Intelligence => TriviaAsset,
        QuizType.Spelling => SpellingAsset,
        _ => GrammarAsset,
    };

    public int GetCurrentQuizLevel(QuizType type = QuizType.None) => CurrentLevel(type).Value;

    public void SetCurrentQuizLevel(int nLevel, QuizType type = QuizType.None) => CurrentLevel(type).Value = nLevel;

    public int GetHighestQuizLevel(QuizType type = QuizType.None) => HighestLevel(type).Value;

    public void SetHighestQuizLevel(int nLevel, QuizType type = QuizType.None) => HighestLevel(type).Value = nLevel;

    public int GetQuizBestScore(QuizType type = QuizType.None) => BestScore(type).Value;

    public void SetQuizBestScore(int nScore, QuizType type = QuizType.None) => BestScore(type).Value = nScore;

    /// <summary>Moves on to the first question not yet reached or, once all have been, to any but the last.</summary>
    public void NextQuiz()
    {
        var (count, highest) = (GetQuizAsset().quizList.Count, GetHighestQuizLevel());
        if (highest < count)
        {
            SetCurrentQuizLevel(highest + 1);
            SetHighestQuizLevel(highest + 1);
        }
        else
        {
            SetCurrentQuizLevel(Host.Random.Next(1, count));
        }
    }

    /// <summary>Puts the current question in play, or the first one when the stored number stems from a longer bank.</summary>
    public void CreateQuizItem()
    {
        var (questions, level) = (GetQuizAsset().quizList, GetCurrentQuizLevel());
        CurrentQuizItem = questions.Find(item => item.level == level) ?? questions[0];
    }

    public void SetQuizModeLockTime() => CooldownStart.StampNow();

    public void ClearQuizModeLockTime() => CooldownStart.Clear();

    /// <summary>The seconds left of the cooldown. A clock that has been set back ends it.</summary>
    public int GetQuizModeLockTimeLength() =>
        (long?)(Host.Now - CooldownStart.Stored)?.TotalSeconds is >= 0 and < CooldownSeconds and var gone ? CooldownSeconds - (int)gone : 0;

    public bool GetTriviaIsMouse() => TriviaBoardInTurn.Value == 0;

    /// <summary>Gives the other trivia board its turn.</summary>
    public void SetTriviaIsMouse() => TriviaBoardInTurn.Value = GetTriviaIsMouse() ? 1 : 0;

    public bool GetQuizIsShowNew() => IsNew.Value;

    public void SetQuizIsShowNew(bool isshow) => IsNew.Value = isshow;

    protected override void OnFirstFrame() => CreateQuizItem();

    private static QuizItemList LoadBank(QuizType type)
    {
        return Load(Language.CountryType) ?? Load(CountryType.English) ?? throw new InvalidDataException($"There is no {type} quiz.");

        QuizItemList? Load(CountryType language) =>
            ContentLibrary.instance.Load<QuizItemList>($"Quiz/{language}_{type}") is { quizList.Count: > 0 } bank ? bank : null;
    }

    private QuizType Resolve(QuizType type) => type == QuizType.None ? CurrentQuizType : type;

    private IntPreference CurrentLevel(QuizType type) => new($"Quiz{Resolve(type)}CurrentLevel", 1, KeyOptions.Mirrored);

    private IntPreference HighestLevel(QuizType type) => new($"Quiz{Resolve(type)}HighestLevel", 1, KeyOptions.Mirrored);

    private IntPreference BestScore(QuizType type) => new($"Quiz{Resolve(type)}BestScore", 0, KeyOptions.Mirrored);
}
