using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

// A daily level ends in the calendar, whether it is finished or left.
public sealed partial class GameController
{
    /// <summary>Fades out everything of the level but its stars, which are the calendar's to take.</summary>
    public void ClearForCalendar(float seconds)
    {
        ReturnButton.Hide();
        ComboGameEffect.HideChildren();
        Node[] parts = [WordGridPart, BottomPart, BurshWordPart, DailyLevelPart];
        foreach (var part in parts)
        {
            if (seconds > 0)
                part.FadeTo(0, seconds).Then(part.Hide);
            else
                part.Hide();
        }
    }

    private void FinishDailyLevel()
    {
        PlaySound(AudioEffect.DailyFinish);
        Data.SetDailyStarCount(DailyLevelPart.DailySliderPart.DailyStarNum, 0);
        Data.SetTodayDailyIsOver();
        DaliyFinishPart.InitDailyFinishInfo(isFinish: true);
    }
}
