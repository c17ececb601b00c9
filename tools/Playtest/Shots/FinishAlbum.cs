namespace LetterMeadow.Playtest;

internal sealed class FinishAlbum : Album
{
    protected override void Take()
    {
        Celebration();
        Chests();
    }

    private Player AfterLastWord(int level, Action? arrange = null)
    {
        var player = Player.AtLevel(level, () => { Data.AddBrillianceCount(level * 4); arrange?.Invoke(); }, NewMachine());
        player.SolveLevel();
        player.WaitUntil(() => player.Level.IsSettling);
        return player;
    }

    private void Celebration()
    {
        using var player = AfterLastWord(11);
        foreach (var (seconds, name) in new[] { (0.25f, "gather"), (1.6f, "flight"), (1.1f, "count") })
        {
            player.Wait(seconds);
            Shoot(player, name);
        }

        player.WaitForNext();
        player.Wait(1);
        Shoot(player, "next");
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
        prop.WaitUntil(() => prop.TopPanel is ChapterChest);
        prop.Wait(0.15f);
        Shoot(prop, "chest-flight");
        prop.WaitForNext();
        prop.Wait(0.7f);
        Shoot(prop, "chest-prop");
    }
}
