/*
 * Tests the developer panel, which opens typed levels, stores typed coins and offers shortcuts for
 * the pig and the daily day. InPanel starts a developer build at level 30 and opens the panel, and
 * Type fills one of its fields. The tests then press a button and compare the stored or shown
 * result.
 */
using LetterMeadow.Engine;
using LetterMeadow.Game.Home;

namespace LetterMeadow.Game.Tests.Home;

public sealed class DeveloperPanelTests
{
    /// <summary>
    /// Numbers out of range are pulled back: -3 opens level 1, and 900 ends at 899 without leaving
    /// home. Text that is not a whole number, such as 4.5 or nothing, leaves level 30 untouched.
    /// </summary>
    [Theory]
    [InlineData("77", SceneNames.Game, 77)]
    [InlineData("-3", SceneNames.Game, 1)]
    [InlineData("900", SceneNames.Home, 899)]
    [InlineData("", SceneNames.Home, 30)]
    [InlineData("4.5", SceneNames.Home, 30)]
    public void ATypedLevelIsOpened(string entry, string scene, int level)
    {
        using var player = InPanel();
        Type(player, field: 0, entry);
        player.Click("OnCostumLevelButton");
        player.Wait(2);

        Assert.Equal((scene, level), (player.Runtime.SceneName, Data.GetCurrentLevel()));
    }

    /// <summary>
    /// A negative amount becomes 0, while text that is no number keeps the 200 coins of the save.
    /// </summary>
    [Theory]
    [InlineData("5000", 5000)]
    [InlineData("-1", 0)]
    [InlineData("lots", 200)]
    public void TypedCoinsAreStored(string entry, int coins)
    {
        using var player = InPanel();
        Type(player, field: 1, entry);
        player.Click("OnCostumCoinButton");

        Assert.Equal(coins, HeadManager.instance!.ShownCoins);
    }

    [Fact]
    public void TheShortcutsFillThePigAndBeginANewDailyDay()
    {
        using var player = InPanel();
        var dailyLevel = Data.GetDailyCurrentLevel();
        player.Click("OnSetLastRewardLevelButton");
        player.Click("OnCoinPigButton");
        player.Click("OnTestButtonClick");
        player.Click("OnAddDaliyLevelInfoButton");
        player.Click("OnDailyButtonClick");

        Assert.Equal((1430, dailyLevel + 1, false), (Data.GetCoinPigCoinCount(), Data.GetDailyCurrentLevel(), Data.GetTodayDailyIsOver()));
        // Loads the reward level that the first shortcut selected. It must come before the
        // comparison, which expects the words of the last reward grid.
        Data.GetCurrentRewardLevelData();
        Assert.Equal(Data.RewardWordsData.LevelGrids[^1].LevelWords, Data.CurrentLevel.LevelInfo.LevelWords);
    }

    /// <summary>
    /// The caller owns the returned player and has to dispose of it. The panel's button needs the
    /// developer setting, which is therefore given before the start.
    /// </summary>
    private static Player InPanel()
    {
        var player = Player.AtHome(30, machine: new() { Settings = new() { IsDeveloper = true } });
        player.WaitForHome();
        player.Click("OnTestButtonClick");
        player.WaitFor<TestPanelCtrl>();
        return player;
    }

    private static void Type(Player player, int field, string text)
    {
        // The click gives the field the focus, and the typed text goes there. Fields count in tree
        // order: 0 is the level, 1 the coins.
        player.Click(player.TopPanel!.Descendants().OfType<TextField>().ElementAt(field));
        player.Runtime.Keyboard.Type(text);
    }
}
