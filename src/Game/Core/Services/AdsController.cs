namespace LetterMeadow.Game.Core.Services;

/// <summary>The game's rules for advertising: when an advertisement may show, and under which placement.</summary>
public sealed class AdsController : Node, IUnique
{
    public const string InterstitialPlacement = "chaping";

    private const int FirstLevelWithAds = 16;
    private const int LastLevelWithLongCooldown = 30;
    private const float LongCooldown = 120;
    private const float ShortCooldown = 60;

    private static readonly FlagPreference InterstitialsUnlocked = new("interstitialadsunlock");
    private static readonly FlagPreference BannerUnlocked = new("banneradsunlock");

    // The interstitials' cooldown: whether it runs, the seconds gone, and its length.
    private bool levelCD;
    private float levelFrame;
    private float FrameTime = LongCooldown;

    private bool initBanner;

    public static AdsController instance => Runtime.Current.Get<AdsController>();

    private static bool IsEarlyLevel => Data.GetCurrentLevel() < FirstLevelWithAds;

    /// <summary>Runs <paramref name="overEvent"/> after a full view, and <paramref name="failEvent"/> in every other case.</summary>
    public void ShowAdRewardVideo(RewardVideoKind kind, Action? overEvent, Action? failEvent = null)
    {
        if (Sdk.ShowAdRewardVideo(PlacementOf(kind), OnWatched, OnEndedEarly))
        {
            SilenceMusic();
            return;
        }

        SceneBase.Instance?.ShowTips(Texts.Game_NoVideo);
        failEvent?.Invoke();

        void OnWatched()
        {
            Data.AddTaskCount(TaskKind.RewardVideo);
            RestoreMusic();
            overEvent?.Invoke();
        }

        void OnEndedEarly()
        {
            RestoreMusic();
            failEvent?.Invoke();
        }
    }

    /// <summary>Shows an interstitial if the rules allow; with <paramref name="isCD"/> a running cooldown holds it back.</summary>
    public void ShowAdInterstitial(bool isCD, string placeName = InterstitialPlacement)
    {
        if (IsEarlyLevel && !InterstitialsUnlocked.Value)
            return;
        InterstitialsUnlocked.Value = true;
        if (Data.GetIsRemovedAds() || (isCD && levelCD) || !Sdk.ShowAdInterstitial(RestoreMusic, placeName))
            return;

        levelCD = true;
        Data.AddShowInterstitialAdCount();
        Data.SetCurrentLevelWatchInterstitial(false);
        SilenceMusic();
    }

    /// <summary>The home screen's decision on the banner: once unlocked it stays, also in a language with a lower level.</summary>
    public void InitAdsBanner()
    {
        initBanner = true;
        if (!IsEarlyLevel)
            BannerUnlocked.Value = true;
        SetBanner(BannerUnlocked.Value);
    }

    /// <summary>The level and quiz scenes' decision on the banner.</summary>
    public void ShowAdBanner()
    {
        if (initBanner)
            SetBanner(!IsEarlyLevel);
    }

    public void HideAdBanner() => Sdk.HideAdBanner();

    protected override void OnUpdate()
    {
        if (!levelCD || Runtime.IsPaused)
            return;
        levelFrame += Runtime.DeltaTime;
        if (levelFrame < FrameTime)
            return;
        (levelCD, levelFrame) = (false, 0);
        FrameTime = Data.GetCurrentLevel() <= LastLevelWithLongCooldown ? LongCooldown : ShortCooldown;
    }

    private void SetBanner(bool isAllowed)
    {
        if (isAllowed && !Data.GetIsRemovedAds())
            Sdk.ShowAdBanner();
        else
            HideAdBanner();
    }

    private static void SilenceMusic() => AudioManager.instance.MusicSource.Volume = 0;

    private static void RestoreMusic() => AudioManager.instance.MusicSource.Volume = 1;

    public static string PlacementOf(RewardVideoKind kind) => kind switch
    {
        RewardVideoKind.ShopReturn => "shopback",
        RewardVideoKind.NoDrops => "props",
        RewardVideoKind.FreeCoins => "freecoins",
        RewardVideoKind.FreeDouble => "passlevel",
        RewardVideoKind.LevelGift => "levelbox",
        RewardVideoKind.FinishDefault => "level50",
        RewardVideoKind.GetTheme => "themevideo",
        RewardVideoKind.DayReward => "ma_reward",
        RewardVideoKind.RewardLevelSuccess => "victorydouble",
        RewardVideoKind.RewardLevelFailed => "faildouble",
        RewardVideoKind.QuizResume => "answer_life",
        RewardVideoKind.QuizReward => "answer_double",
        RewardVideoKind.QuizRestart => "answer_time",
        _ => "",
    };
}
