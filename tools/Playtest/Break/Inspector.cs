/*
 * Compares the game's state with a set of rules and throws a PlaytestException at the first that
 * is broken. Check remembers the level number between calls, so one instance has to follow one
 * player through a whole run. CheckAtRest looks only at the music and keeps nothing.
 */
namespace LetterMeadow.Playtest;

/// <summary>What has to hold after every move, however the game is treated.</summary>
internal sealed class Inspector(Player player)
{
    /// <summary>
    /// A kind of drop without a stock gives a null key, which OfType leaves out.
    /// </summary>
    public static readonly string[] StockKeys =
        [StateKeys.Wallet.Coins.Key, .. Enum.GetValues<DropKind>().Select(kind => StateKeys.Wallet.Stock(kind)?.Key).OfType<string>()];

    private readonly Dictionary<CountryType, int> levels = [];

    public void Check()
    {
        // Straight from the store, since the game reads a negative number as a missing one.
        foreach (var key in StockKeys)
            Require(Host.Preferences.GetInt(key) >= 0, $"{key} is negative");

        var level = Data.GetCurrentLevel();
        // The first check in a country compares the level with itself. After that, from level 5
        // only 5 or 6 will pass, unless fields were taken from another record.
        var before = levels.GetValueOrDefault(Data.country, level);
        var hasTakenOtherRecord = Sdk.TakenFields is not null;
        Require(level - before is 0 or 1 || hasTakenOtherRecord, $"the level number went from {before} to {level}");
        // Stored after an allowed jump too, so that the next check counts from the new level.
        levels[Data.country] = level;

        Require(!player.Log.Warnings.Exists(warning => warning.StartsWith("[DataManager", StringComparison.Ordinal)), "the game spoilt its save");
        if (player.Runtime.Scene is GameController { IsInPlay: true } game)
            CheckRunningLevel(game, level);
    }

    /// <summary>For a game that has had a moment to take in the services' answers.</summary>
    public void CheckAtRest() => Require(
        player.Runtime.Root.Children.Any(node => node is AdSheet) || AudioManager.instance.MusicSource.Volume > 0,
        "the music stayed silent after an advertisement");

    private static void CheckRunningLevel(GameController game, int level)
    {
        Require(game.Kind == Data.CurrentKind && game.LevelData == Data.CurrentLevel, "the level on show is not the one that is saved");
        Require(game.LevelData.FinalWords.Distinct().Count() == game.LevelData.FinalWords.Count, "a word was found twice");
        // Level numbers start at 1 and the grids at 0, so level 1 is compared with LevelGrids[0].
        Require(
            game.Kind != LevelKind.Normal || game.LevelData.LevelInfo.LevelWords.SequenceEqual(Data.CurrentWordsData.LevelGrids[level - 1].LevelWords),
            $"the words on show are not those of level {level}");
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new PlaytestException($"Broken: {otherwise}.");
    }
}
