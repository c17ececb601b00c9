/*
 * Checks when nodes are created, started, updated and destroyed, across hiding, scene changes and
 * reparenting. Probe nodes write their callbacks into one shared list, so the tests compare the
 * order of events as plain text.
 */
namespace LetterMeadow.Engine.Tests;

public sealed class LifetimeTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void Children_are_created_and_started_before_their_parent_and_hidden_ones_only_when_shown()
    {
        var late = new Probe("late", calls).Hidden();
        Root.Add(new Probe("parent", calls) { new Probe("child", calls), late });
        Play(Frame);
        // Creation and start go from child to parent, but updates go from parent to child; the
        // hidden node is absent altogether.
        Assert.Equal(["child created", "parent created", "child started", "parent started", "parent updated", "child updated"], calls);

        calls.Clear();
        late.Show();
        // Replaying before the node has had its first frame must not create or start it twice.
        late.Replay();
        Play(Frame);
        Assert.Equal(
            ["late created", "late started", "late updated"], calls.Where(call => call.StartsWith("late", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_scene_changes_at_the_end_of_the_frame_and_takes_only_its_own_objects_with_it()
    {
        Runtime.AddScene("first", () => new Probe("first", calls));
        Runtime.AddScene("second", () => []);
        var kept = Runtime.Keep(new Node());
        Runtime.LoadScene("first");
        Play(Frame);
        // No update is listed, because the scene comes in at the end of the frame and is first
        // updated in the next.
        Assert.Equal(["first created", "first started"], calls);

        Runtime.LoadScene("second");
        // Loading only asks for the change, so the old scene can still be found until a frame has
        // run.
        Assert.NotNull(Runtime.Find<Probe>());
        Play(Frame);
        Assert.Null(Runtime.Find<Probe>());
        Assert.Equal("first destroyed", calls[^1]);
        Assert.True(kept.IsActiveInTree);
    }

    [Fact]
    public void Reparenting_keeps_the_place_on_the_canvas()
    {
        var node = Root.Add(new Node().At(30, 40));
        node.Reparent(Root.Add(new Node().At(10, 0).Rotated(90).Scaled(2)));
        // The offset from the new parent is (20, 40); turning it back by 90 degrees gives (40,
        // -20), and halving for the scale gives (20, -10).
        Assert.True(Vector2.Distance(new(20, -10), node.Position) < 1e-3f);
        Assert.True(Vector2.Distance(new(30, 40), node.WorldPosition) < 1e-3f);
    }

    private sealed class Probe(string name, List<string> calls) : Node, IUnique
    {
        protected override void OnCreate() => calls.Add($"{name} created");

        protected override void OnFirstFrame() => calls.Add($"{name} started");

        protected override void OnUpdate() => calls.Add($"{name} updated");

        protected override void OnDestroy() => calls.Add($"{name} destroyed");
    }
}
