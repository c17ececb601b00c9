/*
 * Shows one year as a heading button above a column of photo rows, or above a single blank page
 * when the year has none. Folding only hides the column, so the rows are built once, in the
 * constructor.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>A year of the album: a heading that folds its months away.</summary>
internal sealed class AlbumYear : Column
{
    private readonly Node arrow, months;

    public AlbumYear(int year, List<MonthlyPhoto> photos, bool isUnfolded) : base(spacing: 10)
    {
        Name = $"{year}";
        this.With(
            new Button(Art.Ui.Well, OnHideButtonClick) { PressedScale = 0.98f }.Sized(DailyPhotoKind.RowWidth, 68).With(
                new Image(Art.Icons.Album).Sized(40).At(-220, 0).Tinted(Palette.Wood).Faded(photos.Count > 0 ? 1 : 0.35f),
                Ui.Text(TypeScale.Large, text: Name).Pivoted(0, 0.5f).At(-188, -1),
                arrow = new Image(Art.Icons.Chevron).Sized(44).At(220, 0).Tinted(Palette.SoftInk)),
            months = new Column(spacing: 10).With(
                photos.Count > 0 ? [.. photos.Select(photo => new DailyPhotoKind(photo.Kind))] : [EmptyPage()]));
        // Comes last because the setter needs both the arrow and the months to exist.
        HideButtonState = isUnfolded;
    }

    /// <summary>Whether the year is unfolded.</summary>
    private bool HideButtonState
    {
        get => months.IsShown;
        // The months' visibility is itself the stored state, and the arrow turns with it: 180
        // degrees when unfolded, 0 when folded.
        set => (months.IsShown, arrow.Rotation) = (value, value ? 180 : 0);
    }

    private static Image EmptyPage() =>
        Ui.Card(DailyPhotoKind.RowWidth, 84).With(new Image(Art.Icons.Album).Sized(52).At(0, 3).Tinted(Palette.Sand));

    private void OnHideButtonClick()
    {
        PlaySound(AudioEffect.Button);
        HideButtonState = !HideButtonState;
    }
}
