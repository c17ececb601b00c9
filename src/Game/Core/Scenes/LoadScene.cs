/*
 * Runs start-up in order: OnCreate makes sure of a DataManager and starts the SDK, OnFirstFrame
 * dresses the screen, and StartUp waits for the network, fills the bar, loads the level data and
 * picks the next scene. A first launch goes straight to the game, later ones to home.
 */
namespace LetterMeadow.Game.Core;

/// <summary>The app's entry: starts the store and the services, fills the loading bar and opens the first scene.</summary>
public sealed partial class LoadScene : Stage
{
    // In English, since the language's own letters are the very ones that cannot be drawn.
    private const string MissingFontNotice =
        "No font on this computer has this language's letters. Please install one, such as fonts-noto-cjk.";

    internal static readonly FlagPreference HasStartedBefore = new("playerisfirstentergame");

    protected override void OnCreate()
    {
        // The kept manager outlives this scene, so opening the scene again must not add a second
        // one.
        if (Runtime.Find<DataManager>() is null)
            Runtime.Keep(new DataManager());
        Sdk.InitSdk();
        Log.Debug($"-------Today-------{Host.Today:O}");
    }

    protected override void OnFirstFrame()
    {
        GameName.Sprite = LanguageManager.instance.GetCountryData().LOGOImage;
        GameName.SetNativeSize();
        SetSeasonBackground();
        fontNotice.IsShown = !Runtime.Resources.CanDraw(Texts.Game_Level);
        if (fontNotice.IsShown)
            Log.Warning(MissingFontNotice);
        Run(StartUp());
    }

    protected override void OnApplicationPause(bool isPaused) => Sdk.OnApplicationPause(isPaused);

    private IEnumerable<Step> StartUp()
    {
        // The panel's closing action completes this step, so start-up stands still until a retry
        // succeeds.
        if (!Sdk.NetworkAvailable())
            yield return WaitFor(Panels.Bring<NetworkPanel>().InitNetworkPanel);
        yield return LoadingSlider.ValueTo(1, 2.5f);

        GameName.FadeTo(0, 0.55f);
        LoadingSlider.Hide();
        Data.InitLevelInfo();
        // Raised only after the waits, so quitting while the bar fills leaves the next start a
        // first launch.
        var isFirstLaunch = HasStartedBefore.Raise();
        if (isFirstLaunch)
        {
            Data.isEnterGame = false;
            Data.RefreshCurrentTaskInfo(out _, isNextTask: false);
            Data.DailyTaskTimeOverEvent();
        }

        Runtime.LoadScene(isFirstLaunch ? SceneNames.Game : SceneNames.Home);
    }
}
