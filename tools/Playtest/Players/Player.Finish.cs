using LetterMeadow.Game.Home.Events;

namespace LetterMeadow.Playtest;

// From the last word of a normal level to the next one.
public sealed partial class Player
{
    private static readonly string[] WaysOut = ["OnNextButtonClick", "OnGiftNextButtonClick", "OnGiftNoVideoButtonClick"];

    /// <summary>The buttons that lead through a panel without a video, a purchase or a share, in order of preference.</summary>
    private static readonly string[] WaysThrough =
    [
        "OnGoButtonClick", "OnCollectButtonClick", "OnColletButtonClick", "OnCompletedPickButtonClick", "OnNoShareButtonClick",
        "OnFinishButtonClick", "OnCloseButtonClick", "OnOKButtonClick", "OnRewardButtonClick",
    ];

    /// <summary>The panels that <see cref="PassPanel"/> has led through, in order.</summary>
    public List<Node> PassedPanels { get; } = [];

    /// <summary>Takes one step through the panel in front, if there is one and it is ready for it.</summary>
    public void PassPanel()
    {
        if (WayThrough() is { } place)
            Click(place);
    }

    /// <summary>Where a click takes one step through the panel in front; null when there is none or it is not ready.</summary>
    public Vector2? WayThrough()
    {
        if (TopPanel is not PanelManager panel)
            return null;
        if (PassedPanels.LastOrDefault() != panel)
            PassedPanels.Add(panel);

        var buttons = Buttons.Where(button => button.IsEnabled).ToList();
        var way = WaysThrough.Select(name => buttons.Find(button => button.Name == name)).FirstOrDefault(button => button is not null)
            ?? buttons.OfType<Purse>().FirstOrDefault(purse => purse.IsClosed);
        return way?.WorldBounds.Centre;
    }

    /// <summary>Waits for the condition, and gets through every panel that opens meanwhile.</summary>
    public void PassPanelsUntil(Func<bool> condition, string what)
    {
        WaitUntil(IsThrough, limit: 90, what);

        bool IsThrough()
        {
            if (condition())
                return true;
            PassPanel();
            return false;
        }
    }

    /// <summary>Gets through the events until Next or the chapter chest's way out acts, and returns that button's name.</summary>
    public string WaitForNext()
    {
        PassPanelsUntil(() => WayOut() is not null, "the way to the next level");
        return WayOut()!;
    }

    /// <summary>The name of the button that leads from the level-complete screen to the next level, once one acts.</summary>
    public string? WayOut() => Level.NormalFinishPart.cilcknext || TopPanel is ChapterChest ? WaysOut.FirstOrDefault(CanPress) : null;

    /// <summary>Gets from the last word to the scene that follows: it declines every video and closes an interstitial.</summary>
    public void GoToNextLevel()
    {
        var finished = Level;
        Click(WaitForNext());
        WaitUntil(() => finished.IsDestroyed, what: "the next scene");
        Step();
        if (Platform.OpenSheet is not null)
            CancelSheet();
    }

    /// <summary>Gets through the panels of the level's entry, and finds all its words.</summary>
    public void EnterAndSolveLevel()
    {
        PassPanelsUntil(() => Runtime.Find<GridController>() is { isCanLink: true }, "the board");
        SolveLevel();
    }

    /// <summary>Plays the open level and goes on to the next.</summary>
    public void PlayLevel()
    {
        EnterAndSolveLevel();
        GoToNextLevel();
    }
}
