/*
 * Walks one player through the login gift, the shop, the theme chooser and the play button, then
 * compares the logged events with an exact list. The order of the clicks is the order of the
 * expected events, so a step added or moved above changes the list below.
 */
using LetterMeadow.Game.Home;

namespace LetterMeadow.Game.Tests.Home;

public sealed class HomeAnalyticsTests
{
    [Fact]
    public void TheGiftTheShopTheThemesAndPlayReportWhatThePlayerDid()
    {
        // The developer setting is needed because the theme button is hidden from other players.
        using var player = Player.AtHome(42, Saves.MakeLoginRewardDue, new() { Settings = new() { IsDeveloper = true } });
        player.WaitFor<LoginPanel>();
        // ElementAt counts from zero, so this third gift is the one logged as boxId=2.
        player.Click(player.Buttons.Where(button => button.Name == "OnGiftButtonClick").ElementAt(2));
        player.Click("OnVideoButtonClick");
        player.WatchVideo();
        player.Click("OnOKButtonClick");
        player.WaitUntil(() => player.TopPanel is null);

        player.Click("OnCoinButtonClick");
        player.WaitFor<PurchasePanel>(1);
        // Leaving the shop brings up an offer of coins for a video, which is where the third
        // payment comes from.
        player.Click("OnReturnButtonClick");
        player.Click("OnGoldVideoButtonClick");
        player.WatchVideo();
        player.Click("OnGoldReceiveButtonClick");
        player.WaitUntil(() => player.TopPanel is null);

        player.Click("OnThemeButtonClick");
        player.WaitFor<SkinPanel>();
        player.Click("OnCloseButtonClick");
        player.Click("OnStartButtonClick");

        string[] ours = ["login:", "loginreward:", "asset:", "store:", "theme:"];
        // Three payments of 50 raise the balance from 200 to 250, 300 and 350, and remain gives
        // the balance after each. The uid field is left out of the comparison.
        Assert.Equal(
        [
            "login:open levelId=42",
            "loginreward:click:close boxId=2",
            "asset:add:2001 assetId=2001 amount=50 remain=250 reason=good:add",
            "loginreward:click:video",
            "asset:add:2001 assetId=2001 amount=50 remain=300 reason=good:add",
            "loginreward:click:ok",
            "store:open levelId=42",
            "store:click:back levelId=42",
            "asset:add:2001 assetId=2001 amount=50 remain=350 reason=store:click:video",
            "theme:click:open levelId=42",
            "theme:click:close",
            "login:click:start levelId=42",
        ],
        player.Platform.Events
            .Where(logged => logged.Name != "login" && ours.Any(prefix => logged.Name.StartsWith(prefix, StringComparison.Ordinal)))
            .Select(logged => string.Join(' ', [logged.Name, .. logged.Fields.Where(field => field.Key != "uid").Select(field => $"{field.Key}={field.Value}")])));
    }
}
