namespace LetterMeadow.Engine;

public static class RandomExtensions
{
    public static float Between(this Random random, float min, float max) => min + (random.NextSingle() * (max - min));

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>A whole number with both ends included.</summary>
    public static int FromTo(this Random random, int first, int last) => random.Next(first, last + 1);

    /// <summary>Different items in a random order; all of them when there are no more than <paramref name="count"/>.</summary>
    public static List<T> PickSome<T>(this Random random, IEnumerable<T> items, int count)
    {
        T[] shuffled = [.. items];
        random.Shuffle(shuffled);
        return [.. shuffled.Take(count)];
    }
}
