/*
 * Pictures the home screen with its settings, daily guide, login reward and themes, and the rating
 * panel, which is reached from a level. Each method builds its own machine and player, so no scene
 * depends on the save of another. Where the date matters, the machine's clock is moved before the
 * player is made. Within a scene the clicks build on each other, and their order must be kept.
 */
using LetterMeadow.Game.Home;

namespace LetterMeadow.Playtest;

internal sealed class HomeAlbum : Album
{
    protected override void Take()
    {
        Screen();
        DailyGuide();
        LoginReward();
        DeveloperScreens();
        Rating();
    }

    private void Screen()
    {
        // The callback prepares the save that the screen shows, here with 204 added to the word
        // total.
        using var player = Player.AtHome(48, () => Data.AddBrillianceCount(204), NewMachine());
        player.Wait(3);
        Shoot(player, "screen");
        player.Click("OnSettingButtonClick");
        player.Click("OnSoundButtonClick");
        player.Wait(0.5f);
        Shoot(player, "settings");
        player.Click("OnLanguageButtonClick");
        Shoot(player, "languages");
    }

    private void DailyGuide()
    {
        var machine = NewMachine();
        // The clock goes back before the player is made, so the game starts on the earlier date.
        machine.Clock.Now = machine.Clock.Now.AddMonths(-2);
        using var player = Player.AtHome(28, () => Data.RefreshLevelInfo(out _), machine);
        player.Wait(2);
        Shoot(player, "daily-guide");
    }

    private void LoginReward()
    {
        var machine = NewMachine();
        machine.Clock.Now = machine.Clock.Now.AddMonths(6);
        using var player = Player.AtHome(48, Saves.MakeLoginRewardDue, machine);
        // The extra 1.2 s let the panel come to rest before it is pictured and clicked.
        player.WaitFor<LoginPanel>(settle: 1.2f);
        Shoot(player, "gift-choice");
        player.Click("OnGiftButtonClick");
        player.Wait(0.7f);
        Shoot(player, "gift-opening");
        player.Wait(1);
        Shoot(player, "gift-prize");
        player.Click("OnVideoButtonClick");
        player.WatchVideo();
        player.Wait(0.6f);
        Shoot(player, "gift-doubled");
        // The prize is pictured on its way 0.5 s after this click, and landed 0.7 s later.
        player.Click("OnOKButtonClick");
        player.Wait(0.5f);
        Shoot(player, "gift-flight");
        player.Wait(0.7f);
        Shoot(player, "gift-landed");
    }

    private void DeveloperScreens()
    {
        var machine = NewMachine(isDeveloper: true);
        machine.Clock.Now = machine.Clock.Now.AddMonths(3);
        using var player = Player.AtHome(240, () => Data.AddBrillianceCount(1580), machine);
        player.Wait(2);
        Shoot(player, "developer-screen");
        player.Click("OnTestButtonClick");
        player.WaitFor<TestPanelCtrl>();
        Shoot(player, "developer-panel");
        player.Click("OnCloseButtonClick");

        player.Click("OnThemeButtonClick");
        player.WaitFor<SkinPanel>();
        Shoot(player, "themes");
        player.ClickThemeTile(308);
        player.Wait(0.5f);
        Shoot(player, "themes-locked");
        // Three tiles are clicked in turn so that the last picture shows them in different states:
        // 102 at once, 204 with a video, and 203 after coins are added.
        player.ClickThemeTile(102);
        player.ClickThemeTile(204);
        player.WatchVideo();
        Data.AddCoinCount(100);
        player.ClickThemeTile(203);
        // Two pictures follow the click on 203, at about 0.3 s and 1.3 s.
        player.Wait(0.3f);
        Shoot(player, "themes-buying");
        player.Wait(1);
        Shoot(player, "themes-mixed");
    }

    private void Rating()
    {
        using var player = Player.AtLevel(20, Saves.MakeRatingDue, NewMachine());
        var panel = player.WaitFor<RatePanel>();
        // The index counts from zero, so this clicks the fourth node of that name; with fewer than
        // four, ElementAt throws.
        player.Click(panel.Descendants().Where(node => node.Name == "OnStarButtonClick").ElementAt(3));
        player.Wait(0.5f);
        Shoot(player, "rating");
    }
}
