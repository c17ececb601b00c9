using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>The board: a tile for each cell of the running level's layout, and the gate that says when the player may use it.</summary>
public sealed partial class GridController : Node, IUnique
{
    private readonly GameController game;
    private readonly List<GridLetter> tiles = [];

    public static GridController? instance => Runtime.Current.Find<GridController>();

    /// <summary>Row by row from the bottom left, as first built. A daily level that is over has none.</summary>
    public IReadOnlyList<GridLetter> GridLetters => tiles;

    /// <summary>The letter that carries a bonus level's clock, in the layout on show.</summary>
    public LetterInfo? RewardClockLetter { get; set; }

    /// <summary>The side of a tile.</summary>
    public float currentSize { get; private set; }

    /// <summary>The unfound words that can still be traced where they lie.</summary>
    public IEnumerable<WordInfo> OpenWords => LevelData.OpenWords(cell => TileAt(cell) is { isFinish: true });

    /// <summary>Words are left, but found words were traced over a part of each.</summary>
    public bool IsBlocked => !LevelData.IsComplete && !OpenWords.Any();

    private CurrentLevelData LevelData => game.LevelData;

    public GridLetter? TileAt(GridCell cell) => tiles.Find(tile => !tile.isNull && tile.LetterPos == cell);

    /// <summary>The tile under a point of the canvas.</summary>
    public GridLetter? TileUnder(Vector2 world)
    {
        var point = GridParent.ToLocal(world);
        foreach (var tile in tiles)
        {
            if (!tile.isNull && tile.LetterCollider.Contains(point))
                return tile;
        }

        return null;
    }

    /// <summary>A word's own tiles in letter order, wherever shuffles have moved them.</summary>
    public List<GridLetter> TilesOf(string word) =>
        [.. tiles.Where(tile => word.IsSameWord(tile.ThisInfo?.Word)).OrderBy(tile => tile.WordLetterIndex)];

    public void SetLettersNormal() => tiles.ForEach(tile => tile.SetLetterNormal());

    /// <summary>Marks the tiles of the stored reveal and no others. They take their look at the next refresh.</summary>
    public void MarkRevealedLetters()
    {
        tiles.ForEach(tile => tile.isMagic = false);
        game.MagicLetters.ForEach(tile => tile.SetLetterMagic());
    }

    /// <summary>Sends copies of the tiles to the jar, and returns the seconds until the last is there.</summary>
    public float ShowExtraLetters(IReadOnlyList<GridLetter> letters)
    {
        PlaySound(AudioEffect.LinkExtra);
        return letters.Select((tile, i) => ExtraLetterParent.Add(new ExtraLetter(game)).InitExtraLetterInfo(tile, i)).Max();
    }

    protected override void OnFirstFrame()
    {
        if (!game.IsDailyOver)
            InitLetterGrid();
    }

    private void InitLetterGrid()
    {
        MeasureTiles();
        for (int y = 0; y < LevelData.GridSizeY; y++)
        {
            for (int x = 0; x < LevelData.GridSizeX; x++)
            {
                var tile = GridParent.Add(new GridLetter(game).Scaled(0));
                tile.InitGridInfo(LevelData, new(x, y), currentSize, isSetSize: true);
                tiles.Add(tile);
            }
        }

        InitLetterFinishMagic();
    }

    private void MeasureTiles() => currentSize = SizeRange / Math.Max(LevelData.GridSizeX, LevelData.GridSizeY);

    /// <summary>Centres the grid, and restores the found words and the revealed letters.</summary>
    private void InitLetterFinishMagic()
    {
        var area = new Vector2(SizeRange, game.Kind == LevelKind.Daily ? SizeRange : SizeRange + 50);
        var grid = new Vector2(LevelData.GridSizeX, LevelData.GridSizeY) * currentSize;
        GridParent.Position = ParentDefaultPos + Vector2.Max(default, (area - grid) / 2);

        foreach (var (word, color) in LevelData.FinalWords.Zip(LevelData.LinkColor))
            game.Linking.SetLetterFinishState(LevelData.EntryOf(word)!.Letters, Themes.WordColors[color]);
        MarkRevealedLetters();
    }
}
