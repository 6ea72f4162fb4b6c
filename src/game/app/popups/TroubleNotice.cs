using System.Numerics;
using Zorvik.Engine;
using Zorvik.Engine.UI;

namespace Zorvik;

/// <summary>
/// Shows the trouble that is being told as a banner over the screen. It asks nothing and holds up nothing: a touch beside
/// it reaches the screen, as a move at the table must, and it closes as soon as the player closes it, the screen under it
/// gives way, or the trouble ends. It keeps clear of what the player needs: at the table it lies on the felt between the
/// stack and the player's rack, and over any other screen in its top right corner, right of the screen's centred title or
/// of the main menu's buttons, under the menu's ticker.
/// </summary>
public sealed class TroubleNotice : ScreenComponent
{
    /// <summary>How long the notice stands on the screen with nothing over it before the player counts as having read it.</summary>
    public const float ReadingSeconds = 1;

    /// <summary>The most that it takes of the felt between the two piles before the player, however wide the window.</summary>
    internal const float TableWidth = 560;

    /// <summary>What the main menu's column of buttons takes on either side of the middle.</summary>
    private const float MenuClearance = HauptmenuScene.MainWidth / 2 + Theme.Gap;

    private const float Edge = 8;

    /// <summary>The felt's height between the stack and the rack where the rack cannot be measured.</summary>
    private const float TableRoom = 130;

    /// <summary>How much smaller each step draws words that do not fit, and the smallest size that stays readable.</summary>
    private const float ShrinkStep = 0.92f, SmallestNoteSize = 11;

    /// <summary>How far the inner edges of those piles lie from the middle.</summary>
    private static readonly float PileInnerEdge = TableGeometry.OwnPile.Position.X - TableGeometry.TileSize.X;

    private static TroubleNotice? current;

    internal Label txt = null!, place = null!;
    internal Canvas canvas = null!;
    internal Widget panel = null!, icon = null!;

    /// <summary>The screen that the notice is drawn over, and its title, if it has one.</summary>
    private Scene? screen;

    private Label? title;

    private Content? content;
    private (float Room, float? Width, string Text, string Place) fittedInto;
    private (Vector2 Size, float Room) screenRoom;
    private float readFor;
    private bool read;

    public void ok()
    {
        if (!canvas.Enabled || !panel.Visible)
            return;

        // Its button is pressed only where the player sees it.
        MarkRead();
        Close();
    }

    /// <summary>Closes the notice on show, if there is one.</summary>
    internal static void CloseOpen() => current?.Close();

    protected override void OnStart()
    {
        // The screen that it is drawn over from this frame on, even if the one on show when it was asked for has just gone.
        (current, screen, content) = (this, TroubleBanner.ScreenOnShow(), TroubleBanner.Open);
        (txt.Text, place.Text) = (content?.Text ?? "", content?.Place ?? "");
        title = Widgets.Visible<Label>().Where(label => label.Owner.Scene == screen && label.Font == Theme.TitleFont)
            .MinBy(label => label.Bounds.Y);
        screenRoom = default;
        Place();

        // Its trouble may have ended while it was on its way.
        if (content is null or { Ended: true })
            Close();
    }

    protected override void OnFrame()
    {
        if (TroubleBanner.ScreenOnShow() != screen || content is null or { Ended: true })
        {
            Close();
            return;
        }
        Place();

        // Each frame that reaches this one has been drawn with the notice; a pop-up over it hides what it says.
        if (panel.Visible && !TroubleBanner.PopupOnShow())
        {
            readFor += Clock.Delta;
            if (readFor >= ReadingSeconds)
                MarkRead();
        }
    }

    private void Place()
    {
        if (screen?.Name == SceneNames.Table && Camera.Main is { } camera)
        {
            PlaceOnTheFelt(camera);
            return;
        }

        // Right of the title's words, which are centred, or of the main menu's buttons, and under the menu's ticker; no
        // lower than the screen's first words, buttons or pictures beneath.
        float left = title is null ? Canvases.Size.X / 2 + MenuClearance : title.TextBounds.Right + Theme.Gap;
        float top = screen?.Name == SceneNames.Menu ? TickerStrip.Height + Edge : Edge;
        panel.Visible = icon.Visible = true;
        panel.At(Anchor.TopRight, Edge, top).Width(Canvases.Size.X - Edge - left);
        if (screenRoom.Size != Canvases.Size)
            screenRoom = (Canvases.Size, RoomBelow(left, Canvases.Size.X - Edge, top));
        FitInto(screenRoom.Room);
    }

    /// <summary>How far down from <paramref name="top"/> the screen has nothing of its own between the two sides.</summary>
    private float RoomBelow(float left, float right, float top)
    {
        float bottom = Canvases.Size.Y - Edge;
        foreach (Widget widget in Widgets.Visible<Widget>())
        {
            // What the screen shows is in its words, its controls and the pictures that hold nothing more.
            if (widget.Owner.Scene != screen || widget is not (Label or Control) && widget.Owner.Children.Count > 0)
                continue;
            Rect shown = widget is Label label ? label.TextBounds : widget.Bounds;
            if (shown.Right > left && shown.X < right && shown.Y >= top)
                bottom = Math.Min(bottom, shown.Y);
        }
        return bottom - Edge - top;
    }

    /// <summary>
    /// Between the two piles before the player, below the stack and the indicator and above the rack, as the camera shows
    /// them now. Where a long text would not fit there, it is drawn smaller until it does.
    /// </summary>
    private void PlaceOnTheFelt(Camera camera)
    {
        Vector2 At(Vector3 point) => Canvases.FromScreen(camera.WorldToScreen(point).AsVector2());

        // The felt is narrow: the words take the icon's room. The hint to finish on the stack takes the same felt while it shows.
        icon.Visible = false;
        panel.Visible = !FinishAnim.aktiv;
        Vector3 nearEdge = new(0, 0, TableGeometry.Stack.Position.Z - TableGeometry.TileSize.Z / 2);
        float left = At(nearEdge with { X = -PileInnerEdge }).X + Edge, right = At(nearEdge with { X = PileInnerEdge }).X - Edge;
        float top = At(nearEdge).Y + Edge;
        float bottom = Game.getInstance().board[0].slot[GameData.SlotCount / 2] is { } upperRow
            ? At(upperRow.Transform.ToWorld(new Vector3(0, 0, -TableGeometry.TileSize.Z / 2))).Y - Edge
            : top + TableRoom;
        float width = Math.Min(TableWidth, right - left);
        panel.Width(width);
        FitInto(bottom - top);
        panel.At(Anchor.TopLeft, (left + right - width) / 2, (top + bottom - panel.Bounds.Height) / 2);
    }

    /// <summary>Draws the words smaller, a step at a time, until the banner is no taller than <paramref name="room"/>.</summary>
    private void FitInto(float room)
    {
        if (fittedInto == (room, panel.Width, txt.Text, place.Text))
            return;
        fittedInto = (room, panel.Width, txt.Text, place.Text);
        for (float size = Theme.NoteFont.Size; ; size *= ShrinkStep)
        {
            txt.FontSize = place.FontSize = size;
            Canvases.Layout();
            if (panel.Bounds.Height <= room || size * ShrinkStep < SmallestNoteSize)
                return;
        }
    }

    private void MarkRead()
    {
        if (read || content is null)
            return;
        read = true;
        TroubleBanner.Read(content);
    }

    private void Close()
    {
        if (!canvas.Enabled)
            return;

        // Hidden at once, since the screen that took its place is drawn in this frame.
        canvas.Enabled = false;
        Scenes.Unload(SceneNames.Trouble);
        if (current == this)
            current = null;
        if (content is not null)
            TroubleBanner.Closed(content, screen);
    }

    /// <summary>What a notice tells, in the player's words, and whether its trouble has ended meanwhile.</summary>
    internal sealed record Content(Trouble Trouble, string Text, string Place)
    {
        public bool Ended { get; private set; }

        /// <summary>Its trouble is over: the notice closes wherever it is on its way.</summary>
        public void End()
        {
            Ended = true;
            CloseOpen();
        }
    }
}
