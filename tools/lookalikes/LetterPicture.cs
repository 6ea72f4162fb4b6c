using System.Text;
using Zorvik.Desktop;
using Zorvik.Engine.UI;

namespace Zorvik.Lookalikes;

/// <summary>
/// A letter as the game draws it in a name: in the face and at the size that the game's own text takes, from a pen on a
/// whole pixel, then softened as a reader's eye softens text of that size.
/// </summary>
public sealed class LetterPicture
{
    /// <summary>The size of a player's name in the lists and on the table, in pixels of a window of the design size.</summary>
    public static readonly float PixelsPerEm = Theme.ButtonFont.Size;

    // How far a reader's eye spreads a pixel at that size, as a Gaussian's deviation in pixels.
    private const float Softening = 0.7f;

    // Half coverage is where a reader sees ink.
    private const int Ink = 128;

    private static readonly float[] kernel = Kernel();
    private static readonly int margin = kernel.Length;
    private static readonly int width = (int)(PixelsPerEm * 3) + 2 * margin;
    private static readonly int height = (int)(PixelsPerEm * 1.8f) + 2 * margin;
    private static readonly int baseline = (int)(PixelsPerEm * 1.3f) + margin;

    private readonly float[] seen;

    public LetterPicture(Typefaces faces, Rune letter, FontWeight weight)
    {
        var glyph = faces.Find(letter, weight);
        var bitmap = glyph.Face.Rasterise(glyph.Index, PixelsPerEm, 0);
        Advance = glyph.Advance * PixelsPerEm;

        var coverage = new float[width * height];
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                var (atX, atY, value) = (margin + bitmap.Left + x, baseline + bitmap.Top + y, bitmap.Coverage[y * bitmap.Width + x]);
                if (value == 0 || atX < 0 || atY < 0 || atX >= width || atY >= height)
                    continue;
                coverage[atY * width + atX] = value / 255f;
                if (value >= Ink)
                    (left, top, right, bottom) = (Math.Min(left, atX), Math.Min(top, atY), Math.Max(right, atX), Math.Max(bottom, atY));
            }
        }
        InkBox = left > right ? (0, 0, 0, 0) : (left, top, right, bottom);
        seen = Softened(coverage);
    }

    /// <summary>How far the pen moves on after the letter, in pixels.</summary>
    public float Advance { get; }

    /// <summary>The pixels that are at least half covered, from the left, top, right and bottom.</summary>
    public (int Left, int Top, int Right, int Bottom) InkBox { get; }

    /// <summary>
    /// Whether a reader cannot tell the two apart: they take the same room, within a pixel, their ink reaches as far, within
    /// two, and softened they differ nowhere by more than a quarter of full ink. That takes a palochka drawn in the fallback
    /// face for the main face's l, but keeps apart letters that differ by a dot or a spur, as "ь" and "ъ" or "u" and "υ".
    /// </summary>
    public bool LooksLike(LetterPicture other)
    {
        if (Math.Abs(Advance - other.Advance) > 1
            || Math.Abs(InkBox.Left - other.InkBox.Left) > 2 || Math.Abs(InkBox.Top - other.InkBox.Top) > 2
            || Math.Abs(InkBox.Right - other.InkBox.Right) > 2 || Math.Abs(InkBox.Bottom - other.InkBox.Bottom) > 2)
            return false;
        for (var i = 0; i < seen.Length; i++)
        {
            if (Math.Abs(seen[i] - other.seen[i]) > 0.25f)
                return false;
        }
        return true;
    }

    private static float[] Kernel()
    {
        var reach = (int)MathF.Ceiling(3 * Softening);
        var weights = Enumerable.Range(-reach, 2 * reach + 1).Select(i => MathF.Exp(-i * i / (2 * Softening * Softening))).ToArray();
        var sum = weights.Sum();
        return [.. weights.Select(weight => weight / sum)];
    }

    // A Gaussian, along the rows and then along the columns.
    private static float[] Softened(float[] coverage)
    {
        var (across, softened, reach) = (new float[coverage.Length], new float[coverage.Length], kernel.Length / 2);
        for (var y = 0; y < height; y++)
        {
            for (var x = reach; x < width - reach; x++)
            {
                for (var i = -reach; i <= reach; i++)
                    across[y * width + x] += kernel[i + reach] * coverage[y * width + x + i];
            }
        }
        for (var y = reach; y < height - reach; y++)
        {
            for (var x = 0; x < width; x++)
            {
                for (var i = -reach; i <= reach; i++)
                    softened[y * width + x] += kernel[i + reach] * across[(y + i) * width + x];
            }
        }
        return softened;
    }
}
