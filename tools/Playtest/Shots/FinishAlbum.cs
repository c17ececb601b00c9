/*
 * Pictures what follows the last word of a level: the celebration, the chests and the events. Each
 * scene begins with AfterLastWord, which solves a level on a new machine and hands over a player
 * that the caller disposes. From there the scene waits for a sound, a panel or a number of seconds
 * and then shoots, so changing a wait changes what its picture shows.
 */
namespace LetterMeadow.Playtest;

internal sealed class FinishAlbum : Album
{
    protected override void Take()
    {
        Celebration();
        Chests();
        Events();
    }

    /// <summary>
    /// Returns as soon as the level begins to settle, so that callers can time their pictures from
    /// that moment. The word total grows with the level: 55 for level 11, 450 for level 90.
    /// </summary>
    private Player AfterLastWord(int level, Action? arrange = null)
    {
        var player = Player.AtLevel(level, arrange, NewMachine());
        Data.AddBrillianceCount(level * 5);
        player.SolveLevel();
        player.WaitUntil(() => player.Level.IsSettling);
        return player;
    }

    private void Celebration()
    {
        using var player = AfterLastWord(11);
        // The waits add up: about 0.25 s, 1.85 s and 2.95 s after the settling begins.
        foreach (var (seconds, name) in new[] { (0.25f, "gather"), (1.6f, "flight"), (1.1f, "count") })
        {
            player.Wait(seconds);
            Shoot(player, name);
        }

        player.WaitForNext();
        player.Wait(1);
        Shoot(player, "next");
    }

    private void Events()
    {
        using (var player = AfterLastWord(90, () => Saves.RunAllEvents(flowerLevels: 21, medals: 32, combos: 70)))
        {
            ShootAfter(player, AudioEffect.WordRaceFly, 0.15f, "events-medals");
            ShootAfter(player, AudioEffect.CoinPigFlyCoin, 0.5f, "events-pig");
            ShootAfter(player, AudioEffect.FlowerWaterShow, 0.7f, "events-watering");
            ShootAfter(player, AudioEffect.ComboMasterAddCombo, 0.25f, "events-combos");
            ShootAfter(player, AudioEffect.NextButton, 1.2f, "events");
        }

        using var announced = AfterLastWord(34);
        announced.WaitForNext();
        announced.Click("OnCombMasterButtonClick");
        announced.Wait(0.8f);
        Shoot(announced, "combo-master-locked");
    }

    /// <summary>
    /// Timing from the sound, not from the last word, keeps a picture on its animation however long
    /// the steps before it take.
    /// </summary>
    private void ShootAfter(Player player, AudioEffect sound, float seconds, string name)
    {
        player.WaitUntil(() => player.HasHeard(sound));
        player.Wait(seconds);
        Shoot(player, name);
    }

    private void Chests()
    {
        using (var coins = AfterLastWord(4))
        {
            coins.WaitForNext();
            coins.Wait(0.7f);
            Shoot(coins, "chest-coins");
            coins.Click("OnGiftVideoButtonClick");
            coins.WatchVideo();
            coins.Wait(1);
            Shoot(coins, "chest-raised");
        }

        using var prop = AfterLastWord(8);
        // The chest is caught on its way, so this must come before WaitForNext.
        prop.WaitUntil(() => prop.TopPanel is ChapterChest);
        prop.Wait(0.15f);
        Shoot(prop, "chest-flight");
        prop.WaitForNext();
        prop.Wait(0.7f);
        Shoot(prop, "chest-prop");
    }
}
