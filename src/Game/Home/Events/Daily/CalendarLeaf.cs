/*
 * Draws a calendar page that is filled only by ShowToday. Call that before the leaf is seen, since
 * the constructor sets no date and does not hide the tick, and again whenever the day or the daily
 * level's state changes.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>Today's date, with a tick once today's daily level is finished.</summary>
internal sealed class CalendarLeaf : Image
{
    private readonly Label DailyMonthText, DailyDayText;
    private readonly Node DailyOverObject;

    public CalendarLeaf() : base(Art.Daily.CalendarLeaf) => this.With(
        DailyMonthText = new Label("", TypeScale.Small) { Width = 90 }.At(0, 27),
        DailyDayText = Ui.Text(TypeScale.Huge - 8).At(0, -21),
        DailyOverObject = new Image(Art.Quiz.MarkRight).Fitted(46).At(50, -44));

    public void ShowToday()
    {
        DailyMonthText.Text = Data.GetDailyMonthText(0);
        DailyDayText.Text = $"{Host.Today.Day}";
        DailyOverObject.IsShown = Data.GetTodayDailyIsOver();
    }
}
