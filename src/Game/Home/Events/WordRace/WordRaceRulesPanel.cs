/*
 * Fills the rules panel with its texts at each opening and then fades its picture in; the click
 * handler ends it through the inherited Close.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>The race explained in four pictures. A click anywhere closes it.</summary>
public sealed partial class WordRaceRulesPanel : PanelManager
{
    public void Open()
    {
        InfomationTitle.Text = Texts.WordRace_Title;
        InfomationTips1.Text = Texts.WordRace_InfoTips1;
        InfomationTips2.Text = Texts.WordRace_InfoTips2;
        InfomationTips3.Text = Texts.WordRace_InfoTips3;
        InfomationTips4.Text = Texts.WordRace_InfoTips4;
        InfomationCloseTips.Text = Texts.WordRace_CloseTips;
        Show();
        // Faded(0) comes first so that the 0.2 second fade starts from transparent.
        PanelImage.Faded(0).FadeTo(1, 0.2f);
    }

    private void OnInfoCloseButtonClick() => Close();
}
