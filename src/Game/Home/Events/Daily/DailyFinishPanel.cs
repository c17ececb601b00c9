using LetterMeadow.Game.Core;
using LetterMeadow.Game.Level;

namespace LetterMeadow.Game.Home.Events;

/// <summary>The daily challenge's calendar, with the month's photo. It replaces the board, and every way out loads a scene.</summary>
public sealed partial class DailyFinishPanel : PanelManager
{
    private readonly GameController game;

    /// <summary>It was opened by finishing today's level.</summary>
    private bool isFinishEnter;

    /// <summary>False while the day's stars are on their way; the top bar waits for them too.</summary>
    public bool canclick { get => !IsModal; private set => IsModal = !value; }

    /// <summary>Fills and shows the calendar. Exactly one flag is set.</summary>
    /// <param name="isFinish">Today's level has just been finished.</param>
    /// <param name="isReturn">The player has left today's level unfinished.</param>
    /// <param name="isEnter">Today's level was finished before this visit.</param>
    public void InitDailyFinishInfo(bool isFinish = false, bool isReturn = false, bool isEnter = false)
    {
        var photo = MonthlyPhoto.Current;
        (isFinishEnter, canclick) = (isFinish, !isFinish);
        MonthText.Text = Data.GetDailyMonthText(0);
        leaf.ShowToday();
        TitleKindText.Text = photo.Name;
        DailyButtonText.Text = isFinish ? Texts.DailyGame_Next : Texts.DailyGame_Play;
        foreach (var piece in DailyImages)
            piece.InitDailyImageInfo(photo);

        game.ClearForCalendar(isEnter ? 0 : 0.5f);
        Run(EnterAnimation(isReturn ? [] : CollectStars(photo), delay: isFinish ? 0.5f : 0));
    }

    private void OnDaliyButtonClick()
    {
        if (!canclick)
            return;

        if (isFinishEnter)
        {
            Sdk.LogEvent("challenge:play_daily");
            NormalLevel.Resume();
        }
        else if (!Data.GetTodayDailyIsOver())
        {
            Sdk.LogEvent("challenge:next");
            Data.InitDailyLevelInfo();
            Runtime.LoadScene(SceneNames.Game);
        }
        else
        {
            Panels.Open<DailyNOPanel>().InitDailyNoPanel();
        }
    }

    private void OnBackButtonClick()
    {
        if (!canclick)
            return;

        PlaySound(AudioEffect.Button);
        AudioManager.instance.PlayBackgroundMusic();
        Runtime.LoadScene(SceneNames.Home);
    }

    private void OnPhotoButtonClick()
    {
        if (canclick)
            Panels.Open<DailyPhotoPanel>().InitDailyPhotoPanelInfo();
    }
}
