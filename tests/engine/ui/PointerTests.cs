/*
 * Checks how presses, drags and the wheel reach widgets, through a simulated pointer on a 1280 by
 * 720 window. Tests aim either at a point, which may quietly miss, or at a name, which the host
 * looks up and refuses if the widget cannot be clicked. The clicks counter is shared by the
 * buttons of a test.
 */
using System.Numerics;
using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;

namespace Zorvik.Engine.Tests;

public sealed class PointerTests : HostedTest
{
    private static readonly Vector2 Corner = new(5, 5);

    private int clicks;

    [Fact]
    public void A_click_must_begin_and_end_on_an_interactable_button()
    {
        Translate = key => key == "Menu_Play" ? "Spielen" : key;
        Canvas("Menu", Layer.Menu, Button("Menu_Play", Count).As(out var button));
        // A button is found by its key as well as by its translated text, so both calls count.
        Host.Click("Menu_Play");
        Host.Click("Spielen");
        Assert.Equal(2, clicks);

        Host.Drag(button.ScreenCenter, Corner);
        // The press began on the button and so belongs to the interface, even though it was let go
        // elsewhere. The drag the other way began on empty ground and does not.
        Assert.True(Pointer.IsTaken);
        Host.Drag(Corner, button.ScreenCenter);
        Assert.False(Pointer.IsTaken);

        Host.Press(button.ScreenCenter);
        button.Visible = false;
        Host.Release();
        (button.Visible, button.Interactable) = (true, false);
        Host.Click(button);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Modals_blockers_fades_and_hidden_canvases_keep_clicks_from_a_button()
    {
        var blocker = TouchBlocker("Blocker");
        var popup = Modal("Popup", Layer.Popup).Hidden();
        var menu = Canvas("Menu", Layer.Menu, Button("Play", Count).Fades(out var fade).As(out var button));
        Host.StepSeconds(1);

        Action<bool>[] obstacles =
            [on => blocker.Visible = on, on => popup.Visible = on, on => fade.Shown = !on, on => menu.Enabled = !on];
        // Each obstacle is put up and taken away again, and the last click shows that the button
        // works once more, so the next round starts clean.
        foreach (var obstruct in obstacles)
        {
            clicks = 0;
            obstruct(true);
            Host.Click(button.ScreenCenter);
            Assert.Throws<InvalidOperationException>(() => Host.Click("Play"));
            obstruct(false);
            Host.Click("Play");
            Assert.Equal(1, clicks);
        }
    }

    [Fact]
    public void A_widget_is_clicked_where_its_transform_has_put_it()
    {
        Canvas("Hud", Layer.Hud, Button("Plate", Count).Size(100, 50).As(out var button));
        (button.Transform.LocalPosition, button.Transform.LocalScale) = (new Vector3(300, 100, 0), new Vector3(2));
        Host.Step();

        // The plate was laid out here in the middle, but its transform has moved it away.
        Host.Click(new Vector2(640, 360));
        Assert.Equal(0, clicks);
        // Scaled by 2, the plate reaches 100 and 50 from its centre. An offset of 90 and 45 hits
        // it, but would miss at the unscaled 50 and 25.
        Host.Click(new Vector2(640 + 300 + 90, 360 + 100 + 45));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_press_on_the_very_edge_clicks_though_the_button_draws_in()
    {
        Canvas("Menu", Layer.Menu, Button("Play", Count).Size(100, 50));
        Host.Step();

        // Half a unit inside the edge. The button shrinks during the three frames held, so the
        // pointer is outside what is drawn by the time it is released.
        Host.Press(new Vector2(640 + 49.5f, 360));
        Host.Step(3);
        Host.Release();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_drag_without_clicking_its_rows()
    {
        var rows = Enumerable.Range(0, 30).Select(i => Button($"Row {i}", Count)).ToArray();
        Canvas("List", Layer.Screen, Scroll(out var list, rows).Size(300, 200));
        Host.Step();

        // Row 5 lies beyond the 200 units that the list shows, so a click at its centre must not
        // reach it.
        Host.Click(rows[5].ScreenCenter);
        Host.Drag(list.ScreenCenter, list.ScreenCenter + new Vector2(0, 60));
        Assert.Equal(0, clicks);
        Assert.InRange(list.Position, 50, 100);

        Host.Scroll(50);
        // The list glides to its place, and a turn far beyond the top stops at 0.
        Host.StepUntil(() => list.Position == 0, seconds: 2);
        Host.Scroll(-1);
        Host.StepSeconds(1);
        Assert.InRange(list.Position, 50, 100);

        // Clicking by name first scrolls the row into view, which for the last row means the very
        // end.
        Host.Click("Row 29");
        Assert.Equal((1, list.MaxPosition), (clicks, list.Position));
    }

    [Theory]
    [InlineData(true, "Runs True,Runs False,Pairs True,Pairs False")]
    [InlineData(false, "Runs True,Runs False,Pairs True")]
    public void At_most_one_toggle_of_a_group_is_on(bool allowsNone, string expected)
    {
        var (group, changes) = (new ToggleGroup { AllowsNone = allowsNone }, new List<string>());
        Canvas("Hud", Layer.Hud, Row(
            Choice("Runs", out var runs, on => changes.Add($"Runs {on}"), group),
            Choice("Pairs", out _, on => changes.Add($"Pairs {on}"), group)));

        runs.IsOn = true;
        Host.Click("Pairs");
        Host.Click("Pairs");
        // The old choice is reported off after the new one would be wrong: "Runs False" comes
        // before "Pairs True". The second click on Pairs turns it off if none is allowed, and
        // otherwise changes nothing.
        Assert.Equal(expected.Split(','), changes);
    }

    private void Count() => clicks++;
}
