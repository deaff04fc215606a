using SkiaSharp;

namespace Plonkaroo.Bake;

/// <summary>Places rectangles on as few pages as it can, each as high up as it fits, and crops the pages to what they hold.</summary>
public sealed class PagePacker
{
    public const int PageSize = 2048;

    /// <summary>Every largest empty rectangle of the page; they overlap one another.</summary>
    private readonly List<SKRectI> _free = [new SKRectI(0, 0, PageSize, PageSize)];
    private SKSizeI _used;

    /// <returns>The size of each page, and a place for each size in the order given.</returns>
    public static (SKSizeI[] Pages, Placement[] Places) Pack(IReadOnlyList<SKSizeI> sizes)
    {
        List<PagePacker> pages = [];
        var places = new Placement[sizes.Count];
        foreach ((int index, SKSizeI size) in sizes.Index().OrderByDescending(one => (one.Item.Height, one.Item.Width)))
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(size.Width, size.Height), PageSize);
            for (int page = 0; ; page++)
            {
                if (page == pages.Count)
                {
                    pages.Add(new PagePacker());
                }
                if (pages[page].Take(size) is { } corner)
                {
                    places[index] = new Placement(page, corner.X, corner.Y);
                    break;
                }
            }
        }
        return ([.. pages.Select(page => page._used)], places);
    }

    private SKPointI? Take(SKSizeI size)
    {
        SKRectI[] fitting = [.. _free.Where(free => free.Width >= size.Width && free.Height >= size.Height)];
        if (fitting.Length == 0)
        {
            return null;
        }

        var taken = SKRectI.Create(fitting.MinBy(free => (free.Top, free.Left)).Location, size);
        SKRectI[] remains = [.. _free.Where(taken.IntersectsWith).SelectMany(free => Around(taken, free)).Distinct()];
        _free.RemoveAll(taken.IntersectsWith);
        _free.AddRange([.. remains.Where(rest => !_free.Concat(remains).Any(other => other != rest && other.Contains(rest)))]);
        _used = new SKSizeI(Math.Max(_used.Width, taken.Right), Math.Max(_used.Height, taken.Bottom));
        return taken.Location;
    }

    private static IEnumerable<SKRectI> Around(SKRectI taken, SKRectI free) => new[]
    {
        free with { Right = taken.Left },
        free with { Left = taken.Right },
        free with { Bottom = taken.Top },
        free with { Top = taken.Bottom },
    }.Where(side => side.Width > 0 && side.Height > 0);
}

public readonly record struct Placement(int Page, int X, int Y);
