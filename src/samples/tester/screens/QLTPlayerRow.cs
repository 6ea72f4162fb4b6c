/*
 * Draws one player's progress as a row that is built once and then only updated. Create lays out
 * the widgets and makes all ten point tiles up front, hidden; Show then sets the highlight, the
 * number and which tiles are visible. The row is a component on its own background's owner, which
 * is what the game screen puts into its list.
 */
using static Zorvik.Engine.UI.Ui;

namespace QuilloTester;

/// <summary>One seat's lane: who it is, a wooden track with a tile for each point, and the score.</summary>
public sealed class QLTPlayerRow : Component
{
    /// <summary>
    /// QLTGameScene also works out the height of its list from this.
    /// </summary>
    public const float Height = 72;

    public Label label = null!, score = null!;
    public Image avatar = null!;

    private const string TemplateName = "PlayerRow";
    private const float AvatarSize = 48, ScoreWidth = 48, ScoreSize = 28, PointWidth = 30, PointHeight = 38, PipSize = 14;
    private const float OnTurnAlpha = 0.5f, PointStagger = 0.02f;

    private static readonly Color Highlight = Color.Hex(0x2aa37f);
    private static readonly Surface Track = SampleLook.Walnut with { Radius = 12, RimWidth = 1, Elevation = 3 };

    /// <summary>
    /// The tile at index i stands for point i + 1.
    /// </summary>
    private readonly List<Widget> points = [];
    private Widget background = null!;

    /// <summary>
    /// Use this rather than the constructor, which leaves the labels, the avatar and the background
    /// null.
    /// </summary>
    public static QLTPlayerRow Create(QLTGamePlayerInfo info)
    {
        var row = new QLTPlayerRow();
        row.background = Row(
            Avatar(out row.avatar, AvatarSize),
            Label(out row.label).Grow(),
            Row([.. Enumerable.Range(0, QLTGame.ScoreToWin).Select(index => row.AddPoint(index, info.color))])
                .Gap(4).Pad(7).Background(Track),
            Label(out row.score).Named("Score").Font(ScoreSize, FontWeight.ExtraBold).Centered().Width(ScoreWidth))
            .Named($"{TemplateName}{info.id}").Height(Height).Pad(Theme.Gap, 0).Gap(16);
        (row.label.Text, row.label.Weight) = (info.name, info.mySelf ? FontWeight.ExtraBold : FontWeight.Medium);
        return row.background.Owner.Add(row);
    }

    public void Show(int playerScore, bool onTurn)
    {
        background.Background = new Surface(Highlight.WithAlpha(onTurn ? OnTurnAlpha : 0), Theme.ControlRadius);
        (score.Text, score.Color) = ($"{playerScore}", playerScore >= QLTGame.ScoreToWin ? Theme.Gold : Theme.Text);
        // A score of 3 shows tiles 0 to 2. A finishing move can overshoot, as in 2 + 10 = 12: all
        // ten tiles show, and the label reads 12.
        foreach (var (index, point) in points.Index())
            point.Visible = index < playerScore;
    }

    /// <summary>
    /// Must be called with 0, 1, 2 and so on, in order: the new tile is appended, then looked up by
    /// index to be placed in its hollow.
    /// </summary>
    private Widget AddPoint(int index, Color color)
    {
        var pip = Box(new Surface(color, Surface.Round)).Size(PipSize, PipSize);
        points.Add(SampleLook.Tile(PointWidth, PointHeight, pip).Fades(index * PointStagger).Hidden());
        return Box(SampleLook.Hollow with { Radius = 8 }, points[index]).Size(PointWidth, PointHeight);
    }
}
