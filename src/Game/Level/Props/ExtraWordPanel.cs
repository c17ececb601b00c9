/*
 * Fills the panel from Data on each opening and shows it last, once texts, word list and jar level
 * are set. The close button then ends the visit through the stored callback.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>Lists the extra words found, and shows how full the jar is.</summary>
public sealed partial class ExtraWordPanel : PanelManager
{
    private Action? CloseEvent;

    public static ExtraWordPanel? instance => Runtime.Current.Find<ExtraWordPanel>();

    public void InitExtraWordPanel(Action? closeevent)
    {
        // GameBottomPart passes the call that lets a bonus level's countdown go on.
        CloseEvent = closeevent;
        ExtraTitle.Text = Texts.Extra_biaoti;
        ExtraTipsText.Text = Texts.Extra_TipText;
        ListWords(Data.ExtraWordList);
        (ValueSlider.MaxValue, ValueSlider.Value) = (Data.ExtraFullCount, Data.GetExtraCount());
        SliderFill.Color = Themes.GetCurrentSystemColor();
        ValueText.Text = $"{Data.GetExtraCount()}/{Data.ExtraFullCount}";
        ShowPanelEvent();
    }

    private void OnCloseButtonClick() => CloseSilently(CloseEvent);
}
