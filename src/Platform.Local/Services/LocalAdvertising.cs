/*
 * Simulates rewarded videos, interstitials and banners for a game that listens to Reported. Units
 * must be started first: videos then become available through OnUpdate, while interstitials and
 * banners are requested through Load and its coroutine. Showing a video or an interstitial puts a
 * sheet in onShow, and Closed clears it, which lets the next one become ready. Results go out
 * through Report, which posts them to the runtime, so handlers run after the call that caused
 * them.
 */
namespace LetterMeadow.Platform.Local;

/// <summary>Placeholder advertisements. They are available whenever the network is.</summary>
public sealed class LocalAdvertising : Node, IAdvertising
{
    /// <summary>Seconds until a load without a network gives up. The game retries at once, so this is the pace of its retries.</summary>
    public const float LoadTimeout = 10;

    private readonly ServiceContext context;
    private readonly HashSet<AdUnit> started = [];
    private readonly HashSet<AdUnit> loading = [];
    private bool isDiagnosing;
    private bool isInterstitialLoaded;
    private bool isPaused;
    private AdSheet? onShow;
    private AdBanner? banner;

    internal LocalAdvertising(ServiceContext context) => this.context = context;

    public event Action<AdEvent>? Reported;

    public bool IsVideoAvailable { get; private set; }

    public bool IsInterstitialReady => isInterstitialLoaded && onShow is null;

    public bool IsBannerShown => banner is { IsShown: true };

    /// <summary>The placement of the latest video or interstitial.</summary>
    public string? LatestPlacement { get; private set; }

    private bool CanLoad => context.Check(Service.AdLoading).Succeeded;

    public void Start(string appKey, AdUnit unit) => started.Add(unit);

    public void EnableDiagnostics()
    {
        isDiagnosing = true;
        // Lists just the units started so far, so Start belongs before this call.
        Log.Debug($"Advertising has started with these units: {string.Join(", ", started)}.");
    }

    public void SetPaused(bool isPaused) => this.isPaused = isPaused;

    public void ShowVideo(string placement)
    {
        if (!IsVideoAvailable || !CanShow(placement))
        {
            Report(AdEvent.VideoShowFailed);
            return;
        }

        // Cleared here rather than by OnUpdate, so that VideoUnavailable comes before VideoOpened
        // and a second call fails at once. While onShow is set, OnUpdate sees no change; after
        // Closed it reports VideoAvailable again if loading is possible.
        IsVideoAvailable = false;
        Report(AdEvent.VideoUnavailable);
        Report(AdEvent.VideoOpened);
        onShow = Runtime.Keep(new VideoSheet(() => Report(AdEvent.VideoRewarded), () => Closed(AdEvent.VideoClosed)));
    }

    public void LoadInterstitial() => Load(AdUnit.Interstitial, () => isInterstitialLoaded = true, AdEvent.InterstitialLoadFailed);

    public void ShowInterstitial(string placement)
    {
        // Read before the flag is cleared. A refused show uses up the loaded interstitial too, so
        // the game has to load again either way.
        var canShow = IsInterstitialReady && CanShow(placement);
        isInterstitialLoaded = false;
        if (canShow)
            onShow = Runtime.Keep(new AdSheet(() => Closed(AdEvent.InterstitialClosed)));
        else
            Report(AdEvent.InterstitialShowFailed);
    }

    public void LoadBanner(string placement) => Load(AdUnit.Banner, OnBannerLoaded, AdEvent.BannerLoadFailed);

    public void ShowBanner() => banner?.Replay();

    public void HideBanner() => banner?.Hide();

    protected override void OnUpdate()
    {
        var isAvailable = started.Contains(AdUnit.RewardedVideo) && onShow is null && CanLoad;
        if (isAvailable == IsVideoAvailable)
            return;
        IsVideoAvailable = isAvailable;
        Report(isAvailable ? AdEvent.VideoAvailable : AdEvent.VideoUnavailable);
    }

    private bool CanShow(string placement)
    {
        // Not reached when nothing is ready, so LatestPlacement then keeps its former value.
        LatestPlacement = placement;
        return context.Check(Service.AdShowing, needsNetwork: false).Succeeded;
    }

    private void Load(AdUnit unit, Action onLoaded, AdEvent failure)
    {
        // A unit that was not started, or is already loading, is skipped without an event of its
        // own.
        if (started.Contains(unit) && loading.Add(unit))
            Run(Loading(unit, onLoaded, failure));
    }

    private IEnumerable<Step> Loading(AdUnit unit, Action onLoaded, AdEvent failure)
    {
        var timeout = Wait(LoadTimeout);
        // A pause holds the result back even beyond the timeout. CanLoad is asked again below, so
        // if the network is back when the pause ends, the load still succeeds.
        yield return WaitUntil(() => !isPaused && (CanLoad || timeout.IsCompleted));
        timeout.Kill();
        loading.Remove(unit);
        if (CanLoad)
            onLoaded();
        else
            Report(failure);
    }

    private void OnBannerLoaded()
    {
        // Created once and hidden; later loads keep the same banner, and before the first one
        // ShowBanner and HideBanner do nothing.
        banner ??= Add(new AdBanner().Hidden());
        Report(AdEvent.BannerLoaded);
    }

    private void Closed(AdEvent adEvent)
    {
        onShow = null;
        Report(adEvent);
    }

    private void Report(AdEvent adEvent)
    {
        if (isDiagnosing)
            Log.Debug($"Advertising reports {adEvent}.");
        Runtime.Post(() => Reported?.Invoke(adEvent));
    }
}
