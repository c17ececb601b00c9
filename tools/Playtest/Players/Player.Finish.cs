namespace LetterMeadow.Playtest;

// From the last word of a normal level to the next scene.
public sealed partial class Player
{
    private static readonly string[] WaysOut = ["OnNextButtonClick", "OnGiftNextButtonClick", "OnGiftNoVideoButtonClick"];

    /// <summary>Waits until Next or the chapter chest's way out acts, and returns that button's name.</summary>
    public string WaitForNext()
    {
        WaitUntil(() => WayOut() is not null, what: "the way to the next level");
        return WayOut()!;

        string? WayOut() => Level.NormalFinishPart.cilcknext || TopPanel is ChapterChest ? WaysOut.FirstOrDefault(CanPress) : null;
    }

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

    /// <summary>Solves the open level and goes on to the next.</summary>
    public void PlayLevel()
    {
        SolveLevel();
        GoToNextLevel();
    }
}
