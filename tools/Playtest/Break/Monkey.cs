using LetterMeadow.Game.Home;

namespace LetterMeadow.Playtest;

/// <summary>Somebody who presses everything and waits for nothing, on a computer that nothing can be relied on in.</summary>
internal sealed class Monkey
{
    private static readonly TimeSpan[] Leaps =
        [TimeSpan.FromMinutes(5), TimeSpan.FromHours(3), TimeSpan.FromDays(2), TimeSpan.FromDays(40), TimeSpan.FromDays(3000)];

    // One for each thread, so that its pictures are rasterised once and not for every run.
    private static readonly ThreadLocal<Screen> Screens = new(() => new());

    private readonly Player player;
    private readonly Random random;
    private readonly Bot bot;
    private readonly Action[] antics;

    public Monkey(Player player, Random random)
    {
        (this.player, this.random) = (player, random);
        bot = new(player, random);
        (Action Act, int Weight)[] repertoire =
        [
            (() => player.Click(AButton()), 50),
            (() => player.Click(Anywhere()), 20),
            (DoubleClick, 30),
            (() => player.Drag([AButton(), Anywhere(), Anywhere()], release: !OneIn(4)), 12),
            (() => player.Drag([AButton()], release: false), 4),
            (TraceAWord, 90),
            (bot.Move, 80),
            (() => player.Wait(random.Between(0, 3)), 8),
            (Dither, 12),
            (() => player.Runtime.Pointer.Turn(random.Between(-5, 5)), 2),
            (() => player.Runtime.Keyboard.Type(random.Pick(["Robin", " ", "a;b/.#$[", "<size=999>", "\U0001F98B"])), 3),
            (() => Screens.Value!.Draw(player.Runtime), 8),
            (Minimise, 3),
            (player.Restart, 1),
            (LeapInTime, 2),
            (() => player.Machine.IsOnline = player.Platform.IsOnline = !OneIn(3), 4),
            (() => player.Machine.Failing = player.Platform.Failing = OneIn(2) ? (Service)random.Next((int)Service.All + 1) : Service.None, 3),
        ];
        antics = [.. repertoire.SelectMany(antic => Enumerable.Repeat(antic.Act, antic.Weight))];
    }

    public void Act()
    {
        // The developer's panel is there to break the rules, so the bot closes it.
        (player.TopPanel is TestPanelCtrl ? bot.Move : random.Pick(antics))();

        player.Wait(OneIn(3) ? 0 : random.Between(0, 0.5f));
        if (player.Runtime.IsQuitRequested)
            player.Restart();
    }

    /// <summary>Lets go of the pointer and puts the network and the services right. The game is left as it is.</summary>
    public void Leave()
    {
        player.Release();
        player.Machine.IsOnline = player.Platform.IsOnline = true;
        player.Machine.Failing = player.Platform.Failing = Service.None;
        player.Wait(1);
    }

    private bool OneIn(int chances) => random.Next(chances) == 0;

    private Vector2 Anywhere() => Canvas.Size * new Vector2(random.Between(-0.5f, 0.5f), random.Between(-0.5f, 0.5f));

    private Vector2 AButton()
    {
        var buttons = player.Runtime.Root.Descendants().OfType<Button>().Where(button => button.IsActiveInTree).ToArray();
        random.Shuffle(buttons);
        return buttons.FirstOrDefault(player.CanPress)?.WorldBounds.Centre ?? Anywhere();
    }

    private void DoubleClick()
    {
        var point = AButton();
        player.Click(point);
        player.Wait(OneIn(2) ? 0 : random.Between(0, 0.2f));
        player.Click(point);
    }

    /// <summary>Found or not, whether or not the board is ready, and not always to its end.</summary>
    private void TraceAWord()
    {
        if (player.Runtime.Scene is not GameController level || player.TopPanel is not null && !OneIn(5))
            return;
        var tiles = level.WordGridPart.TilesOf(random.Pick(level.LevelData.WordsInfo).Word);
        player.Trace(OneIn(6) ? tiles.Take(random.Next(5)) : tiles, release: !OneIn(10));
    }

    /// <summary>Lets a countdown come close to its end, where it races with everything else.</summary>
    private void Dither()
    {
        if (player.Runtime.Scene is GameController { Kind: LevelKind.Reward } && player.TopPanel is null)
            player.Wait(player.SecondsLeft - random.Between(0, 8));
        else if (player.Runtime.SceneName == SceneNames.Quiz)
            player.Wait(random.Between(8, 11));
    }

    private void Minimise()
    {
        player.Runtime.SetFocus(false);
        player.Runtime.SetPaused(true);
        if (OneIn(4))
            LeapInTime();
        player.Runtime.SetPaused(false);
        player.Runtime.SetFocus(true);
    }

    /// <summary>Forward or back, or to just before midnight.</summary>
    private void LeapInTime()
    {
        var clock = player.Machine.Clock;
        clock.Now = OneIn(4) ? clock.Now.Date.AddDays(1).AddSeconds(-random.Next(20)) : clock.Now + (random.Pick(Leaps) * random.Between(-1, 1));
    }
}
