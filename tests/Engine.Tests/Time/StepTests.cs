/*
 * Checks routines, tweens, eases and paths against game time. The tests start them on nodes and
 * advance the runtime by hand, so positions and frame counts can be worked out from the seconds
 * played.
 */
namespace LetterMeadow.Engine.Tests;

public sealed class StepTests : EngineTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_routine_lasts_the_sum_of_its_steps_at_any_frame_rate(int rate)
    {
        // At 30 frames a second a wait of 0.05 takes 1.5 frames, so the rest must carry over into
        // the next wait; rounding each up to 2 frames would give 40 instead of 30.
        var routine = Root.Run(Enumerable.Range(0, 20).Select(_ => Root.Wait(0.05f)));
        var frames = 0;
        for (; !routine.IsCompleted; frames++)
            Runtime.Step(1f / rate);
        Assert.Equal(rate, frames);
    }

    [Fact]
    public void Tweens_go_on_while_hidden_and_never_complete_once_their_node_is_destroyed()
    {
        var (hidden, doomed) = (Root.Add(new Node().Hidden()), Root.Add(new Node()));
        var completed = new List<string>();
        hidden.MoveXTo(100, 1).Then(() => completed.Add("hidden"));
        var waiting = Root.Run([doomed.MoveXTo(100, 1).Then(() => completed.Add("doomed"))]);

        Play(0.5f);
        // The default ease is fast at first: at half time it has covered 1 - 0.5 × 0.5, or 75 of
        // 100.
        Assert.Equal(75, hidden.X, 0.1f);
        doomed.Destroy();
        Play(1);
        Assert.Equal(["hidden"], completed);
        // The routine that waited for the lost tween is stopped, which is not the same as
        // completed.
        Assert.False(waiting.IsRunning || waiting.IsCompleted);
    }

    [Fact]
    public void Pausing_by_identifier_holds_a_whole_sequence_and_one_that_is_replaced_is_never_resumed()
    {
        var (first, second) = (Root.Add(new Node()), Root.Add(new Node()));
        // The identifier is on the outer routine only, yet pausing has to reach the move and the
        // fade inside it.
        Root.Run([Root.All(first.MoveXTo(100, 1, Ease.Linear), first.FadeTo(0, 1, Ease.Linear))]).WithId("timer");
        Play(0.25f);
        Runtime.PauseTweens("timer");
        Play(1);
        Runtime.ResumeTweens("timer");
        Play(0.25f);
        Runtime.PauseTweens("timer");

        // The new tween takes the identifier over, so resuming reaches it alone and the first
        // sequence stays at its half second, 50 and 0.5.
        second.MoveXTo(100, 1).WithId("timer");
        Runtime.ResumeTweens("timer");
        Play(2);
        Assert.Equal(50, first.X, 0.1f);
        Assert.Equal(0.5f, first.Alpha, 0.01f);
        Assert.Equal(100, second.X);
    }

    [Fact]
    public void A_routine_goes_on_inside_the_callback_it_waits_for_and_only_once()
    {
        Action? close = null;
        var passes = 0;
        Root.Run(Chain());
        // No frame has run yet: the first wait ends inside its own callback, so the routine has
        // already reached the second and set close.
        close!();
        // A second call must not end the one-second wait that the routine is in by now, or passes
        // would become 2.
        close();
        Assert.Equal(1, passes);

        IEnumerable<Step> Chain()
        {
            yield return Root.WaitFor(done => done());
            yield return Root.WaitFor(done => close = done);
            passes++;
            yield return Root.Wait(1);
            passes++;
        }
    }

    [Fact]
    public void A_long_frame_is_capped_and_only_sheets_move_while_game_time_stands()
    {
        var (game, sheet) = (Root.Add(new Node()), Root.Add(new Node { Layer = Layer.Sheets }).Add(new Node()));
        game.MoveXTo(100, 1, Ease.Linear);
        sheet.MoveXTo(100, 1, Ease.Linear);
        Runtime.Step(60);
        Runtime.TimeScale = 0;
        Play(0.5f);
        // The step of 60 seconds counts as 0.1, which moves both nodes by 10; the sheet then gains
        // 50 in half a second while the game node stands.
        Assert.Equal(10, game.X, 0.1f);
        Assert.Equal(60, sheet.X, 0.1f);
    }

    [Theory]
    [InlineData(PathShape.Straight)]
    [InlineData(PathShape.Curved)]
    public void A_path_is_walked_evenly_through_its_points_even_when_it_repeats_its_start(PathShape shape)
    {
        var node = Root.Add(new Node());
        // The node already stands on the first point, so the path begins with a stretch of no
        // length, which must not upset the even speed.
        node.Follow([new(0, 0), new(100, 0), new(100, 100)], 1, Ease.Linear, shape);
        Play(0.5f);
        Assert.True(Vector2.Distance(new(100, 0), node.Position) < 0.5f);
        Play(0.5f);
        Assert.Equal(new(100, 100), node.Position);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0, ease.At(0), 1e-5f);
        Assert.Equal(1, ease.At(1), 1e-5f);
    });
}
