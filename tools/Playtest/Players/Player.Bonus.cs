namespace LetterMeadow.Playtest;

// Playing a bonus level.
public sealed partial class Player
{
    public int SecondsLeft => Level.RewardLevelTime.CurrentTime;

    /// <summary>A player to whom the first bonus level is being offered.</summary>
    public static Player AtBonusOffer(Action? arrange = null, Machine? machine = null)
    {
        var player = AtLevel(61, Saves.MakeBonusOfferDue + arrange, machine);
        player.WaitFor<RewardLevelPanel>();
        return player;
    }

    public void AcceptBonusOffer()
    {
        Click("OnPlayButtonClick");
        WaitUntil(() => Level.Kind == LevelKind.Reward);
    }

    /// <summary>Finds words until only so many are left.</summary>
    public void FindAllWordsBut(int count)
    {
        while (Level.LevelData.UnfoundWords.Count() > count)
            FindNextWord();
    }

    public void WaitForSecondsLeft(int seconds) => WaitUntil(() => SecondsLeft <= seconds, limit: SecondsLeft + 10);

    public GridLetter WaitForClockLetter()
    {
        WaitUntil(() => Board.RewardClockLetter is not null, limit: SecondsLeft + 10);
        return Board.GridLetters.Single(tile => tile.isSpecial);
    }
}
