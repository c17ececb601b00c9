namespace LetterMeadow.Playtest;

/// <summary>The process's working set while the bot plays one launch of the game, drawn in software.</summary>
internal static class MemoryBench
{
    public static void Run(Report report)
    {
        using var screen = new Screen { DrawsEvery = 10 };
        using var career = new Career(CountryType.English, seed: 1, screen) { StaysOpen = true };
        career.Bot.Moved += career.Player.ForgetHistory;

        var (early, late) = (MegabytesAt(20), MegabytesAt(220));
        report.Add("memory at level 20", early, 200, "MB");
        report.Add("memory at level 220", late, 200, "MB");
        report.Add("memory's growth from level 20 to level 220", 100 * ((late / early) - 1), 10, "%");

        double MegabytesAt(int level)
        {
            while (Data.GetCurrentLevel() < level)
                career.PlayLevel();

            // What the process holds, not how much garbage happens to wait for the next collection.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            return Environment.WorkingSet / 1e6;
        }
    }
}
