using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

// A player who is nearly done and nearly out of time gets one clock on a letter. Finding its word adds time.
public sealed partial class RewardTimeSlider
{
    private const int ClockSeconds = 15;
    private const float ClockTimeShare = 0.1f;
    private const float ClockWordShare = 0.6f;

    /// <summary>The clock letter is due, and it has been placed.</summary>
    private bool isAddTime, isClock;

    private Step? timeBonus;

    /// <summary>Flies the tile's clock to the bar and adds its seconds. The countdown and the board wait for it.</summary>
    public void AddTimeEvent(GridLetter letter) =>
        game.WordGridPart.CloseGateDuring(timeBonus = Run(PlayTimeBonus(letter.ClockObject.WorldPosition)));

    private void OfferClockLetter()
    {
        var level = game.LevelData;
        bool wasDue = isAddTime;
        float foundShare = (float)level.FinalWords.Count / level.WordsInfo.Count;
        if (!wasDue && TimeSlider.Value / GameTime <= ClockTimeShare && foundShare >= ClockWordShare)
        {
            isAddTime = true;
            Sdk.LogEvent("bonus:time15");
        }

        if (!isAddTime || isClock || game.Linking.IsLinkingWord)
            return;
        isClock = true;
        Log.Debug(wasDue ? "----------------clock---2" : "----------------clock---1");
        game.SetRandomClockLetter();
    }

    private IEnumerable<Step> PlayTimeBonus(Vector2 from)
    {
        float target = TimeSlider.Value + ClockSeconds;
        CurrentTime = (int)MathF.Ceiling(target);
        (AddTimeText.Text, AddTimeText.Y) = ($"+{ClockSeconds}s", 0);

        MoveClock.WorldPosition = from;
        MoveClock.Show();
        yield return MoveClock.MoveTo(TimeSpine.Position, 0.4f);
        MoveClock.Hide();
        yield return TimeSpine.Pop(1, 0.12f, 0.12f, rest: ClockScale);

        AddTimeText.Show();
        yield return AddTimeText.MoveYTo(50, 0.55f);
        AddTimeText.Hide();

        ShowLight(Palette.Leaf, blinks: false);
        PlaySound(AudioEffect.RewardGreenLight);
        PlaySound(AudioEffect.RewardAddTime);
        yield return TimeSlider.ValueTo(target, 0.95f);
        ShowCurrentTime();
        TipsLight.Hide();
    }
}
