/*
 * Counts down five seconds on a sheet and then pays. The progress slider's value is the clock:
 * each unpaused frame adds real time to it and redraws the seconds left. When it reaches Duration,
 * the sheet announces the reward, calls the reward callback and schedules Cancel after Afterglow.
 */
using System.Globalization;
using static LetterMeadow.Platform.Local.SheetLook;

namespace LetterMeadow.Platform.Local;

/// <summary>The rewarded video: it pays once it has run to its end, and then closes by itself.</summary>
public sealed class VideoSheet : AdSheet
{
    public const float Duration = 5;

    /// <summary>How long the reward is announced before the sheet closes.</summary>
    public const float Afterglow = 0.6f;

    private readonly Action onRewarded;
    private readonly Slider progress;
    private readonly Label countdown;

    internal VideoSheet(Action onRewarded, Action onClosed) : base(onClosed)
    {
        this.onRewarded = onRewarded;
        Add(new Image(SheetArt.Plate).Sized(560, 96).Tinted(Night.WithAlpha(0.85f)).At(0, -490).With(
            countdown = Line("", 26, 500, Color.White).At(0, 16),
            progress = new Slider(SheetArt.Pill, SheetArt.Pill) { MaxValue = Duration }.Sized(500, 14).Tinted(Slate).At(0, -22)));
        progress.Fill.Color = Sun;
    }

    protected override void OnFirstFrame() => ShowCountdown();

    protected override void OnUpdate()
    {
        // A full slider stops later frames here, so the reward is paid once even though the sheet
        // stays open for Afterglow.
        if (!IsOpen || Runtime.IsPaused || progress.Value >= Duration)
            return;
        progress.Value += Runtime.RealDeltaTime;
        if (progress.Value < Duration)
        {
            ShowCountdown();
            return;
        }

        countdown.Text = Texts[SheetText.AdRewarded];
        onRewarded();
        After(Afterglow, Cancel);
    }

    private void ShowCountdown()
    {
        // Rounds up: 0.3 seconds in, the 4.7 left show as 5, and the last second shows as 1.
        var seconds = MathF.Ceiling(Duration - progress.Value).ToString(CultureInfo.InvariantCulture);
        countdown.Text = Texts[SheetText.AdCountdown].Replace("{0}", seconds, StringComparison.Ordinal);
    }
}
