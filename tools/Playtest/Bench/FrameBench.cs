namespace LetterMeadow.Playtest;

/// <summary>What frames cost, drawn in software on one core.</summary>
internal sealed class FrameBench(Screen screen) : ICamera
{
    /// <summary>Among the largest boards, under falling snow.</summary>
    private const int BusyLevel = 389;

    private const int WarmUpWidth = 54;
    private const int WarmUpHeight = 96;

    public CountryType Language => CountryType.English;

    public Screen Screen => screen;

    public static void Run(Report report)
    {
        using var screen = new Screen();
        var bench = new FrameBench(screen);
        bench.EveryScreen(report);
        bench.RestingBoard(report);
        bench.SceneChanges(report);
    }

    public void Shoot(Player player, string name)
    {
        // The frames that lead up to the pictures are what is measured.
    }

    // The albums pass through every screen and dialog, first sight of their art included. The published game is compiled ahead
    // of time and this build is not, so the albums are first played on a screen too small to fill any cache at the sizes that
    // are measured: the frames then hold the game's own work, not the compiler's.
    private void EveryScreen(Report report)
    {
        using (var warmUp = new Screen(WarmUpWidth, WarmUpHeight))
        {
            foreach (var album in Album.All())
                album.Fill(new FrameBench(warmUp));
        }

        var logic = new List<double>();
        foreach (var album in Album.All())
        {
            var frames = Measure(() => album.Fill(this));
            logic.AddRange(frames.Select(frame => frame.Logic));
            var slow = Report.Percentile(frames.Select(frame => frame.Whole), 0.99);
            report.Add($"{album.Name}: 99% of {frames.Count} frames take under", slow, 16, "ms");
        }

        report.Add("a frame's logic, median", Report.Median(logic), 0.2, "ms");
    }

    private void RestingBoard(Report report)
    {
        using var player = Player.AtLevel(BusyLevel, machine: new() { Screen = screen });
        player.WaitForBoard();
        player.Wait(10);
        var resting = Measure(() => player.Wait(10));

        var background = player.Level.BackImage.Sprite;
        player.Runtime.Root.HideChildren();
        player.Runtime.Keep(new Node { new Backdrop(background), new Veil(Palette.Dim) });
        var bare = Measure(() => player.Wait(10));

        var (board, veiled) = (Report.Median(resting.Select(frame => frame.Whole)), Report.Median(bare.Select(frame => frame.Whole)));
        report.Add($"resting board ({board:0.##} ms) against dimmed background ({veiled:0.##} ms)", board / veiled, 10, "times");
        report.Add($"allocated in {resting.Count} frames of a resting board", resting.Sum(frame => frame.Bytes), 0, "bytes");
    }

    private void SceneChanges(Report report)
    {
        using var player = Player.AtLevel(BusyLevel, machine: new() { Screen = screen });
        GoHomeAndBack();
        var frames = Measure(() =>
        {
            for (var i = 0; i < 5; i++)
                GoHomeAndBack();
        });
        report.Add("slowest of 10 scene changes", frames.Where(frame => frame.ChangedScene).Max(frame => frame.Whole), 50, "ms");

        void GoHomeAndBack()
        {
            player.WaitForBoard();
            player.Click("OnReturnButtonClick");
            player.WaitForScene(SceneNames.Home);
            player.Wait(1.5f);
            player.Click("OnStartButtonClick");
            player.WaitForScene(SceneNames.Game);
        }
    }

    private List<FrameCost> Measure(Action play)
    {
        screen.Frames.Clear();
        play();
        return [.. screen.Frames];
    }
}
