using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>A bonus level's countdown, with its warnings and the end of the level when it runs out.</summary>
public sealed partial class RewardTimeSlider : Node
{
    private const float RedLightSeconds = 20;
    private const float LastWarningSeconds = 6;

    private readonly GameController game;
    private bool isStart, isPause, isEnd;

    /// <summary>The pause is for a panel or a video, so a return from the background opens no pause dialog.</summary>
    private bool isPanel;

    /// <summary>The red light, and the last warning's sound, have been given. Each comes once in a level.</summary>
    private bool isNoTime, overTips;

    private bool wasCovered;
    private float GameTime;

    /// <summary>Whole seconds left, rounded up.</summary>
    public int CurrentTime { get; private set; }

    private bool IsCovered => game.isGuide || Runtime.Pointer.IsCovered(game.WordGridPart);

    public void InitTimeSliderInfo(int time)
    {
        TimeSlider.Value = TimeSlider.MaxValue = GameTime = CurrentTime = time;
        ShowCurrentTime();
    }

    public void StartTimeEvent() => isStart = true;

    public void PauseTimeEvent(bool ispanel) => (isPause, isPanel) = (true, ispanel);

    /// <summary>Ends a pause. The countdown still waits for whatever else covers the board.</summary>
    public void ContinueTimeEvent() => (isPause, isPanel) = (false, false);

    /// <summary>Stops the countdown for good.</summary>
    public void EndTimeEvent()
    {
        if (isEnd)
            return;
        isEnd = true;
        TipsLight.Hide();
        TimeSpine.Speed = 0;
    }

    public int GetGameTimeValue() => CurrentTime;

    protected override void OnUpdate()
    {
        if (isEnd)
            return;

        // Panels stack and hand over to one another, so what lies over the board decides, not whichever of them spoke last.
        bool isCovered = IsCovered;
        if (wasCovered && !isCovered)
            ContinueTimeEvent();
        wasCovered = isCovered;

        bool isRunning = isStart && !isPause && !isCovered && !Runtime.IsPaused && timeBonus is not { IsRunning: true };
        TimeSpine.Speed = isRunning ? 1 : 0;
        if (isRunning)
            CountDown();
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (!isPaused && isStart && !isEnd && !isPanel && !IsCovered)
            game.PauseBonusLevel();
    }

    private void CountDown()
    {
        TimeSlider.Value -= Runtime.DeltaTime;
        CurrentTime = (int)MathF.Ceiling(TimeSlider.Value);
        ShowCurrentTime();
        if (CurrentTime == 0)
        {
            game.FailBonusLevel();
            return;
        }

        GiveWarnings();
        OfferClockLetter();
    }

    private void GiveWarnings()
    {
        if (TimeSlider.Value <= RedLightSeconds && !isNoTime)
        {
            isNoTime = true;
            ShowLight(Palette.Berry, blinks: true);
            PlaySound(AudioEffect.RewardRedLight);
            FillImage.Color = Palette.Berry;
        }

        if (TimeSlider.Value <= LastWarningSeconds && !overTips)
        {
            overTips = true;
            PlaySound(AudioEffect.RewardOverTips);
        }
    }

    private void ShowCurrentTime() => TimeText.Text = $"{CurrentTime}s";

    private void ShowLight(Color color, bool blinks)
    {
        (TipsLight.Color, TipsLight.Animator!.Enabled) = (color, blinks);
        TipsLight.Show();
    }
}
