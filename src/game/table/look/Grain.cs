using System.Runtime.CompilerServices;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>Paints the table's natural surfaces. Both pictures repeat without a seam.</summary>
internal static class Grain
{
    private static readonly Color Heartwood = Color.Hex(0x70401d), Sapwood = Color.Hex(0xd49755);

    /// <summary>Walnut with the grain running along x: wandering growth rings, broad colour drifts and fine pores.</summary>
    public static Texture Walnut() => Paint(1024, 256, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (u, v) =>
    {
        float wander = Noise(u, v, 3, 3) * 3.4f + Noise(u, v, 9, 10) * 0.55f;
        float ring = v * 19 + wander;
        ring -= MathF.Floor(ring);
        float lateWood = ring < 0.8f ? ring * ring / 0.64f : (1 - ring) * 5;
        float drift = Noise(u, v, 2, 7), fibres = Noise(u, v + wander / 64, 10, 96), pores = Noise(u, v, 110, 200);
        float tone = 0.36f + 0.36f * drift + 0.28f * fibres - 0.3f * lateWood - 0.2f * pores * pores * pores;
        return Color.Lerp(Heartwood, Sapwood, Math.Clamp(tone, 0, 1));
    });

    /// <summary>The nap of felt, almost white, to be multiplied with its colour.</summary>
    public static Texture Felt() => Paint(256, 256, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (u, v) =>
    {
        float light = 0.8f + 0.11f * Noise(u, v, 256, 256) + 0.05f * Noise(u + v, v, 128, 48) + 0.025f * Noise(u, v - u, 40, 100)
            + 0.015f * Noise(u, v, 14, 14);
        return Color.FromUnit(light, light, light);
    });

    private static Texture Paint(int width, int height, Func<float, float, Color> colorAt)
    {
        var texture = new Texture(width, height);
        Parallel.For(0, height, y =>
        {
            Span<Color> row = texture.Pixels.Slice(y * width, width);
            for (int x = 0; x < width; x++)
                row[x] = colorAt((float)x / width, (float)y / height);
        });
        return texture;
    }

    /// <summary>Smooth noise between 0 and 1 that repeats with a period of 1, on a lattice of so many cells.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Noise(float u, float v, int columns, int rows)
    {
        float x = (u - MathF.Floor(u)) * columns, y = (v - MathF.Floor(v)) * rows;
        int left = (int)x, top = (int)y, right = (left + 1) % columns, bottom = (top + 1) % rows;
        float across = Smooth(x - left);
        return float.Lerp(
            float.Lerp(Hash(left, top, rows), Hash(right, top, rows), across),
            float.Lerp(Hash(left, bottom, rows), Hash(right, bottom, rows), across),
            Smooth(y - top));
    }

    private static float Smooth(float t) => t * t * (3 - 2 * t);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Hash(int x, int y, int salt)
    {
        uint bits = (uint)(x * 374761393 + y * 668265263 + salt * 1442695041);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return ((bits ^ (bits >> 16)) & 0xffff) / 65535f;
    }
}
