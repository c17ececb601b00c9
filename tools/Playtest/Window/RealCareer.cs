using System.Diagnostics;
using LetterMeadow.Game.Home;

namespace LetterMeadow.Playtest;

/// <summary>
/// A new player in the real window: the tutorial, levels with extra words, combos, props and chests, and a close in the middle of
/// the level after them, after which the game must be found as it was left. A windowless twin, made from the real program's store,
/// says where everything is drawn and how long each thing takes; the real program is only clicked and dragged.
/// </summary>
internal sealed class RealCareer(RealGame game, string pictures) : IDisposable
{
    private const string InterstitialsShown = "specialadsshowadscount";
    private const string Refresh = "OnRefredhButtonClick";
    private const string Magic = "OnMagicButtonClick";

    /// <summary>The close button of the interstitial's sheet.</summary>
    private static readonly Vector2 AdCloseButton = new(260, 512);

    /// <summary>The stored level, word total, jar, coins, props and extra words.</summary>
    private static readonly string[] Kept =
    [
        "Englishcurrentgamelevelnum", "Englishbrilliancecount", "Englishextracount", "EnglishExtraWords", "gamecoinnum",
        "gamedaropshufflenum", "gamedaropglassnum", "gamedarophintnum",
    ];

    private Player twin = null!;

    /// <summary>The same moment in the real program and in the twin, by which the two are kept in step.</summary>
    private (DateTimeOffset Real, double Twin) mark;

    public int ExtraWords { get; private set; }

    /// <summary>The highest combo index that a level reached; -1 for none.</summary>
    public int HighestCombo { get; private set; } = -1;

    public List<string> Props { get; } = [];

    public int Interstitials { get; private set; }

    public List<string> WaysOut { get; } = [];

    /// <summary>Plays the levels from the first, then the next one in part, closes the window and opens the level again.</summary>
    /// <returns>What differs between the level as it was left and as it was found, one line each.</returns>
    public List<string> Play(int levels)
    {
        game.Launch();
        twin = new Player(NewMachine([]));
        twin.WaitUntil(() => twin.Runtime.Find<GameController>() is not null, what: "the first level");
        try
        {
            MarkLevelOpen(1, since: 0);
            for (int level = 1; level <= levels; level++)
            {
                PlayLevel(level);
                LeaveLevel(level);
            }

            return LeaveAndReturn(levels + 1);
        }
        catch (PlaytestException)
        {
            game.Picture(Path.Combine(pictures, "stuck.png"));
            throw;
        }
    }

    public void Dispose() => twin?.Dispose();

    private static Machine NewMachine(Dictionary<string, object> store)
    {
        var machine = new Machine { Clock = new() { Now = DateTime.Now }, Random = new(7) };
        foreach (var (key, value) in store)
            machine.Preferences.Values[key] = value;
        return machine;
    }

    private void PlayLevel(int level)
    {
        CatchUp();
        twin.WaitUntil(IsPastPanels, limit: 90, what: "the panels of the level's entry");

        // Each prop is tried where it is taught.
        if (level == Data.GetGoodsUnlockLevel(DropKind.Refresh))
            UseProp(Refresh, level => level.LettersInfo.Select(letter => (letter.LetterPosX, letter.LetterPosY)));
        if (level == Data.GetGoodsUnlockLevel(DropKind.Magic))
            UseProp(Magic, level => level.MaigicLetters.Select(letter => (letter.LetterPosX, letter.LetterPosY)));
        if (level >= 5)
            FindExtraWord();
        FindWords(twin.Level.LevelData.WordsInfo.Select(word => word.Word));
    }

    private void FindWords(IEnumerable<string> words)
    {
        var level = twin.Level.LevelData.LevelId;
        foreach (var word in words.Where(word => game.ReadSavedLevel() is { } saved && saved.LevelId == level && !saved.HasFound(word)))
        {
            game.FindWord(twin, word);
            if (game.ReadSavedLevel() is { } saved && saved.LevelId == level)
                HighestCombo = Math.Max(HighestCombo, saved.CombomNum);
        }
    }

    /// <summary>Traces a word that the board spells and the level does not ask for, if there is one.</summary>
    private void FindExtraWord()
    {
        twin.Runtime.MakeCurrent();
        if (twin.ExtraWordsOnBoard().FirstOrDefault() is not { } word)
            return;
        var path = twin.PathOf(word)!.Select(tile => tile.WorldPosition).ToList();
        game.WaitUntil(() => game.ReadStore().GetString("EnglishExtraWords").Split(';').Contains(word), word, () => game.Drag(path));
        ExtraWords++;
    }

    /// <summary>Presses a prop's button until the saved level shows its effect, and lets the twin see the board anew.</summary>
    private void UseProp<T>(string button, Func<CurrentLevelData, IEnumerable<T>> effect)
    {
        var place = twin.PlaceOf(button);
        var before = effect(game.ReadSavedLevel()!).ToList();
        CatchUp();
        game.WaitUntil(() => !effect(game.ReadSavedLevel()!).SequenceEqual(before), button, () =>
        {
            game.Click(place);
            Thread.Sleep(1500);
        });
        Props.Add(button);

        // A shuffle takes 2.1 s.
        Thread.Sleep(2500);
        Mirror();
        twin.WaitUntil(() => twin.Level.IsInPlay, what: "the level");
        twin.WaitForBoard();
        mark = (DateTimeOffset.Now, twin.Time);
    }

    /// <summary>Lets the twin settle the level too, and takes the way out that it finds.</summary>
    private void LeaveLevel(int level)
    {
        var settled = WaitForEvent("settlement:open", level, since: 0);
        twin.Runtime.MakeCurrent();
        twin.SolveLevel();
        twin.WaitUntil(() => twin.Platform.Events.Any(logged => logged.Name == "settlement:open"), what: "the settlement");
        mark = (settled.Time, twin.Time);

        twin.WaitUntil(() => IsPast(() => twin.WayOut() is not null), limit: 90, what: "the way to the next level");
        var wayOut = twin.WayOut()!;
        WaysOut.Add(wayOut);
        var place = twin.PlaceOf(wayOut);
        CatchUp(0.5f);

        var store = game.ReadStore();
        int since = game.ReadEvents().Count;
        game.Click(place);
        for (var waiting = Stopwatch.StartNew(); !HasOpened(level + 1, since); Thread.Sleep(200))
        {
            if (waiting.Elapsed > TimeSpan.FromSeconds(5))
            {
                game.Click(place);
                waiting.Restart();
            }
        }

        // The interstitial is asked for as the level is left, and covers the next one until it is closed.
        if (game.ReadStore().GetInt(InterstitialsShown, 4) != store.GetInt(InterstitialsShown, 4))
        {
            Thread.Sleep(1000);
            game.Click(AdCloseButton);
            Interstitials++;
        }

        Mirror(store.Values);
        MarkLevelOpen(level + 1, since);
    }

    /// <summary>
    /// Finds two words, reveals a letter, closes the window, opens the game again and goes back into the level. Returns what differs.
    /// </summary>
    private List<string> LeaveAndReturn(int level)
    {
        CatchUp();
        if (twin.IsShown<LoginPanel>())
        {
            Press("OnGiftButtonClick");
            Press("OnNoVideoButtonClick");
            twin.WaitForBoard();
            CatchUp(1);
        }

        var words = twin.Level.LevelData.WordsInfo;
        FindWords(words.Take(Math.Min(2, words.Count - 1)).Select(word => word.Word));
        twin.Runtime.MakeCurrent();
        if (level > Data.GetGoodsUnlockLevel(DropKind.Magic))
            UseProp(Magic, level => level.MaigicLetters.Select(letter => (letter.LetterPosX, letter.LetterPosY)));
        Thread.Sleep(2000);
        var left = Snapshot();
        game.Picture(Path.Combine(pictures, "left.png"));
        game.Close();

        int since = game.ReadEvents().Count;
        game.Launch();
        Mirror(launchOnly: true);
        mark = (DateTimeOffset.Now, twin.Time);
        twin.WaitForHome();
        twin.WaitUntil(IsAtPlay, limit: 90, what: "the Play button");

        Press("OnStartButtonClick");
        WaitForEvent("level:open", level, since);
        Thread.Sleep(5000);
        game.Picture(Path.Combine(pictures, "found.png"));
        var found = Snapshot();
        return [.. left.Zip(found).Where(pair => pair.First != pair.Second).Select(pair => $"{pair.First} became {pair.Second}")];
    }

    private bool IsAtPlay() => IsPast(() => twin.CanPress("OnStartButtonClick"));

    private bool IsPastPanels() => IsPast(() => twin.TopPanel is not PanelManager);

    /// <summary>Whether the condition holds; if not, takes one step through the twin's panel in front, and the same in the window.</summary>
    private bool IsPast(Func<bool> condition)
    {
        if (condition())
            return true;
        if (twin.WayThrough() is null)
            return false;

        // A panel that pops in takes clicks before it stands still, and the window may be a little behind the twin.
        twin.Wait(0.7f);
        if (twin.WayThrough() is { } way)
        {
            CatchUp(1);
            game.Click(way);
            twin.Click(way);
        }

        return false;
    }

    /// <summary>Clicks a button of the twin's, and the same place in the window once the real program has had as long.</summary>
    private void Press(string button)
    {
        var place = twin.PlaceOf(button);
        CatchUp(0.5f);
        game.Click(place);
        twin.Click(place);
    }

    /// <summary>What a player would see again: the level, the goods, the jar and the board with its found and revealed letters.</summary>
    private List<string> Snapshot()
    {
        var store = game.ReadStore();
        var saved = game.ReadSavedLevel()!;
        return
        [
            .. Kept.Select(key => $"{key} {store.Values.GetValueOrDefault(key)}"),
            $"level {saved.LevelId}, found {string.Join(' ', saved.FinalWords)}, combo {saved.CombomNum}",
            $"revealed {string.Join(' ', saved.MaigicLetters.Select(letter => $"{letter.WordLetter}{letter.LetterPosX}{letter.LetterPosY}"))}",
            $"layout {string.Join(' ', saved.LettersInfo.Select(letter => $"{letter.WordLetter}{letter.LetterPosX}{letter.LetterPosY}"))}",
        ];
    }

    /// <summary>Makes the twin anew from the real program's store, as it is now or as it was, and opens the level in it.</summary>
    private void Mirror(Dictionary<string, object>? store = null, bool launchOnly = false)
    {
        twin.Dispose();
        twin = new Player(NewMachine(store ?? game.ReadStore().Values));
        if (launchOnly)
            return;
        Data.InitLevelInfo();
        twin.Runtime.LoadScene(SceneNames.Game);
        twin.Step();
    }

    private void MarkLevelOpen(int level, int since)
    {
        var opened = WaitForEvent("level:open", level, since);
        mark = (opened.Time, twin.Time);
        twin.WaitUntil(() => twin.Level.IsInPlay, what: "the level to start");
    }

    private bool HasOpened(int level, int since) => game.ReadEvents().Skip(since).Any(logged => IsOf(logged, "level:open", level));

    private AnalyticsEvent WaitForEvent(string name, int level, int since)
    {
        AnalyticsEvent? found = null;
        var events = game.ReadEvents();
        game.WaitUntil(
            () => (found = (events = game.ReadEvents()).Skip(since).FirstOrDefault(logged => IsOf(logged, name, level))) is not null,
            $"{name} of level {level} after {string.Join(", ", events.TakeLast(5).Select(logged => $"{logged.Name} {logged.Fields.GetValueOrDefault("levelId")}"))}");
        return found!;
    }

    private static bool IsOf(AnalyticsEvent logged, string name, int level) =>
        logged.Name == name && logged.Fields.GetValueOrDefault("levelId") == $"{level}";

    /// <summary>Waits until the real program has had as long since the mark as the twin, and a little longer.</summary>
    private void CatchUp(float margin = 0.3f)
    {
        var lead = mark.Real + TimeSpan.FromSeconds(twin.Time - mark.Twin + margin) - DateTimeOffset.Now;
        if (lead > TimeSpan.Zero)
            Thread.Sleep(lead);
    }
}
