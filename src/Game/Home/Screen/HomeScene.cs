/*
 * Fills the home screen from the player's data and turns clicks into ways on. OnFirstFrame sets up
 * the quiz button, the texts and the theme before it starts the entry animation, while a later
 * theme change repeats only InitSceneShow. The start and daily buttons set Data.CurrentKind,
 * prepare the level's data and run LeaveForLevel, which loads the level scene.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;
using LetterMeadow.Game.Quiz;

namespace LetterMeadow.Game.Home;

/// <summary>The home screen: the logo, the word total, and the ways into a level, the daily puzzle and the running events.</summary>
public sealed partial class HomeScene : SceneBase, IUnique
{
    /// <summary>
    /// Looked up at each access and nullable, so callers must allow for there being no home screen.
    /// </summary>
    public static HomeScene? instance => Runtime.Current.Find<HomeScene>();

    /// <summary>The input gate of the screen and its top bar, closed while the screen comes or goes.</summary>
    public bool isCanClick { get; private set; }

    public override bool AcceptsTopBarClicks => isCanClick;

    /// <summary>
    /// Reaching the count is enough: with 500 levels, a player at level 500 gets the tip from the
    /// start button instead of a level.
    /// </summary>
    private static bool IsAtLastLevel => Data.GetCurrentLevel() >= Data.GetLevelDataCount();

    private static bool HasDailyPuzzle => Data.GetCurrentLevel() > DataManager.LastLevelWithoutDaily;

    public void InitSceneShow()
    {
        Head.InitHeadInfo();
        // The base call is needed: this class's own RefreshTheme calls InitSceneShow, so without
        // it the two would call each other without end.
        base.RefreshTheme();
        InitFacebookShow();
        if (HasDailyPuzzle)
        {
            var isNeverOpened = Data.GetIsFirstUnlcokDaily();
            if (isNeverOpened)
                Sdk.LogEvent("challenge:play");
            DailyButton.Show();
            // The tag stays on until the puzzle has been opened once, and after that shows on days
            // when it is not over yet.
            DailyButton.DailyNewImage.IsShown = isNeverOpened || !Data.GetTodayDailyIsOver();
        }

        SetSeasonBackground();
    }

    /// <summary>
    /// Also handed to FaceBookPanel.OfferLogin as its callback, so that the button and its coin
    /// follow the login state.
    /// </summary>
    public void InitFacebookShow()
    {
        FacebookButton.IsShown = !Sdk.FBIsLoggedIn();
        FaceBookCoin.IsShown = !Data.GetFaceBookIsGetCoin();
    }

    public override void RefreshTheme() => InitSceneShow();

    protected override void OnFirstFrame()
    {
        QuizButton.IsShown = TestButton.IsShown = Host.Settings.IsDeveloper;
        InitQuizButton();
        InitTexts();
        InitSceneShow();
        Run(ShowSceneAnimation());
        AdsController.instance.InitAdsBanner();
        LogLevelEvent("login:open");
    }

    protected override void OnApplicationPause(bool isPaused) => Sdk.OnApplicationPause(isPaused);

    private void InitTexts()
    {
        GameName.Sprite = LanguageManager.instance.GetCountryData().LOGOImage;
        // Comes after the sprite is set, because the size is taken from the logo of the current
        // language.
        GameName.SetNativeSize();
        Wreath.ShowTotal(Data.GetBrillianceCount());
        GameBtnText.Text = $"{Texts.Game_Level} {Data.GetCurrentLevel()}";
        QuizBtnText.Text = Texts.Quiz_HomeButton;
    }

    private void OnStartButtonClick()
    {
        if (!isCanClick)
            return;
        PlaySound(AudioEffect.Button);
        LogLevelEvent("login:click:start");
        if (IsAtLastLevel)
        {
            ShowTips(Texts.Game_LastLevel);
            return;
        }

        Data.CurrentKind = LevelKind.Normal;
        Data.InitLevelInfo();
        Run(LeaveForLevel());
    }

    private void OnDailyButtonClick()
    {
        if (!isCanClick)
            return;
        // The guide's button shares this handler, so the first click is recorded and the guide
        // faded out here, whichever of the two buttons was used.
        if (Data.GetIsFirstUnlcokDaily())
        {
            Data.SetFirstUnlcokedDaily();
            DailyGuidePanel.FadeTo(0, 0.5f);
        }

        Sdk.LogEvent("challenge:click");
        Data.CurrentKind = LevelKind.Daily;
        Data.InitDailyLevelInfo();
        // The daily music starts only once the exit has played through and the scene load has been
        // called.
        Run(LeaveForLevel()).Then(AudioManager.instance.PlayDailyBackgroundMusic);
    }

    private void OnFaceBookButtonClick()
    {
        if (isCanClick)
            FaceBookPanel.OfferLogin(InitFacebookShow);
    }

    private void OnQuizButtonClick()
    {
        // OpenQuiz is passed on, not called, so it is QuizRestartPanel that decides when the quiz
        // opens.
        if (isCanClick)
            QuizRestartPanel.Guard(OpenQuiz);
    }

    private void OpenQuiz()
    {
        Sdk.LogEvent("quiz:open");
        QuizManager.instance.SetQuizIsShowNew(false);
        QuizNewObject.Hide();
        QuizTime.TimeOver();
        QuizTime.Hide();
        Panels.Open<QuizModeDialog>().InitQuizModeDialog();
    }

    private void InitQuizButton()
    {
        var cooldown = QuizManager.instance.GetQuizModeLockTimeLength();
        QuizNewObject.IsShown = QuizManager.instance.GetQuizIsShowNew();
        // With a cooldown of 0 the clock stays hidden; otherwise it is shown and its own Hide is
        // given to the timer.
        QuizTime.IsShown = cooldown > 0;
        QuizTime.InitTimerStart(cooldown, null, QuizTime.Hide);
    }

    private static void OnTestButtonClick() => Panels.Bring<TestPanelCtrl>().ShowPanelEvent();
}
