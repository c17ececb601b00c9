/*
 * A small dialog that DailyFinishPanel opens when its main button is pressed, the calendar was not
 * opened by finishing a level, and today's level is already over. The constructor lays it out
 * without texts, and InitDailyNoPanel fills in the texts and the date before it shows the panel.
 * Its button only closes it, which leads back to the calendar.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>Says that today's daily level is done.</summary>
public sealed class DailyNOPanel : PanelManager
{
    private readonly Label TitleText, TipsText, ButtonText;
    private readonly CalendarLeaf leaf;

    public DailyNOPanel() => BackImage = new Dialog(520, 560, out TitleText)
    {
        Ui.Well(440, 210).At(0, 108).With(
            Effects.Glow(260, Color.White),
            new Image(Art.Goods.Star).Sized(64).At(-140, -30).Rotated(18),
            new Image(Art.Goods.Star).Sized(40).At(-112, 50).Rotated(-10),
            new Image(Art.Goods.Star).Sized(44).At(146, -46).Rotated(-16),
            leaf = new CalendarLeaf().Scaled(1.35f),
            new Skeleton(Art.Rigs.Butterfly, "daiji-z").At(142, 36).Scaled(1.1f).Rotated(-24),
            Effects.Sparkles(360, 160, perSecond: 3)),
        (TipsText = Ui.Paragraph(y: -70)),
        Ui.Button(y: -194, OnCloseButtonClick, out ButtonText),
    };

    /// <summary>
    /// Must be called after each opening, since the constructor sets neither the texts nor the day
    /// on the leaf.
    /// </summary>
    public void InitDailyNoPanel()
    {
        TitleText.Text = Texts.DailyGame_Title;
        TipsText.Text = Texts.DailyGame_OverGameTips;
        ButtonText.Text = Texts.DailyGame_GuideButton;
        leaf.ShowToday();
        ShowPanelEvent();
    }

    private void OnCloseButtonClick() => Close();
}
