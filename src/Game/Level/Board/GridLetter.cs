using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>One tile of the board. It keeps its letter for life: a shuffle only moves it to another cell.</summary>
public sealed partial class GridLetter : Node
{
    private readonly GameController game;

    /// <summary>The cell holds no letter, and the tile is hidden.</summary>
    public bool isNull => ThisInfo is null;

    public bool isLink { get; set; }

    /// <summary>It carries a coin, a medal, a clock or a butterfly.</summary>
    public bool isSpecial { get; private set; }

    /// <summary>The reveal prop has uncovered it.</summary>
    public bool isMagic { get; set; }

    public bool isFinish { get; private set; }

    /// <summary>The tutorial has raised it above its dim layer.</summary>
    public bool isGuide { get; private set; }

    /// <summary>It was in the chain already, so it does not bump again.</summary>
    public bool normalLink { get; set; }

    public LetterInfo? ThisInfo { get; private set; }
    public string Letter => ThisInfo?.WordLetter ?? "";
    public int WordLetterIndex { get; private set; } = -1;
    public GridCell LetterPos { get; private set; }
    public float currentSize { get; private set; }

    /// <summary>The middle of its cell, in the grid's space.</summary>
    public Vector2 Home => new Vector2(LetterPos.X + 0.5f, LetterPos.Y + 0.5f) * currentSize;

    /// <summary>Where a press takes the tile, in the grid's space. It stands still while the tile bumps or shakes.</summary>
    public Rect LetterCollider => new(Home - new Vector2((currentSize / 2) - 1), Home + new Vector2((currentSize / 2) - 1));

    public bool IsUsable => !isNull && !isFinish;

    /// <summary>Sets the tile up for a cell of the level's layout.</summary>
    /// <param name="level">The running level.</param>
    /// <param name="pos">The cell.</param>
    /// <param name="size">The side of a tile.</param>
    /// <param name="isSetSize">False in a shuffle, where the tile keeps its colour until it has landed.</param>
    /// <param name="clockLetter">The letter that carries a bonus level's clock.</param>
    public void InitGridInfo(CurrentLevelData level, GridCell pos, float size, bool isSetSize, LetterInfo? clockLetter = null)
    {
        (LetterPos, currentSize) = (pos, size);
        normalLink = isLink = isMagic = isFinish = false;
        ThisInfo = level.LettersInfo.Find(letter => GridCell.Of(letter) == pos);
        if (ThisInfo is null)
        {
            InitNullGridInfo();
            return;
        }

        WordLetterIndex = level.EntryOf(ThisInfo.Word)!.Letters.IndexOf(ThisInfo);
        LetterText.Text = Letter.ToUpperInvariant();
        RightEffect.Hide();
        MagicEffect.Hide();
        SetCanvsSortOrder(false);
        SetLetterSize();
        InitMarks(level, hasClock: ThisInfo == clockLetter);
        Wear(LetterImage.Color, LetterText.Color);
        if (isSetSize)
            SetLetterNormal();
    }

    public void InitNullGridInfo()
    {
        (ThisInfo, WordLetterIndex, LetterText.Text) = (null, -1, "");
        Hide();
    }

    public void SetLetterNormal()
    {
        if (!IsUsable)
            return;
        isLink = false;
        if (isMagic)
            Light();
        else
            Wear(GameController.DefalutColor, TextColors[0]);
    }

    public void SetLetterLinked()
    {
        if (!IsUsable)
            return;
        if (!normalLink)
            this.Pop(1.1f, 0.1f, 0.1f);
        isLink = true;
        Light();
    }

    public void SetLetterMagic() => isMagic |= IsUsable;

    public void ShowLetterMagicEffect()
    {
        MagicEffect.Replay();
        Light();
    }

    /// <summary>The found look of a word that has just been traced.</summary>
    public void LinkLetterRight(RibbonShape shape)
    {
        hasButterfly = false;
        SetLetterFinished(shape, game.CurrentColor);
        RightEffect.Replay();
        Run(Celebrate());
    }

    public void SetLetterFinished(RibbonShape shape, Color finishColor)
    {
        (isFinish, isLink) = (true, false);
        HideMarks();
        Wear(finishColor, TextColors[1], shape);
    }

    public void LinkWrongAniamtion() => this.Wobble(11, 0.06f, 0.1f).Then(Settle);

    /// <summary>The normal look, unless a newer chain has taken the tile meanwhile.</summary>
    public void Settle()
    {
        if (!isLink)
            SetLetterNormal();
    }

    /// <summary>Raises the tile above the tutorial's dim layer, or puts it back.</summary>
    public void SetCanvsSortOrder(bool isAdd)
    {
        isGuide = isAdd;
        SortingOrder = isAdd ? DrawOrder.Spotlit : DrawOrder.Tile;
        ButterflyObject.SortingOrder = isAdd ? DrawOrder.AboveSpotlit : DrawOrder.Mark;
    }

    public void IsShowDirObject(bool show) => CornerPiece.Alpha = show ? 1 : 0;

    private void Light() => Wear(game.CurrentColor, TextColors[1]);

    private IEnumerable<Step> Celebrate()
    {
        SortingOrder = DrawOrder.Lifted;
        yield return Wait(0.2f);
        yield return this.Pop(1.1f, 0.16f, 0.16f);
        SortingOrder = DrawOrder.Tile;
    }
}
