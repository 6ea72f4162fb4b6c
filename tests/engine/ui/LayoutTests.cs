/*
 * Checks where widgets end up and what they paint, with no real window. Each test builds a canvas,
 * lets the host step or RecordingPainter lay it out, and then reads bounds or recorded text and
 * pictures. Bounds are in canvas units with Y growing downwards, while ScreenCenter is in pixels
 * with Y growing upwards.
 */
using System.Numerics;
using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;

namespace Zorvik.Engine.Tests;

public sealed class LayoutTests : HostedTest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2340, 1080)]
    public void Pinned_widgets_keep_their_distance_from_the_edges_at_any_shape(int width, int height)
    {
        Screen.Resize(width, height);
        Canvas("Hud", Layer.Hud,
            Box(Theme.Card).Size(100, 40).At(Anchor.BottomRight, 20, 10).As(out var corner),
            Box(Theme.Strip).Height(40).At(Anchor.Top).FillWidth().As(out var strip),
            Panel("Title").As(out var panel));
        Host.StepSeconds(1);

        // The canvas is scaled so that 1280 by 720 units fit into the window. At 1024 by 768 the
        // tighter side gives 0.8, and the strip is 1024 / 0.8 = 1280 units wide.
        var scale = Math.Min(width / 1280f, height / 720f);
        // Half of the 100 by 40 box added to its margins of 20 and 10 puts its centre 70 from the
        // right and 30 from the bottom.
        AssertNear(new Vector3(width - 70 * scale, 30 * scale, 0), new Vector3(corner.ScreenCenter, 0), 0.01f);
        AssertNear(new Vector3(width / 2f, height / 2f, 0), new Vector3(panel.ScreenCenter, 0), 0.01f);
        Assert.Equal(width / scale, strip.Bounds.Width, 0.01f);
    }

    [Fact]
    public void Rows_and_columns_share_their_room_among_the_visible_children()
    {
        Canvas("Form", Layer.Screen, Column(
            Row("Level", Cycle(out _, () => { }).As(out var cycle)),
            Label("Gone").Hidden(),
            Actions(Button("No", () => { }).As(out var no), Primary("A much longer yes", () => { }).As(out var yes)))
            .Width(500).As(out var column));
        Host.Step();

        Assert.Equal(column.Bounds.Right, cycle.Bounds.Right);
        // A width of 500 less a gap of 20 leaves 240 for each button, however long its text is.
        Assert.Equal((240, 240, column.Bounds.Right), (no.Bounds.Width, yes.Bounds.Width, yes.Bounds.Right));
        // The hidden label lies between these two rows, so a single gap shows that it takes
        // neither height nor a gap of its own.
        Assert.Equal(cycle.Bounds.Bottom + Theme.Gap, no.Container!.Bounds.Y);
    }

    [Fact]
    public void A_panel_that_would_outgrow_the_window_takes_it_out_of_its_list()
    {
        var rows = Enumerable.Range(0, 40).Select(i => Card(Paragraph($"Row {i}").Grow())).ToArray();
        Modal("List", Layer.Screen, Panel("Title", Column(Scroll(out var list, rows)), Button("Close", () => { }).As(out var close)));
        Host.Step();

        // The lower limit shows that the panel really grew to about the window's height before the
        // list had to give way.
        Assert.InRange(close.Bounds.Bottom, 600, 720 - Theme.Margin);
        Assert.Equal(Theme.ControlHeight, close.Bounds.Height);
        // Scrolling past the end stops at the end, where the last row's bottom meets the list's.
        list.ScrollTo(float.MaxValue);
        Host.Step();
        Assert.Equal(list.Bounds.Bottom, rows[^1].Bounds.Bottom, 0.1f);
    }

    // The headless estimate makes every character of the body font 10.6 wide.
    [Theory]
    [InlineData("one two three", 80, "one two|three")]
    [InlineData("one\n\ntwo", 500, "one||two")]
    [InlineData("well-known", 80, "well-|known")]
    [InlineData("abcdefghij", 45, "abcd|efgh|ij")]
    [InlineData("a😀😀", 45, "a😀|😀")]
    public void Paragraphs_wrap_and_push_down_what_follows(string text, float width, string expected)
    {
        // A width of 80 holds 7 characters and 45 holds 4. An emoji counts as two, so "a😀" takes 3
        // and the second emoji moves to the next line whole instead of being split.
        Canvas("Text", Layer.Screen, Column(Paragraph(text).As(out var paragraph)).Width(width));

        var lines = RecordingPainter.PaintAll().Lines.Select(line => line.Text).ToArray();
        Assert.Equal(expected.Split('|'), lines);
        Assert.Equal(lines.Length * Theme.BodyFont.LineHeight, paragraph.Bounds.Height, 0.01f);
    }

    [Fact]
    public void A_line_that_is_too_long_shrinks_and_then_ends_in_an_ellipsis()
    {
        Canvas("Text", Layer.Screen, Label("Twelve chars").Width(100).As(out var label));
        var (text, font, _) = Assert.Single(RecordingPainter.PaintAll().Lines);
        // Twelve characters need 127.2 units, so the font shrinks to fit into 100 and nothing is
        // cut. PreferredWidth still tells the width at full size.
        Assert.Equal(("Twelve chars", false), (text, label.IsTruncated));
        Assert.InRange(font.WidthOf(text), 90, 100);
        Assert.Equal(Theme.BodyFont.WidthOf(text), label.PreferredWidth);

        label.Text = "Far too many characters for so little room";
        var lines = RecordingPainter.PaintAll().Lines;
        Assert.True(label.IsTruncated);
        // The ellipsis is painted as a text of its own after the shortened one, so its place can
        // be compared with the place of the text.
        Assert.Equal("…", lines[1].Text);
        Assert.InRange(lines.Sum(line => line.Font.WidthOf(line.Text)), 85, 100);
        Assert.True(lines[1].Left > lines[0].Left);

        // A line that reads from right to left ends on its left.
        using (new RightToLeftMetrics())
        {
            lines = RecordingPainter.PaintAll().Lines;
            Assert.Equal(("Far", "…"), (lines[0].Text[..3], lines[1].Text));
            Assert.True(lines[1].Left < lines[0].Left, $"The ellipsis is at {lines[1].Left}, the text at {lines[0].Left}.");
        }
    }

    [Fact]
    public void A_mask_cuts_a_copy_of_the_picture()
    {
        var (picture, mask) = (new Texture(4, 1), new Texture(2, 1));
        picture.Pixels.Fill(Color.White);
        // The other mask pixel stays transparent. Black shows that the mask's opacity counts and
        // not its brightness.
        mask[1, 0] = Color.Black;
        Canvas("Avatar", Layer.Hud, Picture(out var image, 40, 40));
        (image.Texture, image.Mask) = (picture, mask);

        var painted = Assert.Single(RecordingPainter.PaintAll().Pictures);
        // The mask is stretched over the picture, so each of its two pixels decides over two of
        // the four.
        Assert.Equal([0, 0, 255, 255], painted.Pixels.ToArray().Select(pixel => (int)pixel.A));
        Assert.Equal(Color.White, picture[0, 0]);
    }

    [Fact]
    public void The_blur_reaches_up_to_the_highest_canvas_that_asks_for_it()
    {
        // The service canvas is built first although it lies on top, so the counts below must
        // follow the layers and not the order of creation.
        var service = Canvas("Service", Layer.Service);
        Canvas("Screen", Layer.Screen);
        Canvas("Hud", Layer.Hud);
        // Null stands for no blur at all, and a number counts the canvases from the bottom that
        // are blurred.
        Assert.Null(Canvases.BlurredCount);

        Backdrop.Blurred = true;
        Assert.Equal(1, Canvases.BlurredCount);
        service.BlursBehind = true;
        Assert.Equal(2, Canvases.BlurredCount);
    }

    [Fact]
    public void An_idle_screen_allocates_nothing()
    {
        Modal("Form", Layer.Screen, Panel("Title",
            Scroll(Paragraph(new string('x', 4000))), Row("Name", Password(out var field)), Switch(out _, _ => { }), Spinner()));
        Host.TypeInto("Name", "secret");
        // Lets typing, layout and first-time work settle, so that the measurement covers idle
        // frames alone.
        Host.StepSeconds(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(10);
        // The field must still have the focus, or the test would pass without the work of a field
        // being edited.
        Assert.Equal((0, true), (GC.GetAllocatedBytesForCurrentThread() - before, field.IsFocused));
    }
}
