/*
 * Saves the screen of a player as a PNG and then checks the labels on show, queuing a line for
 * each that reads badly. The file name holds no language, so cameras for two languages need two
 * folders, or the later picture replaces the earlier.
 */
using System.Collections.Concurrent;

namespace LetterMeadow.Playtest;

/// <summary>Writes pictures of the game, and notes every text in them that cannot be read well.</summary>
internal sealed class Camera(string folder, CountryType language) : ICamera
{
    private const float SmallestReadableSize = 13;

    private int count;

    public CountryType Language => language;

    /// <summary>
    /// Without a screen the player's frames run undrawn; only Shoot makes a picture.
    /// </summary>
    public Screen? Screen => null;

    public int Count => count;

    public ConcurrentQueue<string> Flaws { get; } = [];

    public void Shoot(Player player, string name)
    {
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), player.Runtime.CaptureScreen());
        Interlocked.Increment(ref count);
        foreach (var label in player.Runtime.Root.Descendants().OfType<Label>()
            .Where(label => label is { IsActiveInTree: true, Text.Length: > 0 }))
        {
            if (FlawOf(label) is { } flaw)
                Flaws.Enqueue($"{name}: \"{label.Text.ReplaceLineEndings(" ")}\" {flaw}");
        }
    }

    /// <summary>
    /// The first match wins, so a label gets one flaw at most. Size counts only for shrunken text:
    /// 20 scaled by 0.6 gives 12 and is reported, while 12 at full scale passes.
    /// </summary>
    private static string? FlawOf(Label label) => label switch
    {
        { Overflows: true } => "leaves its box",
        _ when label.FitScale < 1 && label.FontSize * label.FitScale < SmallestReadableSize => "shrinks too far to be read",
        _ when !label.Runtime.Resources.CanDraw(label.Text) => "has a character that no font draws",
        _ => null,
    };
}
