/*
 * Judges a released chain and carries out what follows from it. CheckLinkWordFinish spells the
 * tiles and sorts the word into new, already found, extra or nothing; a new word goes through
 * RecordWord, which raises the combo and stores the word. SettleFoundWord is a second step, called
 * after recording, that pays the tiles' marks, looks for the level's end and draws the next
 * colour. FinalMagicWordAddEvent runs both steps for a word completed by the reveal prop.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

public sealed partial class GameController
{
    private const int FullJarCoins = 25;

    private readonly List<int> UsedColorIndex = [];
    /// <summary>
    /// The chain as last shown, against which ShowLinkWord tells newly joined tiles from those
    /// already linked.
    /// </summary>
    private IReadOnlyList<GridLetter> lastLetters = [];

    /// <summary>The link colour of the next word.</summary>
    public int ColorIndex { get; private set; }

    /// <summary>
    /// The colour that belongs to ColorIndex, stored when RefreshLinkColor draws it.
    /// </summary>
    public Color CurrentColor { get; private set; }

    public static Color GetLinkColor(int index) => Themes.LinkColors[index];

    public Color GetCurrentWordColor() => GetLinkColor(ColorIndex);

    /// <summary>Shows the chain while it is traced.</summary>
    public void ShowLinkWord(IReadOnlyList<GridLetter> letters, bool isStart)
    {
        if (letters.Count == 0)
            return;
        AudioManager.instance.PlayLetterEffect(letters.Count);
        foreach (var tile in letters)
        {
            // False for a tile that has just joined, and for all of them at the start of a chain.
            tile.normalLink = !isStart && lastLetters.Contains(tile);
            tile.SetLetterLinked();
        }

        lastLetters = letters;
        LinkWordPart.Spell(Spell(letters), CurrentColor);
    }

    public void HideLinkWord() => LinkWordPart.Hide();

    /// <summary>Judges a released chain, and records and announces what it spells. The tiles' answer is the caller's to play.</summary>
    public Verdict CheckLinkWordFinish(IReadOnlyList<GridLetter> letters)
    {
        string word = Spell(letters);
        // Without an entry the word isn't one of the level's own, but it may still count as an
        // extra word.
        if (LevelData.EntryOf(word) is null)
            return JudgeOtherWord(word);

        // Tracing a found word again neither raises nor breaks the combo.
        if (LevelData.HasFound(word))
        {
            LinkWordPart.ShowLinkPartRight();
            WordGridPart.SetLettersNormal();
            return Verdict.KnownWord;
        }

        RecordWord(word, letters);
        GuidePart.OnWordFound();
        return Verdict.NewWord;
    }

    /// <summary>Finds the word whose last letter the reveal prop has uncovered, just as if it had been traced.</summary>
    public void FinalMagicWordAddEvent()
    {
        // Taken before recording, because RecordWord clears the reveal from which MagicLetters is
        // read.
        var letters = MagicLetters;
        RecordWord(Spell(letters), letters);
        SettleFoundWord(letters);
    }

    /// <summary>Pays the marks on a recorded word's tiles, makes them a ribbon, saves, and sees to the level's end.</summary>
    public void SettleFoundWord(IReadOnlyList<GridLetter> letters)
    {
        Data.SetCurrentWordData();
        // The clock stops at once, while the result waits so that the last word can be seen. A
        // daily level isn't ended here; its part is told of the finish in ShowLinkPartRight.
        if (LevelData.IsComplete && Kind != LevelKind.Daily)
        {
            RewardLevelTime.EndTimeEvent();
            After(2, FinishGameEvent);
        }

        // Distinct keeps a tile that occurs twice in the chain from paying twice.
        foreach (var tile in letters.Distinct().Where(tile => tile.isSpecial))
            CollectMark(tile);
        Linking.SetLetterFinishState(letters);
        // Has to follow RecordWord, which stores the present ColorIndex with the word.
        RefreshLinkColor();
        WordGridPart.SetLettersNormal();
    }

    private static string Spell(IEnumerable<GridLetter> letters) => string.Concat(letters.Select(tile => tile.Letter));

    private Verdict JudgeOtherWord(string word)
    {
        // True means an extra word not yet recorded; otherwise extraed tells whether it was
        // recorded before.
        if (Data.IsExtraWord(word, out bool extraed))
            return RecordExtraWord(word);

        if (extraed)
        {
            LinkWordPart.ShowLinkPartRight();
            BottomPart.ExtraFinishedAnimation();
        }
        else
        {
            LinkWordPart.ShowLinkPartWrong();
        }

        // A single letter leaves the combo running. Anything longer that gets here ends it, a
        // known extra word included.
        if (word.Length > 1)
            ComboIndex = -1;
        ShowComboGameEffect();
        return extraed ? Verdict.KnownExtraWord : Verdict.Nothing;
    }

    /// <summary>
    /// Adds one to the combo master's total and leaves the combo as it is. The word that brings the
    /// count to ExtraFullCount empties the jar and pays for it.
    /// </summary>
    private Verdict RecordExtraWord(string word)
    {
        Data.AddTaskCount(TaskKind.ExtraWord, word);
        ComboMaterCombo++;
        ShowComboMasterComboPart(1, isCombo: false);
        LinkWordPart.ShowLinkPartRight();
        if (Data.GetExtraCount() < Data.ExtraFullCount)
            return Verdict.NewExtraWord;

        Data.ClearExtraCount();
        Goods.Grant(DropKind.Coin, FullJarCoins, "level:word:extra");
        return Verdict.ExtraWordFillsJar;
    }

    private void RecordWord(string word, IReadOnlyList<GridLetter> letters)
    {
        bool endsReveal = word.IsSameWord(MagicWord);
        // Three words in a row take the index from -1 to 0, 1 and 2, add 1 + 2 + 3 = 6 to the
        // combo master's total and make the longest row 3. The sums come before ShowComboPart,
        // which announces them.
        ComboIndex++;
        ComboMaterCombo += ComboIndex + 1;
        MaxComboNum = Math.Max(MaxComboNum, ComboIndex + 1);
        bool finishgame = Data.AddFinalWord(word, ColorIndex, ComboIndex, isMagic: false);
        ShowLinkPartRight(word, finishgame, letters);
        ShowComboGameEffect();
        ShowComboPart();
        if (endsReveal)
            ClearReveal();
        if (word.IsSameWord(BurshWord))
            ClearHint();
    }

    private void ShowLinkPartRight(string linkWord, bool isFinishGame, IReadOnlyList<GridLetter> LinkLetters)
    {
        foreach (var task in (ReadOnlySpan<TaskKind>)[TaskKind.RightWord, TaskKind.BeginOrEndLetter, TaskKind.ContainLetter])
            Data.AddTaskCount(task, linkWord);
        if (Kind == LevelKind.Daily)
            DailyLevelPart.OnWordFound(linkWord, isFinishGame, LinkLetters);
        else
            LinkWordPart.ShowLinkPartRight();
    }

    /// <summary>
    /// Pays by kind of level: time in a reward level, and in a normal one a coin if isZFJCoin is
    /// set or else a medal. In a daily level nothing is paid here.
    /// </summary>
    private void CollectMark(GridLetter tile)
    {
        if (Kind == LevelKind.Reward)
        {
            WordGridPart.RewardClockLetter = null;
            RewardLevelTime.AddTimeEvent(tile);
        }
        else if (Kind == LevelKind.Normal && isZFJCoin)
        {
            Data.AddCoinCount(1);
            TopBar.ShowLetterCoinFlyEffect(tile.CoinObject.WorldPosition);
        }
        else if (Kind == LevelKind.Normal)
        {
            AddWordRaceCount(tile);
        }
    }

    /// <summary>Draws the next word's colour. None repeats in a level until all have been used.</summary>
    private void RefreshLinkColor()
    {
        LogCounts();
        var all = Enumerable.Range(0, Themes.LinkColors.Count);
        // Emptying the used list first leaves Pick something to choose from. With three colours
        // and 0 and 2 used, only 1 can come; after that all three are open again.
        if (!all.Except(UsedColorIndex).Any())
            UsedColorIndex.Clear();
        ColorIndex = Host.Random.Pick([.. all.Except(UsedColorIndex)]);
        UsedColorIndex.Add(ColorIndex);
        CurrentColor = GetCurrentWordColor();
        LogCounts();

        void LogCounts() => Log.Debug($"------link colours: {LevelData.LinkColor.Count} found, {UsedColorIndex.Count} used");
    }
}
