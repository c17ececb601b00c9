using LetterMeadow.Game.Level;

namespace LetterMeadow.Game.Tests.Level;

/// <summary>
/// A level in which CAT can also be traced over SCAT, and GOD, COG, COD and TAG are extra words:
/// <code>
/// C A T
/// S C A T
/// D O G
/// </code>
/// </summary>
internal static class SmallLevel
{
    public const int Number = 47;
    public const int Coins = 1000;

    /// <summary>A player at the level's board, with every prop unlocked and none in stock.</summary>
    public static Player Open(Action? arrange = null)
    {
        var player = Enter(arrange);
        player.WaitForBoard();
        return player;
    }

    /// <summary>The same, from the level scene's first frame.</summary>
    public static Player Enter(Action? arrange = null) =>
        Player.AtLevel(Number, () =>
        {
            List<WordInfo> words = [Row("SCAT", 1), Row("DOG", 0), Row("CAT", 2)];
            var level = new LevelGrideInfo
            {
                LevelId = Number,
                LevelTitle = "Pets",
                LevelWords = words.ConvertAll(entry => entry.Word),
                GridSizeX = 4,
                GridSizeY = 3,
                WordsInfo = words,
                LettersInfo = [.. words.SelectMany(entry => entry.Letters)],
            };
            Data.GetRefreshGrid(level, CurrentLevelData.StartFrom(level));
            Data.AddCoinCount(Coins - Data.GetCoinCount());
            arrange?.Invoke();
        });

    extension(Player player)
    {
        public void Spell(string letters) => player.Trace(player.PathOf(letters)!);

        public void TraceCatOverScat() => player.Trace(player.Board.TilesOf("SCAT").Skip(1));

        public void UseProp(string button)
        {
            player.WaitForBoard();
            player.Click(button);
        }

        /// <summary>Closes the game without warning, launches it again and opens the level.</summary>
        public void Relaunch()
        {
            player.Restart();
            player.WaitForScene(SceneNames.Home);
            player.Runtime.LoadScene(SceneNames.Game);
            player.Step();
        }

        public int CountOf(string eventName) => player.Platform.Events.Count(logged => logged.Name == eventName);
    }

    private static WordInfo Row(string word, int y) =>
        new() { Word = word, Letters = [.. word.Select((letter, x) => new LetterInfo(word, $"{letter}", x, y))] };
}
