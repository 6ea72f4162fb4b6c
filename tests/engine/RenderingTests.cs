/*
 * Checks geometry by its numbers instead of by drawn pictures: the volume, extent and normals of
 * built shapes, and the shadow that a caster lays on the ground.
 */
using System.Numerics;

namespace Zorvik.Engine.Tests;

public sealed class RenderingTests : HostedTest
{
    private static readonly Vector3 Slanted = Vector3.Normalize(new Vector3(1, -2, 0));

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ASlabIsClosedAndFacesOutwardsEvenWhenMirrored(int mirror)
    {
        var flip = new Vector3(mirror, 1, 1);
        var slab = new MeshBuilder()
            .Slab(Contour.Rectangle(new Vector2(5, 7), 1, cornerSteps: 8), thickness: 2, bevel: 0.1f, bevelSteps: 2);
        // With a mirror of -1 the flip reverses the winding of the triangles, so Add has to turn
        // them back or the volume below comes out negative.
        Mesh mesh = new MeshBuilder().Add(slab, v => v with { Position = v.Position * flip, Normal = v.Normal * flip }).Build();

        // The signed volume comes out right only if no triangle is missing or turned inside out.
        float volume = mesh.Indices.Select(i => mesh.Vertices[i].Position).Chunk(3)
            .Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6);
        // 5 by 7 is 35, the rounded corners take away 4 - π, and a thickness of 2 makes about
        // 68.3. The tolerance leaves room for the bevel and the flat-sided corners.
        Assert.Equal((5 * 7 - (4 - MathF.PI)) * 2, volume, 0.25f);
        Assert.True(Vector3.Distance(new Vector3(2.5f, 1, 3.5f), mesh.Max) < 1e-5f);
    }

    [Fact]
    public void AHollowCornerIsRoundedIntoTheHollow()
    {
        ContourPoint[] letterL =
            Contour.Rounded([new(0, 0), new(4, 0), new(4, 2), new(2, 2), new(2, 4), new(0, 4)], 0.5f, cornerSteps: 2);

        ContourPoint nook = letterL.MinBy(point => Vector2.Distance(point.Position, new Vector2(2, 2)));
        // The arc is centred on (2.5, 2.5), so its middle lies at 2.5 - 0.5 × 0.7071 = 2.146,
        // where the two corner steps put a point.
        Assert.Equal(2.146f, nook.Position.X, 0.001f);
        Assert.Equal(MathF.Sqrt(0.5f), nook.Normal.Y, 0.001f);
    }

    [Fact]
    public void AShadowDriftsSoftensAndFadesWithHeightAndEndsBelowTheGround()
    {
        var caster = new SceneObject("Box").Add(new ShadowCaster(Vector3.Zero, new Vector3(0.05f, 0.01f, 0.07f), opacity: 0.5f));
        GroundShadow? At(float height)
        {
            caster.Transform.Position = new Vector3(0, height, 0);
            return caster.Cast(Slanted);
        }

        GroundShadow resting = At(0.005f)!.Value, flying = At(0.4f)!.Value;
        Assert.Equal(0.5f, resting.Opacity, 0.001f);
        // The light moves 1 along X while it falls 2, so a height of 0.4 shifts the shadow by 0.2.
        Assert.Equal(0.2f, flying.Centre.X, 0.001f);
        Assert.True(flying.Blur > resting.Blur && flying.Opacity < resting.Opacity);
        Assert.Null(At(-0.2f));
    }
}
