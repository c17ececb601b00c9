/*
 * Fills the announcement's texts, starts its countdown and keeps the caller's action until the
 * button passes it to Close.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>Announces the word race.</summary>
public sealed partial class WordRaceUnlockPanel : PanelManager
{
    private Action? CloseAction;

    public void InitWordRaceUnlockPanelInfo(Action? closeAction)
    {
        CloseAction = closeAction;
        TitleText.Text = Texts.WordRace_Title;
        TipsText.Text = Texts.WordRace_UnlockTips;
        ButtonText.Text = Texts.WordRace_UnlockButton;
        // The timer is given the clock's Hide, not the panel's, so the announcement itself stays
        // open.
        WordRaceTime.InitTimerStart(Data.GetWordRaceUnlockTime(), null, WordRaceTimePart.Hide);
        ShowPanelEvent();
    }

    private void OnCloseButtonClick() => Close(CloseAction);
}
