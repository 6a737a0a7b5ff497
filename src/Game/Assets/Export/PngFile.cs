/*
 * Turns a texture into the bytes of a PNG held in memory. Encode writes the signature and then
 * three chunks in the order the format demands: header, compressed pixels, end marker. WriteChunk
 * frames each one with its length and checksum, and the checksum runs on a table built once when
 * the class is first used. Nothing is kept between calls.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>Writes a texture as an RGBA PNG file, to look at it outside the game.</summary>
internal static class PngFile
{
    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(n => CrcEntry((uint)n))];

    public static byte[] Encode(Texture texture)
    {
        using var png = new MemoryStream();
        png.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, texture.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), texture.Height);
        // Bit depth 8 and colour type 6 mean four bytes a pixel, which CompressedRows must match;
        // the last three header bytes stay 0: deflate, standard filtering, no interlacing.
        header[8] = 8;
        header[9] = 6;
        WriteChunk(png, "IHDR", header);
        WriteChunk(png, "IDAT", CompressedRows(texture));
        WriteChunk(png, "IEND", []);
        return png.ToArray();
    }

    // Each row starts with filter type 0 (none), then its pixels top row first, as PNG stores them.
    private static byte[] CompressedRows(Texture texture)
    {
        using var compressed = new MemoryStream();
        // The inner using ends before ToArray because disposing the zlib stream writes its last
        // block and checksum; leaveOpen keeps the memory stream usable afterwards.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true))
        {
            // Byte 0 is never assigned, so it stays 0, the filter type, while the one buffer is
            // reused for every row. A texture 2 wide gives 9 bytes.
            var row = new byte[1 + (texture.Width * 4)];
            for (int y = 0; y < texture.Height; y++)
            {
                for (int x = 0; x < texture.Width; x++)
                {
                    var c = texture.Pixels[(y * texture.Width) + x];
                    (row[1 + (x * 4)], row[2 + (x * 4)], row[3 + (x * 4)], row[4 + (x * 4)]) = (c.R, c.G, c.B, c.A);
                }

                zlib.Write(row);
            }
        }

        return compressed.ToArray();
    }

    private static void WriteChunk(Stream png, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        png.Write(number);
        // The checksum covers the type and the data but not the length, so those two are joined
        // first.
        byte[] typed = [.. type.Select(c => (byte)c), .. data];
        png.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
        png.Write(number);
    }

    private static uint Crc(byte[] bytes)
    {
        uint crc = 0xFFFFFFFFu;
        foreach (byte b in bytes)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }

        return crc ^ 0xFFFFFFFFu;
    }

    private static uint CrcEntry(uint n)
    {
        for (int k = 0; k < 8; k++)
        {
            n = (n & 1) != 0 ? 0xEDB88320u ^ (n >> 1) : n >> 1;
        }

        return n;
    }
}
