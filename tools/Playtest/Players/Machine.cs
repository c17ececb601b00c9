using LetterMeadow.Platform;

namespace LetterMeadow.Playtest;

/// <summary>A simulated computer: everything that lasts from one launch of the game to the next.</summary>
public sealed class Machine
{
    public BuildSettings Settings { get; set; } = new();

    public MemoryPreferences Preferences { get; init; } = new();

    public SimulatedClock Clock { get; init; } = new();

    public Random Random { get; init; } = new(1);

    public IFiles Files { get; } = new MemoryFiles();

    public MemoryDesktop Desktop { get; } = new();

    /// <summary>A cloud that other machines may share; without one, each launch gets an empty cloud.</summary>
    public LocalCloud? Cloud { get; init; }

    /// <summary>With a screen every frame is drawn and timed.</summary>
    public Screen? Screen { get; set; }

    public bool IsOnline { get; set; } = true;

    public Service Failing { get; set; }
}
