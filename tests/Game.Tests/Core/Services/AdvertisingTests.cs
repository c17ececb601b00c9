/*
 * Follows advertisements from the request to the callback, through the local platform that shows
 * them as sheets. A test launches a player, asks AdsController for a video, interstitial or
 * banner, and lets time pass with Wait, since loading, watching and cooldowns advance with the
 * frames. The outcome is read from the order of the callbacks in ends, the preferences that were
 * written and the music, which is silent during a video and back at full volume afterwards.
 */
namespace LetterMeadow.Game.Tests.Core;

public sealed class AdvertisingTests : ServiceTest
{
    /// <summary>
    /// Holds "over" for a paid video and "fail" for any other end, in order, so a callback that
    /// fires twice is noticed.
    /// </summary>
    private readonly List<string> ends = [];

    private static AdsController Ads => AdsController.instance;

    private static float MusicVolume => AudioManager.instance.MusicSource.Volume;

    private static int VideosCounted => Host.Preferences.GetInt(Data.GetTaskKey(TaskKind.RewardVideo));

    [Fact]
    public void A_video_pays_after_five_seconds_even_with_ads_removed_and_waits_while_the_app_is_paused()
    {
        var player = Launch();
        Data.SetAdsIsRemoved(true);
        ShowVideo();
        Assert.Equal(("level50", 0f), (player.Platform.Advertising.LatestPlacement, MusicVolume));
        player.Runtime.SetPaused(true);
        player.Wait(10);
        player.Runtime.SetPaused(false);
        // These 5.1 seconds exceed the five needed without any help from the ten spent in the
        // pause.
        player.Wait(5.1f);
        player.CancelSheet();
        // Gives a second callback time to appear before the list is compared.
        player.Wait(2);

        Assert.Equal(["over"], ends);
        Assert.Equal((1, 1f), (VideosCounted, MusicVolume));
    }

    [Fact]
    public void A_video_that_is_closed_early_pays_nothing_even_after_a_watched_one()
    {
        var player = Launch();
        ShowVideo();
        player.WatchVideo();
        player.Wait(0.1f);
        ShowVideo();
        // 4.8 seconds fall just short of five, and the success of the first video must not be
        // carried over to this one.
        player.Wait(4.8f);
        player.CancelSheet();
        Assert.Null(player.TopPanel);
        player.Wait(2);

        Assert.Equal(["over", "fail"], ends);
        Assert.Equal((1, 1f), (VideosCounted, MusicVolume));
    }

    /// <summary>
    /// A video that fails to load tells the player with a tip, while one that fails on showing ends
    /// silently; both bring the music back.
    /// </summary>
    [Theory]
    [InlineData(Service.AdLoading, true)]
    [InlineData(Service.AdShowing, false)]
    public void A_video_that_cannot_be_shown_fails_once(Service failing, bool saysSo)
    {
        var player = Launch(failing: failing);
        ShowVideo();
        player.Wait(0.5f);

        Assert.Equal(["fail"], ends);
        Assert.Equal((saysSo ? Texts.Game_NoVideo : null, 1f), (SceneBase.Instance!.Tip, MusicVolume));
    }

    [Theory]
    [InlineData(15, false, false, false)]
    [InlineData(16, false, false, true)]
    [InlineData(3, true, false, true)]
    [InlineData(16, false, true, false)]
    public void Interstitials_begin_at_level_16_and_end_with_ad_removal(int level, bool wasUnlocked, bool isRemoved, bool shows)
    {
        var player = Launch(level);
        Host.Preferences.SetInt("interstitialadsunlock", wasUnlocked ? 1 : 0);
        Data.SetAdsIsRemoved(isRemoved);

        Assert.Equal(shows, TryInterstitial(player));
        // Reaching level 16 is recorded even when ads are removed and nothing shows. The record
        // outlasts the level, which is why level 3 shows an interstitial once it is set.
        Assert.Equal(level > 15 || wasUnlocked ? 1 : 0, Host.Preferences.GetInt("interstitialadsunlock"));
        Assert.Equal((shows ? 1 : 0, 1f), (Host.Preferences.GetInt("lastleveliswatchinterstitial"), MusicVolume));
    }

    [Theory]
    [InlineData(30, 120)]
    [InlineData(31, 60)]
    public void The_first_cooldown_is_long_and_the_later_ones_follow_the_level(int level, int laterCooldown)
    {
        // The first interstitial needs no wait; it starts the long cooldown of 120 seconds
        // whatever the level.
        var player = Launch(level);
        Assert.True(TryInterstitial(player));
        foreach (var cooldown in (int[])[120, laterCooldown])
        {
            player.Wait(cooldown - 2);
            Assert.False(TryInterstitial(player));
            // Skipping the cooldown shows an interstitial at once and does not restart the running
            // one, or the try two seconds later would fail.
            Assert.True(TryInterstitial(player, isCD: false));
            player.Wait(2);
            Assert.True(TryInterstitial(player));
        }
    }

    [Theory]
    [InlineData(15, false, false, false, false)]
    [InlineData(16, false, false, true, true)]
    [InlineData(3, true, false, true, false)]
    [InlineData(16, false, true, false, false)]
    public void The_banner_at_home_and_in_a_level(int level, bool wasUnlocked, bool isRemoved, bool atHome, bool inLevel)
    {
        using var player = Player.AtLevel(level, () => Data.SetAdsIsRemoved(isRemoved));
        Host.Preferences.SetInt("banneradsunlock", wasUnlocked ? 1 : 0);

        // A level opened before the home scene has no banner yet, even at 16. The visit to the
        // home scene brings it up, so the order of these three checks matters.
        Assert.False(BannerIn(SceneNames.Game));
        Assert.Equal(atHome, BannerIn(SceneNames.Home));
        Assert.Equal(inLevel, BannerIn(SceneNames.Game));

        bool BannerIn(string scene)
        {
            player.Runtime.LoadScene(scene);
            player.Wait(0.2f);
            return player.Platform.Advertising.IsBannerShown;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_banner_that_loads_late_shows_unless_it_was_hidden_meanwhile(bool isHidden)
    {
        var player = Launch(16, Service.AdLoading);
        Ads.InitAdsBanner();
        // Waits past the timeout so that the first load has failed before the banner is hidden or
        // the service recovers.
        player.Wait(LocalAdvertising.LoadTimeout + 1);
        if (isHidden)
            Ads.HideAdBanner();
        // The load now succeeds on a later attempt without a new request, and a banner hidden in
        // between must stay hidden.
        player.Platform.Failing = Service.None;
        player.Wait(0.2f);

        Assert.Equal(!isHidden, player.Platform.Advertising.IsBannerShown);
    }

    /// <summary>
    /// An open sheet is the sign that the interstitial was shown. It is closed here, with a moment
    /// for the closing to be handled, so that the next try starts from a clear screen.
    /// </summary>
    private static bool TryInterstitial(Player player, bool isCD = true)
    {
        Ads.ShowAdInterstitial(isCD);
        if (player.Platform.OpenSheet is null)
            return false;
        player.CancelSheet();
        player.Wait(0.1f);
        return true;
    }

    private void ShowVideo() => Ads.ShowAdRewardVideo(RewardVideoKind.FinishDefault, () => ends.Add("over"), () => ends.Add("fail"));
}
