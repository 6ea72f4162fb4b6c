using System.Numerics;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>A breathing gold frame around a pile that invites a move. Activate its object to show it.</summary>
internal sealed class HintMarker(MeshView frame, MeshView? pointer) : Component
{
    private const float BreathSeconds = 1.6f, AppearSeconds = 0.25f, PointerHeight = 0.075f, PointerBob = 0.014f, PointerSpin = 70;

    /// <summary>Then it holds still: it has caught the eye, and a table at rest needs no drawing.</summary>
    private const int Breaths = 3;

    private static readonly Color Gold = Color.Hex(0xffd873), Amber = Color.Hex(0xf2b640);
    private static readonly Material Glow = new(RenderLayer.Print);
    private static readonly Material Gem = new();

    private static readonly Mesh Ring = new MeshBuilder()
        .Fill(FeltModel.PileEdge, Gold.WithAlpha(0.1f))
        .Band(FeltModel.PileEdge,
            (-0.01f, Amber.WithAlpha(0)), (-0.002f, Amber.WithAlpha(0.35f)), (-0.001f, Gold), (0.001f, Gold),
            (0.002f, Amber.WithAlpha(0.45f)), (0.007f, Amber.WithAlpha(0.16f)), (0.018f, Amber.WithAlpha(0)))
        .Build();

    private static readonly Mesh Pointer = BuildPointer();

    private float age;

    /// <summary>
    /// Makes a hidden marker on the felt under <paramref name="pile"/>, optionally with a jewel that points down at it.
    /// </summary>
    public static SceneObject Create(string name, SceneObject parent, Pose pile, bool pointing = false)
    {
        var marker = new SceneObject(name, parent) { Active = false };
        marker.Transform.LocalPosition = pile.Position with { Y = FeltModel.PrintHeight };
        marker.Add(new HintMarker(
            MeshView.Create("Frame", marker, Ring, Glow),
            pointing ? MeshView.Create("Pointer", marker, Pointer, Gem) : null));
        return marker;
    }

    protected override void OnEnable()
    {
        age = 0;
        Show();
    }

    protected override void OnFrame()
    {
        age = Math.Min(age + Clock.Delta, pointer is null ? Breaths * BreathSeconds : float.MaxValue);
        Show();
    }

    private void Show()
    {
        float arriving = 1 - Math.Min(1, age / AppearSeconds);
        float breath = 0.5f + 0.5f * MathF.Cos(MathF.Tau * age / BreathSeconds);
        frame.Tint = Color.White.WithAlpha((1 - arriving) * float.Lerp(0.6f, 1, breath));
        frame.Transform.LocalScale = new Vector3(1 + 0.04f * breath + 0.3f * arriving * arriving);
        if (pointer is null)
            return;
        pointer.Transform.LocalPosition = new Vector3(0, PointerHeight + PointerBob * breath, 0);
        pointer.Transform.LocalAngles = new Vector3(0, PointerSpin * age, 0);
        pointer.Transform.LocalScale = new Vector3(1 - 0.9f * arriving);
    }

    /// <summary>A cut stone with its long tip at the origin, painted as if it shone by itself.</summary>
    private static Mesh BuildPointer()
    {
        const int Facets = 6;
        (float Radius, float Height)[] cut = [(0, 0), (0.019f, 0.04f), (0.011f, 0.049f), (0, 0.049f)];
        ContourPoint[] rim = Contour.Circle(1, Facets);
        var gem = new MeshBuilder();
        for (int facet = 0; facet < Facets; facet++)
        {
            for (int band = 0; band < cut.Length - 1; band++)
            {
                Vector2 outward = rim[facet].Normal + rim[facet + 1].Normal;
                var normal = new Vector3(outward.X, band, outward.Y);
                Color glint = Color.Lerp(facet % 2 == 0 ? Gold : Amber, Color.White, 0.35f * band);
                gem.Grid(2, 2, (side, end) =>
                {
                    Vector2 flat = rim[facet + side].Position * cut[band + end].Radius;
                    return new Vertex(new Vector3(flat.X, cut[band + end].Height, flat.Y), normal, default, glint);
                });
            }
        }
        return gem.Build();
    }
}
