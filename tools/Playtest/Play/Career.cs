using LetterMeadow.Game.Quiz;

namespace LetterMeadow.Playtest;

/// <summary>A new player's weeks with the game: the bot plays a day's levels, with breaks and outages, and comes back the next day.</summary>
internal sealed class Career : IDisposable
{
    public const string OptionalUpdate = """{ "APP_CFG_UPDATE": { "NeedUpdate": true, "DayLimited": 1 } }""";

    private readonly Random random;
    private readonly LocalCloud cloud = LocalCloud.InMemory();
    private int levelsLeftToday;

    public Career(CountryType language, int seed, Screen? screen = null)
    {
        random = new(seed);
        levelsLeftToday = DrawDaysLevels();

        // The themes and the quiz are reached only with the developer setting.
        Player = new(new() { Settings = new() { Language = language, IsDeveloper = true }, Random = new(seed), Cloud = cloud, Screen = screen });
        Bot = new(Player, random);
        Bot.Moved += MendNetwork;
    }

    public Player Player { get; }

    public Bot Bot { get; }

    /// <summary>The game is never closed, only minimised.</summary>
    public bool StaysOpen { get; init; }

    public int Days { get; private set; } = 1;

    public int LevelsFinished => Data.GetCurrentLevel() - (Data.IsLastLevelSettled ? 0 : 1);

    public void PlayLevel()
    {
        Bot.FinishLevel();
        if (--levelsLeftToday == 0)
            Sleep();
        else if (random.Next(30) == 0)
            TakeBreak(TimeSpan.FromMinutes(random.Next(5, 60)));
        else if (random.Next(12) == 0)
            Player.Platform.IsOnline = !Player.Platform.IsOnline;
    }

    /// <summary>The trivia twice, since its two boards take turns.</summary>
    public void PlayQuiz()
    {
        Bot.PlayQuiz(QuizType.Grammar);
        for (var game = 0; game < 2 && Data.GetCurrentLevel() >= QuizManager.QuizIntelligenceLevel; game++)
            Bot.PlayQuiz(QuizType.Intelligence);
    }

    public void Dispose()
    {
        Player.Dispose();
        cloud.Dispose();
    }

    private int DrawDaysLevels() => random.FromTo(8, 24);

    private void MendNetwork() => Player.Platform.IsOnline |= Player.TopPanel is NetworkPanel;

    private void Sleep()
    {
        if (++Days == 3)
            cloud.Publish(OptionalUpdate);
        levelsLeftToday = DrawDaysLevels();
        var now = Player.Machine.Clock.Now;
        TakeBreak(now.Date.AddDays(1).AddHours(random.Next(7, 18)) - now);
    }

    private void TakeBreak(TimeSpan length)
    {
        // The level that has just been finished is seen out first.
        Bot.PlayUntil(() => Player.Runtime.Scene is not SceneBase { IsSettling: true });
        Player.Runtime.SetPaused(true);
        Player.Machine.Clock.Now += length;
        Player.Runtime.SetPaused(false);

        if (!StaysOpen)
            Player.Restart();
    }
}
