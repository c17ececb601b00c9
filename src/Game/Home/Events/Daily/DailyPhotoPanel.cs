/*
 * Rebuilds the album from the stored unlock flags at each opening, as one AlbumYear per year from
 * this year back to the first. The current month is listed even with no piece won, while earlier
 * months need their first piece. Only this year starts unfolded.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>The album: this month's photo and every earlier one that has its first piece, by year and newest first.</summary>
public sealed class DailyPhotoPanel : PanelManager
{
    private readonly Column YearKindContent;
    private readonly ScrollView view;
    private readonly Label TitleText;

    public DailyPhotoPanel() => BackImage = new Dialog(596, 930, out TitleText, OnCloseButtonClick)
    {
        (view = new ScrollView(YearKindContent = new Column(spacing: 12) { Padding = 6 }).Sized(540, 830).At(0, -18)),
    }.At(0, 10);

    public void InitDailyPhotoPanelInfo()
    {
        int current = MonthlyPhoto.Current.Kind;
        int thisYear = Host.Today.Year;
        // Max keeps the count from going negative, which Range would reject, when the clock is set
        // before the first month. With current = 14, kinds 13 to 10 fall in 2022 and 9 to 1 in
        // 2021.
        var earlier = Enumerable.Range(1, Math.Max(current - 1, 0))
            .Where(kind => Data.GetKindChildUnlocked(kind, 1, out _))
            .Select(kind => new MonthlyPhoto(kind))
            .Reverse()
            .ToLookup(photo => photo.Year);

        TitleText.Text = Texts.DailyGame_Title;
        YearKindContent.DestroyChildren();
        YearKindContent.Add(new AlbumYear(thisYear, [MonthlyPhoto.Current, .. earlier[thisYear]], isUnfolded: true));
        // A lookup gives an empty sequence for a year without photos, so such a year is added with
        // an empty list.
        for (int year = thisYear - 1; year >= MonthlyPhoto.FirstYear; year--)
            YearKindContent.Add(new AlbumYear(year, [.. earlier[year]], isUnfolded: false));
        Show();
        view.ScrollTo(0);
    }

    private void OnCloseButtonClick() => Close();
}
