using System.Numerics;
using System.Runtime.InteropServices;
using System.Text.Json;
using Plonkaroo.Engine.Formats;
using SkiaSharp;

namespace Plonkaroo.Bake.Art;

/// <summary>
/// Lays the sprites of one atlas out on pages and describes them. A page is in memory only once something on it is drawn, so
/// sheets share none, and the sprites that bear the same number in a sheet's series (the poses of one skin) stay together.
/// </summary>
public static class AtlasWriter
{
    public const int LargestSprite = 2048 - 2 * Padding;

    /// <summary>A sprite's edge is repeated this far, so that filtering never reaches a neighbour, also at half size.</summary>
    private const int Padding = 2;

    public static IEnumerable<BakedFile> Write(string name, SpriteSource[] sprites, SpritePainter painter)
    {
        List<AtlasPage> pages = [];
        List<AtlasEntry> entries = [];
        BakedFile AddPage(byte[] texels, SKSizeI size, bool alone, bool repeat)
        {
            pages.Add(new AtlasPage($"atlases/{name}.{pages.Count}.qoi", size.Width, size.Height, alone, repeat));
            return new BakedFile(pages[^1].File, Qoi.Encode(texels, size.Width, size.Height));
        }

        var painted = sprites.Zip(painter.Paint(sprites), (sprite, texels) => (Sprite: sprite, Texels: texels)).ToArray();
        foreach (var sheet in painted.Where(one => !one.Sprite.Alone).GroupBy(one => one.Sprite.Sheet, (_, all) => all.ToArray()))
        {
            (SKSizeI[] sizes, Placement[] places) = PagePacker.Pack(
                [.. sheet.Select(one => CellOf(one.Sprite.Size))], groupOf: index => $"{sheet[index].Sprite.SeriesNumber}");
            foreach ((int page, SKSizeI size) in sizes.Select(OffPowersOfTwo).Index())
            {
                byte[] canvas = new byte[size.Width * size.Height * sizeof(uint)];
                foreach (((SpriteSource sprite, byte[] texels), Placement place) in sheet.Zip(places))
                {
                    if (place.Page == page)
                    {
                        Stamp(texels, sprite.Size, canvas, size.Width, place);
                        entries.Add(sprite.EntryAt(pages.Count, place.X + Padding, place.Y + Padding, texels));
                    }
                }
                yield return AddPage(canvas, size, alone: false, repeat: false);
            }
        }

        foreach ((SpriteSource sprite, byte[] texels) in painted.Where(one => one.Sprite.Alone))
        {
            entries.Add(sprite.EntryAt(pages.Count, 0, 0, texels));
            yield return AddPage(texels, sprite.Size, alone: true, sprite.Repeat);
        }

        var atlas = new AtlasFile(name, [.. pages], [.. entries]);
        yield return new BakedFile($"atlases/{name}.json", JsonSerializer.SerializeToUtf8Bytes(atlas, BakedJson.Default.AtlasFile));
    }

    /// <summary>Even measures keep each cell on whole texels of the half-size copy of the page.</summary>
    private static SKSizeI CellOf(SKSizeI size) => new((size.Width + 2 * Padding + 1) & ~1, (size.Height + 2 * Padding + 1) & ~1);

    /// <summary>
    /// A renderer on the processor compiles each shader again for a texture with a side that is a power of two, as it does for
    /// one without: a page a little larger than one is one kind fewer to compile for.
    /// </summary>
    private static SKSizeI OffPowersOfTwo(SKSizeI size) => new(OffPowerOfTwo(size.Width), OffPowerOfTwo(size.Height));

    private static int OffPowerOfTwo(int side) => BitOperations.IsPow2(side) ? side + 2 : side;

    private static void Stamp(byte[] sprite, SKSizeI size, byte[] page, int pageWidth, Placement place)
    {
        Span<uint> source = MemoryMarshal.Cast<byte, uint>(sprite.AsSpan());
        Span<uint> target = MemoryMarshal.Cast<byte, uint>(page.AsSpan());
        SKSizeI cell = CellOf(size);
        for (int y = 0; y < cell.Height; y++)
        {
            Span<uint> from = source.Slice(Math.Clamp(y - Padding, 0, size.Height - 1) * size.Width, size.Width);
            Span<uint> to = target.Slice((place.Y + y) * pageWidth + place.X, cell.Width);
            to[..Padding].Fill(from[0]);
            from.CopyTo(to[Padding..]);
            to[(Padding + size.Width)..].Fill(from[^1]);
        }
    }
}
