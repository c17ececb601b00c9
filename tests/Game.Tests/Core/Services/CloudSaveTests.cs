/*
 * Plays the cloud-save flow end to end on simulated devices that share one in-memory cloud. A
 * player logs in through the Facebook panel, the account name is linked to a user record, and a
 * second device using the same name must load or decline the first one's progress.
 * MeetOnSecondDevice brings the devices to that choice, and AssertLoadsFirstDevicesProgress checks
 * the outcome after the click. The static Sdk, Data and Panels act for the device launched last,
 * so anything needed from the first device has to be captured before the second starts.
 */
using LetterMeadow.Platform;

namespace LetterMeadow.Game.Tests.Core;

public sealed class CloudSaveTests : ServiceTest
{
    [Fact]
    public void The_first_launch_creates_the_record_and_a_later_one_refreshes_it()
    {
        var player = Launch();
        var uid = Sdk.uid;
        // Record times are whole Unix seconds, so the fraction of a second that Launch waits does
        // not show in them.
        var registered = new DateTimeOffset(2026, 6, 15, 10, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        var token = Host.Preferences.GetString("Key_fcm_token");
        Assert.NotEmpty(token);
        Assert.Equal(
            $$"""{"regTime":{{registered}},"lastLoginTime":{{registered}},"token":"{{token}}","afid":""}""",
            RecordOf(uid)!.ToJsonString());

        Data.AddCoinCount(150);
        // Blanking the stored token proves that the next launch writes it back; otherwise the old
        // value would pass the check unnoticed.
        Cloud.Database.Write([new(CloudPath.Root / "uc_users" / uid / "token", "")]);
        player.Machine.Clock.Now += TimeSpan.FromHours(1);
        player.Restart();
        player.Wait(0.2f);

        var record = RecordOf(uid)!;
        // 350 is the starting 200 plus the 150 added before the restart, so refreshing the record
        // must keep fields it does not set itself.
        Assert.Equal((uid, token, 350), (Sdk.uid, (string)record["token"]!, (int)record["gamecoinnum"]!));
        Assert.Equal((registered, registered + 3600), ((long)record["regTime"]!, (long)record["lastLoginTime"]!));
        Assert.Contains(player.Platform.Events, sent => sent.Name == "login" && sent.Fields["uid"] == uid);
    }

    [Fact]
    public void What_is_mirrored_while_the_record_is_being_created_stays()
    {
        // Built directly because Launch waits 0.2 seconds, by which time the record would already
        // exist. Here the coin is added as soon as the uid is known, and 200 + 1 must survive
        // beside regTime.
        using var player = new Player(new Machine { Cloud = Cloud });
        player.WaitUntil(() => Sdk.uid != "");
        Data.AddCoinCount(1);
        player.Wait(0.2f);

        Assert.Equal(201, (int)RecordOf(Sdk.uid)!["gamecoinnum"]!);
        Assert.NotNull(RecordOf(Sdk.uid)!["regTime"]);
    }

    [Fact]
    public void A_first_login_pays_once_and_lasts_until_the_logout()
    {
        var player = Launch();
        LogIn(player, "Robin");
        player.Click("OnRewardButtonClick");
        player.WaitUntil(() => !player.IsShown<FaceBookPanel>());
        Assert.Equal(200 + FaceBookPanel.RewardCoinNum, HeadManager.instance!.ShownCoins);

        Sdk.FBLogout();
        Assert.False(Sdk.FBIsLoggedIn());
        // The name differs from the first login in case and padding, yet it must lead to the
        // "already logged in" tip and no second reward.
        LogIn(player, " robin ");
        Assert.Equal(Texts.FB_LoginedTips, SceneBase.Instance!.Tip);
        Assert.False(player.IsShown<FaceBookPanel>());
        Assert.Equal(200 + FaceBookPanel.RewardCoinNum, Data.GetCoinCount());

        // The login has to outlive a restart; only FBLogout ends it.
        player.Restart();
        player.Wait(0.2f);
        Assert.True(Sdk.FBIsLoggedIn());
    }

    [Fact]
    public void A_cancelled_login_grants_nothing_and_lets_the_game_run_on()
    {
        var player = Launch();
        Panels.Open<FaceBookPanel>().InitFacebookPanelInfo(FBPanelType.Login, () => Assert.Fail("Nobody logged in."));
        player.Click("OnLoginButtonClick");
        // Confirming with no name entered must leave the sheet open: time still stands at 0 and
        // there is still a sheet to cancel.
        player.Click(player.WaitForSheet<LoginSheet>().ConfirmButton);
        Assert.Equal(0, player.Runtime.TimeScale);
        player.CancelSheet();
        player.Click("OnCloseButtonClick");

        Assert.Equal((false, false, 200), (Sdk.FBIsLoggedIn(), Data.GetFaceBookIsGetCoin(), Data.GetCoinCount()));
        Assert.Equal(1, player.Runtime.TimeScale);
        Assert.Null(player.TopPanel);
    }

    [Fact]
    public void A_second_device_loads_the_first_ones_progress_and_plays_on()
    {
        var (second, firstUid) = MeetOnSecondDevice();
        // Read before loading, because the merged record must carry this device's token and not
        // the one that came with the first device's progress.
        var token = Host.Preferences.GetString("Key_fcm_token");
        second.Click("OnLoadDataYesButtonClick");

        AssertLoadsFirstDevicesProgress(second);
        // Loading moves the progress: the first device's record is gone and the account's single
        // link points to the second device's uid.
        Assert.Null(RecordOf(firstUid));
        Assert.Equal(token, (string)RecordOf(Sdk.uid)!["token"]!);
        Assert.Equal([Sdk.uid], LinkedUsers());

        second.Wait(3);
        second.Click("OnStartButtonClick");
        second.WaitForBoard();
        // Saved as text before the move, so that finding one word and stepping one frame must
        // change the mirrored level. This shows that saving goes on under the new record.
        var savedLevel = RecordOf(Sdk.uid)!["Englishgamecurrentlevelworddata"]!.ToString();
        second.FindNextWord();
        second.Step();
        Assert.NotEqual(savedLevel, RecordOf(Sdk.uid)!["Englishgamecurrentlevelworddata"]!.ToString());
    }

    [Fact]
    public void Declining_keeps_the_devices_own_progress()
    {
        var (second, firstUid) = MeetOnSecondDevice();
        second.Click("OnLoadDataNoButtonClick");
        second.WaitUntil(() => !second.IsShown<FaceBookPanel>());

        // Declining keeps level 2 and 200 coins but still marks the login reward as collected. The
        // first device's record is removed here too, so the account is left with one owner.
        Assert.Equal((2, 200, true), (Data.GetCurrentLevel(), Data.GetCoinCount(), Data.GetFaceBookIsGetCoin()));
        Assert.Null(RecordOf(firstUid));
        Assert.Equal([Sdk.uid], LinkedUsers());
    }

    [Theory]
    [InlineData("OnLoadDataYesButtonClick", Service.DatabaseRead)]
    [InlineData("OnLoadDataYesButtonClick", Service.DatabaseWrite)]
    [InlineData("OnLoadDataNoButtonClick", Service.DatabaseWrite)]
    public void A_failed_choice_changes_nothing_and_can_be_tried_again(string button, Service failing)
    {
        var (second, _) = MeetOnSecondDevice();
        // ToDictionary takes a copy, as the live preferences would otherwise be compared with
        // themselves after the failure.
        var (database, preferences) = (WholeDatabase(), second.Machine.Preferences.Values.ToDictionary());
        second.Platform.Failing = failing;
        second.Click(button);
        second.Wait(0.2f);

        Assert.Equal(Texts.FB_DataFailedTips, SceneBase.Instance!.Tip);
        Assert.Equal(database, WholeDatabase());
        Assert.Equal(preferences, second.Machine.Preferences.Values);

        second.Platform.Failing = Service.None;
        // The retry presses Yes even in the case where No failed, so a failed choice must leave
        // both options open.
        second.Click("OnLoadDataYesButtonClick");
        AssertLoadsFirstDevicesProgress(second);
    }

    [Fact]
    public void Progress_that_has_been_taken_arrives_even_if_the_network_then_fails()
    {
        var (second, firstUid) = MeetOnSecondDevice();
        second.Click("OnLoadDataYesButtonClick");
        // Once the first record is gone, its progress exists only in what the second device has
        // taken. Cutting the network at this point shows that the rest of the load needs no
        // connection.
        second.WaitUntil(() => RecordOf(firstUid) is null);
        second.Platform.IsOnline = false;

        AssertLoadsFirstDevicesProgress(second);
    }

    [Fact]
    public void Progress_that_has_been_taken_arrives_even_if_cloud_saving_is_switched_off()
    {
        var (second, _) = MeetOnSecondDevice();
        Cloud.Publish("""{ "APP_CFG_DATA_SAVE": false }""");
        // The fetch is not awaited, so the choice is made while the switch-off is on its way.
        Sdk.FetchDataAsync();
        second.Click("OnLoadDataYesButtonClick");

        AssertLoadsFirstDevicesProgress(second);
    }

    [Fact]
    public void Loading_from_within_a_daily_level_ends_its_music()
    {
        var first = Launch(level: 12);
        Data.RefreshLevelInfo(out _);
        LogIn(first, "Robin");

        // AtLevel does not add the player to the list that the base class disposes, hence the
        // using. The wait that follows gives its services the same 0.2 seconds that Launch would.
        using var second = Player.AtLevel(30, machine: new Machine { Cloud = Cloud }, arrange: () =>
        {
            Data.CurrentKind = LevelKind.Daily;
            Data.InitDailyLevelInfo();
            AudioManager.instance.PlayDailyBackgroundMusic();
        });
        second.Wait(0.2f);
        LogIn(second, "Robin");
        second.Click("OnLoadDataYesButtonClick");

        AssertLoadsFirstDevicesProgress(second);
        // The daily music loops, so a loop left on after the scene change would mean that it was
        // still playing under the home screen.
        Assert.Equal((LevelKind.Normal, false), (Data.CurrentKind, AudioManager.instance.MusicSource.Loop));
    }

    [Theory]
    [InlineData("../../../uc_users")]
    [InlineData("a/b")]
    [InlineData("%")]
    public void An_account_cannot_choose_its_place_in_the_database(string name)
    {
        var player = Launch();
        LogIn(player, name);
        // Passes the raw name straight to the hub, without the login sheet. The sheet and this
        // call leave one link each, which is why two are expected.
        Sdk.CheckLoginUserId(name, _ => { });
        player.Wait(0.2f);

        // Each name must become one key directly under fbId. If "a/b" were split into two levels,
        // the entry "a" would have no uid of its own; if "../../../uc_users" were followed, an
        // extra child would appear under uc_users.
        Assert.Equal([Sdk.uid, Sdk.uid], LinkedUsers());
        Assert.Single(Cloud.Database.Read(CloudPath.Root / "uc_users")!.AsObject());
    }

    private static void LogIn(Player player, string name)
    {
        Panels.Open<FaceBookPanel>().InitFacebookPanelInfo(FBPanelType.Login);
        player.Click("OnLoginButtonClick");
        player.LogInAs(name);
    }

    /// <summary>
    /// Call this before the scene reloads. Loading ends on the home screen again, so the wait
    /// compares scene objects; a check of the name could be met before anything had happened.
    /// </summary>
    private static void AssertLoadsFirstDevicesProgress(Player second)
    {
        var home = second.Runtime.Scene;
        second.WaitUntil(() => second.Runtime.Scene != home);
        Assert.Equal(SceneNames.Home, second.Runtime.SceneName);
        Assert.Equal((13, 200 + FaceBookPanel.RewardCoinNum), (Data.GetCurrentLevel(), Data.GetCoinCount()));
        // LevelGrids counts from zero, so index 12 holds level 13.
        Assert.Equal(Data.CurrentWordsData.LevelGrids[12].LevelWords, Data.CurrentLevel.LevelInfo.LevelWords);
    }

    /// <summary>One device reaches level 13 and logs in; a second one at level 2 then logs in with the same account.</summary>
    private (Player Second, string FirstUid) MeetOnSecondDevice()
    {
        var first = Launch(level: 12);
        // Moves the first device on from level 12 to level 13, the level a successful load must
        // show.
        Data.RefreshLevelInfo(out _);
        LogIn(first, "Robin");
        var firstUid = Sdk.uid;

        var second = LaunchToHome(level: 2);
        // The home screen's own pop-ups must have finished, or they could cover the Facebook
        // button.
        second.WaitUntil(() => !Data.isEnterGame);
        second.Click("OnFaceBookButtonClick");
        second.Click("OnLoginButtonClick");
        second.LogInAs("Robin");
        // Returns with the panel open and neither choice made, so callers can still change the
        // network or the configuration first.
        second.WaitFor<FaceBookPanel>();
        return (second, firstUid);
    }

    /// <summary>
    /// Lists the uid behind each account link. It throws if no account has been linked yet, so log
    /// in first.
    /// </summary>
    private IEnumerable<string> LinkedUsers() =>
        Cloud.Database.Read(CloudPath.Root / "uc_ids" / "fbId" / "com_lettermeadow_game")!.AsObject()
            .Select(link => (string)link.Value!["uid"]!);
}
