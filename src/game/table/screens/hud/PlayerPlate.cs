/*
 * Shows one side's player and redraws itself from the game's state in every late frame. The
 * constructor builds the pill hidden and puts both the plate and its clock on the pill's object.
 * GameUI.setPlayerInfos first vacates every plate and then seats the racks in play, so a side
 * without a rack stays hidden. GameUI also starts and resets the clock; the plate only reads it.
 */
using System.Numerics;
using Zorvik.Engine;
using Zorvik.Engine.UI;
using static Zorvik.Engine.UI.Ui;

namespace Zorvik;

/// <summary>A player's portrait, name and points, framed in gold on their turn. Online, the portrait is their clock.</summary>
internal sealed class PlayerPlate : Component
{
    private const float EntranceSeconds = 1;
    private const float ShortOfTime = 0.3f;
    private const float FrameSeconds = 0.2f;
    private const float PortraitSize = 42;

    private static readonly Surface OnTurn = Theme.Pill with { Rim = Theme.Gold, RimWidth = 2.5f };
    private static readonly Surface ClockFace = new(Theme.Panel.Bottom.WithAlpha(0.86f), Surface.Round);

    private readonly Image portrait;
    private readonly RadialFill dial;
    private readonly Label name, points, seconds;
    /// <summary>
    /// Starts at -1 so that a first reading of 0 still counts as a change and is written.
    /// </summary>
    private int shownSeconds = -1;
    /// <summary>
    /// How far the gold frame has faded in, from 0 to 1.
    /// </summary>
    private float framed;

    public PlayerPlate(string objectName, TurnClock clock)
    {
        Pill = Ui.Pill(
            Dial(out dial, 52,
                Avatar(out portrait, PortraitSize),
                Label(out seconds).Font(20, FontWeight.ExtraBold).Centered()
                    .Size(PortraitSize, PortraitSize).Background(ClockFace)),
            Label(out name).Font(18, FontWeight.Bold).Grow(),
            Badge(out points).Size(34, 34),
            Box(default).Width(0))
            .Named(objectName).Width(190).Pad(3).Gap(7).Hidden();
        Clock = Pill.Owner.Add(clock);
        Pill.Owner.Add(this);
    }

    public Widget Pill { get; }

    public TurnClock Clock { get; }

    /// <summary>Null while nobody sits on this side.</summary>
    public Board? Rack
    {
        get;
        // Keeps the timer's available flag in step with the seat, because GameUI.ShowOpponents
        // changes only plates whose timer is available.
        private set
        {
            field = value;
            (Clock as Timer)?.available = value is not null;
        }
    }

    private bool IsOnTurn => Globals.quilloStatus is QuilloStatus.MyTurn or QuilloStatus.OpponentTurn
        && Globals.currentPlayer == Rack?.playerPosition
        && !World.getInstance().gameOver;

    public void Vacate() => (Rack, Pill.Visible) = (null, false);

    public void Seat(Board rack, int? tournamentPoints)
    {
        Rack = rack;
        name.Text = rack.player.name;
        points.Text = $"{tournamentPoints}";
        points.Visible = tournamentPoints is not null;
        Pill.Visible = true;
        // Starting from zero lets the plate grow in, and replays the entrance each time it is
        // seated.
        Transform.LocalScale = Vector3.Zero;
        new TweenChain(Transform, Ease.BounceOut).ScaleTo(Vector3.One, EntranceSeconds).Play();
    }

    protected override void OnLateFrame()
    {
        // A downloaded avatar can arrive at any time.
        portrait.Texture = Rack?.player.avatarTex;
        // A frame of 0.05 s moves this by 0.05 / 0.2 = 0.25, so the fade takes four such frames.
        // Clamping lets a turn that ends midway fade back from where it stood.
        framed = Math.Clamp(framed + (IsOnTurn ? 1 : -1) * Engine.Clock.Delta / FrameSeconds, 0, 1);
        Pill.Background = Surface.Lerp(Theme.Pill, OnTurn, framed);
        DrawClock();
    }

    private void DrawClock()
    {
        seconds.Visible = Clock.Visible;
        dial.Amount = Clock.Visible ? Clock.ShareLeft : 0;
        dial.Track = Clock.Visible ? Theme.Hairline : Color.Clear;
        (dial.Color, seconds.Color) = Clock.ShareLeft > ShortOfTime ? (Theme.Good, Theme.Text) : (Theme.Danger, Theme.Danger);
        // The text is rebuilt only when the second changes, though this runs every frame.
        if (shownSeconds != Clock.SecondsLeft)
            seconds.Text = $"{shownSeconds = Clock.SecondsLeft}";
    }
}
