using LetterMeadow.Game.Core;
using LetterMeadow.Game.Level;

namespace LetterMeadow.Game.Home.Events;

// The day's stars and all that they earn are stored as the calendar opens. The flights only show it, so leaving early loses nothing.
public sealed partial class DailyFinishPanel
{
    private static List<StarShare> CollectStars(MonthlyPhoto photo)
    {
        int stars = Data.GetDailyStarCount(out _);
        Data.SetDailyStarCount(0, 0);
        return photo.AddStars(stars);
    }

    /// <summary>Takes the won stars off the slider, which is fading away, and hides the others.</summary>
    private Queue<SliderStar> TakeStars(int count)
    {
        var slots = game.DailyLevelPart.DailySliderPart.SliderStars;
        foreach (var star in slots.Skip(count))
            star.Hide();
        foreach (var star in slots.Take(count))
        {
            star.ShowAsWon();
            star.Reparent(this);
        }

        return new(slots.Take(count));
    }

    private IEnumerable<Step> EnterAnimation(List<StarShare> shares, float delay)
    {
        var stars = TakeStars(shares.Sum(share => share.Stars));
        DailyButton.Scale = PhotoButton.Scale = 0;
        yield return ShowPanelEvent(waitTime: delay);

        DailyButton.ScaleTo(1, 0.5f);
        PhotoButton.ScaleTo(1, 0.5f);
        foreach (var star in stars)
            star.Pop(1.7f, 0.35f, 0.45f, rest: 1.2f);
        yield return Wait(0.81f);

        foreach (var (child, count) in shares)
            yield return Run(child is { } id ? AddChildStarCount(DailyImages[id - 1], stars, count) : StarFlyCoin(stars));
        canclick = true;

        if (shares.Exists(share => share.Child is not null) && Data.GetIsFirstShowFinishDaily())
        {
            Data.SetShowedFirstFinishDaily();
            game.GuidePart.ShowD1FinishPart(picture);
        }
    }

    private static IEnumerable<Step> AddChildStarCount(DailyImageCtrl piece, Queue<SliderStar> stars, int starcount)
    {
        piece.ShowUnlockInfo();
        for (int left = starcount - 1; left >= 0; left--)
        {
            var star = stars.Dequeue();
            star.StarFlyEffect.Show();
            star.ScaleTo(1, 1);
            yield return star.MoveToWorld(piece.StarImage.WorldPosition, 1);

            star.Hide();
            var landing = piece.AddStarCountEvent();

            // Stars that are left over wait until the piece has gone into the album.
            if (left == 0 && stars.Count > 0)
                yield return landing;
        }
    }

    private IEnumerable<Step> StarFlyCoin(Queue<SliderStar> stars)
    {
        while (stars.TryDequeue(out var star))
        {
            star.Hide();
            yield return game.TopBar.ShowDailyStarCoinFlyEffect(star.WorldPosition, MonthlyPhoto.CoinsPerSpareStar);
        }

        game.TopBar.InitHeadInfo();
    }
}
