/*
 * Drives the theme chooser: how its lists scroll, how items unlock by level, coins or videos, and
 * how a choice affects the rest of the game. A click on a tile changes the current ids in Themes,
 * which the tests read back through Choice. InChooser opens the panel from home on a developer's
 * machine, because other players do not see its button.
 */
using LetterMeadow.Engine;
using LetterMeadow.Game.Home;

namespace LetterMeadow.Game.Tests.Home;

public sealed class ThemeChooserTests
{
    /// <summary>
    /// Read anew at each use, so comparing it after a click shows the choice as it is then.
    /// </summary>
    private static (int Item, int Background, int Effect) Choice =>
        (Themes.GetCurrentSkinId(), Themes.GetCurrentBgId(), Themes.GetCurrentEffectId());

    /// <summary>
    /// The choice is stored before the panel opens, and each list must scroll far enough to show
    /// its own chosen tile. A tile near the start needs no scrolling and gives 0.
    /// </summary>
    [Theory]
    [InlineData(305, 105, 204, 665, 0, 0)]
    [InlineData(101, 101, 203, 0, 0, 265)]
    [InlineData(108, 108, 206, 0, 1140, 740)]
    public void TheListsOpenWithTheChoiceInView(int item, int background, int effect, float themes, float backgrounds, float effects)
    {
        using var player = InChooser(level: 10, () =>
        {
            Themes.SetCurrentSkinId(item);
            Themes.SetCurrentBgId(background);
            Themes.SetCurrentEffectId(effect);
        });

        Assert.Equal([themes, backgrounds, effects], player.TopPanel!.Descendants().OfType<ScrollView>().Select(list => list.Offset));
    }

    [Fact]
    public void TheArrowsStepThroughAListToItsEndsAndNoTileIsEverCut()
    {
        using var player = InChooser(level: 10);
        var list = player.TopPanel!.Descendants().OfType<ScrollView>().First();
        player.Click("OnGroupLeftButtonClick");
        // Left at the start stays at 0. Right moves by 180 until the last step, which is cut to 60
        // (1080 to 1140), and a further click stays there.
        foreach (var offset in (float[])[0, 180, 360, 540, 720, 900, 1080, 1140, 1140])
        {
            Assert.Equal(offset, list.Offset);
            // Tiles scaled to nothing are skipped. For the others, the distance of the centre from
            // the middle plus half the width is the outer edge, which must lie inside the list;
            // 0.1 allows for rounding.
            Assert.All(list.Content.Where(tile => tile.Scale > 0), tile => Assert.InRange(
                Math.Abs(tile.WorldBounds.Centre.X) + (tile.WorldBounds.Size.X / 2), 0, (list.Width / 2) + 0.1f));
            player.Click("OnGroupRightButtonClick");
        }
    }

    [Fact]
    public void ALevelUnlocksItsItemsAndHalfAThemeIsNotKeptForFree()
    {
        using var player = InChooser(level: 25);
        player.ClickThemeTile(202);
        Assert.Contains($"{Texts.Skin_LevelUnlockTips}30!", player.Reads());
        // A tile locked until level 30 only shows its message and leaves the choice alone.
        Assert.Equal((301, 101, 201), Choice);

        player.ClickThemeTile(302);
        Assert.Equal((302, 102, 205), Choice);
        player.ClickThemeTile(102);
        // Theme 302 brought effect 205 along. Choosing 102 on its own gives that effect up and
        // returns to 201.
        Assert.Equal((102, 102, 201), Choice);

        player.Click("OnCloseButtonClick");
        Assert.Equal(Themes.GetCurrentSystemColor(), player.Buttons.Single(button => button.Name == "OnStartButtonClick").Color);
    }

    [Fact]
    public void ADoubleClickPaysOnceAndTooFewCoinsOpenTheShop()
    {
        using var player = InChooser(level: 10, () => Data.AddCoinCount(500));
        player.ClickThemeTile(103);
        // The second click hits the same spot straight away. From 700 coins the item takes 300,
        // leaving 400; paying twice would leave 100.
        player.Click(player.Runtime.Pointer.Position);
        player.Wait(1.5f);
        Assert.Equal((400, (103, 103, 201)), (HeadManager.instance!.ShownCoins, Choice));

        player.ClickThemeTile(106);
        player.WaitFor<PurchasePanel>();
        // Too few coins must neither be taken nor unlock the item; the shop opens instead.
        Assert.Equal((400, false), (Data.GetCoinCount(), Themes.GetSkinIsUnlock(106)));
    }

    [Fact]
    public void OnlyWatchedVideosCountTowardsAnItem()
    {
        using var player = InChooser(level: 10);
        player.ClickThemeTile(204);
        player.CancelSheet();
        player.ClickThemeTile(204);
        player.WatchVideo();
        player.Wait(1.2f);
        // Had the cancelled video counted, this would already be the second of two and the item
        // would be unlocked.
        Assert.Contains("1/2", player.Reads());
        Assert.False(Themes.GetSkinIsUnlock(204));

        player.ClickThemeTile(204);
        player.WatchVideo();
        Assert.Equal((204, 101, 204), Choice);
    }

    /// <summary>
    /// Changing the theme redraws a board in use, so the level is solved to the end to prove that
    /// it still responds.
    /// </summary>
    [Fact]
    public void ChoosingDuringALevelLeavesItPlayable()
    {
        using var player = Player.AtLevel(25, machine: DevelopersMachine());
        player.WaitForBoard();
        player.Click("OnThemeButtonClick");
        player.ClickThemeTile(302);
        player.Click("OnCloseButtonClick");
        player.SolveLevel();

        player.WaitUntil(() => Data.GetCurrentLevel() == 26);
    }

    private static Machine DevelopersMachine() => new() { Settings = new() { IsDeveloper = true } };

    /// <summary>
    /// The arrange step goes to the launch along with the level, so saved choices and coins are in
    /// place before the chooser opens.
    /// </summary>
    private static Player InChooser(int level, Action? arrange = null)
    {
        var player = Player.AtHome(level, arrange, DevelopersMachine());
        player.WaitForHome();
        player.Click("OnThemeButtonClick");
        player.WaitFor<SkinPanel>();
        return player;
    }
}
