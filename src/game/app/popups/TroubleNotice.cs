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

    /// <summary>Below the stack and above the rack, on the line of the two piles before the player.</summary>
    private static readonly Vector3 OnTheFelt = new(0, 0, TableGeometry.OwnPile.Position.Z);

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
        if (screen?.Name == SceneNames.Table)
        {
            // The hint to finish on the stack takes the same felt while it shows.
            panel.At(Anchor.Center).Width(Math.Min(TableWidth, FeltBetweenPiles() - 2 * Edge)).Visible = !FinishAnim.aktiv;
            panel.WorldAnchor = OnTheFelt;

            // The felt is narrow: the words take the icon's room.
            icon.Visible = false;
            return;
        }

        // Right of the title's words, which are centred, or of the main menu's buttons, and under the menu's ticker.
        float left = title is null ? Canvases.Size.X / 2 + MenuClearance : title.Bounds.Center.X + title.PreferredWidth / 2 + Theme.Gap;
        float top = screen?.Name == SceneNames.Menu ? TickerStrip.Height + Edge : Edge;
        panel.WorldAnchor = null;
        panel.Visible = icon.Visible = true;
        panel.At(Anchor.TopRight, Edge, top).Width(Canvases.Size.X - Edge - left);
    }

    /// <summary>The width of the felt between the two piles before the player, as the camera shows it now.</summary>
    private static float FeltBetweenPiles()
    {
        if (Camera.Main is not { } camera)
            return TableWidth;
        float At(float x) => Canvases.FromScreen(camera.WorldToScreen(OnTheFelt with { X = x }).AsVector2()).X;
        return At(PileInnerEdge) - At(-PileInnerEdge);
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
