/*
 * Checks editing, caret placement, focus and submission of text fields, through simulated keys and
 * clicks. The constructor builds one form for all tests, and the name field and the Start button
 * write into the same list, so that the order of their events can be compared.
 */
using System.Numerics;
using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;

namespace Zorvik.Engine.Tests;

public sealed class TextFieldTests : HostedTest
{
    private readonly List<string> ended = [];
    private readonly TextField name;
    private readonly TextField password;

    public TextFieldTests() =>
        Modal("Form", Layer.Screen, Panel(
            Row("Name", Field(out name, ended.Add)),
            Row("Password", Password(out password)),
            Button("Start", () => ended.Add("start"))));

    /// <summary>
    /// Letters are handled as the reader sees them: an accent, a vowel sign or an emoji goes with
    /// its base in one key press. Text beyond the limit is cut at a whole letter, so an emoji of
    /// two units is refused after 11 of 12.
    /// </summary>
    [Theory]
    [InlineData("Işıl Юля", "Home Right", "Ixşıl Юля")]
    [InlineData("a😀", "Backspace", "ax")]
    [InlineData("e\u0301b", "Home Delete", "xb")]
    [InlineData("किरण", "Home Right", "किxरण")]
    [InlineData("สมชาย", "Home Right Right Right Delete", "สมชxย")]
    [InlineData("محمد", "Backspace", "محمx")]
    [InlineData("abc", "SelectAll", "x")]
    [InlineData("abc", "SelectAll Left Backspace End Delete Right", "abcx")]
    [InlineData("", "Paste", "two linesx")]
    [InlineData("12345678901", "Paste", "12345678901t")]
    [InlineData("12345678901😀", "Left", "1234567890x1")]
    public void Editing_keeps_letters_whole_and_the_text_within_its_limit(string typed, string keys, string expected)
    {
        (name.MaxLength, Host.Platform.Clipboard) = (12, "two\r\nlines\n");
        Host.TypeInto("Name", typed);
        foreach (var key in keys.Split(' '))
            Host.Strike(Enum.Parse<Key>(key));
        // The x shows where the keys have left the caret. After pasting "t" as the twelfth
        // character there is no room for it.
        Host.Type("x");
        Assert.Equal(expected, name.Text);
    }

    [Fact]
    public void The_pointer_places_the_caret_and_selects()
    {
        name.Text = "abcdef";
        Host.StepSeconds(1);
        Vector2 Before(int index) =>
            name.ScreenCenter with { X = name.Bounds.X + name.Padding.X + name.Font.WidthOf(name.Text.AsSpan(0, index)) };

        // Dragging backwards from gap 4 to gap 1 selects "bcd", which the typed character
        // replaces.
        Host.Drag(Before(4), Before(1));
        Host.Type("-");
        Assert.Equal("a-ef", name.Text);
    }

    [Fact]
    public void In_a_name_set_right_to_left_the_pointer_finds_the_gap_where_it_is_drawn()
    {
        using (new RightToLeftMetrics())
        {
            name.Text = "abcdef";
            Host.StepSeconds(1);
            // Reads the text anew on each call, so the second click allows for the "-" that has
            // been added by then.
            Vector2 At(int index) => name.ScreenCenter with { X = name.Bounds.X + name.Padding.X + name.Font.CaretOffsetOf(name.Text, index) };

            // The start of the name is its right end, and its end the left one.
            Host.Click(At(6));
            Host.Type("-");
            Host.Click(At(1));
            Host.Type("+");
            Assert.Equal("a+bcdef-", name.Text);
        }
    }

    [Fact]
    public void Editing_ends_once_and_before_the_click_that_ends_it()
    {
        Host.TypeInto("Name", "Mira");
        Host.Click("Start");
        Host.Type("lost");
        // The name is reported before the button's action runs, and the text typed afterwards goes
        // nowhere because the focus is gone.
        Assert.Equal(["Mira", "start"], ended);

        Host.TypeInto("Name", "Selin");
        Host.Strike(Key.Back);
        // The first Back is used up by leaving the field, which also reports its text. The second
        // finds no field in focus and reaches the game.
        Assert.Equal((false, false, "Selin"), (Input.BackPressed, name.IsFocused, ended[^1]));
        Host.Strike(Key.Back);
        Assert.True(Input.BackPressed);
    }

    [Fact]
    public void Tab_moves_on_to_a_password_that_is_submitted_but_never_painted()
    {
        string? submitted = null;
        password.Submitted += text => submitted = text;
        Host.Click("Name");
        Host.Strike(Key.Tab);
        Host.Type("secret");
        Host.Strike(Key.Enter);

        Assert.Equal("secret", submitted);
        var painted = RecordingPainter.PaintAll().Lines.Select(line => line.Text).ToList();
        // One dot stands for each of the six letters, while the submitted text is the real one.
        Assert.Contains("••••••", painted);
        Assert.DoesNotContain("secret", painted);
    }
}
