namespace LetterMeadow.Playtest;

// Moves in the level scene. It presses nothing while the board is taken away, so it cannot walk out of a level that is stuck.
public sealed partial class Bot
{
    private List<GridLetter> lastChain = [];

    /// <summary>In these levels it spends all it has, which brings the offers for a player who is short.</summary>
    private static bool IsOnASpree => Data.GetCurrentLevel() is >= 13 and <= 16;

    private void PlayIn(GameController level)
    {
        if (level.GuidePart is { IsShown: true, MoveLetters: [] })
            player.CloseTutorialStep();
        else if (level.DaliyFinishPart.IsShown)
            PressAButton(level.DaliyFinishPart);
        else if (level.IsSettling)
            PressAButton(level, appealOfNothing: Habits.Onward);
        else if (level.WordGridPart is not { isCanLink: true, IsBlocked: false } || IsDawdlingIn(level))
            return;
        else if (level.isGuide)
            player.Trace(level.GuidePart.MoveLetters);
        else if (IsOnASpree && !IsInAHurry && Chance(0.8))
            player.Click(level.BottomPart.Props.First(prop => prop.Kind == DropKind.Magic).WorldPosition);
        else if (!PressAButton(level, appealOfNothing: 40))
            player.Trace(lastChain = ChooseChain(level));
    }

    /// <summary>Of three bonus levels it lets one run out, plays one to the last seconds, for the clock letter, and wins one quickly.</summary>
    private bool IsDawdlingIn(GameController level) =>
        level is { Kind: LevelKind.Reward, isGuide: false, LevelData: var data } && data.FinalWords.Count >= 0.6 * data.WordsInfo.Count
        && player.SecondsLeft > (data.LevelId % 3) switch { 0 => -1, 1 => 5, _ => int.MaxValue };

    private List<GridLetter> ChooseChain(GameController level)
    {
        var open = level.WordGridPart.OpenWords.Select(entry => entry.Word).ToList();
        var word = open.Find(word => word == level.LevelData.ButterflyWord && Chance(0.9)) ?? random.Pick(open);
        var tiles = level.WordGridPart.TilesOf(word);
        if (IsInAHurry || Chance(0.85))
            return tiles;
        if (Chance(0.3) && lastChain is [{ IsDestroyed: false }, ..])
            return lastChain;

        // A stroll over the board that spells an extra word, or else a slip.
        var extra = Enumerable.Range(0, random.Next(200)).Select(_ => Stroll(level.WordGridPart)).FirstOrDefault(IsExtraWord);
        return extra ?? tiles[..^1];

        bool IsExtraWord(List<GridLetter> chain) =>
            string.Concat(chain.Select(tile => tile.Letter)) is var spelt && Data.CurrentExtraInfo.ExtraWords.Contains(spelt);
    }

    private List<GridLetter> Stroll(GridController board)
    {
        List<GridLetter> chain = [random.Pick(board.GridLetters.Where(tile => tile.IsUsable).ToList())];
        for (var length = random.FromTo(3, 5); chain.Count < length && player.WaysOnFrom(chain).ToList() is [_, ..] ways;)
            chain.Add(random.Pick(ways));
        return chain;
    }
}
