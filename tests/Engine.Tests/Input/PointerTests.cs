/*
 * Checks which node the pointer hits, what counts as a click and how queued input is spread over
 * frames. The buttons share one square drawing and lie around the origin, so a test decides the
 * outcome by layer, order, visibility or the points of a drag.
 */
namespace LetterMeadow.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    [Fact]
    public void Hit_tests_follow_layers_then_sorting_orders_then_the_tree()
    {
        var panel = Root.Add(new Node { Layer = Layer.Panels }).Add(NewButton());
        var raised = Root.Add(new Node().Ordered(8)).Add(NewButton());
        var (earlier, later) = (Root.Add(NewButton()), Root.Add(NewButton()));

        // All four buttons cover the origin, so hiding, zero scale and zero alpha each take the
        // current winner out and let the next rule decide.
        Assert.Same(panel, Runtime.Pointer.HitTest(default));
        panel.Hide();
        Assert.Same(raised, Runtime.Pointer.HitTest(default));
        raised.Parent!.Scale = 0;
        Assert.Same(later, Runtime.Pointer.HitTest(default));
        later.Alpha = 0;
        Assert.Same(earlier, Runtime.Pointer.HitTest(default));
    }

    [Fact]
    public void A_click_needs_its_press_and_release_on_the_button_with_no_modal_node_over_it()
    {
        var clicks = 0;
        var button = Root.Add(new Button(Square, () => clicks++));
        // The square reaches 50 from its centre, so 49 is inside; the next two drags end or begin
        // outside and add no click.
        Drag(new Vector2(49, 0));
        Drag(new(0, 0), new(200, 0));
        Drag(new(200, 0), new(0, 0));
        Assert.Equal(1, clicks);

        Root.Add(new Node { IsModal = true });
        Drag(Vector2.Zero);
        Assert.Equal(1, clicks);
        Assert.True(Runtime.Pointer.IsCovered(button));
    }

    [Fact]
    public void A_whole_gesture_within_one_frame_is_still_seen_as_press_drag_and_release()
    {
        var pointer = Runtime.Pointer;
        pointer.Press(new(1, 0));
        pointer.Move(new(2, 0));
        pointer.Move(new(3, 0));
        pointer.Release();

        var seen = new List<(float, bool, bool, bool)>();
        for (var i = 0; i < 3; i++)
        {
            Play(Frame);
            seen.Add((pointer.Position.X, pointer.WasPressed, pointer.IsDown, pointer.WasReleased));
        }

        // Press, drag and release get a frame each, and x = 2 is not seen because the later move
        // replaces it.
        Assert.Equal([(1, true, true, false), (3, false, true, false), (3, false, false, true)], seen);
    }

    private static Button NewButton() => new(Square, () => { });
}
