/*
 * Checks skeleton clips and particle bursts by advancing the scene in given steps of time and then
 * looking at pixels, counts and completion.
 */
namespace LetterMeadow.Engine.Tests;

public sealed class AnimationTests : EngineTest
{
    [Fact]
    public void A_clip_moves_child_bones_with_their_parent_at_its_speed_and_reports_its_end()
    {
        AddArt("arm.rig.json", """
            { "bones": [{ "name": "arm" }, { "name": "hand", "parent": "arm", "sprite": "square", "x": 200 }],
              "clips": { "raise": { "duration": 1, "tracks": { "arm.rotation": [[0, 0], [1, 90]] } } } }
            """);
        var skeleton = Root.Add(new Skeleton(new("arm")) { Speed = 2 });
        skeleton.Play("raise");
        var completion = skeleton.Completion();
        // At speed 2 this reaches 0.9 of the one-second clip, just short of its end.
        Play(0.45f);
        Assert.False(completion.IsCompleted);
        Play(1);
        Assert.True(completion.IsCompleted);

        using var surface = Draw();
        // The hand sits 200 units along the arm, so a quarter turn carries it from the right of
        // the centre to above it.
        Assert.Equal(Color.White, surface.PixelAt(320, 568 - 200));
        Assert.NotEqual(Color.White, surface.PixelAt(320 + 200, 568));
    }

    [Fact]
    public void A_burst_plays_each_time_it_is_shown_and_leaves_the_games_random_source_alone()
    {
        var burst = Root.Add(new ParticleEmitter(new(Square) { Burst = 5, Life = (0.2f, 0.4f) }));
        // The longest life is 0.4 seconds, so half a second outlasts the whole burst.
        Play(0.5f);
        Assert.Equal(0, burst.Count);
        burst.Replay();
        Assert.Equal(5, burst.Count);
        // The source still yields the first number of seed 1, so neither burst has drawn from it.
        Assert.Equal(new Random(1).Next(), Runtime.Random.Next());
    }
}
