/*
 * Shows one month of the album as a row that is filled once, in its constructor, from the stored
 * unlock flags. SetPhotoKindInfo derives the name, month and colours from a MonthlyPhoto and gives
 * each piece either its picture or the lock sprite. A press on an unlocked piece opens
 * DailySharePanel with this row's KindID and the piece's number.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>A month in the album: its name on a coloured band over its four pieces. A complete piece can be shared.</summary>
internal sealed class DailyPhotoKind : Node
{
    public const float RowWidth = 520;

    private static readonly Color[] KindColors = [Palette.Blossom, Palette.Sky, Palette.Orange, Palette.Plum];

    private readonly Image TitleImage, monthPlate;
    private readonly Label MonthText, KindText;
    private readonly Button[] ChildImages;

    public DailyPhotoKind(int kind)
    {
        ChildImages = [.. MonthlyPhoto.Children.Select(Piece)];
        this.Sized(RowWidth, 208).With(
            Ui.Card(RowWidth, 208),
            TitleImage = new Image(Art.Level.Strip).Sized(RowWidth - 24, 52).At(0, 67).With(
                monthPlate = Ui.Pill(92, 34, Palette.Glass).At(-192, 3).With(MonthText = new Label("", TypeScale.Small) { Width = 78 }),
                KindText = Ui.Caption(TypeScale.Body, 360).At(-132, 4).Pivoted(0, 0.5f).Set(name => name.Align = TextAlign.Left)),
            new Row(spacing: 8).At(0, -26).With(ChildImages));
        // Comes last because it writes to the labels, images and buttons created above.
        SetPhotoKindInfo(kind);

        // Each button captures its own child number, counted from 1, for the click.
        Button Piece(int child) =>
            new Button(default, () => OnChildPhotoButtonClick(child), nameof(OnChildPhotoButtonClick)) { CornerRadius = 12 }.Sized(118);
    }

    public int KindID { get; private set; }

    private void SetPhotoKindInfo(int kind)
    {
        KindID = kind;
        var photo = new MonthlyPhoto(kind);
        // The colours repeat every four months: kind 5 gives index (5 - 1) % 4 = 0, the same
        // colour as kind 1.
        var color = photo.PickFrom(KindColors);
        (MonthText.Text, KindText.Text) = (Data.GetDailyMonthText(photo.Month), photo.Name);
        (TitleImage.Color, monthPlate.Color) = (color, color.Darker(0.4f));
        KindText.Outline = Ui.OutlineFor(KindText.FontSize, color.Darker(0.52f));
        foreach (var (child, piece) in MonthlyPhoto.Children.Zip(ChildImages))
        {
            // Goes by the stored flag alone, not by the star count; AddStars and
            // InitDailyImageInfo store that flag once a piece is complete.
            piece.IsEnabled = Data.GetKindChildUnlocked(kind, child, out _);
            piece.Sprite = piece.IsEnabled ? photo.GetPhotoSprite(child, isUnlcok: true) : MonthlyPhoto.LockSprite;
        }
    }

    private void OnChildPhotoButtonClick(int child) => DailySharePanel.ShowSharePhotoPanel(KindID, child);
}
