using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home;

/// <summary>The places outside the game that it sends the player to.</summary>
internal static class Links
{
    public static void OpenStorePage() => Host.Device.OpenUrl(Host.Settings.StorePagePrefix + Texts.KEY_AppsFlyer);

    public static void OpenPrivacyPage() => Host.Device.OpenUrl(Host.Settings.PrivacyPage);

    public static void OpenFeedbackMail()
    {
        var device = Host.Device;
        var body = "\n\n\n*******\nPlease don't delete the important info below!\n"
            + $"Version:  {device.AppVersion}\nPlatform: {device.PlatformName}\nPackageName: {device.PackageId}\n\n"
            + $"Sent from my {device.Name}";

        // Escaped as data, so that an "&" or "#" in the device's name cannot cut the mail short.
        device.OpenUrl($"mailto:{Host.Settings.SupportAddress}?subject=PLAYER_FEEDBACK&body={Uri.EscapeDataString(body)}");
    }
}
