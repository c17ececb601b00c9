using LetterMeadow.Game.Core.Services;
using LetterMeadow.Game.Home;
using LetterMeadow.Game.Home.Events;
using LetterMeadow.Game.Quiz;

namespace LetterMeadow.Playtest;

/// <summary>How much the bot likes each button. Every panel needs one that leads onward; one that is not named here is pressed now and then.</summary>
internal static class Habits
{
    public const double Never = 0;
    public const double Seldom = 0.15;
    public const double Sometimes = 1;
    public const double Usual = 3;

    /// <summary>A bot in a hurry presses only these.</summary>
    public const double Onward = 6;

    /// <summary>The appeal of any button, but those it never presses, until the bot has tried it a few times.</summary>
    public const double Novelty = 12;

    public static readonly string[] WaysHome = ["OnReturnButtonClick", "OnBackButtonClick", "OnCloseButtonClick"];

    // Any purchase but the pig may remove the advertisements, and with them the offer to remove them.
    private static bool IsTooEarlyToBuy => Data.GetCurrentLevel() < 55 && Runtime.Current.Find<CoinPigPanel>() is not { IsShown: true };

    private static bool IsLastLevelOpen => Data.GetCurrentLevel() >= Data.GetLevelDataCount() && !Data.IsLastLevelSettled;

    /// <param name="place">The panel or sheet in front, or else the scene.</param>
    /// <param name="button">One of its buttons.</param>
    public static double AppealOf(Node place, Button button) => (place, button.Name) switch
    {
        (VideoSheet, _) => Seldom / 2,
        (PurchaseSheet sheet, _) when button == sheet.ConfirmButton && IsTooEarlyToBuy => Never,
        (Sheet, _) => Onward,

        (_, "OnCloseButtonClick") => Onward,
        (TestPanelCtrl, _) or (_, "OnQuitButtonClick" or "OnSoundButtonClick" or "OnLanguageChooseButtonClick") => Never,
        (PurchasePanel, "OnReturnButtonClick") or (DailyFinishPanel, "OnBackButtonClick" or "OnDaliyButtonClick") => Onward,
        (DailyFinishPanel or DailyPhotoPanel, _) => Usual,

        // The home screen's Play does not open the last level, but a task's Go does.
        (HomeScene, "OnDailyTaskButtonClick") or (DailyTaskPanel, "OnRewardButtonClick") when IsLastLevelOpen => Onward,
        (SceneBase, "OnDailyTaskButtonClick") when Data.GetCurrentTaskNoRewardCount() > 0 => Usual,
        (HomeScene, "OnDailyButtonClick") when !Data.GetTodayDailyIsOver() => Onward - 1,
        (HomeScene, "OnStartButtonClick") or (GameController, "OnNextButtonClick") => Onward,
        (GameController or QuizController, _) or (HomeScene, "OnQuizButtonClick") => Seldom,
        (HomeScene, _) => Sometimes,

        (QuizModeDialog or ConfirmQuizDialog or QuizAccountDialog, "OnClickBtClose") or (_, "OnClickBtNo" or "OnClickBtResume") => Onward,
        (NetworkPanel or FlowerUnlockPanel or UnlockComboMasterPanel or ComboMasterPursePanel or FlowerRewardPanel, _) => Onward,
        (UpdatePanel, "OnNoButtonClick") => Onward,
        (DailyTaskPanel, "OnRewardButtonClick") => Usual,
        (DailyTaskPanel, _) => Sometimes,
        (_, "OnOKButtonClick" or "OnSureButtonClick" or "OnRewardButtonClick" or "OnGiftButtonClick" or "OnDailyButtonClick") => Onward,
        (_, "OnGoldCloseButtonClick" or "OnGoldReceiveButtonClick" or "OnShareCloseButtonClick" or "OnInfoCloseButtonClick") => Onward,
        (_, "OnNoVideoButtonClick" or "OnNoShareButtonClick" or "OnGiftNoVideoButtonClick" or "OnGiftNextButtonClick") => Onward,
        (_, "OnFinishButtonClick" or "OnLoadDataNoButtonClick" or "OnNOVideoButtonClick" or "OnReumeButtonClick") => Onward,
        (_, var name) when name.Contains("Video", StringComparison.Ordinal) => Usual,
        _ => Sometimes,
    };
}
