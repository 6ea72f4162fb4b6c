/*
 * Repaints one area of the scene on the target that the caller has set. RedrawWindow first wipes
 * the area and fences it in the depth buffer; then the camera and lamps are set and the layers
 * follow in a fixed order. Solid and ground layers write depth, while the blended ones after them
 * just test against it. The private Paint skips items outside the area, applies materials and
 * hands meshes to MeshBuffers.
 */
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Zorvik.Engine;

namespace Zorvik.Desktop;

/// <summary>Draws part of a <see cref="DrawList"/> into the device's current target, layer by layer.</summary>
internal sealed class ScenePainter(GraphicsDevice device) : IDisposable
{
    /// <summary>No one lamp is at full brightness, yet its reflection should be.</summary>
    private const float HighlightBoost = 2;

    private readonly RedrawWindow window = new(device);
    private readonly BasicEffect effect = new(device) { VertexColorEnabled = true };
    private readonly MeshBuffers meshes = new(device);
    private readonly SkinTextures skins = new(device);
    private readonly ShadowBatch shadows = new(device);

    public void Paint(DrawList list, Camera camera, Lighting lighting, ViewArea area)
    {
        Viewport whole = device.Viewport;
        window.Open(area.ToPixels(whole.Width, whole.Height), Channels(lighting.Background));
        // Grown after the wipe, so this affects which items are drawn, not what is cleared; items
        // just beyond the edge are included.
        area = area.GrownByPixel(whole.Width, whole.Height);

        effect.View = list.View;
        effect.Projection = list.Projection;
        effect.AmbientLightColor = Channels(lighting.Ambient);
        // The key light keeps its direction in the world, while the other two turn with the
        // camera.
        Aim(effect.DirectionalLight0, lighting.Key, Quaternion.Identity);
        Aim(effect.DirectionalLight1, lighting.Fill, camera.Transform.Rotation);
        Aim(effect.DirectionalLight2, lighting.Rim, camera.Transform.Rotation);

        // Open leaves a depth state that passes everything, so normal testing has to be restored
        // before the first layer.
        device.DepthStencilState = DepthStencilState.Default;
        Paint(list, RenderLayer.Solid, area);
        Paint(list, RenderLayer.Ground, area);

        // Skins hold premultiplied colours, and MeshBuffers and the effect premultiply the rest.
        (device.BlendState, device.DepthStencilState) = (BlendState.AlphaBlend, DepthStencilState.DepthRead);
        Paint(list, RenderLayer.GroundPrint, area);
        // Shadows darken the ground and its prints, but not the layers painted after them.
        shadows.Draw(list, area);
        Paint(list, RenderLayer.Print, area);
        Paint(list, RenderLayer.Ink, area);
        Paint(list, RenderLayer.Haze, area);
        // Drops the scissor test that Open switched on, which would otherwise cut later drawing.
        device.RasterizerState = RasterizerState.CullCounterClockwise;
    }

    public void Dispose()
    {
        window.Dispose();
        effect.Dispose();
        meshes.Dispose();
        skins.Dispose();
        shadows.Dispose();
    }

    private static Vector3 Channels(Color color) => new Vector3(color.R, color.G, color.B) / 255;

    private static void Aim(DirectionalLight lamp, Light light, Quaternion turn)
    {
        lamp.Enabled = true;
        lamp.Direction = Vector3.Transform(light.Direction, turn);
        lamp.DiffuseColor = Channels(light.Color);
        lamp.SpecularColor = Channels(light.Color) * HighlightBoost;
    }

    private void Paint(DrawList list, RenderLayer layer, ViewArea area)
    {
        // Starting from null sets the material anew in each layer, which matters after ShadowBatch
        // has changed the sampler.
        Material? current = null;
        foreach (ref readonly DrawItem item in list[layer])
        {
            if (!list.AreaOf(item).Touches(area))
                continue;
            if (item.Material != current)
                Use(current = item.Material);
            effect.World = item.World;
            effect.DiffuseColor = Channels(item.Tint);
            effect.Alpha = item.Tint.A / 255f;
            // Apply sends the parameters to the device, so it has to follow the changes above and
            // precede the draw.
            effect.CurrentTechnique.Passes[0].Apply();
            meshes.Draw(item.Mesh);
        }
    }

    private void Use(Material material)
    {
        effect.LightingEnabled = material.IsLit;
        effect.SpecularColor = new Vector3(material.Gloss);
        effect.SpecularPower = material.Polish;
        effect.TextureEnabled = material.Skin is not null;
        if (material.Skin is not null)
            (effect.Texture, device.SamplerStates[0]) = skins.For(material.Skin);
    }
}
