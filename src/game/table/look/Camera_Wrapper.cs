using System.Numerics;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>Fits the camera rig to the window's shape: the squarer the window, the further the camera stands back.</summary>
public sealed class Camera_Wrapper : Component
{
    private static readonly Vector3 SquareScale = new(1.2f, 1.2f, 1.1f);

    public double start_aspect { get; set; } = 4.0 / 3;

    public double end_aspect { get; set; } = 13.0 / 6;

    /// <summary>Follows the window without disturbing a turn towards the winner.</summary>
    public void Fit() => Scale(Widening());

    /// <summary>Resets the rig for a window between the squarest (0) and the widest (1).</summary>
    public void SetNewCamera(double prozent)
    {
        Scale(prozent);
        default(Pose).ApplyTo(Transform);
    }

    protected override void OnCreate() => SetNewCamera(Widening());

    private double Widening() => (Math.Clamp(Screen.Aspect, start_aspect, end_aspect) - start_aspect) / (end_aspect - start_aspect);

    private void Scale(double prozent) => Transform.LocalScale = Vector3.Lerp(SquareScale, Vector3.One, (float)prozent);
}
