/*
 * Builds a racer's row with head picture, crown, name, medal bar and count. Passing onHeadClick
 * makes it the player's own row, with other colours and a button laid over the picture. The parts
 * start without a racer's data, and InitPlayerInfo fills them each time the ranking is set up.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

public sealed partial class WordRacePlayer
{
    private readonly Label PlayerName, MedalCount;
    private readonly Image HeadImage, RankImage;
    /// <summary>
    /// Its range depends on the race: up to 1 for the curve of GetSliderValue while running, up to
    /// the highest medal count once finished.
    /// </summary>
    private readonly Slider ValueSlider;

    /// <param name="onHeadClick">Given for the player's own row, which stands out and whose picture is a button.</param>
    public WordRacePlayer(Action? onHeadClick = null)
    {
        var isPlayer = onHeadClick is not null;
        this.Sized(516, 82).With(
            Ui.Card(Width, Height).Tinted(isPlayer ? Palette.Sunlight : Color.White),
            HeadImage = new Image().Fitted(68).At(-208, 2),
            RankImage = new Image(Art.Events.Crown).At(-238, 32).Rotated(28),
            PlayerName = Ui.Text(TypeScale.Small, 290).At(-8, 19).Set(name => (name.Align, name.ReadsTags) = (TextAlign.Left, false)),
            ValueSlider = Ui.Bar(300, 26, isPlayer ? Palette.Orange : Palette.Sky).At(-6, -13),
            new Image(Art.Goods.Medal).Fitted(50).At(172, 2),
            MedalCount = Ui.Text(TypeScale.Body, 56).At(220, 2));
        if (onHeadClick is not null)
        {
            Add(new Button(default, onHeadClick, "OnHeadButtonClick").Sized(84).At(HeadImage.Position).With(
                new ThemedImage(Art.Ui.RoundButton).Sized(32, 34).At(28, -20).With(new Image(Art.Icons.Pencil).Fitted(18).At(0, 1))));
        }
    }
}
