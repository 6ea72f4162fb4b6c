/*
 * Turns PNG or JPEG bytes into a Texture and writes a Texture out as PNG. Decode hands the parsing
 * to StbImageSharp and answers failure with null. EncodePng assembles the file by hand: a
 * signature, then the header, pixel and end chunks, each framed by Chunk with its length and
 * checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using StbImageSharp;

namespace Zorvik.Engine;

/// <summary>Image files to textures and back.</summary>
public static class Images
{
    private const int LongestSide = 4096;

    /// <summary>Reads a PNG or JPEG. Anything damaged, or too large to be meant for us, gives null.</summary>
    public static Texture? Decode(byte[] file)
    {
        try
        {
            // Only the header is read here, so an oversized picture is turned away before its
            // pixels are unpacked. A null result fails the pattern too, and neither case is
            // logged.
            if (ImageInfo.FromStream(new MemoryStream(file)) is not { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide })
                return null;
            var image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
            return new Texture(image.Width, image.Height, image.Data);
        }
        catch (Exception e)
        {
            // The decoder has no exception type of its own.
            Log.Warning($"An image cannot be decoded: {e.Message}");
            return null;
        }
    }

    public static byte[] EncodePng(Texture texture)
    {
        const byte BitsPerChannel = 8, TrueColorWithAlpha = 6;
        byte[] header =
            [.. BigEndian((uint)texture.Width), .. BigEndian((uint)texture.Height), BitsPerChannel, TrueColorWithAlpha, 0, 0, 0];
        byte[] signature = [0x89, .. "PNG\r\n\x1a\n"u8];
        return [.. signature, .. Chunk("IHDR"u8, header), .. Chunk("IDAT"u8, CompressRows(texture)), .. Chunk("IEND"u8, [])];
    }

    private static byte[] CompressRows(Texture texture)
    {
        const byte Unfiltered = 0;
        using var compressed = new MemoryStream();
        // Closed before ToArray, because disposing the zlib stream writes its last block and
        // checksum.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal))
        {
            for (int y = 0, stride = texture.Width * 4; y < texture.Height; y++)
            {
                // PNG puts a filter byte before each row, so a row takes 1 + Width * 4 bytes.
                zlib.WriteByte(Unfiltered);
                zlib.Write(texture.Rgba, y * stride, stride);
            }
        }
        return compressed.ToArray();
    }

    private static byte[] Chunk(ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        byte[] body = [.. type, .. data];
        // The length counts the data alone, while the checksum covers type and data.
        return [.. BigEndian((uint)data.Length), .. body, .. BigEndian(Crc32(body))];
    }

    private static byte[] BigEndian(uint value)
    {
        byte[] bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    private static uint Crc32(byte[] bytes)
    {
        uint crc = uint.MaxValue;
        foreach (byte next in bytes)
        {
            crc ^= next;
            for (int bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (0xEDB88320 * (crc & 1));
        }
        return ~crc;
    }
}
