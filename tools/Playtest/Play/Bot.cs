using LetterMeadow.Game.Home;
using LetterMeadow.Game.Quiz;

namespace LetterMeadow.Playtest;

/// <summary>
/// Plays by pointer from wherever the game stands. It keeps no plan: each move looks at what is in front and picks by
/// <see cref="Habits"/>. A move fails on a logged error, and when the game has not moved on for a minute.
/// </summary>
public sealed partial class Bot(Player player, Random random)
{
    private const int PressesWhileNew = 3;

    private readonly Dictionary<(Type Place, string Button), int> presses = [];
    private readonly Watchdog watchdog = new(player);
    private string[] wishes = [];

    /// <summary>Raised after every move.</summary>
    public event Action? Moved;

    private bool IsInAHurry => watchdog.IsImpatient || wishes.Length > 0;

    /// <summary>Plays until the current level is behind it. Behind the last level there is only the home screen.</summary>
    public void FinishLevel()
    {
        PlayUntil(() => player.Runtime.Scene is SceneBase);
        var level = Data.GetCurrentLevel();
        PlayUntil(() => Data.GetCurrentLevel() > level || (Data.IsLastLevelSettled && player.Runtime.SceneName == SceneNames.Home));
    }

    /// <summary>Gets to the home screen and through its pop-ups.</summary>
    public void GoHome() => PlayUntil(() => HomeScene.instance is { isCanClick: true } && player.TopPanel is null, Habits.WaysHome);

    /// <summary>Plays one game of the quiz, on a machine with the developer setting.</summary>
    public void PlayQuiz(QuizType type)
    {
        GoHome();
        PlayUntil(() => player.Runtime.SceneName == SceneNames.Quiz, [$"{type}", "OnQuizButtonClick", "OnVideoButtonClick", .. Habits.WaysHome]);
        PlayUntil(() => player.Runtime.SceneName == SceneNames.Home);
    }

    /// <summary>Plays until the condition holds. It presses the wished-for buttons whenever it can, and wastes no time meanwhile.</summary>
    public void PlayUntil(Func<bool> isDone, params string[] wishedFor)
    {
        wishes = wishedFor;
        watchdog.Reset();
        while (!isDone())
        {
            Move();
            player.Wait(random.Between(0.1f, 0.7f));
            watchdog.Check();
            Moved?.Invoke();
        }
    }

    /// <summary>Does one thing, or nothing when the game is busy.</summary>
    public void Move()
    {
        switch (player.TopPanel ?? player.Runtime.Scene)
        {
            case LoginSheet { AccountName: "" } sheet:
                player.Click(sheet.NameField.WorldPosition);
                player.Runtime.Keyboard.Type("Robin");
                break;
            case GameController level:
                PlayIn(level);
                break;
            case QuizController quiz:
                Answer(quiz);
                break;
            case HomeScene { isCanClick: false }:
                break;
            case { } place:
                PressAButton(place);
                break;
        }
    }

    private static (Type, string) KeyOf(Node place, Button button) => (place.GetType(), button.Name);

    private bool Chance(double share) => random.NextDouble() < share;

    /// <summary>Draws among the buttons that can be pressed, and doing nothing, by their appeal.</summary>
    private bool PressAButton(Node place, double appealOfNothing = Habits.Usual)
    {
        // A race of random times, of which the shortest wins: only the winners need a hit test.
        var patience = TimeFor(appealOfNothing);
        var chosen = place.Descendants().OfType<Button>()
            .Where(button => button is { IsActiveInTree: true, IsEnabled: true })
            .Select(button => (Button: button, Time: TimeFor(AppealOf(place, button))))
            .Where(entry => entry.Time < patience)
            .OrderBy(entry => entry.Time)
            .FirstOrDefault(entry => player.CanPress(entry.Button)).Button;
        if (chosen is null)
            return false;
        presses[KeyOf(place, chosen)] = presses.GetValueOrDefault(KeyOf(place, chosen)) + 1;
        player.Click(chosen.WorldBounds.Centre);
        return true;

        double TimeFor(double appeal) => -Math.Log(random.NextDouble()) / appeal;
    }

    private double AppealOf(Node place, Button button) => Habits.AppealOf(place, button) switch
    {
        _ when wishes.Contains(button.Name) => double.MaxValue,
        >= Habits.Onward => Habits.Onward,
        Habits.Never => Habits.Never,
        _ when IsInAHurry => Habits.Never,
        _ when presses.GetValueOrDefault(KeyOf(place, button)) < PressesWhileNew => Habits.Novelty,
        var appeal => appeal,
    };

    private void Answer(QuizController quiz)
    {
        if (quiz.Board is not { BtArray: [{ IsEnabled: true }, ..] } board || PressAButton(quiz, appealOfNothing: 30))
            return;
        if (Chance(0.1) && !IsInAHurry)
        {
            // Longer than a question is open.
            player.Wait(11);
            return;
        }

        var right = board.BtTextArray.Index().FirstOrDefault(label => label.Item.Text == QuizManager.instance.CurrentQuizItem.answer[0]).Index;
        player.Click((Chance(0.4) && !IsInAHurry ? board.BtArray[right] : random.Pick(board.BtArray)).WorldBounds.Centre);
    }
}
