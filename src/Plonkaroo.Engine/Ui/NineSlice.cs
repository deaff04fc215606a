namespace Plonkaroo.Engine;

/// <summary>Stretches a sprite's middle and keeps the shape of its corners.</summary>
internal static class NineSlice
{
    /// <param name="plain">Drawn with neither a shader nor another blending, so that what is opaque hides what lies beneath.</param>
    public static void Draw(DrawList list, in Matrix3x2 toScreen, Rect rect, Sprite sprite, uint color, bool plain)
    {
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.W), new Vector2(sprite.Border.Z, sprite.Border.Y));
        var scale = BorderScale(rect.Size, sprite.Size, low + high);
        var (innerMin, innerMax) = (rect.Min + low * scale, rect.Max - high * scale);
        var (uv, uvPerPixel) = (sprite.Uv, sprite.Uv.Size / sprite.Size);

        ReadOnlySpan<float> x = [rect.X, innerMin.X, innerMax.X, rect.XMax];
        ReadOnlySpan<float> y = [rect.Y, innerMin.Y, innerMax.Y, rect.YMax];
        ReadOnlySpan<float> u = [uv.X, uv.X + low.X * uvPerPixel.X, uv.XMax - high.X * uvPerPixel.X, uv.XMax];
        ReadOnlySpan<float> v = [uv.YMax, uv.YMax - low.Y * uvPerPixel.Y, uv.Y + high.Y * uvPerPixel.Y, uv.Y];

        // Neighbours compute the corners that they share in the same way, so that no crack opens between them.
        int from = list.Added;
        Span<Vertex> grid = stackalloc Vertex[16];
        for (int i = 0; i < grid.Length; i++)
            grid[i] = new Vertex(
                Vector2.Transform(new Vector2(x[i % 4], y[i / 4]), toScreen), new Vector2(u[i % 4], v[i / 4]), color);
        for (int i = 0; i < 12; i++)
        {
            if (i % 4 < 3 && x[i % 4 + 1] > x[i % 4] && y[i / 4 + 1] > y[i / 4])
                list.AddQuad(grid[i], grid[i + 1], grid[i + 5], grid[i + 4]);
        }

        // An upright opaque middle hides what lies wholly beneath it, a pixel in from its edges, where either may own a pixel.
        if (plain && sprite.OpaqueMiddle && color >> 24 == byte.MaxValue && toScreen is { M12: 0, M21: 0 })
        {
            var (a, b) = (Vector2.Transform(innerMin, toScreen), Vector2.Transform(innerMax, toScreen));
            var area = Rect.Between(Vector2.Min(a, b) + Vector2.One, Vector2.Max(a, b) - Vector2.One);
            if (list.Clip is { } clip)
                area = area.Intersect(clip);
            if (area is { Width: > 0, Height: > 0 })
                list.Hide(area, from);
        }
    }

    // A sprite cut one way only has ends that grow with its thickness. Corners that lack the room shrink.
    private static Vector2 BorderScale(Vector2 size, Vector2 nativeSize, Vector2 borders)
    {
        var room = size / borders;
        float scale = borders.Y == 0 ? size.Y / nativeSize.Y
            : borders.X == 0 ? size.X / nativeSize.X
            : MathF.Min(1, MathF.Min(room.X, room.Y));
        return Vector2.Min(new Vector2(scale), room);
    }
}
