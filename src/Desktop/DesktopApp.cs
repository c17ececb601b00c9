/*
 * Runs the game from start to exit code. Run takes the data folder and the log, RunLogged turns
 * failures into a log entry and a line on the terminal, and Play builds the engine and loops until
 * the runtime is asked to quit. Whatever Play opens is disposed in reverse order, so the frame
 * loop and the audio device go before the runtime, and the window goes last.
 */
using LetterMeadow.Game;
using LetterMeadow.Game.Core;
using LetterMeadow.Platform;
using LetterMeadow.Platform.Local;
using Microsoft.Extensions.Logging;

namespace LetterMeadow.Desktop;

/// <summary>Puts the engine, the local services, the game and the window together.</summary>
internal static class DesktopApp
{
    public static int Run(LaunchOptions options)
    {
        try
        {
            // The folder's lock comes before the log, because opening the log moves the old one
            // aside; a second game must fail before it touches the first one's log.
            using var data = new DataFolder(options.DataFolder);
            using var log = new FileLog(data.Path);
            return RunLogged(options, data.Path, log);
        }
        catch (Exception error) when (error is LaunchException or IOException or UnauthorizedAccessException)
        {
            return Fail(error.Message);
        }
    }

    public static int Fail(string reason)
    {
        Console.Error.WriteLine($"{GameApp.Title}: {reason}");
        return 1;
    }

    private static int RunLogged(LaunchOptions options, string dataFolder, FileLog log)
    {
        // The catch below sees only what reaches this thread; this handler records exceptions that
        // end the process from other threads.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            log.Write(LogLevel.Critical, "Unhandled error.", crash.ExceptionObject as Exception);
        try
        {
            Play(options, dataFolder, log);
            return 0;
        }
        catch (Exception error)
        {
            log.Write(LogLevel.Critical, "The game stopped.", error);
            return Fail(error is LaunchException or ContentException or IOException or InvalidDataException
                ? error.Message
                : $"An unexpected error stopped the game. The details are in {log.Path}.");
        }
    }

    private static void Play(LaunchOptions options, string dataFolder, FileLog log)
    {
        var resources = new Resources(Path.Combine(AppContext.BaseDirectory, "content"), Resources.BuiltPicturePack);

        // Each of these is slow to start, and none needs the window.
        var firstArt = Task.Run(() => resources.Preload(GameApp.FirstSprites));
        var content = Task.Run(ContentLibrary.In(resources.Folder).WithSharedAssets);
        // Opening the store on a worker lets the window be created meanwhile; its result is
        // awaited before anything uses the preferences.
        var store = Task.Run(() => new SqlitePreferences(dataFolder, log));

        using var window = new GameWindow(GameApp.Title, log);
        using var runtime = new Runtime(resources, TimeProvider.System, new Random(), log);
        // GetResult rethrows the task's own exception rather than an AggregateException, so
        // RunLogged can still recognise its type.
        var preferences = runtime.Provide<IPreferences>(store.GetAwaiter().GetResult());
        var mixer = runtime.Provide(new Mixer(resources.Folder, log));
        using var audio = AudioDevice.TryOpen(mixer, log);
        LocalPlatform.OnDisk(runtime, dataFolder, options.CloudFolder, new SdlDesktop(), options.IsOffline);
        GameApp.Start(runtime, options.Settings, content.GetAwaiter().GetResult());

        using var loop = new FrameLoop(window, runtime);
        loop.RunFrame();
        log.Write(LogLevel.Information, $"First frame drawn {window.Presenter.Description}.");
        window.SetIcon(Art.Brand.Icon, resources);
        // The full preload waits until the first frame is shown, so that it does not compete with
        // it.
        var preload = Task.WhenAll(firstArt, Task.Run(() => resources.Preload(resources.AllSprites())));

        while (!runtime.IsQuitRequested)
        {
            loop.RunFrame();
            // Nothing awaits the preload, so each turn checks it; rethrowing here ends the game
            // through RunLogged.
            if (preload.IsFaulted)
                preload.GetAwaiter().GetResult();
        }

        preferences.Save();
    }
}
