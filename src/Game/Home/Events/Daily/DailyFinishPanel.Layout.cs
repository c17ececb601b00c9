/*
 * Builds the calendar's node tree once, with its labels still blank; InitDailyFinishInfo fills
 * them and the pieces each time the calendar is opened. The nodes kept in fields are the ones that
 * later code changes: EnterAnimation scales the two buttons up from zero and sends the stars to
 * the pieces in DailyImages.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Level;

namespace LetterMeadow.Game.Home.Events;

public sealed partial class DailyFinishPanel
{
    private const float ButtonsY = -384;

    private readonly Label MonthText, TitleKindText, DailyButtonText;
    private readonly CalendarLeaf leaf;
    private readonly Node picture, DailyButton, PhotoButton;
    private readonly DailyImageCtrl[] DailyImages;

    public DailyFinishPanel(GameController game)
    {
        this.game = game;
        SortingOrder = DrawOrder.Mark;

        // The calendar is a screen rather than a dialog: the season's landscape and the top bar stay as they are.
        Dim.Hide();

        // Made before the pieces because each one keeps this button as the place its finished
        // photo flies to.
        PhotoButton = new RoundButton(Art.Icons.Album, OnPhotoButtonClick, 100, Palette.Orange).At(232, ButtonsY);
        // Follows the order of Children, so piece 1 is at index 0; EnterAnimation relies on this
        // when it looks up DailyImages[id - 1].
        DailyImages = [.. MonthlyPhoto.Children.Select(child => new DailyImageCtrl(child, PhotoButton))];
        var BackButton = new RoundButton(Art.Icons.Back, OnBackButtonClick).At(game.ReturnButton.Position);
        BackImage = new Node().With(
            BackButton,
            Ui.Pill(170, 56, Palette.Glass).At(0, 416).With(
                new Row(spacing: 10).At(0, 3).With(
                    new Image(Art.Icons.Calendar).Sized(34),
                    MonthText = new Label("", TypeScale.Body))),
            new Dialog(600, 644, out TitleKindText).At(0, 30).With(
                picture = new GridLayout(columns: 2, new(DailyImageCtrl.Side), spacing: new(6)).At(0, -17).With(DailyImages)),
            new Skeleton(Art.Rigs.Butterfly, "daiji-H").At(-268, 338).Scaled(1.1f).Rotated(28),
            leaf = new CalendarLeaf().At(-232, ButtonsY + 4),
            DailyButton = Ui.Button(ButtonsY, OnDaliyButtonClick, out DailyButtonText, width: 290, icon: Art.Icons.Play),
            PhotoButton);
    }
}
