namespace LetterMeadow.Playtest;

/// <summary>A copy of everything that a player has stored, and the time at which it was taken.</summary>
internal sealed record SavedGame(IReadOnlyDictionary<string, object> Values, DateTime Time)
{
    /// <summary>By this level every event has begun, and the flower and the race have ended once.</summary>
    private const int LevelsWithNews = 130;

    private const int ClosingLevels = 8;

    /// <summary>A save from before each level of one career, always the same. It leaps from where the news ends to the closing levels.</summary>
    public static IEnumerable<SavedGame> AlongTheGame()
    {
        using var career = new Career(CountryType.English, seed: 1);
        yield return new(new Dictionary<string, object>(), career.Player.Machine.Clock.Now);
        while (!Data.IsLastLevelSettled)
        {
            if (career.LevelsFinished == LevelsWithNews)
            {
                career.Player.Restart();
                Saves.SkipTo(Data.GetLevelDataCount() - ClosingLevels);
            }

            career.PlayLevel();
            yield return new(career.Player.Machine.Preferences.Values.ToDictionary(), career.Player.Machine.Clock.Now);
        }
    }

    /// <summary>A computer that holds this save.</summary>
    public Machine Restore(int seed, bool isDeveloper, LocalCloud? cloud = null)
    {
        var machine = new Machine { Settings = new() { IsDeveloper = isDeveloper }, Clock = new() { Now = Time }, Random = new(seed), Cloud = cloud };
        foreach (var (key, value) in Values)
            machine.Preferences.Values[key] = value;
        return machine;
    }
}
