using Microsoft.Xna.Framework.Input;
using Zorvik.Engine.UI;

namespace Zorvik.Desktop;

/// <summary>Keeps the mouse pointer in the shape that the widgets ask for.</summary>
internal sealed class MouseCursors
{
    private Cursor shown;

    public void Show(Cursor cursor)
    {
        if (cursor == shown)
            return;
        shown = cursor;
        Mouse.SetCursor(cursor switch
        {
            Cursor.Hand => MouseCursor.Hand,
            Cursor.Text => MouseCursor.IBeam,
            _ => MouseCursor.Arrow,
        });
    }
}
