using Raylib_cs;
using Picture = Raylib_cs.Image;

namespace Plonkaroo.Desktop;

/// <summary>Halves an RGBA picture off the main thread, where a software renderer would take several frames to do it.</summary>
internal static unsafe class HalfSize
{
    private const uint EveryOtherByte = 0x00ff00ff;
    private const uint Rounding = 0x00020002;

    /// <summary>The half-size copy alone, in the picture's own memory.</summary>
    public static Picture Replace(Picture picture)
    {
        Average(picture, into: (uint*)picture.Data);
        return picture with { Width = picture.Width / 2, Height = picture.Height / 2 };
    }

    /// <summary>The picture with the half-size copy as its second level. The picture handed in is no longer valid.</summary>
    public static Picture Append(Picture picture)
    {
        int texels = picture.Width * picture.Height;
        picture.Data = Raylib.MemRealloc(picture.Data, (uint)(texels + texels / 4) * sizeof(uint));
        Average(picture, into: (uint*)picture.Data + texels);
        return picture with { Mipmaps = 2 };
    }

    private static void Average(Picture picture, uint* into)
    {
        int width = picture.Width;
        for (int y = 0; y + 1 < picture.Height; y += 2)
        {
            for (uint* top = (uint*)picture.Data + y * width, end = top + width - 1; top < end; top += 2)
            {
                var (a, b, c, d) = (top[0], top[1], top[width], top[width + 1]);
                *into++ = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }
    }

    /// <summary>Of two of the four channels at once.</summary>
    private static uint Mean(uint a, uint b, uint c, uint d) =>
        ((a & EveryOtherByte) + (b & EveryOtherByte) + (c & EveryOtherByte) + (d & EveryOtherByte) + Rounding) >> 2 & EveryOtherByte;
}
