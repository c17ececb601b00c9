namespace LetterMeadow.Platform;

public enum AdUnit
{
    RewardedVideo,
    Interstitial,
    Offerwall,
    Banner,
}

public enum AdEvent
{
    VideoAvailable,
    VideoUnavailable,
    VideoOpened,

    /// <summary>The video was watched to its end.</summary>
    VideoRewarded,
    VideoClosed,
    VideoShowFailed,
    InterstitialLoadFailed,
    InterstitialClosed,
    InterstitialShowFailed,
    BannerLoaded,
    BannerLoadFailed,
}

/// <summary>Advertising. Requests for a unit that has not been started go nowhere.</summary>
public interface IAdvertising
{
    event Action<AdEvent> Reported;

    bool IsVideoAvailable { get; }

    bool IsInterstitialReady { get; }

    void Start(string appKey, AdUnit unit);

    /// <summary>Has the service check its set-up and log what it does.</summary>
    void EnableDiagnostics();

    void SetPaused(bool isPaused);

    void ShowVideo(string placement);

    void LoadInterstitial();

    void ShowInterstitial(string placement);

    /// <summary>Asks for a banner of the standard size at the bottom of the screen.</summary>
    void LoadBanner(string placement);

    void ShowBanner();

    void HideBanner();
}
