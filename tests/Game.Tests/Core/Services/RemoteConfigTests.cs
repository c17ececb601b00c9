/*
 * Publishes remote configuration to the shared cloud and checks how the game acts on it: update
 * prompts, switches for saving and analytics, and downloads of resource files. Configuration is
 * published before the launch, since the player fetches it while starting. Expected results are
 * then read through the static Sdk, the log and the screens.
 */
using System.Text.Json;

namespace LetterMeadow.Game.Tests.Core;

public sealed class RemoteConfigTests : ServiceTest
{
    [Theory]
    [InlineData(false, true, "9.0.0.0", -1, "1.0.0.0", "000 0")]
    [InlineData(true, false, "9.0.0.0", 2, "1.0.0.0", "110 1")]
    [InlineData(true, false, "9.0.0.0", 0, "1.0.0.0", "100 1")]
    [InlineData(true, false, "9.0.0.0", -1, "1.0.0.0", "111 1")]
    [InlineData(true, true, "1.2.0.0", 1, "1.2.0.0", "222 2")]
    [InlineData(true, true, "1.2.0.0", 1, "1.3.0.0", "100 1")]
    [InlineData(true, true, "3.0.0.0", 1, "2.99.0.0", "222 2")]
    [InlineData(true, true, "2.99.0.0", 1, "3.0.0.0", "100 1")]
    public void The_update_status_of_three_checks_and_of_one_on_the_next_day(
        bool isNeeded, bool isForced, string forcedVersion, int dayLimit, string appVersion, string expected)
    {
        var notice = new { NeedUpdate = isNeeded, IsForced = isForced, ForcedVer = forcedVersion, DayLimited = dayLimit };
        // The notice is serialised twice, so it arrives as a string holding JSON. Other tests here
        // nest it as an object, and both forms must work.
        Cloud.Publish(JsonSerializer.Serialize(new { APP_CFG_UPDATE = JsonSerializer.Serialize(notice) }));
        var player = Launch();
        // Set after the launch but before the first check, so the version has to be read when the
        // status is asked for.
        player.Platform.Device.AppVersion = appVersion;

        var today = $"{Sdk.AppUpdateStatus()}{Sdk.AppUpdateStatus()}{Sdk.AppUpdateStatus()}";
        player.Machine.Clock.Now += TimeSpan.FromDays(1);
        Assert.Equal(expected, $"{today} {Sdk.AppUpdateStatus()}");
    }

    /// <summary>
    /// A broken value must not disturb the other settings, which keep their defaults. In the "9.x"
    /// case only the forced version is unreadable, so the notice still counts as an optional
    /// update.
    /// </summary>
    [Theory]
    [InlineData("not json", 0)]
    [InlineData("""{ "APP_CFG_UPDATE": "{ broken" }""", 0)]
    [InlineData("""{ "APP_CFG_UPDATE": { "NeedUpdate": "yes" } }""", 0)]
    [InlineData("""{ "APP_CFG_UPDATE": { "NeedUpdate": true, "IsForced": true, "ForcedVer": null } }""", 0)]
    [InlineData("""{ "APP_CFG_UPDATE": { "NeedUpdate": true, "IsForced": true, "ForcedVer": "9.x", "DayLimited": 1 } }""", 1)]
    [InlineData("""{ "APP_CFG_DATA_SAVE": "perhaps" }""", 0)]
    [InlineData("""{ "APP_CFG_RES_UPD": { "ResVer": "2.0", "ResList": [] } }""", 0)]
    [InlineData("""{ "WEB_CFG_SHARE": "[1, 2]" }""", 0)]
    public void A_malformed_value_is_logged_and_counts_as_absent(string remoteConfig, int updateStatus)
    {
        Cloud.Publish(remoteConfig);
        var player = Launch();

        Assert.Equal(updateStatus, Sdk.AppUpdateStatus());
        Assert.True(Sdk.FirebaseDataEnabled);
        Assert.False(Sdk.ResUpdateStatus());
        Assert.Equal("https://share.example.org/letter-meadow/101.html", Sdk.GetShareLink("101"));
        // The calls above read several settings, yet one bad value may produce only one warning.
        Assert.Single(player.Log.Warnings);
    }

    [Fact]
    public void The_server_can_switch_saving_and_its_analytics_off()
    {
        // One switch is a JSON boolean and the other a string; both must be understood as off.
        Cloud.Publish("""{ "APP_CFG_DATA_SAVE": false, "APP_CFG_EVENT_OPEN": "false" }""");
        var player = Launch();
        Data.AddCoinCount(5);
        Sdk.LogEvent("late");

        Assert.Null(RecordOf(Sdk.uid)?["gamecoinnum"]);
        var sinks = player.Platform.AllEvents.Where(sent => sent.Name == "late").Select(sent => sent.Sink);
        // Only the backend sink is silenced; the social and agent sinks still receive the event.
        Assert.Equal([SinkName.Social, SinkName.Agent], sinks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_home_screens_prompt_opens_the_store_page_and_declining_quits_only_a_forced_one(bool isForced)
    {
        var notice = new { NeedUpdate = true, IsForced = isForced, ForcedVer = "99.0.0.0", DayLimited = 1 };
        Cloud.Publish(JsonSerializer.Serialize(new { APP_CFG_UPDATE = notice }));
        // The prompt belongs to the home screen's start-up, so the game is restarted and played
        // through to it.
        var player = LaunchToHome();
        Assert.Contains(isForced ? Texts.Update_YesTitle : Texts.Update_NoTitle, player.Reads(player.WaitFor<UpdatePanel>()));
        player.Click("OnYesButtonClick");
        Assert.Equal(["https://store.example.org/apps/com.lettermeadow.game"], player.Machine.Desktop.OpenedAddresses);

        // Yes opens the store page but leaves the panel up, so No can still be pressed on the same
        // prompt.
        player.Click("OnNoButtonClick");
        Assert.Equal((isForced, isForced), (player.Runtime.IsQuitRequested, player.IsShown<UpdatePanel>()));
        // The home screen's pop-ups have gone on to their end only after an optional one.
        Assert.Equal(isForced, Data.isEnterGame);
    }

    /// <summary>
    /// The first attempt may be followed by three more. With 3 failures the loop steps twice, which
    /// starts attempts 2 and 3 while the storage still fails, and attempt 4 succeeds. With 4
    /// failures it steps three times, so attempt 4 fails as well and the update gives up.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void A_resource_update_survives_three_failed_downloads(int failures, bool completes)
    {
        var player = LaunchWithResources("a.pack", "sub/b.pack");
        Assert.True(Sdk.ResUpdateStatus());
        // Null means not answered yet, which keeps a reported failure apart from silence.
        bool? result = null;
        player.Platform.Failing = failures > 0 ? Service.FileStorage : Service.None;
        Sdk.ResUpdateStart(succeeded => result = succeeded);
        // Each failure is answered a frame later, and the next attempt starts in that frame.
        for (var attempt = 1; attempt < failures; attempt++)
            player.Step();
        player.Platform.Failing = Service.None;
        player.WaitUntil(() => result is not null);

        Assert.Equal(completes, result);
        Assert.Equal(completes ? [7] : null, Sdk.LoadAssetBundle("b", "sub/b.pack"));
        // A failed update must still be offered afterwards; a completed one must not.
        Assert.Equal(!completes, Sdk.ResUpdateStatus());
    }

    [Fact]
    public void A_cancelled_resource_update_does_not_count_as_done()
    {
        var player = LaunchWithResources("a.pack", "b.pack");
        Sdk.ResUpdateStatus();
        Sdk.ResUpdateStart();
        // Cancelled in the frame it was started. The wait afterwards gives late download answers
        // the chance to mark the update as done by mistake.
        Sdk.CancelOperation();
        player.Wait(0.2f);

        Assert.Null(Sdk.LoadAssetBundle("b", "b.pack"));
        Assert.False(Host.Preferences.HasKey("LocalResVer"));
    }

    [Theory]
    [InlineData("../preferences.db")]
    [InlineData("a/../../x")]
    [InlineData(@"..\x")]
    [InlineData("/etc/passwd")]
    [InlineData(@"C:\x")]
    public void A_path_that_leaves_the_update_folder_is_refused(string path)
    {
        // A good file is listed beside the bad path, so one bad entry must turn down the whole
        // update.
        var player = LaunchWithResources("fine.pack", path);
        // A file is placed under the bad path so that the null below comes from the refusal and
        // not from a missing file.
        player.Platform.Files.Write($"data/upd/{path}", [1]);

        Assert.False(Sdk.ResUpdateStatus());
        Assert.Null(Sdk.LoadAssetBundle("x", path));
    }

    /// <summary>
    /// The version in the configuration and the one in the storage folder must match, or the
    /// downloads find nothing. Each file holds the single byte 7, which tests compare after
    /// loading.
    /// </summary>
    private Player LaunchWithResources(params string[] files)
    {
        Cloud.Publish(JsonSerializer.Serialize(new { APP_CFG_RES_UPD = new { ResVer = "1.1.0.0", ResSize = 2, ResList = files } }));
        foreach (var file in files)
            Cloud.Files.Write($"{Cloud.StorageFolder}/upd/v1.1.0.0/{file}", [7]);
        return Launch();
    }
}
