using LetterMeadow.Game.Quiz;

namespace LetterMeadow.Playtest;

/// <summary>
/// Fails a run that logs an error or stands still. Progress is a word found, a level finished, a second of a countdown, a quiz
/// question judged, or a panel or scene that has not been in front since one of those: going round in circles is standing still.
/// </summary>
internal sealed class Watchdog(Player player)
{
    private const double Patience = 15;
    private const double Limit = 60;

    private readonly HashSet<Type> placesSeen = [];
    private (int Level, int Words, int Countdown, int Score, int Hearts) standing;
    private double scoredAt;
    private double progressAt;

    /// <summary>It is time to stop looking around.</summary>
    public bool IsImpatient => player.Time - scoredAt > Patience;

    public void Reset()
    {
        placesSeen.Clear();
        scoredAt = progressAt = player.Time;
    }

    public void Check()
    {
        if (player.Log.Errors is [var error, ..])
            throw new PlaytestException($"The game logged an error: {error}");

        var quiz = player.Runtime.Scene as QuizController;
        var countdown = player.Runtime.Scene is GameController { Kind: LevelKind.Reward } ? player.SecondsLeft : 0;
        var now = (Data.GetCurrentLevel(), Data.CurrentLevel.FinalWords.Count, countdown, quiz?.GetScore() ?? 0, quiz?.m_nPower ?? 0);
        if (now != standing)
            Reset();
        standing = now;

        var place = player.TopPanel ?? player.Runtime.Scene!;
        if (placesSeen.Add(place.GetType()))
            progressAt = player.Time;
        if (player.Time - progressAt > Limit)
            throw new PlaytestException($"No progress for {Limit} s in {place}, which offers: {string.Join(", ", player.Buttons)}.");
    }
}
