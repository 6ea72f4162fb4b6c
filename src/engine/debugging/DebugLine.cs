using System.Numerics;
using Zorvik.Engine.UI;

namespace Zorvik.Engine;

/// <summary>A line through the scene that shows a developer where something is, and goes away by itself.</summary>
public sealed class DebugLine : Component
{
    private const float WorldWidth = 0.004f;
    private const float PixelWidth = 2;

    private static readonly Material material = new();

    /// <summary>A square tube of unit length along z.</summary>
    private static readonly Mesh tube = new MeshBuilder().Grid(5, 2, (corner, z) =>
    {
        var (y, x) = MathF.SinCos(corner * MathF.PI / 2);
        return new Vertex(new Vector3(x * WorldWidth / 2, y * WorldWidth / 2, z), new Vector3(x, y, 0), default, Color.White);
    }).Build();

    private readonly double expiry;

    private DebugLine(float seconds) => expiry = Clock.Elapsed + seconds;

    /// <summary>Shows a line from the next frame on, for at least that frame. Any thread may draw.</summary>
    /// <param name="depthTest">Whether things in front of the line hide it.</param>
    public static void Draw(Vector3 start, Vector3 end, Color color, float seconds, bool depthTest) => MainThread.Post(() =>
    {
        var line = depthTest
            ? InScene(start, end, color)
            : Ui.Canvas(nameof(DebugLine), Layer.Notice, Ui.Make(nameof(Stroke), new Stroke(start, end, color)).Fill()).Owner;
        line.Add(new DebugLine(seconds));
    });

    protected override void OnFrame()
    {
        if (Clock.Elapsed > expiry)
            Owner.Destroy();
    }

    private static SceneObject InScene(Vector3 start, Vector3 end, Color color)
    {
        var view = MeshView.Create(nameof(DebugLine), parent: null, tube, material);
        var span = end - start;
        float yaw = MathF.Atan2(span.X, span.Z), pitch = -MathF.Atan2(span.Y, float.Hypot(span.X, span.Z));
        view.Tint = color;
        view.Transform.Position = start;
        view.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(yaw, pitch, roll: 0);
        view.Transform.LocalScale = new Vector3(1, 1, span.Length());
        return view.Owner;
    }

    /// <summary>The line as the main camera sees it, painted over the scene.</summary>
    private sealed class Stroke(Vector3 start, Vector3 end, Color color) : Widget
    {
        protected override void Paint(IPainter painter)
        {
            if (Camera.Main is not { } camera)
                return;
            Vector3 from = camera.WorldToScreen(start), to = camera.WorldToScreen(end);
            if (Math.Max(from.Z, to.Z) < camera.Near)
                return;

            // A point behind the camera has no place on the screen, so the line stops where it leaves the view.
            var cut = camera.WorldToScreen(Vector3.Lerp(start, end, (camera.Near - from.Z) / (to.Z - from.Z)));
            var origin = Pointer.FlipY((from.Z < camera.Near ? cut : from).AsVector2());
            var span = Pointer.FlipY((to.Z < camera.Near ? cut : to).AsVector2()) - origin;
            painter.Place(Matrix3x2.CreateRotation(MathF.Atan2(span.Y, span.X)) * Matrix3x2.CreateTranslation(origin), 1, 1);
            painter.Fill(new Rect(0, -PixelWidth / 2, span.Length(), PixelWidth), radius: 0, color, color);
        }
    }
}
