using System.Globalization;

namespace Zorvik.Engine.UI;

/// <summary>One line of text with a caret and a selection. Edits never split a letter, however many code units it has.</summary>
internal sealed class TextEditor
{
    private int anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(anchor, Caret);

    public int SelectionEnd => Math.Max(anchor, Caret);

    public bool HasSelection => anchor != Caret;

    public void Replace(string text) => (Text, Caret, anchor) = (text, text.Length, text.Length);

    public void MoveCaret(int index, bool selecting = false) => (Caret, anchor) = (index, selecting ? anchor : index);

    /// <summary>Puts in as much of the text as there is room for, in place of the selection.</summary>
    public void Insert(string typed, int maxLength)
    {
        typed = string.Concat(typed.Trim('\r', '\n').ReplaceLineEndings(" ").Where(c => !char.IsControl(c)));
        var room = maxLength - (Text.Length - (SelectionEnd - SelectionStart));
        var length = 0;
        while (length < typed.Length && After(typed, length) <= room)
            length = After(typed, length);
        if (length > 0)
            Splice(SelectionStart, SelectionEnd, typed[..length]);
    }

    public void Strike(Key key)
    {
        var left = HasSelection ? SelectionStart : Before(Caret);
        var right = HasSelection ? SelectionEnd : After(Text, Caret);
        switch (key)
        {
            case Key.Backspace:
                Splice(left, SelectionEnd, "");
                break;
            case Key.Delete:
                Splice(SelectionStart, right, "");
                break;
            case Key.Left or Key.Right:
                MoveCaret(key == Key.Left ? left : right);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : Text.Length);
                break;
            case Key.SelectAll:
                (anchor, Caret) = (0, Text.Length);
                break;
        }
    }

    /// <summary>The end of the letter that starts at <paramref name="index"/>.</summary>
    public static int After(string text, int index) => index + StringInfo.GetNextTextElementLength(text, index);

    private int Before(int index)
    {
        var start = 0;
        while (After(Text, start) < index)
            start = After(Text, start);
        return start;
    }

    private void Splice(int start, int end, string inserted)
    {
        Text = Text[..start] + inserted + Text[end..];
        MoveCaret(start + inserted.Length);
    }
}
