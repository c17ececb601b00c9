using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home.Events;

/// <summary>Where some of a day's stars went: onto a piece, or into coins when there is none.</summary>
internal readonly record struct StarShare(int? Child, int Stars);

/// <summary>A month's photo. Its four pieces, numbered from 1, are filled one after another with the daily levels' stars.</summary>
/// <param name="Kind">Counts the months, from 1 for April 2021.</param>
internal readonly record struct MonthlyPhoto(int Kind)
{
    public const int PieceCount = 4;
    public const int FirstYear = 2021;
    public const int CoinsPerSpareStar = 5;

    private static readonly Sprite[] Pictures = [Art.Photos.Orchard, Art.Photos.Lighthouse, Art.Photos.Forest, Art.Photos.Village];

    /// <summary>What stands in for a piece that has not been won.</summary>
    public static Sprite LockSprite => Art.Daily.LockedPiece;

    public static MonthlyPhoto Current => new(Data.GetCurrentDailyKindId());

    public static IEnumerable<int> Children => Enumerable.Range(1, PieceCount);

    public string Name => Data.GetDailyPhotoInfo(Kind, 1)?.KindName is { Length: > 0 } name ? name : "????";

    public int Year => FirstYear + ((Kind + 2) / 12);

    public int Month => Wrap(Kind + 2, 12) + 1;

    /// <summary>The month's entry of a list that repeats.</summary>
    public T PickFrom<T>(T[] repeating) => repeating[Wrap(Kind - 1, repeating.Length)];

    /// <summary>A quarter of the picture, in reading order; grey until it is complete.</summary>
    public Sprite GetPhotoSprite(int child, bool isUnlcok)
    {
        var (row, column) = Math.DivRem(child - 1, 2);
        var piece = PickFrom(Pictures).Crop(column / 2f, row / 2f, 0.5f, 0.5f);
        return isUnlcok ? piece : piece.InGrey();
    }

    public PhotoInfo Info(int child) =>
        Data.GetDailyPhotoInfo(Kind, child) ?? throw new InvalidOperationException($"Photo {Kind} has no piece {child}.");

    public int Stars(int child)
    {
        Data.GetKindChildUnlocked(Kind, child, out int stars);
        return stars;
    }

    public bool IsComplete(int child) => Data.GetKindChildUnlocked(Kind, child, out int stars) || stars >= Info(child).UnlockNum;

    /// <summary>Stores the stars together with all the coins that they earn, and tells where they went.</summary>
    public List<StarShare> AddStars(int stars)
    {
        List<StarShare> shares = [];
        foreach (int child in Children)
        {
            if (stars == 0 || IsComplete(child))
                continue;

            int taken = Math.Min(stars, Info(child).UnlockNum - Stars(child));
            Data.AddKindChildStarnum(Kind, child, taken);
            shares.Add(new(child, taken));
            stars -= taken;
            if (!IsComplete(child))
                continue;

            Data.SetKindChildUnlocked(Kind, child);
            Data.AddCoinCount(Info(child).RewardCount);
        }

        if (stars > 0)
        {
            Data.AddCoinCount(stars * CoinsPerSpareStar);
            shares.Add(new(null, stars));
        }

        return shares;
    }

    // A clock that is set to before the first month gives kinds below 1.
    private static int Wrap(int value, int count) => ((value % count) + count) % count;
}
