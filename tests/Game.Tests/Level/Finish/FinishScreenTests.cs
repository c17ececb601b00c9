/*
 * Plays a solved level out to its settlement screen and checks what is stored, paid and logged on
 * the way to the next level. A test gets its player from Solved, waits for the screen, then clicks
 * buttons by name or through Hammer, which repeats clicks at one spot. Results are read from the
 * static Data, from the texts on screen and from the events the platform logged, so a baseline
 * such as the coin count has to be read before the step that changes it.
 */
using LetterMeadow.Engine;
using LetterMeadow.Game.Level;

namespace LetterMeadow.Game.Tests.Level;

public class FinishScreenTests
{
    private const string Next = "OnNextButtonClick";
    private const string FreeCoins = "OnDefaultVideoButtonClick";
    private const string ChestVideo = "OnGiftVideoButtonClick";
    private const string ChestDecline = "OnGiftNoVideoButtonClick";
    private const string ChestNext = "OnGiftNextButtonClick";

    [Fact]
    public void A_level_is_stored_at_once_then_counted_up_and_left_once_however_fast_Next_is_clicked()
    {
        using var player = Solved(3, () => Data.AddBrillianceCount(998));
        // Read now because LevelData belongs to level 4 once the player has moved on.
        int words = player.Level.LevelData.WordsInfo.Count;
        player.WaitUntil(() => player.Level.IsSettling);
        // Level and word total are already stored when settling begins, before the screen has
        // counted anything up.
        Assert.Equal((4, 998 + words), (Data.GetCurrentLevel(), Data.GetBrillianceCount()));

        float seconds = player.WaitUntil(() => player.CanPress(Next));
        // These five clicks come as soon as Next can be pressed, yet must not leave the level: no
        // click is logged until the later burst, made after WaitForNext.
        Hammer(player, Next, clicks: 5);
        Assert.Equal(0, player.CountOf("settlement:click:next"));
        player.WaitForNext();
        Assert.Equal(3.8 + 0.6 + 0.5, seconds, tolerance: 0.1);
        // Superset takes the required texts first and lets the screen hold others. With two or
        // more words the total reaches four digits, and it is expected without a separator.
        Assert.Superset(new HashSet<string> { $"<size=55>{998 + words}</size>\nWORDS", "3/4", "Level 4" }, player.Reads().ToHashSet());

        Hammer(player, Next);
        player.WaitUntil(() => player.Level.LevelData.LevelId == 4);
        Assert.Equal(["3"], LevelsOf(player, "settlement:open"));
        // The opening is logged under level 3 but the click under 4, as the stored level has
        // advanced in between.
        Assert.Equal(["4"], LevelsOf(player, "settlement:click:next"));
    }

    [Fact]
    public void The_free_coins_are_paid_once_and_only_for_a_whole_video()
    {
        using var player = Solved(3);
        player.WaitForNext();
        int coins = Data.GetCoinCount();

        player.Click(FreeCoins);
        player.CancelSheet();
        Assert.Equal(coins, Data.GetCoinCount());

        // The second click must not start a second payment, nor may the burst after the video: the
        // total rises by 50 once.
        Hammer(player, FreeCoins, clicks: 2);
        player.WatchVideo();
        Hammer(player, FreeCoins);
        player.WaitForNext();
        Assert.Equal((coins + 50, coins + 50), (Data.GetCoinCount(), player.Level.TopBar.ShownCoins));
        Assert.False(player.CanPress(FreeCoins));
    }

    [Theory]
    [InlineData(4, false, ChestDecline, DropKind.Coin, 50)]
    [InlineData(20, true, ChestNext, DropKind.Coin, 200)]
    [InlineData(8, false, ChestNext, DropKind.Refresh, 2)]
    public void A_chapters_last_level_opens_the_chest_which_pays_once(int level, bool watches, string wayOut, DropKind kind, int amount)
    {
        using var player = Solved(level);
        // The baseline is taken before the chest is reached, so the final comparison covers the
        // whole reward.
        int stock = Data.GetDropCount(kind);
        player.WaitForNext();
        if (watches)
        {
            player.Click(ChestVideo);
            player.CancelSheet();
            Hammer(player, ChestVideo, clicks: 2);
            player.WatchVideo();
        }

        Assert.Contains($"x{amount}", player.Reads(player.TopPanel));
        Hammer(player, wayOut);
        player.WaitUntil(() => player.Level.LevelData.LevelId == level + 1);

        Assert.Equal(stock + amount, Data.GetDropCount(kind));
        // The way out is logged under one of two names depending on the button, so their sum must
        // be 1.
        Assert.Equal(1, player.CountOf("settlement:click:next") + player.CountOf("settlement:click:giftNext"));
    }

    [Theory]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void An_interstitial_follows_a_level_unless_a_new_landscape_does(int level, bool isShown)
    {
        using var player = Solved(level);
        player.Click(player.WaitForNext());
        player.WaitUntil(() => player.Level.LevelData.LevelId == level + 1);
        player.Step();

        Assert.Equal(isShown, player.Platform.OpenSheet is not null);
    }

    [Fact]
    public void The_last_level_leads_home_and_neither_Play_nor_the_task_board_leads_back_into_it()
    {
        using var player = Solved(60, () => Saves.SkipTo(Data.GetLevelDataCount()));
        player.Click(player.WaitForNext());
        player.WaitForHome();
        Assert.Null(player.Platform.OpenSheet);

        player.Click("OnStartButtonClick");
        // Once Play's tip has gone, the tip checked at the end can come only from the task board.
        player.WaitUntil(() => SceneBase.Instance!.Tip is null);
        player.Click("OnDailyTaskButtonClick");
        player.Click("OnRewardButtonClick");
        player.Wait(1);

        Assert.Equal((SceneNames.Home, Texts.Game_LastLevel), (player.Runtime.SceneName, SceneBase.Instance!.Tip));
        Assert.Equal(1, player.CountOf("level:open"));
    }

    private static Player Solved(int level, Action? arrange = null)
    {
        var player = Player.AtLevel(level, arrange);
        player.SolveLevel();
        return player;
    }

    private static void Hammer(Player player, string button, int clicks = 12)
    {
        // The position is looked up once, so later clicks still land there after the button has
        // moved or gone. Single throws unless exactly one button has the name.
        var place = player.Runtime.Root.Descendants().OfType<Button>().Single(node => node.Name == button).WorldPosition;
        for (int click = 0; click < clicks; click++)
            player.Click(place);
    }

    private static IEnumerable<string> LevelsOf(Player player, string eventName) =>
        player.Platform.Events.Where(logged => logged.Name == eventName).Select(logged => logged.Fields["levelId"]);
}
