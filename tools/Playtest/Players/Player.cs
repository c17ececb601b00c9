using System.Runtime.CompilerServices;
using LetterMeadow.Content;
using LetterMeadow.Game;
using LetterMeadow.Platform;

namespace LetterMeadow.Playtest;

/// <summary>The real game on a stepped clock, without a window, and somebody at its pointer.</summary>
public sealed partial class Player : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    public static readonly Resources SharedResources = new(ContentRoot.Folder, Resources.BuiltPicturePack);

    /// <summary>Launches the game and stops after the start-up scene's first frame.</summary>
    public Player(Machine? machine = null)
    {
        Machine = machine ?? new();
        Launch();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public Machine Machine { get; }

    public Runtime Runtime { get; private set; }

    public LocalPlatform Platform { get; private set; }

    public RecordingLog Log { get; } = new();

    /// <summary>Every sound effect played so far.</summary>
    public List<AudioClip> Sounds { get; } = [];

    /// <summary>Seconds of game time played so far.</summary>
    public double Time { get; private set; }

    public void Step()
    {
        Machine.Clock.Now += TimeSpan.FromSeconds(FrameSeconds);
        Time += FrameSeconds;
        if (Machine.Screen is { } screen)
            screen.Run(Runtime, FrameSeconds);
        else
            Runtime.Step(FrameSeconds);
        Stepped?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    /// <summary>Returns the seconds that it took, and fails when the limit passes first.</summary>
    public float WaitUntil(Func<bool> condition, float limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Runtime.MakeCurrent();
        var start = Time;
        while (!condition())
        {
            if (Time - start > limit)
                throw new PlaytestException($"Waited {limit} s in {Runtime.SceneName} (top panel: {TopPanel}) for {what}.");
            Step();
        }

        return (float)(Time - start);
    }

    public void WaitForScene(string name) => WaitUntil(() => Runtime.SceneName == name, what: name);

    /// <summary>Waits until the panel or other unique node is on show, and then for a pop-in's length.</summary>
    public T WaitFor<T>(float settle = 0.7f) where T : Node
    {
        WaitUntil(IsShown<T>, what: typeof(T).Name);
        Wait(settle);
        return Runtime.Get<T>();
    }

    public bool IsShown<T>() where T : Node => Runtime.Find<T>() is { IsActiveInTree: true };

    public bool HasHeard(AudioEffect effect) => Sounds.Contains(AudioClips.Of(effect));

    /// <summary>Empties the records of sounds, frames and analytics, which would fill the memory in a long run.</summary>
    public void ForgetHistory()
    {
        Sounds.Clear();
        Machine.Screen?.Frames.Clear();
        Platform.ForgetEvents();
    }

    /// <summary>Closes the game where it stands, without warning, and launches it again.</summary>
    public void Restart()
    {
        Runtime.Dispose();
        Launch();
    }

    public void Dispose() => Runtime.Dispose();

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(Runtime), nameof(Platform))]
    private void Launch()
    {
        Runtime = new Runtime(SharedResources, Machine.Clock, Machine.Random, Log);
        Runtime.Provide<IPreferences>(Machine.Preferences);
        Runtime.Provide(new Mixer(SharedResources.Folder, Log)).EffectPlayed += Sounds.Add;
        Platform = LocalPlatform.InMemory(Runtime, Machine.Cloud, Machine.Files, Machine.Desktop);
        (Platform.IsOnline, Platform.Failing) = (Machine.IsOnline, Machine.Failing);
        GameApp.Start(Runtime, Machine.Settings, ContentLibrary.In(SharedResources.Folder));
        Step();
    }
}
