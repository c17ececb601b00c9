namespace LetterMeadow.Game.Core.Services;

/// <summary>The service hub's object in the scene tree: the system's answers arrive here, and the hub's routines run on it.</summary>
public sealed class SdkBridge : Node, IUnique
{
    public SdkBridge() => Name = "SdkBridge";

    public static SdkBridge? instance => Runtime.Current.Find<SdkBridge>();

    public bool IsDebug { get; set; }

    /// <summary>A share through the system's own dialog is under way.</summary>
    public bool isProcessing { get; private set; }

    private bool isFocus => Runtime.HasFocus;

    public void OnFBShareCallback(string message) => Sdk.OnFBShareCallback(message);

    public void ShareScreenshotWithSys()
    {
        if (!isProcessing)
            Run(ShareWithSystem());
    }

    private IEnumerable<Step> ShareWithSystem()
    {
        isProcessing = true;
        if (Sdk.SaveScreenshot() is { } path)
        {
            yield return WaitInRealTime(0.3f);
            Runtime.Get<ISharing>().OfferToSystem(new ShareOffer("Share your new score", "Can you beat my score?", path, "image/jpeg"));
            yield return WaitInRealTime(1);
            yield return WaitUntil(() => isFocus);
        }

        isProcessing = false;
    }

    private Step WaitInRealTime(float seconds) => WaitUntil(() => (seconds -= Runtime.RealDeltaTime) <= 0);
}
