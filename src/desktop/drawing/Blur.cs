using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Zorvik.Engine.UI;

namespace Zorvik.Desktop;

/// <summary>Blurs a picture by shrinking it, smearing it while it is small, and growing it again.</summary>
internal sealed class Blur(GraphicsDevice device, TriangleRenderer triangles) : IDisposable
{
    /// <summary>Each step's size, as a fraction of the design size, and how far apart, in texels, its four samples lie.</summary>
    private static readonly (int Divisor, float Spread)[] Steps = [(2, 0), (4, 0), (8, 1), (8, 1.5f), (4, 0.75f)];

    private static readonly Vector2[] Diagonals = [new(-1, -1), new(1, 1), new(1, -1), new(-1, 1)];

    private readonly RenderTarget2D[] targets = [.. Steps.Select(step => new RenderTarget2D(
        device, (int)Theme.DesignSize.X / step.Divisor, (int)Theme.DesignSize.Y / step.Divisor))];

    /// <summary>Draw the sharp picture into this, then call <see cref="Run"/>.</summary>
    public RenderTarget2D Input => targets[0];

    public Texture2D Output => targets[^1];

    public void Run()
    {
        for (var i = 1; i < targets.Length; i++)
        {
            device.SetRenderTarget(targets[i]);

            // Blending the nth sample in at 1/n leaves the average of them all.
            for (var sample = 0; sample < (Steps[i].Spread > 0 ? Diagonals.Length : 1); sample++)
                triangles.Cover(targets[i - 1], 1f / (sample + 1), Diagonals[sample] * Steps[i].Spread);
        }
    }

    public void Dispose() => Array.ForEach(targets, target => target.Dispose());
}
