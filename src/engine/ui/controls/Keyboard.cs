/*
 * Routes each frame's keyboard input to one receiver, chosen by the single `Focused` field.
 * `Focus` is the only way to change that field, and it tells the field left behind to end its
 * editing. `Dispatch` sends typed text first and then one key.
 */
namespace Zorvik.Engine.UI;

/// <summary>Hands keys and typed text to the text field that has the focus, or else the back key to a canvas that wants it.</summary>
internal static class Keyboard
{
    public static TextField? Focused { get; private set; }

    public static void Focus(TextField? next)
    {
        var previous = Focused;
        if (previous == next)
            return;
        // The focus moves before the old field is told, so an `EditEnded` handler already sees the
        // new state and can call `Focus` itself without ending the same edit twice.
        Focused = next;
        previous?.EndEditing();
    }

    public static void Dispatch()
    {
        // A field that was disabled while it had the focus gives it up before it can receive this
        // frame's input.
        if (Focused is { Interactable: false })
            Focus(null);
        if (Focused is not { } focused)
        {
            OfferBackKey();
            return;
        }

        if (Input.TypedText.Length > 0)
            focused.Insert(Input.TypedText);
        // Only the frame's first key is acted on.
        if (Input.Keys is not [var key, ..])
            return;

        Input.ConsumeKeys();
        if (key == Key.Back)
            Focus(null);
        else if (key == Key.Tab)
            FieldAfter(focused).Focus();
        else
            focused.Strike(key);
    }

    private static void OfferBackKey()
    {
        // The last shown canvas with an `OnBack` gets the key; canvases without one are passed
        // over.
        if (!Input.BackPressed || Canvases.Shown.LastOrDefault(canvas => canvas.OnBack is not null)?.OnBack is not { } goBack)
            return;
        Input.ConsumeKeys();
        goBack();
    }

    private static TextField FieldAfter(TextField current)
    {
        var root = current.Closest<Canvas>() ?? (Widget)current;
        var fields = Widgets.Within(root).OfType<TextField>().Where(field => field.Interactable).ToList();
        // The remainder wraps from the last field to the first: with three fields, index 2 leads
        // to (2 + 1) % 3 = 0. A current field that is not in the list gives -1 and so leads to the
        // first.
        return fields.Count == 0 ? current : fields[(fields.IndexOf(current) + 1) % fields.Count];
    }
}
