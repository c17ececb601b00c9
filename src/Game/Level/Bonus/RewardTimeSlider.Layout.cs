/*
 * Builds the countdown bar with its clock, its warning light and the parts of the time bonus,
 * which stay hidden until they are needed.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

public sealed partial class RewardTimeSlider
{
    /// <summary>
    /// Also the size that the clock's pop returns to when bonus seconds arrive, so layout and
    /// motion must share it.
    /// </summary>
    private const float ClockScale = 0.75f;

    private readonly Slider TimeSlider;
    private readonly Skeleton TimeSpine;
    private readonly Label TimeText, AddTimeText;
    /// <summary>
    /// Its animation swings alpha between 0.2 and 1; ShowLight turns that on for the red warning
    /// and off for the steady green light.
    /// </summary>
    private readonly Image TipsLight;
    private readonly Node MoveClock;

    public RewardTimeSlider(GameController game)
    {
        this.game = game;
        this.With(
            TipsLight = new Image(Art.Level.BarLight).Sized(404, 108).At(22, 0).Hidden()
                .Animated(new((light, time) => light.Alpha = 0.6f + (0.4f * float.CosPi(2 * time)))),
            Ui.Pill(376, 52, Palette.Cream).At(10, 0),
            TimeSlider = Ui.Bar(336, 42, out TimeText).At(25, 0),
            TimeSpine = new Skeleton(Art.Rigs.Clock, "tick") { Speed = 0 }.At(-174, 2).Scaled(ClockScale),
            AddTimeText = Ui.Caption(TypeScale.Title, outline: Palette.Leaf.Darker(0.5f)).At(25, 0).Hidden(),
            MoveClock = new Node { Effects.Trail(), new Image(Art.Props.Clock).Fitted(64) }.Ordered(DrawOrder.Mark).Hidden());
    }

    private Image FillImage => TimeSlider.Fill;
}
