/*
 * Pictures the sheets that stand in for ads, purchases and accounts, then the social and update
 * panels, all with one player at home. Because the player is shared, Sheet and Panel must each
 * clear away what they opened, or it would cover the next picture.
 */
using LetterMeadow.Game.Core.Services;

namespace LetterMeadow.Playtest;

internal sealed class ServicesAlbum : Album
{
    protected override void Take()
    {
        using var player = Player.AtHome(20, machine: NewMachine());
        player.WaitForHome();

        Sheet("video", () => AdsController.instance.ShowAdRewardVideo(RewardVideoKind.FreeCoins, null));
        Sheet("interstitial", () => AdsController.instance.ShowAdInterstitial(isCD: false));
        Sheet("purchase", () => PurchaseManager.instance.BuyProduct(104, null));
        Sheet("account", () => Sdk.FBLogin(_ => { }));
        Sheet("share-link", () => Sdk.FBShareLink(Sdk.GetShareLink("101")));
        Sheet("share-picture", () => Sdk.FBShareScreenShot());

        // Goes through the enum, so a view added to it gets a picture too, named in lower case
        // after its value.
        foreach (var view in Enum.GetValues<FBPanelType>())
            Panel<FaceBookPanel>($"social-{view}".ToLowerInvariant(), panel => panel.InitFacebookPanelInfo(view));
        Panel<UpdatePanel>("update-optional", panel => panel.InitUpdatePanelInfo(isMust: false, null));
        Panel<UpdatePanel>("update-forced", panel => panel.InitUpdatePanelInfo(isMust: true, null));

        // The sheet is cancelled, not confirmed, so no reward or purchase carries over to the next
        // one.
        void Sheet(string name, Action open)
        {
            open();
            player.Wait(2);
            Shoot(player, name);
            player.CancelSheet();
            player.Wait(0.5f);
        }

        // The panel is filled right after it opens and before the player waits, so it settles with
        // its content.
        void Panel<T>(string name, Action<T> init) where T : PanelManager, new()
        {
            init(Panels.Open<T>());
            var panel = player.WaitFor<T>(settle: 1.5f);
            Shoot(player, name);
            panel.Hide();
        }
    }
}
