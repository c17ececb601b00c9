/*
 * Checks layouts, scrolling lists and text fields through the input a player would give. Layouts
 * need a frame before their sizes and positions can be read, and a text field has to be clicked
 * before it takes keys.
 */
namespace LetterMeadow.Engine.Tests;

public sealed class WidgetTests : EngineTest
{
    [Fact]
    public void Layouts_place_their_shown_children_and_take_their_size()
    {
        var row = Root.Add(new Row(10)
        {
            new Node().Sized(100, 20), new Node().Sized(500).Hidden(), new Node().Sized(50, 40).Pivoted(0, 0),
        });
        var grid = Root.Add(new GridLayout(2, new(100, 50)) { new Node(), new Node(), new Node() });
        Play(Frame);

        // The width is 100 + 10 + 50 and the height that of the tallest shown child; the hidden
        // one adds neither width nor gap.
        Assert.Equal(new(160, 40), row.Size);
        // The second child is placed by its lower left corner, so it stands at -80 + 110 = 30 and
        // -20.
        Assert.Equal([new(-30, 0), new(30, -20)], row.Where(child => child.IsShown).Select(child => child.Position));
        Assert.Equal([new(-50, 25), new(50, 25), new(-50, -25)], grid.Select(child => child.Position));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking_and_it_coasts_to_rest_inside_its_ends()
    {
        var clicks = 0;
        var list = new Column { Enumerable.Range(0, 10).Select(Node (_) => new Button(Square, () => clicks++)) };
        var view = Root.Add(new ScrollView(list).Sized(100, 300));
        Play(Frame);
        // The list reaches down here, but the view ends at -150 and cuts off hits beyond it.
        Assert.Null(Runtime.Pointer.HitTest(new(0, -200)));

        Drag(new(0, 0), new(0, 40), new(0, 80), new(0, 120));
        // The finger moved 120, so anything above that is the list coasting on.
        Assert.InRange(view.Offset, 121, 250);
        Play(3);
        // Ten buttons of 100 in a view of 300 leave 700 to scroll, where the coasting stops.
        Assert.Equal((700, 0), (view.Offset, clicks));

        Runtime.Pointer.Turn(100);
        Drag(Vector2.Zero);
        Assert.Equal((0, 1), (view.Offset, clicks));
    }

    [Fact]
    public void A_text_field_edits_whole_characters_up_to_its_limit_and_only_while_it_has_the_focus()
    {
        var field = Root.Add(new TextField(Square, 20, Color.Black) { MaxLength = 4 });
        var keyboard = Runtime.Keyboard;
        keyboard.Type("no");
        Drag(Vector2.Zero);
        keyboard.Type("a\n🦊b");
        keyboard.Press(EditKey.Left);
        keyboard.Press(EditKey.Backspace);
        keyboard.Compose("か");
        // The first text came without focus, the line break is dropped, and Backspace removes the
        // fox as one character although it takes two chars. Text still being composed is not part
        // of the field yet.
        Assert.Equal("ab", field.Text);

        keyboard.Type("かきく");
        field.Hide();
        keyboard.Press(EditKey.Backspace);
        // Only two of the three characters fit the limit of 4; hiding the field takes its focus,
        // so the last Backspace does nothing.
        Assert.Equal("aかきb", field.Text);
    }
}
