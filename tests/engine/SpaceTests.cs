/*
 * Checks the conventions that transforms, the camera and picking share: angles in degrees, Z as
 * forward, and screen pixels that count upwards from the bottom. Positions are worked out by hand
 * or by a second route and compared within a tolerance.
 */
using System.Numerics;

namespace Zorvik.Engine.Tests;

public class SpaceTests : HostedTest
{
    /// <summary>
    /// A pitch of 90 is the awkward case: yaw and roll then turn about the same axis, so a roll of
    /// 0 must be chosen to get the yaw of 30 back.
    /// </summary>
    [Theory]
    [InlineData(55, 180, 0)]
    [InlineData(10, 300, 45)]
    [InlineData(90, 30, 0)]
    public void AnglesReadBackAsSet(float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z), Euler.FromRotation(Euler.ToRotation(new Vector3(x, y, z))), 0.05f);

    [Fact]
    public void AChildFollowsItsParentInLeftHandedAxes()
    {
        var rig = new SceneObject("rig");
        Transform child = new SceneObject("child", rig).Transform;
        child.Position = new Vector3(0, 1, -2);

        rig.Transform.Angles = new Vector3(0, 90, 0);
        // A yaw of 90 takes Z to X, so the child's -2 along Z becomes -2 along X, while its height
        // stays.
        AssertNear(new Vector3(-2, 1, 0), child.Position);
        AssertNear(Vector3.UnitX, child.Forward);

        child.Position = new Vector3(3, 0, 0);
        AssertNear(new Vector3(0, 0, 3), child.LocalPosition);
    }

    [Fact]
    public void TheCameraProjectsAsTheRendererDrawsAndBack()
    {
        Camera camera = TableCamera();
        var point = new Vector3(0.29f, 0.1f, -0.24f);
        Vector3 pixel = camera.WorldToScreen(point);

        Vector4 clip = Vector4.Transform(point, camera.View * camera.Projection);
        // Dividing by W gives -1 to 1, which is spread over a window of 1280 by 720. The pixel's Z
        // carries W, the depth that ScreenToWorld needs to find the way back.
        AssertNear(new Vector3((clip.X / clip.W + 1) * 640, (clip.Y / clip.W + 1) * 360, clip.W), pixel, 0.01f);
        // Guards against a mirrored picture, which the comparison above would miss if the matrices
        // themselves were mirrored.
        Assert.True(pixel.X > 640);
        AssertNear(point, camera.ScreenToWorld(pixel));
    }

    [Fact]
    public void PickingFindsTheNearestTurnedBox()
    {
        Camera camera = TableCamera();
        PickBox lower = Box(0), upper = Box(0.01f);
        upper.Transform.Angles = new Vector3(0, 90, 0);

        // The boxes form a cross. Its middle belongs to the upper one, 0.09 along X is past the
        // upper box's half width of 0.025, and the diagonal point lies between the arms.
        Assert.Same(upper, At(new Vector3(0, 0.01f, 0)));
        Assert.Same(lower, At(new Vector3(0.09f, 0, 0)));
        Assert.Null(At(new Vector3(0.09f, 0, 0.09f)));
        upper.Owner.Active = false;
        Assert.Same(lower, At(Vector3.Zero));

        PickBox? At(Vector3 point) => Picking.Nearest(camera.ScreenRay(camera.WorldToScreen(point).AsVector2()));

        static PickBox Box(float height)
        {
            PickBox box = new SceneObject("box").Add(new PickBox { Size = new Vector3(0.2f, 0.005f, 0.05f) });
            box.Transform.Position = new Vector3(0, height, 0);
            return box;
        }
    }

    private static Camera TableCamera()
    {
        Camera camera = new SceneObject("camera").Add(new Camera { FieldOfView = 35 });
        camera.Transform.Position = new Vector3(0, 0.8f, -1.15f);
        camera.Transform.Angles = new Vector3(38.6f, 0, 0);
        return camera;
    }
}
