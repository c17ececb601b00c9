/*
 * Turns the words of the board into shooting stars in two calls. Gather pulls each word's tiles
 * into a cluster and remembers it with its colour; FlyTo then sends a star from each remembered
 * cluster to the counter. Gather therefore has to come first, and FlyTo may follow before the
 * tiles have quite come together.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

/// <summary>Each word of the finished board gathers into a cluster, which flies off as a shooting star of the word's colour.</summary>
public sealed class WordFlight : Node
{
    private const float GatherSeconds = 0.6f;
    private const float BandWidth = 100;

    /// <summary>The canvas points that stars right of the centre swing through, one for each band. The left ones mirror them.</summary>
    private static readonly Vector2[] RightPoint = [new(180, 10), new(220, 80), new(255, 150)];

    private readonly List<(Node Cluster, Color Color)> clusters = [];

    /// <summary>
    /// Each word needs at least one tile: the middle is a division by their number, and the first
    /// tile gives the colour.
    /// </summary>
    public void Gather(IEnumerable<List<GridLetter>> words)
    {
        foreach (var tiles in words)
        {
            var cluster = Add(new Node());
            var middle = tiles.Aggregate(Vector2.Zero, (sum, tile) => sum + tile.WorldPosition) / tiles.Count;
            // The cluster is placed before the tiles are hung on it, as moving it later would
            // carry them along. It lies at their average place, up to half a world unit to either
            // side.
            cluster.WorldPosition = middle + new Vector2(WorldUnits(-0.5f, 0.5f), 0);
            foreach (var tile in tiles)
            {
                tile.SortingOrder = DrawOrder.Lifted;
                tile.IsShowDirObject(false);
                tile.Reparent(cluster);
                // The tiles belong to the cluster by now, so zero means its middle.
                tile.MoveTo(Vector2.Zero, GatherSeconds);
                tile.ScaleTo(0.3f, GatherSeconds);
            }

            cluster.MoveYTo(Host.Random.Between(-10, 20), GatherSeconds);
            clusters.Add((cluster, tiles[0].LetterImage.Color));
        }
    }

    /// <summary>Sends every cluster into the counter at that canvas point.</summary>
    public void FlyTo(Vector2 counter)
    {
        // All clusters start at once, and each aims a little above the given point.
        foreach (var (cluster, color) in clusters)
            Run(Fly(cluster, color, counter + new Vector2(0, 0.6f * Canvas.WorldUnit)));
    }

    private static float WorldUnits(float min, float max) => Host.Random.Between(min, max) * Canvas.WorldUnit;

    private static Node GridEffect(Color color) =>
    [
        Effects.Glow(130, color.Lighter(0.5f)),
        new Node().Animated(Animator.Spin(-200)).With(
            new Image(Art.Particles.Star).Sized(62),
            new Image(Art.Particles.Star).Sized(48).Tinted(color.Lighter(0.1f))),
    ];

    private IEnumerable<Step> Fly(Node cluster, Color color, Vector2 target)
    {
        cluster.Hide();
        // The flyer starts where the hidden cluster was; both are children of this node, so the
        // position can be taken over as it is.
        var flyer = Add(new Node().At(cluster.Position));
        var trail = flyer.Add(Effects.Trail(color.Lighter(0.3f), size: 44));
        var star = flyer.Add(GridEffect(color));

        float sidestep = WorldUnits(0.2f, 0.3f) * (Host.Random.Next(2) == 1 ? -1 : 1);
        var dip = cluster.WorldPosition + new Vector2(sidestep, -WorldUnits(0, 0.6f));
        // The distance from the centre picks the band, and the last band takes all beyond it. An X
        // of -150 gives 1.5, cut to band 1, and swings through about (-220, 80); an X of 340 gives
        // 3, held at band 2. An X of exactly 0 goes left.
        var swing = RightPoint[Math.Min((int)(Math.Abs(cluster.X) / BandWidth), RightPoint.Length - 1)];
        swing.X = (cluster.X > 0 ? swing.X : -swing.X) + WorldUnits(-0.05f, 0.05f);
        yield return flyer.FollowWorld([dip, swing, target], 2.1f, Ease.InSine, PathShape.Curved);

        // Only the emission stops here. The flyer lives one second longer so that the trail and
        // the burst can play out before it is destroyed with them.
        trail.IsEmitting = false;
        star.Hide();
        flyer.Add(Effects.Burst(90, stars: 6, color.Lighter(0.3f)));
        flyer.After(1, flyer.Destroy);
    }
}
