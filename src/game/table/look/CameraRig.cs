using System.Numerics;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>
/// Carries the table's camera and its lights. The rig pivots at the centre of the table, so turning it looks from another
/// seat; the camera glides on it between the menu's view and the game's.
/// </summary>
public sealed class CameraRig : Component
{
    private const float GlideSeconds = 0.9f, TablePitch = 38.6f, NarrowestField = 35;

    /// <summary>
    /// For the menu the camera swings down around the own rack by this angle: the rack stays put and the table opens up.
    /// </summary>
    private const float MenuDip = 11;

    /// <summary>Where the camera sits on the rig. At 16:9 the rig's scale makes this (0, 0.80, -1.15).</summary>
    private static readonly Vector3 Seat = new(0, 0.7317f, -1.0987f);

    private static readonly Vector3 OwnRack = new(0, 0.06f, -0.54f);

    /// <summary>What every window must show: the near end of a side rack, the own rack's lip and the furthest top of a rack.</summary>
    private static readonly Vector3[] Landmarks = [new(0.625f, 0, -0.33f), new(0, 0, -0.603f), new(0, 0.14f, 0.56f)];

    private readonly Camera_Wrapper wrapper;
    private float glide;
    private Vector2 framedFor;

    private CameraRig(SceneObject rig)
    {
        wrapper = rig.Add(new Camera_Wrapper());
        Camera = new SceneObject("Main Camera", rig).Add(new Camera());
        Camera.Owner.Add(new Lighting
        {
            Background = Color.Hex(0x051c18),
            Ambient = Color.Hex(0x787673),
            Key = new Light(Vector3.Normalize(new Vector3(0.28f, -1, -0.16f)), Color.Hex(0x575551)),
            Fill = new Light(Vector3.Normalize(new Vector3(0.22f, -0.2f, 1)), Color.Hex(0x6a6968)),
            Rim = new Light(Vector3.Normalize(new Vector3(-1, -0.3f, 0.1f)), Color.Hex(0x26282a)),
        });
    }

    public Camera Camera { get; }

    /// <summary>True for the game's view, false for the menu's.</summary>
    public bool AtTable { get; set; }

    public static CameraRig Create(SceneObject? parent)
    {
        var rig = new SceneObject("Cameras", parent);
        CameraRig cameras = rig.Add(new CameraRig(rig));
        rig.Add(new CameraManager(cameras));
        return cameras;
    }

    protected override void OnCreate() => Refit();

    protected override void OnFrame()
    {
        float wanted = AtTable ? 1 : 0;
        if (glide == wanted && framedFor == Screen.Size)
            return;
        glide = Math.Clamp(wanted, glide - Clock.Delta / GlideSeconds, glide + Clock.Delta / GlideSeconds);
        Refit();
    }

    private static Quaternion Pitch(float degrees) => Euler.ToRotation(new Vector3(degrees, 0, 0));

    /// <summary>The narrowest vertical field, in degrees, that shows all landmarks from <paramref name="eye"/>.</summary>
    private static float FieldOfViewFrom(Vector3 eye)
    {
        float slope = 0;
        foreach (Vector3 landmark in Landmarks)
        {
            Vector3 seen = Vector3.Transform(landmark - eye, Pitch(-TablePitch));
            slope = Math.Max(slope, Math.Max(Math.Abs(seen.Y), Math.Abs(seen.X) / Screen.Aspect) / seen.Z);
        }
        return Math.Max(NarrowestField, 2 * float.RadiansToDegrees(MathF.Atan(slope)));
    }

    private void Refit()
    {
        framedFor = Screen.Size;
        wrapper.Fit();
        Vector3 scale = Transform.LocalScale, eye = Seat * scale;
        float dip = MenuDip * (1 - glide * glide * (3 - 2 * glide));
        Vector3 dipped = OwnRack + Vector3.Transform(eye - OwnRack, Pitch(-dip));
        new Pose(dipped / scale, new Vector3(TablePitch - dip, 0, 0)).ApplyTo(Camera.Transform);
        Camera.FieldOfView = FieldOfViewFrom(eye);
    }
}
