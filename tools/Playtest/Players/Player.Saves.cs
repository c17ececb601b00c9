namespace LetterMeadow.Playtest;

// Ways to begin somewhere in the middle of the game. Only the save is arranged; what follows is played by pointer.
public sealed partial class Player
{
    /// <summary>A player who has just opened the level scene at this level, with no tutorial or notice due.</summary>
    /// <param name="level">The current level number.</param>
    /// <param name="arrange">Changes the save further, through the game's managers, before the scene opens.</param>
    /// <param name="machine">The computer; by default a new one.</param>
    public static Player AtLevel(int level, Action? arrange = null, Machine? machine = null) =>
        In(SceneNames.Game, level, arrange, machine);

    /// <summary>The same on the home screen.</summary>
    public static Player AtHome(int level, Action? arrange = null, Machine? machine = null) =>
        In(SceneNames.Home, level, arrange, machine);

    private static Player In(string scene, int level, Action? arrange, Machine? machine)
    {
        var player = new Player(machine);
        Saves.SkipTo(level);
        Saves.SilenceNotices();
        Data.InitLevelInfo();
        arrange?.Invoke();
        player.Runtime.LoadScene(scene);
        player.Step();
        return player;
    }
}
