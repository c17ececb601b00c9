using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>A month in the album: its name on a coloured band over its four pieces. A complete piece can be shared.</summary>
internal sealed class DailyPhotoKind : Node
{
    public const float RowWidth = 520;

    private static readonly Color[] KindColors = [Palette.Blossom, Palette.Sky, Palette.Orange, Palette.Plum];

    public DailyPhotoKind(MonthlyPhoto photo)
    {
        KindID = photo.Kind;
        var color = photo.PickFrom(KindColors);
        this.Sized(RowWidth, 208).With(
            Ui.Card(RowWidth, 208),
            new Image(Art.Level.Strip).Sized(RowWidth - 24, 52).At(0, 67).Tinted(color).With(
                Ui.Pill(92, 34, color.Darker(0.4f)).At(-192, 3).With(new Label(Data.GetDailyMonthText(photo.Month), TypeScale.Small)),
                Ui.Caption(TypeScale.Body, 360, photo.Name, color.Darker(0.52f)).At(-132, 4).Pivoted(0, 0.5f)
                    .Set(name => name.Align = TextAlign.Left)),
            new Row(spacing: 8).At(0, -26).With([.. MonthlyPhoto.Children.Select(child => Piece(photo, child))]));
    }

    public int KindID { get; }

    private static Button Piece(MonthlyPhoto photo, int child)
    {
        bool isComplete = Data.GetKindChildUnlocked(photo.Kind, child, out _);
        var face = isComplete ? photo.GetPhotoSprite(child, isUnlcok: true) : Art.Daily.LockedPiece;
        return new Button(face, OnChildPhotoButtonClick) { IsEnabled = isComplete, CornerRadius = 12 }.Sized(118);

        void OnChildPhotoButtonClick() => DailySharePanel.ShowSharePhotoPanel(photo.Kind, child);
    }
}
