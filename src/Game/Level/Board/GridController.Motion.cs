/*
 * Runs the board's timed movements: the tiles' entry, the shuffle, the exit, and the arrival of
 * coins or medals. The public methods start steps and return at once, while the iterator methods
 * carry each sequence on. The entry and the shuffle are kept in fields so that leaving the scene
 * can stop them. A shuffle first gives the tiles their new cells and size, then animates them from
 * their old look to their new Home.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

public sealed partial class GridController
{
    private Step? entry, shuffle;

    public bool IsShuffling => shuffle is { IsRunning: true };

    /// <summary>Raises the tiles from below the screen, then has the controller start the level.</summary>
    public void SetGridPosition()
    {
        if (tiles.Count == 0)
            return;
        // Tiles are created at scale 0, so they are given full size here, already below the
        // screen.
        foreach (var tile in tiles)
            tile.Scaled(1).At(tile.Home - new Vector2(0, DropOf(tile)));
        entry = Run(MoveGridLetter());
    }

    /// <summary>The shuffle: every letter whirls to its cell in the next layout.</summary>
    public void RefreshGridEvent()
    {
        Log.Debug($"---------color--0---count---{LevelData.LinkColor.Count}");
        Data.RefreshGridEvent();
        RefreshEffect.Replay();
        // The gate follows the whole step, including its closing wait, so input stays shut for
        // about 2.1 seconds.
        CloseGateDuring(shuffle = Run(Shuffle()));
    }

    /// <summary>Drops the tiles out of the screen, and runs the action shortly before the last is gone.</summary>
    public void LeaveSceneGridLetter(Action LeaveEvent)
    {
        // A running entry or shuffle would go on placing the tiles while they fall, and the entry
        // would still reach BottomPartAnimation.
        entry?.Kill();
        shuffle?.Kill();
        // A shuffle puts tiles without a letter at (-1, -1), which would distort the times below.
        var letters = tiles.FindAll(tile => tile.LetterPos.X >= 0);
        var (lastColumn, lastRow) = (letters.Max(tile => tile.LetterPos.X), letters.Max(tile => tile.LetterPos.Y));
        foreach (var tile in letters)
            tile.MoveBy(0, -DropOf(tile), FallTime(tile));
        After(Math.Max(0, letters.Max(FallTime) - 0.6f), LeaveEvent);

        // The top right tile falls fastest. With last column and row 5, it takes 0.4 seconds and
        // the bottom left one 1.4, so the action runs after 0.8.
        float FallTime(GridLetter tile) => ((lastColumn - tile.LetterPos.X + lastRow - tile.LetterPos.Y) * 0.1f) + 0.4f;
    }

    /// <summary>Brings in the coins or medals, on the level's first visit.</summary>
    public void FlySpecialCoinOrMadelLetter(Action? FlyOverEvent = null)
    {
        var SpecialLetters = tiles.FindAll(tile => tile.isSpecial);
        if (SpecialLetters.Count == 0 || Data.IsEnteredTheLevel(LevelData.LevelId))
        {
            FlyOverEvent?.Invoke();
            return;
        }

        if (game.isZFJCoin)
        {
            Run(FlyPlane(FlyOverEvent));
            Run(DropCoins(SpecialLetters));
        }
        else
        {
            SpecialLetters.ForEach(tile => tile.ShowMedalObject());
        }

        Data.SetEnteredTheLevel(LevelData.LevelId);
    }

    /// <summary>
    /// Columns further right start lower, 1000 for column 0 and 1300 for column 3, which slants the
    /// rising grid.
    /// </summary>
    private static float DropOf(GridLetter tile) => (tile.LetterPos.X * 100) + 1000;

    private IEnumerable<Step> MoveGridLetter()
    {
        yield return Wait(0.75f);
        int columns = LevelData.GridSizeX;
        float longest = RiseTime(columns - 1);
        for (int column = 0; column < columns; column++)
            After(column * longest / columns, () => PlaySound(AudioEffect.ShowGrid));
        yield return All(tiles.Select(tile => tile.MoveTo(tile.Home, RiseTime(tile.LetterPos.X))));
        game.BottomPartAnimation();

        static float RiseTime(int column) => 0.4f + (0.02f * column);
    }

    private IEnumerable<Step> Shuffle()
    {
        yield return Wait(0.3f);
        var (oldSize, oldOrigin) = (currentSize, GridParent.Position);
        // This changes currentSize and the parent's position, so the old values have to be read
        // before it.
        InitRefreshLetterGrid();
        var letters = tiles.FindAll(tile => !tile.isNull);
        foreach (var tile in letters)
        {
            // The tile has its new size and parent position already; it starts from how it looked before.
            tile.Position += oldOrigin - GridParent.Position;
            tile.Scale = oldSize / currentSize;
        }

        yield return All([Wait(0.8f), .. letters.SelectMany(Whirl)]);
        foreach (var tile in letters)
        {
            // A full turn looks upright but leaves -360 behind, and the next shuffle would then
            // have nothing to turn.
            tile.Rotation = 0;
            tile.SetLetterNormal();
            tile.IsShowDirObject(true);
        }

        yield return Wait(1);

        static Step[] Whirl(GridLetter tile) => [tile.MoveTo(tile.Home, 0.7f), tile.RotateTo(-360, 0.68f), tile.ScaleTo(1, 0.6f)];
    }

    private void InitRefreshLetterGrid()
    {
        MeasureTiles();
        // The clock's letter must be looked up before the loop, because InitGridInfo replaces the
        // ThisInfo that it is compared with.
        if (tiles.Find(tile => !tile.isNull && tile.ThisInfo == RewardClockLetter) is { } clockTile)
            RewardClockLetter = NewPlaceOf(clockTile);
        foreach (var tile in tiles)
        {
            tile.IsShowDirObject(false);
            var cell = tile.isNull ? new GridCell(-1, -1) : GridCell.Of(NewPlaceOf(tile));
            tile.InitGridInfo(LevelData, cell, currentSize, isSetSize: false, RewardClockLetter);
            tile.SendToBack();
        }

        Log.Debug("----------Refresh----------");
        // InitGridInfo has cleared isFinish and isMagic, so found words and revealed letters can
        // be restored only after the loop.
        InitLetterFinishMagic();

        // Word and letter index survive a shuffle, so they lead from the old entry to the same
        // letter's new cell.
        LetterInfo NewPlaceOf(GridLetter tile) => LevelData.EntryOf(tile.ThisInfo!.Word)!.Letters[tile.WordLetterIndex];
    }

    private IEnumerable<Step> FlyPlane(Action? arrived)
    {
        ZHIFEIJIObject.At(ZFJStartPiont).Show();
        PlaySound(AudioEffect.PaperPlaneMove);
        yield return ZHIFEIJIObject.MoveXTo(ZFJEndPiont.X, 1, Ease.Linear);
        arrived?.Invoke();
        yield return ZHIFEIJIObject.MoveXTo(ZFJEndPiont.X - 20, 3);
        ZHIFEIJIObject.Hide();
    }

    private IEnumerable<Step> DropCoins(List<GridLetter> letters)
    {
        // Each call returns when its coin lands, so the wait ends just after the last one and all
        // coins tuck in together.
        yield return Wait(letters.Max(tile => tile.ShowLetterCoin(ZFJStartPiont.Y, PassedAt(tile) + 0.35f)) + 0.01f);
        letters.ForEach(tile => tile.SetLetterCoinMove());

        // The plane crosses in one second at constant speed, so the share of the way is also the
        // time in seconds: at x = 200 it is (400 - 200) / 800 = 0.25.
        static float PassedAt(GridLetter tile) => (ZFJStartPiont.X - tile.WorldPosition.X) / (ZFJStartPiont.X - ZFJEndPiont.X);
    }
}
