using LetterMeadow.Game.Home.Events;

namespace LetterMeadow.Playtest;

// The daily challenge.
public sealed partial class Player
{
    /// <summary>A player who has just opened today's daily level.</summary>
    /// <param name="number">The daily level's number; the first has the tutorial.</param>
    /// <param name="stars">The stars that this month's photo holds already.</param>
    /// <param name="arrange">Changes the save further before the scene opens.</param>
    /// <param name="machine">The computer; by default a new one.</param>
    public static Player AtDailyLevel(int number, int stars = 0, Action? arrange = null, Machine? machine = null)
    {
        return AtLevel(45, Arrange, machine);

        void Arrange()
        {
            (StateKeys.Daily.Level.Value, StateKeys.Daily.SavedLevel.Value) = (number, "");
            if (number > 1)
                Data.SetShowedFirstFinishDaily();
            Data.CurrentKind = LevelKind.Daily;
            Data.InitDailyLevelInfo();
            MonthlyPhoto.Current.AddStars(stars);
            arrange?.Invoke();
        }
    }

    /// <summary>Waits for the butterflies to settle and any tutorial step to come, then finds their word.</summary>
    public void CatchButterflies()
    {
        WaitUntil(() => Runtime.Find<GameController>() is { IsInPlay: true, LevelData.ButterflyWord.Length: > 0 }, what: "butterflies");
        Wait(0.5f);
        if (Level.GuidePart is { IsShown: true, MoveLetters: [] })
            CloseTutorialStep();
        FindWord(Level.LevelData.ButterflyWord!);
    }

    /// <summary>Wins all three stars, and returns in the frame in which the calendar opens.</summary>
    public void WinDailyLevel()
    {
        do
            CatchButterflies();
        while (!Level.LevelData.IsComplete);
        WaitFor<DailyFinishPanel>(settle: 0);
    }

    /// <summary>Waits until the calendar's last star has landed.</summary>
    public void WaitForStars() => WaitUntil(() => Runtime.Find<DailyFinishPanel>() is { IsShown: true, canclick: true }, what: "the stars");
}
