using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>Turns the player's drag into a chain of tiles, and plays on them what the released chain is judged to be.</summary>
public sealed class LinkController(GameController game) : Node, IUnique
{
    /// <summary>Seconds for which a found word is celebrated before anything follows it.</summary>
    private const float FoundWordSeconds = 1.5f;

    private readonly LetterChain chain = new(cell => game.WordGridPart.TileAt(cell) is { IsUsable: true });

    public static LinkController? instance => Runtime.Current.Find<LinkController>();

    /// <summary>The chain being dragged, in tracing order; empty when there is none.</summary>
    public IReadOnlyList<GridLetter> LinkLetters { get; private set; } = [];

    public bool IsLinkingWord => LinkLetters.Count > 0;

    private GridController Grid => game.WordGridPart;

    /// <summary>Extends or cuts the chain towards the tile, and tells whether it changed.</summary>
    public bool AddSelectedLetter(GridLetter letter)
    {
        if ((game.isGuide && !letter.isGuide) || !chain.Reach(letter.LetterPos))
            return false;
        LinkLetters = [.. chain.Cells.Select(cell => Grid.TileAt(cell)!)];
        return true;
    }

    /// <summary>Lets go of the chain without judging it.</summary>
    public void DropChain()
    {
        if (!IsLinkingWord)
            return;
        TakeChain();
        Grid.SetLettersNormal();
        game.HideLinkWord();
        if (game.isGuide)
            game.GuidePart.SetHandIsShow(true);
    }

    /// <summary>Joins the tiles of a word found just now into a ribbon, and shuffles if that leaves no word to trace.</summary>
    public void SetLetterFinishState(IReadOnlyList<GridLetter> Letters)
    {
        var cells = Letters.Select(tile => tile.LetterPos).ToList();
        foreach (var tile in Letters)
            tile.LinkLetterRight(RibbonShape.GetFinishSprite(tile.LetterPos, cells));
        if (Grid.IsBlocked)
            After(0.55f, ShuffleIfStillBlocked);
    }

    /// <summary>Shows a word found earlier as a ribbon on its own cells.</summary>
    public void SetLetterFinishState(List<LetterInfo> LetterInfos, Color LinkColor)
    {
        var cells = LetterInfos.ConvertAll(GridCell.Of);
        foreach (var cell in cells)
            Grid.TileAt(cell)?.SetLetterFinished(RibbonShape.GetFinishSprite(cell, cells), LinkColor);
    }

    protected override void OnUpdate()
    {
        var pointer = Runtime.Pointer;
        var MousePos = pointer.Position;
        if (!IsLinkingWord)
        {
            if (pointer.WasPressed && Grid.isCanLink)
                Press(Grid.TileUnder(MousePos));
        }
        else if (!Grid.isCanLink)
        {
            DropChain();
        }
        else if (!pointer.IsDown)
        {
            CheckLinkWordIsTrue();
        }
        else if (Grid.TileUnder(MousePos) is { } tile)
        {
            Reach(tile, isStart: false);
        }
    }

    private void Press(GridLetter? tile)
    {
        if (tile is not { IsUsable: true })
            return;
        Reach(tile, isStart: true);

        // Only a release brings the hand back, so a press that starts no chain must leave it alone.
        if (IsLinkingWord && game.isGuide)
            game.GuidePart.SetHandIsShow(false);
    }

    private void Reach(GridLetter tile, bool isStart)
    {
        if (!AddSelectedLetter(tile))
            return;
        Grid.SetLettersNormal();
        game.ShowLinkWord(LinkLetters, isStart);
    }

    /// <summary>Ends the drag at once, so that the next can begin while this one's tiles still play their answer.</summary>
    private IReadOnlyList<GridLetter> TakeChain()
    {
        var letters = LinkLetters;
        LinkLetters = [];
        chain.Clear();
        foreach (var tile in letters)
            tile.isLink = false;
        return letters;
    }

    private void CheckLinkWordIsTrue()
    {
        var letters = TakeChain();
        var verdict = game.CheckLinkWordFinish(letters);
        Run(verdict switch
        {
            Verdict.NewWord => PlayFoundWord(letters),
            Verdict.NewExtraWord or Verdict.ExtraWordFillsJar => PlayExtraWord(letters, verdict == Verdict.ExtraWordFillsJar),
            Verdict.KnownExtraWord => PlayMiss(letters, AudioEffect.ExtraRepeat),
            _ => PlayMiss(letters, AudioEffect.LinkWrong),
        });
    }

    private IEnumerable<Step> PlayFoundWord(IReadOnlyList<GridLetter> letters)
    {
        game.SettleFoundWord(letters);
        if (game.Kind != LevelKind.Normal)
            yield break;
        yield return Wait(FoundWordSeconds + 0.1f);
        game.ContinueWordGuide();
    }

    private IEnumerable<Step> PlayExtraWord(IReadOnlyList<GridLetter> letters, bool extrafull)
    {
        yield return Wait(Grid.ShowExtraLetters(letters));
        game.BottomPart.PlayExtraValueAnimation(extrafull);
    }

    private IEnumerable<Step> PlayMiss(IReadOnlyList<GridLetter> letters, AudioEffect sound)
    {
        if (game.isGuide)
            game.GuidePart.SetHandIsShow(true);
        PlaySound(sound);
        foreach (var tile in letters.Reverse())
        {
            tile.LinkWrongAniamtion();
            yield return Wait(0.03f);
        }

        foreach (var tile in letters)
            tile.Settle();
    }

    private void ShuffleIfStillBlocked()
    {
        if (game.IsInPlay && Grid.IsBlocked && !Grid.IsShuffling)
            Grid.RefreshGridEvent();
    }
}
