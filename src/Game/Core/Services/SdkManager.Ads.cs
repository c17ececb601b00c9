/*
 * Starts the ad units, shows videos, interstitials and banners, and turns the service's events
 * into the callers' callbacks. InitAdSDK must first run with a key; until then there is no service
 * and the show methods return false. A show method stores its callbacks, and OnAdEvent later ends
 * the show through EndVideo or EndInterstitial, which run them.
 */
namespace LetterMeadow.Game.Core.Services;

// Drives the advertising service. The game's rules for it, and its only caller, are in AdsController.
public sealed partial class SdkManager
{
    private const string BannerPlacement = "banner";

    private IAdvertising? ads;
    private bool videoIsLoad;
    /// <summary>
    /// Opening a video clears this, the reward sets it and closing reads it: opened, rewarded,
    /// closed runs RewardOverEvent, while opened, closed runs RewardFailEvent.
    /// </summary>
    private bool isWatchOver;
    private bool bannerLoad;
    /// <summary>
    /// Holds the caller's latest wish, because a banner may finish loading after HideAdBanner was
    /// called.
    /// </summary>
    private bool isBannerWanted;
    private Action? RewardOverEvent;
    private Action? RewardFailEvent;
    private Action? InterstitialCloseEvent;

    public void InitAdSDK()
    {
        // Only the masked copy is logged, which keeps the key out of the log.
        Log.Debug("InitAdSDK KEY_IronSource=" + config.WithKeysMasked().KEY_IronSource);
        if (config.KEY_IronSource is not { Length: > 0 } key)
        {
            Log.Debug("InitAdSDK failed!");
            return;
        }

        ads = Runtime.Current.Get<IAdvertising>();
        foreach (var unit in (AdUnit[])[AdUnit.RewardedVideo, AdUnit.Interstitial, AdUnit.Offerwall, AdUnit.Banner])
            ads.Start(key, unit);
        if (IsDebug)
            ads.EnableDiagnostics();
        // Subscribed before the interstitial is requested, so that the outcome of that load
        // reaches OnAdEvent.
        ads.Reported += OnAdEvent;
        ads.LoadInterstitial();
    }

    public void OnApplicationPause(bool isPaused) => ads?.SetPaused(isPaused);

    /// <summary>True when a video was started.</summary>
    public bool ShowAdRewardVideo(string videoId, Action? overEvent, Action? failEvent)
    {
        // Both the last reported state and the service's present answer must agree. On false
        // neither callback is stored or run, so the caller has to act on the result.
        if (!videoIsLoad || ads is not { IsVideoAvailable: true })
            return false;
        RewardOverEvent = overEvent;
        RewardFailEvent = failEvent;
        ads.ShowVideo(videoId);
        return true;
    }

    /// <summary>True when an interstitial was started; otherwise one is requested for the next time.</summary>
    public bool ShowAdInterstitial(Action? closeEvent, string placeName)
    {
        if (ads is not { IsInterstitialReady: true })
        {
            ads?.LoadInterstitial();
            return false;
        }

        InterstitialCloseEvent = closeEvent;
        ads.ShowInterstitial(placeName);
        return true;
    }

    /// <summary>True when a loaded banner was displayed; otherwise one is requested, and displayed when it has loaded.</summary>
    public bool ShowAdBanner()
    {
        isBannerWanted = true;
        if (bannerLoad)
            ads?.ShowBanner();
        else
            ads?.LoadBanner(BannerPlacement);
        return bannerLoad;
    }

    public void HideAdBanner()
    {
        isBannerWanted = false;
        ads?.HideBanner();
    }

    private void OnAdEvent(AdEvent adEvent)
    {
        switch (adEvent)
        {
            case AdEvent.VideoAvailable or AdEvent.VideoUnavailable:
                videoIsLoad = adEvent == AdEvent.VideoAvailable;
                Log.Debug($"---Video Load State: {videoIsLoad}---");
                break;
            case AdEvent.VideoOpened or AdEvent.VideoRewarded:
                isWatchOver = adEvent == AdEvent.VideoRewarded;
                break;
            case AdEvent.VideoClosed:
                Log.Debug("---Reward Video Did Close--");
                EndVideo(isWatchOver);
                break;
            case AdEvent.VideoShowFailed:
                EndVideo(wasWatched: false);
                break;
            case AdEvent.InterstitialLoadFailed:
                Log.Debug("---Interstitial Load Failed!---");
                ads!.LoadInterstitial();
                break;
            case AdEvent.InterstitialClosed or AdEvent.InterstitialShowFailed:
                EndInterstitial();
                break;
            case AdEvent.BannerLoaded:
                bannerLoad = true;
                Log.Debug("---Banner Load Success!---");
                // Ads may have been removed while it was loading.
                if (isBannerWanted)
                    ShowAdBanner();
                break;
            case AdEvent.BannerLoadFailed:
                Log.Debug("---Banner Load Failed!---");
                ads!.LoadBanner(BannerPlacement);
                break;
        }
    }

    private void EndVideo(bool wasWatched)
    {
        // The callback is taken and both fields are cleared before it runs. A callback that starts
        // another video therefore keeps its new callbacks, and a repeated closing event runs
        // nothing.
        var action = wasWatched ? RewardOverEvent : RewardFailEvent;
        RewardOverEvent = RewardFailEvent = null;
        action?.Invoke();
    }

    private void EndInterstitial()
    {
        // Cleared before the call for the same reason as in EndVideo. The next interstitial is
        // requested only after the callback has returned.
        var action = InterstitialCloseEvent;
        InterstitialCloseEvent = null;
        action?.Invoke();
        ads!.LoadInterstitial();
    }
}
