using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Zorvik.Engine;

namespace Zorvik.Desktop;

/// <summary>Makes the texture of a skin when it is first drawn, and again when the window outgrows it.</summary>
internal sealed class SkinTextures(GraphicsDevice device) : IDisposable
{
    /// <summary>A mark's texels a side for so many pixels of window height: twice what a tile's number covers.</summary>
    private const int MarkTexels = 128, PerWindowHeight = 800;

    // The bias picks finer mip levels than usual, which keeps slanted numbers crisp.
    private readonly SamplerState marks = new()
    {
        Filter = TextureFilter.Linear,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MipMapLevelOfDetailBias = -0.9f,
    };

    // Blending two mip levels over the whole window is too dear for a software renderer, and grain hides the seams.
    private readonly SamplerState surfaces = new() { Filter = TextureFilter.LinearMipPoint, MipMapLevelOfDetailBias = -0.6f };

    private readonly Dictionary<Skin, Texture2D> textures = [];
    private readonly Engraver engraver = new();

    private static int MarkSize =>
        (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(MarkTexels, MarkTexels * Screen.Height / PerWindowHeight));

    public (Texture2D, SamplerState) For(Skin skin)
    {
        if (!textures.TryGetValue(skin, out Texture2D? texture) || (skin is not PaintedSkin && texture.Width < MarkSize))
        {
            texture?.Dispose();
            textures[skin] = texture = Upload(Paint(skin));
        }
        return (texture, skin is PaintedSkin ? surfaces : marks);
    }

    public void Dispose()
    {
        foreach (Texture2D texture in textures.Values)
            texture.Dispose();
        marks.Dispose();
        surfaces.Dispose();
        engraver.Dispose();
    }

    /// <summary>The next mip level: each pixel the mean of four.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Engine.Texture Halve(Engine.Texture large)
    {
        const uint EveryOtherByte = 0x00ff00ff, Rounding = 0x00020002;
        var small = new Engine.Texture(Math.Max(1, large.Width / 2), Math.Max(1, large.Height / 2));
        Span<uint> from = MemoryMarshal.Cast<Color, uint>(large.Pixels), to = MemoryMarshal.Cast<Color, uint>(small.Pixels);
        int right = large.Width > 1 ? 1 : 0, below = large.Height > 1 ? large.Width : 0;
        for (int i = 0; i < to.Length; i++)
        {
            int corner = i / small.Width * 2 * large.Width + i % small.Width * 2;
            uint redBlue = Rounding, greenAlpha = Rounding;
            ReadOnlySpan<uint> four = [from[corner], from[corner + right], from[corner + below], from[corner + right + below]];
            foreach (uint pixel in four)
            {
                redBlue += pixel & EveryOtherByte;
                greenAlpha += (pixel >> 8) & EveryOtherByte;
            }
            to[i] = ((redBlue >> 2) & EveryOtherByte) | (((greenAlpha >> 2) & EveryOtherByte) << 8);
        }
        return small;
    }

    /// <summary>Premultiplied pixels. Painted skins are opaque, so they need no conversion.</summary>
    private Engine.Texture Paint(Skin skin) => skin switch
    {
        PaintedSkin painted => painted.Paint(),
        ArtSkin art => new(MarkSize, MarkSize, VectorArt.Rasterise(art.Asset, MarkSize, MarkSize)),
        TextSkin text => new(MarkSize, MarkSize, engraver.Engrave(text.Text, MarkSize)),
        _ => throw new NotSupportedException($"A {skin.GetType().Name} cannot be drawn."),
    };

    private Texture2D Upload(Engine.Texture pixels)
    {
        var texture = new Texture2D(device, pixels.Width, pixels.Height, mipmap: true, SurfaceFormat.Color);
        for (int level = 0; level < texture.LevelCount; level++, pixels = Halve(pixels))
            texture.SetData(level, null, pixels.Rgba, 0, pixels.Rgba.Length);
        return texture;
    }
}
