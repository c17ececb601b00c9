namespace LetterMeadow.Game.Core;

/// <summary>Coins flying from one canvas point to another. It serves one flight and then destroys itself.</summary>
public sealed class CoinFlyObject : Node
{
    /// <summary>Per coin: where its path bends, as shares of the way in x and y, and how long it flies.</summary>
    private static readonly (Vector2 Bend, float Seconds)[] Shower =
    [
        (new(0.40f), 0.40f), (new(0.30f), 0.45f), (new(-0.25f, 0.30f), 0.50f), (new(0.15f), 0.55f), (new(-0.15f, 0.25f), 0.60f),
        (new(0.45f), 0.60f), (new(0.20f), 0.65f), (new(-0.15f, 0.25f), 0.70f), (new(0.25f), 0.75f), (new(-0.05f, 0.40f), 0.80f),
    ];

    private static readonly (Vector2 Bend, float Seconds)[] Arcs =
        [(new(0.40f, 1.30f), 0.45f), (new(0.45f, 1.35f), 0.50f), (new(0.50f, 1.35f), 0.55f), (new(0.55f, 1.30f), 0.60f)];

    private readonly Image[] Golds;
    private readonly Node LetterEffect;

    public CoinFlyObject()
    {
        Golds = [.. Shower.Select(_ => Add(new Image(Art.Goods.Coin).Sized(68)))];
        LetterEffect = Golds[0].Add(Effects.Trail(size: 44).Hidden());
    }

    /// <summary>Ten coins on bent paths, one after another; <paramref name="time"/> is added to each one's flight.</summary>
    public Step InitFlyGoldShow(Vector2 startPos, Vector2 endPos, float time, Action? endEvent, int showCount = 100)
    {
        Begin(startPos, Golds[^Math.Min(showCount, Golds.Length)..]);
        var flights = Golds.Zip(Shower, (coin, path) =>
            All(Fly(coin, startPos, endPos, path.Bend, time + path.Seconds), coin.ScaleTo(0.5f, time + path.Seconds)));
        return End(All(flights).Then(() => HeadManager.instance?.CheckCurrentTaskIsFinished()), endEvent, linger: 0.05f);
    }

    /// <summary>One coin in a straight line.</summary>
    public Step ShowLetterCoinFly(Vector2 startPos, Vector2 endPos, Action? endEvent)
    {
        Begin(startPos, Golds[..1]);
        LetterEffect.Show();
        return End(All(Golds[0].MoveToWorld(endPos, 0.65f, Ease.Linear), Golds[0].ScaleTo(0.5f, 0.65f)), endEvent, linger: 0.5f);
    }

    /// <summary>Four coins on high arcs that fade as they land.</summary>
    public Step ShowDailyStarGold(Vector2 startPos, Vector2 endPos, Action? endEvent)
    {
        Begin(startPos, Golds[..Arcs.Length]);
        var flights = Golds.Zip(Arcs, (coin, path) => All(
            Fly(coin, startPos, endPos, path.Bend, path.Seconds),
            coin.Scaled(0.2f).ScaleTo(0.5f, path.Seconds - 0.1f),
            coin.FadeTo(0, 0.1f).Delayed(path.Seconds - 0.1f)));
        return End(All(flights), endEvent, linger: 0.05f);
    }

    private static Tween Fly(Node coin, Vector2 start, Vector2 end, Vector2 bend, float seconds) =>
        coin.FollowWorld([start + ((end - start) * bend), end], seconds, Ease.InCubic);

    private void Begin(Vector2 startPos, Image[] flying)
    {
        AudioManager.instance.PlaySoundEffect(AudioClips.GetCoinClip);
        WorldPosition = startPos;
        foreach (var coin in Golds)
            coin.IsShown = flying.Contains(coin);
    }

    private Step End(Step flight, Action? endEvent, float linger) => flight.Then(() => After(linger, Destroy)).Then(endEvent);
}
