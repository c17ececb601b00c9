/*
 * Launches the given program repeatedly, then measures the last instance at rest and minimised.
 */
namespace LetterMeadow.Playtest;

/// <summary>What only the real program can show.</summary>
internal static class WindowBench
{
    private const int Launches = 9;

    private static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(10);

    public static void Run(Report report, string program)
    {
        using var game = new RealGame(program);
        var launches = new List<double>();
        for (var i = 0; i < Launches; i++)
        {
            // Killing comes before launching, so the last instance is still running for the
            // measurements after the loop.
            game.Kill();
            launches.Add(game.Launch().TotalSeconds);
        }

        report.Add($"launch to first frame {game.DrawingMethod}, median of {Launches}", Report.Median(launches), 0.5, "s");

        Thread.Sleep(IdleTime);
        report.Add("memory of the program, at rest after its launch", game.WorkingSetMegabytes, 200, "MB");
        game.Minimise();
        // Two seconds pass first, so that the work of minimising stays out of the share.
        Thread.Sleep(IdleTime / 5);
        var before = game.ProcessorTime;
        Thread.Sleep(IdleTime);
        // 0.2 s of processor time in 10 s gives 2%, which still meets the limit.
        report.Add("share of a core while minimised", 100 * (game.ProcessorTime - before) / IdleTime, 2, "%");
    }
}
