namespace LetterMeadow.Game.Core;

/// <summary>The one way back to the normal level from a panel, a daily level or a bonus level.</summary>
public static class NormalLevel
{
    /// <summary>Makes the saved normal level the running one, with the ordinary music.</summary>
    public static void Load()
    {
        AudioManager.instance.PlayBackgroundMusic();
        Data.CurrentKind = LevelKind.Normal;
        Data.InitLevelInfo();
    }

    /// <summary>Opens the level scene on the saved normal level, or the home screen once the last level is settled.</summary>
    public static void Resume()
    {
        Load();
        if (!Data.IsLastLevelSettled)
        {
            Runtime.Current.LoadScene(SceneNames.Game);
            return;
        }

        // The home screen says that the levels have run out only to a player who comes back to it.
        Data.isEnterGame = false;
        Runtime.Current.LoadScene(SceneNames.Home);
    }
}
