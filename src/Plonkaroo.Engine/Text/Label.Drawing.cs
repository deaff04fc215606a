namespace Plonkaroo.Engine;

public sealed partial class Label
{
    private static readonly Material TextMaterial = new(Shader);

    /// <summary>The shader that every label is drawn with, from the typeface's texture.</summary>
    public static string Shader => "text";

    protected internal override Rect Bounds
    {
        get
        {
            Fit();
            var rect = Rect;
            var (first, last) = (LineOrigin(rect, 0), LineOrigin(rect, _layout.Lines.Count - 1));
            float left = first.X - (_layout.Width - _layout.Lines[0].Width) * _size * (int)Align / 2;
            float reach = Font.Reach * _size;
            var face = Typeface.Current.File;
            return Rect.Between(
                new Vector2(left - reach, last.Y - (face.Descent + Font.Shadow) * _size - reach),
                new Vector2(left + _layout.Width * _size + reach, first.Y + face.Ascent * _size + reach));
        }
    }

    // All the ink goes down before any letter, so that no outline cuts into its neighbour.
    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        Fit();
        list.Use(Typeface.Current.Texture, TextMaterial);
        var fill = Color * tint;

        // The ink fades faster than the letters, or it would show through them.
        var ink = OutlineColor * tint.WithAlpha(fill.A * fill.A);
        if (Font.Shadow > 0)
            DrawLetters(list, toScreen, ink, Font.Reach, Font.Shadow);
        if (Font.Outline > 0)
            DrawLetters(list, toScreen, ink, Font.Reach, 0);
        DrawLetters(list, toScreen, fill, Swell(toScreen), 0);
    }

    // An upright line sits on a whole row of pixels, so that its strokes fall on the rows alike wherever it is: a small figure
    // that reads right in one place reads right in the next.
    private static Vector2 OnPixel(in Matrix3x2 toScreen, Vector2 origin)
    {
        if (toScreen.M12 != 0 || toScreen.M21 != 0 || toScreen.M22 == 0)
            return origin;
        float y = Vector2.Transform(origin, toScreen).Y;
        return origin with { Y = origin.Y + (MathF.Round(y) - y) / toScreen.M22 };
    }

    // Small letters swell less, so that the narrowest opening of a figure stays a pixel wide: a 5 must not read as a 6. The
    // ink beneath them fills that opening.
    private float Swell(in Matrix3x2 toScreen)
    {
        float pixelsPerEm = new Vector2(toScreen.M11, toScreen.M12).Length() * _size;
        float room = (Typeface.Current.File.Opening - 1 / pixelsPerEm) / 2;
        return Math.Clamp(room, 0, Font.Weight);
    }

    private void DrawLetters(DrawList list, in Matrix3x2 toScreen, Color color, float swell, float drop)
    {
        var face = Typeface.Current;
        var edge = new Vector4(0.5f - swell / (2 * face.File.Spread), 0, 0, 0);
        var (rect, texels, packed) = (Rect, face.Texture.Size, color.Pack());
        for (int line = 0; line < _layout.Lines.Count; line++)
        {
            var origin = OnPixel(toScreen, LineOrigin(rect, line));
            for (int i = _layout.Lines[line].Start; i < _layout.Lines[line].End; i++)
            {
                if (_layout.Characters[i] is not { Glyph: { } glyph, X: var x })
                    continue;
                var quad = Rect.Between(
                    origin + new Vector2(x + glyph.Left, glyph.Bottom - drop) * _size,
                    origin + new Vector2(x + glyph.Right, glyph.Top - drop) * _size);
                var uv = new Rect(new Vector2(glyph.X, glyph.Y) / texels, new Vector2(glyph.Width, glyph.Height) / texels);
                list.AddRect(toScreen, quad, uv, packed, edge);
            }
        }
    }
}
