/*
 * Builds a PNG in memory from a size, a bit depth and a choice of interlacing. Write fills the
 * header, sends the rows of one pass or of seven through a single zlib stream by way of WritePass,
 * and then wraps each part with Chunk, which adds a length and a checksum. The pixels are packed
 * in full before their chunk is written, since its length goes in front of them.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Brantle.Tests;

/// <summary>
/// PNG files as other programs write them, 16 bits deep or interlaced too, which the drawing library does not write. Each
/// holds a gradient: red grows to the right, green downward.
/// </summary>
static class PngFile
{
    const byte ColourType = 2;
    /// <summary>
    /// Names the filter at the head of each row, so it must agree with the subtraction in
    /// WritePass.
    /// </summary>
    const byte SubFilter = 1;
    const int Channels = 3;

    // The seven passes of interlacing: where each starts, and the step between its pixels.
    static readonly (int X, int Y, int Dx, int Dy)[] Passes =
        [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];

    /// <summary>
    /// The CRC-32 table, an entry for each byte value after eight shifts. Entry 128 is shifted to 1
    /// in seven steps, and the eighth turns it into 0xEDB88320.
    /// </summary>
    static readonly uint[] Crcs = [.. Enumerable.Range(0, 256).Select(n => Enumerable.Range(0, 8)
        .Aggregate((uint)n, (crc, _) => (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1))];

    public static byte[] Write(int width, int height, int depth = 8, bool interlaced = false)
    {
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9], header[12]) = ((byte)depth, ColourType, interlaced ? (byte)1 : (byte)0);

        using var pixels = new MemoryStream();
        // Disposing this stream writes out the last of the packed data, so its block must end
        // before pixels is read; leaveOpen keeps pixels usable afterwards.
        using (var packed = new ZLibStream(pixels, CompressionLevel.Fastest, leaveOpen: true))
        {
            foreach (var pass in interlaced ? Passes : [(0, 0, 1, 1)]) WritePass(packed, width, height, depth, pass);
        }

        using var file = new MemoryStream();
        file.Write([0x89, .. "PNG\r\n\u001a\n"u8]);
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", pixels.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    static void WritePass(Stream packed, int width, int height, int depth, (int X, int Y, int Dx, int Dy) pass)
    {
        var bytes = depth / 8;
        // Pixels of this pass in a row, rounded up. For the pass that starts at 4 with step 8, a
        // width of 5 gives 8 / 8 = 1 and a width of 4 gives 7 / 8 = 0, so the pass is left out.
        var across = (width - pass.X + pass.Dx - 1) / pass.Dx;
        if (across <= 0 || pass.Y >= height) return;
        var row = new byte[1 + across * Channels * bytes];
        for (var y = pass.Y; y < height; y += pass.Dy)
        {
            var line = new byte[row.Length - 1];
            for (var i = 0; i < across; i++)
            {
                var x = pass.X + i * pass.Dx;
                // Taken from the place in the whole picture, so that the passes fit together. The
                // Math.Max keeps a side of one pixel from dividing by zero.
                ReadOnlySpan<double> shares = [x / Math.Max(1.0, width - 1), y / Math.Max(1.0, height - 1), 0.5];
                for (var channel = 0; channel < Channels; channel++)
                {
                    var value = (int)Math.Round(shares[channel] * ((1 << depth) - 1));
                    var at = (i * Channels + channel) * bytes;
                    if (bytes == 2) BinaryPrimitives.WriteUInt16BigEndian(line.AsSpan(at), (ushort)value);
                    else line[at] = (byte)value;
                }
            }

            // Each byte as the difference from the same byte of the pixel before, which packs a gradient tightly.
            row[0] = SubFilter;
            var pixel = Channels * bytes;
            // The cast wraps: 10 after 250 is stored as 16, and a reader gets 10 back by adding
            // modulo 256.
            for (var i = 0; i < line.Length; i++) row[1 + i] = (byte)(line[i] - (i >= pixel ? line[i - pixel] : 0));
            packed.Write(row);
        }
    }

    /// <summary>
    /// The checksum covers the kind and the data, but not the length.
    /// </summary>
    static void Chunk(Stream file, string kind, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        byte[] named = [.. Encoding.ASCII.GetBytes(kind), .. data];
        file.Write(named);
        var crc = named.Aggregate(uint.MaxValue, (crc, next) => Crcs[(crc ^ next) & 0xFF] ^ (crc >> 8));
        BinaryPrimitives.WriteUInt32BigEndian(number, ~crc);
        file.Write(number);
    }
}
