namespace LetterMeadow.Game.Core;

/// <summary>Counts whole seconds down on a text, which becomes its child. It counts only while it is shown.</summary>
public sealed class TimeController : Node
{
    private float oneTime;
    private bool isFlower;
    private string moreText = "";
    private Action? SecondsEvent;
    private Action? TimeOverEvent;

    public TimeController(Label timeText) => TimeText = Add(timeText);

    public Label TimeText { get; }

    /// <summary>Seconds left.</summary>
    public int CurrentTime { get; private set; }

    public bool isStart { get; private set; }

    /// <param name="time">Seconds.</param>
    /// <param name="sEvent">Runs after each change of the text.</param>
    /// <param name="oEvent">Runs once at zero, and may start the countdown again.</param>
    /// <param name="flower">Shows a day or more as days and hours.</param>
    /// <param name="moretext">Stands before the time.</param>
    public void InitTimerStart(int time, Action? sEvent, Action? oEvent, bool flower = false, string moretext = "")
    {
        Begin(time, sEvent, oEvent, flower, moretext);
        TextChange();
    }

    public void InitTodayTime(int time, Action? startEvent, Action? sEvent, Action? oEvent)
    {
        Begin(time, sEvent, oEvent, flower: false, "");
        startEvent?.Invoke();
        TextChange();
    }

    public void TextChange()
    {
        TimeText.Text = moreText + FormatToTime(CurrentTime);
        SecondsEvent?.Invoke();
    }

    public string FormatToTime(int totalSeconds)
    {
        var time = TimeSpan.FromSeconds(Math.Max(totalSeconds, 0));
        if (isFlower && time.Days > 0)
            return $"{time.Days}DAY{time.Hours}H";
        var clock = $"{time.Minutes:00}:{time.Seconds:00}";
        return time.TotalHours >= 1 ? $"{(int)time.TotalHours:00}:{clock}" : clock;
    }

    public void SetOverTime() => TimeText.Text = "00:00";

    /// <summary>Stops the countdown without its end action.</summary>
    public void TimeOver() => (isStart, CurrentTime) = (false, 0);

    protected override void OnUpdate()
    {
        if (!isStart)
            return;

        oneTime += Runtime.DeltaTime;
        if (oneTime >= 1)
        {
            oneTime = 0;
            CurrentTime--;
            TextChange();
        }

        if (CurrentTime > 0)
            return;
        Log.Debug("-------0");
        SetOverTime();

        // Stopped first, so that the end action can start it again.
        isStart = false;
        TimeOverEvent?.Invoke();
    }

    private void Begin(int time, Action? sEvent, Action? oEvent, bool flower, string moretext) =>
        (CurrentTime, SecondsEvent, TimeOverEvent, isFlower, moreText, isStart) = (time, sEvent, oEvent, flower, moretext, true);
}
