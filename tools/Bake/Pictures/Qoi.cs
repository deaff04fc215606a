/*
 * Makes one pass over the pixels and writes each in the first form that fits: a longer run, a slot
 * among the 64 remembered texels, a small difference, a luma difference, or the full colour. A
 * decoder rebuilds the same previous texel and the same table as it reads, so the order of the
 * tests may change but the updates of that state may not.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Plonkaroo.Bake;

/// <summary>Writes the QOI format: as lossless as PNG and several times quicker to read, so that a page can be loaded in mid-play.</summary>
public static class Qoi
{
    private const byte Index = 0x00, Difference = 0x40, Luma = 0x80, Run = 0xc0, Rgb = 0xfe, Rgba = 0xff;
    private const int LongestRun = 62;

    /// <summary>Stores the RGBA bytes as they are: premultiplied colours stay premultiplied.</summary>
    public static byte[] Encode(byte[] pixels, int width, int height)
    {
        // A 14-byte header: magic, width, height, then 4 channels and colour space 0, which is
        // sRGB with linear alpha.
        List<byte> file = [.. "qoif"u8, .. BigEndian(width), .. BigEndian(height), 4, 0];
        var seen = new Texel[64];
        var previous = new Texel(0, 0, 0, 255);
        int run = 0;
        foreach (Texel texel in MemoryMarshal.Cast<byte, Texel>(pixels.AsSpan()))
        {
            if (texel == previous)
            {
                // A run byte holds its length less one, so a run of 62 is 0xfd, just below Rgb;
                // the 63rd repeat starts a new byte at run 1.
                run = run % LongestRun + 1;
                if (run == 1)
                    file.Add(Run);
                else
                    file[^1]++;
                continue;
            }

            int slot = (texel.R * 3 + texel.G * 5 + texel.B * 7 + texel.A * 11) % seen.Length;
            if (seen[slot] == texel)
                file.Add((byte)(Index | slot));
            else
                AddChange(file, previous, texel);
            (seen[slot], previous, run) = (texel, texel, 0);
        }
        return [.. file, 0, 0, 0, 0, 0, 0, 0, 1];
    }

    /// <summary>
    /// Differences wrap as bytes: from 255 to 0 is +1. In the luma form, green +10, red +12 and
    /// blue +9 give 0xaa, 0xa7.
    /// </summary>
    private static void AddChange(List<byte> file, Texel from, Texel to)
    {
        (int red, int green, int blue) = ((sbyte)(to.R - from.R), (sbyte)(to.G - from.G), (sbyte)(to.B - from.B));
        if (to.A != from.A)
            file.AddRange(Rgba, to.R, to.G, to.B, to.A);
        else if ((red, green, blue) is ( >= -2 and < 2, >= -2 and < 2, >= -2 and < 2))
            file.Add((byte)(Difference | (red + 2) << 4 | (green + 2) << 2 | (blue + 2)));
        else if ((green, red - green, blue - green) is ( >= -32 and < 32, >= -8 and < 8, >= -8 and < 8))
            file.AddRange((byte)(Luma | (green + 32)), (byte)((red - green + 8) << 4 | (blue - green + 8)));
        else
            file.AddRange(Rgb, to.R, to.G, to.B);
    }

    private static byte[] BigEndian(int value)
    {
        byte[] bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }

    private readonly record struct Texel(byte R, byte G, byte B, byte A);
}
