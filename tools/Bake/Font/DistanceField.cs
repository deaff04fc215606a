using SkiaSharp;

namespace Plonkaroo.Bake.Font;

/// <summary>
/// The distance from each texel to the edge of a shape. It is measured on a large filled drawing rather than on the
/// outline, because the contours of a glyph overlap and their inner edges must not count.
/// </summary>
public sealed class DistanceField
{
    /// <summary>Odd, so that the centre of a texel is the centre of a sample.</summary>
    private const int Samples = 11;

    /// <param name="shape">In texels, y down.</param>
    /// <param name="spread">In texels.</param>
    public DistanceField(SKPath shape, int spread)
    {
        if (shape.IsEmpty)
        {
            return;
        }

        Bounds = SKRectI.Inflate(SKRectI.Ceiling(shape.TightBounds, outwards: true), spread, spread);
        Texels = new byte[Bounds.Width * Bounds.Height];
        byte[] filled = Fill(shape);
        int reach = spread * Samples;
        for (int y = 0; y < Bounds.Height; y++)
        {
            MeasureRow(filled, y, reach);
        }
    }

    /// <summary>Around the origin of the shape; empty for a shape with no ink.</summary>
    public SKRectI Bounds { get; }

    public byte[] Texels { get; } = [];

    private byte[] Fill(SKPath shape)
    {
        using var bitmap = new SKBitmap(Bounds.Width * Samples, Bounds.Height * Samples, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = false };
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(Samples);
        canvas.Translate(-Bounds.Left, -Bounds.Top);
        canvas.DrawPath(shape, paint);
        return bitmap.Bytes;
    }

    private void MeasureRow(byte[] filled, int y, int reach)
    {
        int width = Bounds.Width * Samples, height = Bounds.Height * Samples;
        int row = y * Samples + Samples / 2;
        byte At(int atColumn, int atRow) => atRow >= 0 && atRow < height ? filled[atRow * width + atColumn] : (byte)0;

        // First how far up or down each column changes between ink and paper, then the nearest of those sideways.
        int[] change = new int[width];
        for (int column = 0; column < width; column++)
        {
            byte here = At(column, row);
            int far = 1;
            while (far <= reach && At(column, row - far) == here && At(column, row + far) == here)
            {
                far++;
            }
            change[column] = far;
        }

        for (int x = 0; x < Bounds.Width; x++)
        {
            int centre = x * Samples + Samples / 2;
            byte here = At(centre, row);
            int nearest = int.MaxValue;
            for (int column = Math.Max(0, centre - reach); column <= Math.Min(width - 1, centre + reach); column++)
            {
                int across = column - centre, along = At(column, row) == here ? change[column] : 0;
                nearest = Math.Min(nearest, across * across + along * along);
            }

            float distance = (MathF.Sqrt(nearest) - 0.5f) / reach * (here == 0 ? -1 : 1);
            Texels[y * Bounds.Width + x] = (byte)MathF.Round(Math.Clamp(0.5f + distance / 2, 0, 1) * 255);
        }
    }
}
