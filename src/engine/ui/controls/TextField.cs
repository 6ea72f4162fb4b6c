/*
 * Joins a `TextEditor`, which holds the text, caret and selection, to the focus, the pointer and
 * the painter. Keys and typed text arrive from `Keyboard`, presses and drags from `Pointer`, which
 * also gives a pressed field the focus. Changes by the player pass through `Edit`, which raises
 * `Changed`. Each frame `OnFrame` settles the scroll that `Paint` and `IndexAt` both use to relate
 * the text to the screen.
 */
using System.Numerics;

namespace Zorvik.Engine.UI;

/// <summary>A line of text that the player can edit.</summary>
public sealed class TextField : Control
{
    private const char MaskCharacter = '•';
    private const float CaretWidth = 2;
    private const double BlinkSeconds = 1.1;

    private readonly TextEditor editor = new();
    private string mask = "";
    /// <summary>
    /// How far the text is shifted to the left, in design units.
    /// </summary>
    private float scroll;
    private float focusAmount;
    private double caretMovedAt;

    /// <summary>Raised for each edit by the player; setting <see cref="Text"/> raises nothing.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the focus, for whatever reason.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Raised by the Enter key, after <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get => editor.Text;
        set => editor.Replace(value ?? "");
    }

    public string Placeholder { get; set; } = "";

    /// <summary>
    /// Applied to typed and pasted text; setting `Text` does not pass it on.
    /// </summary>
    public int MaxLength { get; set; } = 200;

    /// <summary>Shows dots in place of the text.</summary>
    public bool IsMasked { get; init; }

    public Font Font { get; set; } = Theme.BodyFont;

    public bool IsFocused => Keyboard.Focused == this;

    internal override Cursor Cursor => Cursor.Text;

    /// <summary>
    /// One dot stands for each character, so an index into the text also fits the mask. The mask is
    /// rebuilt only when the length differs.
    /// </summary>
    private string ShownText => !IsMasked ? Text : mask.Length == Text.Length ? mask : mask = new string(MaskCharacter, Text.Length);

    /// <summary>Takes the keyboard, with all of the text selected.</summary>
    public void Focus()
    {
        Keyboard.Focus(this);
        Closest<ScrollView>()?.Reveal(this);
        // Goes through `Edit` and leaves the text as it is, so `Changed` stays quiet. A press
        // takes the focus straight from `Keyboard` instead, and so places the caret without
        // selecting everything.
        Strike(Key.SelectAll);
    }

    internal void Insert(string typed) => Edit(() => editor.Insert(typed, MaxLength));

    internal void Strike(Key key)
    {
        if (key == Key.Paste)
        {
            // Pasting takes the same way as typing, so `MaxLength` holds for it too.
            Insert(App.Clipboard);
        }
        else if (key == Key.Enter)
        {
            Keyboard.Focus(null);
            Submitted?.Invoke(Text);
        }
        else
        {
            Edit(() => editor.Strike(key));
        }
    }

    internal void EndEditing() => EditEnded?.Invoke(Text);

    protected internal override void OnPress(Vector2 point) => Edit(() => editor.MoveCaret(IndexAt(point)));

    protected internal override void OnDrag(Vector2 point) => editor.MoveCaret(IndexAt(point), selecting: true);

    /// <summary>
    /// Asks for no width of its own; that must come from the minimum size or the container.
    /// </summary>
    protected override Vector2 MeasureContent(float widthLimit) => new(0, Font.LineHeight);

    protected override void OnFrame()
    {
        base.OnFrame();
        focusAmount = Motion.Approach(focusAmount, IsFocused);

        // Slide the text just far enough to keep the caret in view.
        var (caret, room) = (OffsetOf(editor.Caret), Math.Max(0, ContentArea.Width));
        // With a room of 100 and the caret at 130, a scroll of 0 becomes 30. If deleting then
        // leaves the text 110 wide with the caret at its end, the second limit pulls the scroll
        // back to 10, so no gap opens on the right. Without the focus the text returns to its
        // start.
        scroll = IsFocused ? Math.Min(Math.Clamp(scroll, caret - room, caret), Math.Max(0, Font.WidthOf(ShownText) - room)) : 0;
        scroll = Math.Max(0, scroll);
    }

    protected override void OnDisable()
    {
        // A field that is no longer enabled would otherwise go on receiving the keys. Giving up
        // the focus also raises `EditEnded`.
        if (IsFocused)
            Keyboard.Focus(null);
    }

    protected override void Paint(IPainter painter)
    {
        var unfocused = Surface.Lerp(Theme.Field, Theme.HoveredField, HoverAmount);
        Surface.Lerp(unfocused, Theme.FocusedField, focusAmount).Paint(painter, Bounds);
        // The clip reaches one caret width beyond the content on each side, so a caret at either
        // end is not cut off.
        ClipTo(painter, Bounds.Inset(new Vector2(Padding.X - CaretWidth, 0)));

        // Has no width yet; the selection and the caret each set their own.
        var line = new Rect(ContentArea.X - scroll, Bounds.Center.Y - Font.LineHeight / 2, 0, Font.LineHeight);
        if (IsFocused && editor.HasSelection)
        {
            var (from, to) = (OffsetOf(editor.SelectionStart), OffsetOf(editor.SelectionEnd));
            painter.Fill(line.Moved(from, 0) with { Width = to - from }, CaretWidth, Theme.Selection, Theme.Selection);
        }

        var (text, color) = Text.Length > 0 ? (ShownText, Theme.Text) : (Placeholder, Theme.MutedText.Faded(0.6f));
        painter.Text(text, new Vector2(line.X, Font.BaselineAround(Bounds.Center.Y)), Font, color);

        // Lit for the first 0.55 of every 1.1 seconds, counted from the last edit or caret move,
        // so the caret stays visible while the player types.
        if (IsFocused && !editor.HasSelection && (Clock.Elapsed - caretMovedAt) % BlinkSeconds < BlinkSeconds / 2)
            new Surface(Theme.Gold).Paint(painter, line.Moved(OffsetOf(editor.Caret) - CaretWidth / 2, 0) with { Width = CaretWidth });
    }

    /// <summary>
    /// Compares the text before and after, so moving the caret restarts the blink without raising
    /// `Changed`, and so does an edit that alters nothing.
    /// </summary>
    private void Edit(Action edit)
    {
        var before = Text;
        edit();
        caretMovedAt = Clock.Elapsed;
        if (Text != before)
            Changed?.Invoke(Text);
    }

    private float OffsetOf(int index) => Font.CaretOffsetOf(ShownText, index);

    /// <summary>The gap between letters that is closest to the point; in a right-to-left name, later gaps lie to the left.</summary>
    private int IndexAt(Vector2 point)
    {
        // Turns the point into an offset within the whole text: with the content at 16 and a
        // scroll of 30, a point at 66 gives 80.
        var x = point.X - ContentArea.X + scroll;
        var (closest, distance) = (0, Math.Abs(x - OffsetOf(0)));
        for (var index = 0; index < Text.Length;)
        {
            // The loop ends because each step leads to a later gap. All gaps are tried, and a tie
            // keeps the earlier one; an empty text gives 0.
            index = TextEditor.After(Text, index);
            if (Math.Abs(x - OffsetOf(index)) < distance)
                (closest, distance) = (index, Math.Abs(x - OffsetOf(index)));
        }

        return closest;
    }
}
