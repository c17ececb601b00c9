using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>A daily level's sentences on a carousel of three cards. The player may swipe it at any time.</summary>
public sealed class DaliySentencePart : Node
{
    private const float Pitch = 530;
    private const float LeastSwipe = 40;
    private const float QuickMove = 0.08f;
    private const float SlowMove = 0.15f;

    /// <summary>For each card, how many words it is ahead of the current one.</summary>
    private static readonly int[] Offsets = [0, -1, 1];

    private readonly CurrentLevelData level;
    private readonly DailySentence[] DailySentences = [new(), new(), new()];

    /// <summary>Found words whose badges have yet to drop in.</summary>
    private readonly HashSet<string> heldBack = new(StringComparer.OrdinalIgnoreCase);

    private int current;
    private float m_fPointStartX;
    private Step? lastMove;

    public DaliySentencePart(CurrentLevelData level)
    {
        this.level = level;
        (Size, TakesDrag) = (new(Canvas.Width, 148), true);
        Add(DailySentences.AsEnumerable());
    }

    /// <summary>How far a move forward goes: one card, on to an unfound word, or on to a given word.</summary>
    private enum MoveType
    {
        NextWord,
        NextPlayWord,
        SpecifiedWord,
    }

    public DailySentence CurrentCard => DailySentences[0];

    public string DailyCurrentWord => Words[current].Word;

    private List<WordInfo> Words => level.WordsInfo;

    /// <summary>Whether the board takes input. A swipe does not wait for that.</summary>
    public static bool CanDrag() => GridController.instance is { isCanLink: true };

    public void ShowFirstUnfoundWord()
    {
        current = Math.Max(0, Words.FindIndex(entry => !level.HasFound(entry.Word)));
        SetSentenceInfos();
    }

    /// <summary>Turns to a found word's card and drops its badge in from a height on the canvas.</summary>
    public Step FillGap(string word, float fromWorldY)
    {
        heldBack.Add(word);
        return Enqueue(TurnAndDrop(word, fromWorldY));
    }

    /// <summary>Turns on to the next word that is still to be found.</summary>
    public Step MoveToNextPlayWord() => Enqueue(MoveNextWord(MoveType.NextPlayWord, SlowMove));

    protected override void OnDragBegin(Vector2 world)
    {
        m_fPointStartX = world.X;
        Log.Debug("-----------BeginDrag-----");
    }

    protected override void OnDrag(Vector2 world) => Log.Debug("-----------Drag-----");

    protected override void OnDragEnd(Vector2 world)
    {
        Log.Debug("-----------EndDrag-----");
        float swipe = world.X - m_fPointStartX;
        if (Math.Abs(swipe) > LeastSwipe)
            Enqueue(swipe > 0 ? MoveLastWord() : MoveNextWord(MoveType.NextWord, QuickMove));
    }

    private int IndexAt(int offset) => (current + offset + Words.Count) % Words.Count;

    private void SetSentenceInfos()
    {
        foreach (var (card, offset) in DailySentences.Zip(Offsets))
        {
            string word = Words[IndexAt(offset)].Word;
            int found = heldBack.Contains(word) ? -1 : level.FinalWords.FindIndex(word.IsSameWord);
            Color? color = found < 0 ? null : Themes.WordColors[level.LinkColor[found]];
            card.InitSentenceInfo(word, level.LevelInfo.LevelSentences[IndexAt(offset)], color);
            card.X = offset * Pitch;
        }
    }

    /// <summary>Swipes and found words come faster than the cards move, so each waits for its turn.</summary>
    private Step Enqueue(IEnumerable<Step> moves) => lastMove = Run(lastMove is null ? moves : moves.Prepend(lastMove));

    private IEnumerable<Step> MoveNextWord(MoveType type, float time, string word = "")
    {
        if (type == MoveType.NextWord)
            yield return Run(Turn(1, time));
        while (type == MoveType.SpecifiedWord && !word.IsSameWord(DailyCurrentWord))
            yield return Run(Turn(1, time));
        while (type == MoveType.NextPlayWord && !level.IsComplete && level.HasFound(DailyCurrentWord))
            yield return Run(Turn(1, time));
    }

    private IEnumerable<Step> MoveLastWord() => Turn(-1, SlowMove);

    private IEnumerable<Step> Turn(int direction, float time)
    {
        current = IndexAt(direction);
        yield return this.Animate(time, Slide, Ease.Linear);
        SetSentenceInfos();

        // The card that leaves at one side comes back at the other.
        void Slide(float progress)
        {
            foreach (var (card, offset) in DailySentences.Zip(Offsets))
                card.X = Pitch * MathF.IEEERemainder(offset - (direction * progress), Offsets.Length);
        }
    }

    private IEnumerable<Step> TurnAndDrop(string word, float fromWorldY)
    {
        yield return Run(MoveNextWord(MoveType.SpecifiedWord, QuickMove, word));
        heldBack.Remove(word);
        SetSentenceInfos();
        yield return CurrentCard.SetLinkWordMove(fromWorldY);
    }
}
