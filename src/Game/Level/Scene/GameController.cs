using LetterMeadow.Game.Core;
using LetterMeadow.Game.Core.Services;

namespace LetterMeadow.Game.Level;

/// <summary>The level scene: one visit of a normal, daily or bonus level, from its entry to its end.</summary>
public sealed partial class GameController : SceneBase, IUnique
{
    private bool isStarted;

    /// <summary>The back button has left the level.</summary>
    private bool returnclick;

    public static GameController? instance => Runtime.Current.Find<GameController>();

    /// <summary>The kind of this visit. The store's kind changes before the scene does.</summary>
    public LevelKind Kind { get; } = Data.CurrentKind;

    /// <summary>The level of this visit. It stays the same when the store moves on to the next.</summary>
    public CurrentLevelData LevelData { get; } = Data.CurrentLevel;

    /// <summary>A daily level that was finished before this visit: there is no board, only the calendar.</summary>
    public bool IsDailyOver { get; } = Data.CurrentKind == LevelKind.Daily && Data.GetTodayDailyIsOver();

    /// <summary>A tutorial step is up, and the board takes only the tiles that it has raised.</summary>
    public bool isGuide { get; set; }

    public bool GameIsOver { get; private set; }

    /// <summary>The level has started and is neither complete, over nor left.</summary>
    public bool IsInPlay => isStarted && !GameIsOver && !returnclick && !LevelData.IsComplete;

    /// <summary>A coin level.</summary>
    public bool isZFJCoin => LevelData.isZFJCoinLevel;

    // A won bonus level is not saved, so nothing may lead away from it before its result has paid.
    public override bool AcceptsTopBarClicks => !isGuide && !(Kind == LevelKind.Reward && LevelData.IsComplete);

    public override bool IsBoardFree => WordGridPart.isCanLink;

    public override bool IsSettling => NormalFinishPart.IsShown;

    public override void TakeBoard() => WordGridPart.isCanLink = false;

    public override void ReturnBoard() => WordGridPart.isCanLink = true;

    public override void PauseCountdown() => BottomPart.CheckRewardLevelTime();

    public override void ResumeCountdown() => BottomPart.RewardLevelOpenPanelEvent();

    public override void RefreshGoods() => BottomPart.InitDropPartInfo();

    public override void RefreshTheme()
    {
        base.RefreshTheme();
        InitSceneShow(isEnter: false);
    }

    /// <summary>Ends the level, once, and hands it on by its kind.</summary>
    public void FinishGameEvent()
    {
        if (GameIsOver)
            return;
        Data.AddTaskCount(TaskKind.FinishLevel);
        GameIsOver = true;
        ComboGameEffect.HideChildren();
        switch (Kind)
        {
            case LevelKind.Daily:
                FinishDailyLevel();
                break;
            case LevelKind.Reward:
                WinBonusLevel();
                break;
            default:
                Data.AddPlayerMedalNumber(MedalCount);
                Data.AddRewardLevelPlayCount();
                Data.AddComboMasterComboNumber(ComboMaterCombo);
                NormalFinishPart.NormalFinishGameEvent(LevelData);
                break;
        }
    }

    public void OnReturnButtonClick()
    {
        switch (Kind)
        {
            case LevelKind.Reward when !LevelData.IsComplete:
                PauseBonusLevel();
                break;
            case LevelKind.Daily when !returnclick && !LevelData.IsComplete:
                returnclick = true;
                DaliyFinishPart.InitDailyFinishInfo(isReturn: true);
                break;
            case LevelKind.Normal when !returnclick && !LevelData.IsComplete:
                returnclick = true;
                Run(Leave());
                break;
        }
    }

    /// <summary>Puts a bonus level's clock on any letter of any unfound word.</summary>
    public void SetRandomClockLetter()
    {
        if (LevelData.IsComplete)
            return;
        var word = Host.Random.Pick([.. LevelData.UnfoundWords]);
        var tile = Host.Random.Pick(WordGridPart.TilesOf(word.Word));
        WordGridPart.RewardClockLetter = tile.ThisInfo;
        WordGridPart.CloseGateDuring(tile.ShowClockEnter());
    }

    /// <summary>The tiles of the first unfound word; null when there is none.</summary>
    public List<GridLetter>? GetNoActionHandMoveWords() =>
        LevelData.UnfoundWords.FirstOrDefault() is { } entry ? WordGridPart.TilesOf(entry.Word) : null;

    public void OnThemeFBShareButtonClick()
    {
        PlaySound(AudioEffect.Button);
        Sdk.FBShareLink(Sdk.GetShareLink("201"));
    }

    public void CaptureScreenshot() => Sdk.FBShareScreenShot();

    // The board is a child, so its first frame has built the tiles by now.
    protected override void OnFirstFrame()
    {
        BottomPart.InitDropPartInfo();
        InitLevelDateInfo();
        RefreshLinkColor();
        WordGridPart.SetLettersNormal();
        EnterGameInitGameUI();
        InitSceneShow(isEnter: true, ShowEnterGameAnimation);
        AdsController.instance.ShowAdBanner();
        Sdk.LogEvent("level:open", StockFields());
    }

    protected override void OnApplicationPause(bool isPaused) => Sdk.OnApplicationPause(isPaused);

    /// <summary>The analytics fields that say what the player holds, and at which level.</summary>
    public static Dictionary<string, object> StockFields()
    {
        DropKind[] goods = [DropKind.Coin, DropKind.Refresh, DropKind.Magic, DropKind.Brush];
        var fields = goods.ToDictionary(kind => $"{(int)kind}", kind => (object)Data.GetDropCount(kind));
        fields["levelId"] = Data.GetCurrentLevel();
        return fields;
    }

    private void InitLevelDateInfo()
    {
        UsedColorIndex.AddRange(LevelData.LinkColor);
        (ComboIndex, ComboMaterCombo) = (LevelData.CombomNum, LevelData.CombomMasterCombo);
        AddComboPart.SetComboMasterNumberText(ComboMaterCombo);
        BottomPart.InitExtraInfo();
        LevelText.Text = $"{Texts.Game_Level} {LevelData.LevelId}";
        LevelTitleText.Text = LevelData.LevelInfo.LevelTitle;
        RewardLevelTime.InitTimeSliderInfo(LevelData.LevelInfo.LevelTime);
    }

    private IEnumerable<Step> Leave()
    {
        PlaySound(AudioEffect.Button);
        LogLevelEvent("level:click:back");
        entrance?.Kill();
        TitleBack.Hide();
        foreach (var heading in new[] { LevelText, BurshWordPart, (Node)LevelTitleText })
            heading.PopOut(1.1f, 0.12f, 0.24f);
        yield return WaitFor(WordGridPart.LeaveSceneGridLetter);

        TopBar.SetTaskScaleFalse();
        ReturnButton.MoveBy(-100, 0, 0.3f);
        ThemeButton.ScaleTo(0, 0.3f);
        DailyTaskButton.ScaleTo(0, 0.3f);
        yield return BottomPart.FadeTo(0, 0.3f);
        Runtime.LoadScene(SceneNames.Home);
    }
}
