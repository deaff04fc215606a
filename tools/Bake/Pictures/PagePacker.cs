using SkiaSharp;

namespace Plonkaroo.Bake;

/// <summary>Places rectangles on as few pages as it can, each as high up as it fits, and crops the pages to what they hold.</summary>
public sealed class PagePacker(SKSizeI limit)
{
    /// <summary>A page of this side loads within a frame. Only a larger rectangle makes a larger page.</summary>
    public const int PageSize = 1024;

    private const int Narrowing = 32;

    /// <summary>Every largest empty rectangle of the page; they overlap one another.</summary>
    private List<SKRectI> _free = [SKRectI.Create(limit)];
    private SKSizeI _used;

    /// <param name="groupOf">Rectangles of one group share a page, unless they are more than a page holds.</param>
    /// <returns>The size of each page, and a place for each size in the order given.</returns>
    public static (SKSizeI[] Pages, Placement[] Places) Pack(
        IReadOnlyList<SKSizeI> sizes, Func<int, string>? groupOf = null, int side = PageSize)
    {
        // The last row of a page is seldom full, and another width may fill it better.
        int widest = sizes.Max(size => size.Width);
        int height = Math.Max(side, sizes.Max(size => size.Height));
        return Enumerable.Range(0, side / 2 / Narrowing)
            .Select(step => Math.Max(widest, side - step * Narrowing))
            .Distinct()
            .Select(width => PackWithin(new SKSizeI(width, height), sizes, groupOf))
            .MinBy(packed => (packed.Pages.Length, packed.Pages.Sum(page => page.Width * page.Height)));
    }

    private static (SKSizeI[] Pages, Placement[] Places) PackWithin(
        SKSizeI limit, IReadOnlyList<SKSizeI> sizes, Func<int, string>? groupOf)
    {
        List<PagePacker> pages = [];
        var places = new Placement[sizes.Count];
        bool TryPlace(int[] group)
        {
            for (int page = 0; page <= pages.Count; page++)
            {
                PagePacker packer = pages.ElementAtOrDefault(page) ?? new PagePacker(limit);
                if (packer.TakeAll(group.Select(index => sizes[index])) is { } corners)
                {
                    if (page == pages.Count)
                        pages.Add(packer);
                    foreach ((int index, SKPointI corner) in group.Zip(corners))
                        places[index] = new Placement(page, corner.X, corner.Y);
                    return true;
                }
            }
            return false;
        }

        IEnumerable<int[]> groups = Enumerable.Range(0, sizes.Count)
            .OrderByDescending(index => (sizes[index].Height, sizes[index].Width))
            .GroupBy(groupOf ?? (_ => ""), (_, group) => group.ToArray())
            .OrderByDescending(group => group.Sum(index => sizes[index].Width * sizes[index].Height));
        foreach (int[] group in groups)
        {
            if (!TryPlace(group))
                Array.ForEach(group, index => TryPlace([index]));
        }
        return ([.. pages.Select(page => page._used)], places);
    }

    /// <returns>Null, with the page left as it was, when they do not all fit.</returns>
    private List<SKPointI>? TakeAll(IEnumerable<SKSizeI> sizes)
    {
        var before = (_free.ToList(), _used);
        List<SKPointI> corners = [];
        foreach (SKSizeI size in sizes)
        {
            if (Take(size) is not { } corner)
            {
                (_free, _used) = before;
                return null;
            }
            corners.Add(corner);
        }
        return corners;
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
