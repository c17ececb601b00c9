using System.Text.Json.Nodes;
using LetterMeadow.Platform;

namespace LetterMeadow.Game.Tests.Core;

/// <summary>Players on devices that share one cloud.</summary>
public abstract class ServiceTest : IDisposable
{
    private readonly List<Player> players = [];

    protected LocalCloud Cloud { get; } = LocalCloud.InMemory();

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        Cloud.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A new device whose services have finished their start.</summary>
    protected Player Launch(int level = 5, Service failing = Service.None)
    {
        var player = Player.AtHome(level, machine: new Machine { Cloud = Cloud });
        player.Platform.Failing = failing;
        player.Wait(0.2f);
        players.Add(player);
        return player;
    }

    /// <summary>The same, launched once more and played through the start-up to the home screen.</summary>
    protected Player LaunchToHome(int level = 5)
    {
        var player = Launch(level);
        player.Restart();
        player.WaitForScene(SceneNames.Home);
        return player;
    }

    protected JsonNode? RecordOf(string uid) => Cloud.Database.Read(CloudPath.Root / "uc_users" / uid);

    protected string WholeDatabase() => Cloud.Database.Read(CloudPath.Root)?.ToJsonString() ?? "";
}
