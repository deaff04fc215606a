/*
 * Checks the data attributes of one sprite element and turns them into sizes, flags and a
 * self-contained SVG text. The constructor does all the checking, so a sprite that exists has
 * valid measures, and a bad one ends in a fault that names the sprite and its line. Svg and Size
 * are what a painter needs; the painted texels then come back through EntryAt, which inspects them
 * for opacity and a single colour and combines that with the measures.
 */
using System.Globalization;
using System.Xml.Linq;
using Plonkaroo.Engine.Formats;
using SkiaSharp;

namespace Plonkaroo.Bake.Art;

/// <summary>A sprite as its sheet describes it: its measures, checked, and an SVG document of exactly its texels.</summary>
public sealed class SpriteSource
{
    /// <summary>
    /// In texels per logical pixel: without data-scale, a box 100 wide becomes 200 texels wide.
    /// </summary>
    private const float DefaultScale = 2;
    private const int LargestAlone = 4096;

    private readonly XElement _element;
    private readonly float _scale;
    private readonly float[]? _border;
    private readonly float[]? _shape;

    public SpriteSource(SvgSheet sheet, XElement element, IReadOnlyList<SvgSheet> shared)
    {
        // The order of assignments matters from here on: Numbers and Fault read the element, Fault
        // reads the name, the check of data-slice reads Box, and Texels reads the scale.
        _element = element;
        Sheet = sheet.Path;
        Name = element.Attribute("data-sprite")!.Value;
        // Width and height must be above 0, since EntryAt divides by them; x and y may be
        // negative.
        float[] box = Numbers("data-box", "x y w h", all => all is [_, _, > 0, > 0]) ?? throw Fault("data-box is missing");
        Box = SKRect.Create(box[0], box[1], box[2], box[3]);
        _scale = Numbers("data-scale", "a number above 0", all => all is [> 0])?[0] ?? DefaultScale;
        _shape = Numbers("data-shape", "three or more x,y points", all => all.Length >= 6 && all.Length % 2 == 0);
        _border = Numbers("data-slice", "left top right bottom, within the box",
            all => all is [>= 0, >= 0, >= 0, >= 0] && all[0] + all[2] <= Box.Width && all[1] + all[3] <= Box.Height);
        (Alone, Repeat) = element.Attribute("data-texture")?.Value switch
        {
            null => (false, false),
            "clamp" => (true, false),
            "repeat" => (true, true),
            _ => throw Fault("data-texture must be clamp or repeat"),
        };

        // A box of 10.3 by 10 at scale 2 gives 20.6 by 20, which rounds to 21 by 20 texels.
        Size = new SKSizeI(Texels(Box.Width), Texels(Box.Height));
        // A sprite with data-texture may have 4096 texels on its longer side; the others must keep
        // to the atlas writer's limit.
        if (Math.Max(Size.Width, Size.Height) > (Alone ? LargestAlone : AtlasWriter.LargestSprite))
        {
            throw Fault($"{Size.Width} x {Size.Height} texels is too large: lower data-scale, or give it data-texture");
        }

        XElement document = sheet.CutOut(element, shared);
        // The viewBox is in logical pixels and the size in texels, which is what scales the
        // drawing. Rounding can make the two axes differ, as with 21 texels for 10.3 pixels but 20
        // for 10, so "none" lets each axis stretch by itself to fill the texels.
        document.Add(
            new XAttribute("width", Size.Width),
            new XAttribute("height", Size.Height),
            new XAttribute("viewBox", string.Join(' ', box)),
            new XAttribute("preserveAspectRatio", "none"));
        // SpritePainter fingerprints this text, so a comment left in it would cause a new drawing
        // whenever its wording changed.
        document.DescendantNodes().OfType<XComment>().Remove();
        Svg = document.ToString(SaveOptions.DisableFormatting);
    }

    public string Name { get; }

    public string Sheet { get; }

    /// <summary>Null for a sprite that is no member of a series.</summary>
    public int? SeriesNumber => SpriteSeries.NumberOf(_element);

    /// <summary>In logical pixels around the pivot, y down.</summary>
    public SKRect Box { get; }

    public SKSizeI Size { get; }

    /// <summary>
    /// True for either value of data-texture, whereas Repeat is true only for "repeat".
    /// </summary>
    public bool Alone { get; }

    public bool Repeat { get; }

    public string Svg { get; }

    /// <summary>Everything that the sheet says of the sprite besides its drawing.</summary>
    public string Measures => string.Join(' ', _element.Attributes().Where(one => one.Name.LocalName.StartsWith("data-")));

    /// <param name="texels">Its premultiplied RGBA texels, as painted.</param>
    public AtlasEntry EntryAt(int page, int x, int y, byte[] texels) => new(
        Name, page, x, y, Size.Width, Size.Height, _scale, -Box.Left / Box.Width, Box.Bottom / Box.Height, _border,
        _shape?.Select((value, index) => index % 2 == 0 ? value : 0 - value).ToArray(), IsOpaque(texels), FlatColour(texels),
        HasOpaqueMiddle(texels));

    public SourceException Fault(string reason) => SvgSheet.Fault(_element, $"sprite '{Name}': {reason}");

    /// <summary>
    /// At least 1, so that a box of 0.1 at scale 2, which rounds to 0, still has a texel.
    /// </summary>
    private int Texels(float length) => Math.Max(1, (int)MathF.Round(length * _scale));

    /// <summary>
    /// Gives null only when the attribute is absent, and leaves it to the caller to choose a
    /// default or a fault. A word that is no number becomes NaN, which the test for finite numbers
    /// refuses before isValid runs. An attribute without words gives an empty array, which the
    /// checks passed in all refuse.
    /// </summary>
    private float[]? Numbers(string attribute, string expected, Func<float[], bool> isValid)
    {
        float[]? numbers = _element.Attribute(attribute)?.Value
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float n) ? n : float.NaN)
            .ToArray();
        return numbers == null || (numbers.All(float.IsFinite) && isValid(numbers))
            ? numbers
            : throw Fault($"{attribute} must be {expected}");
    }

    private static bool IsOpaque(byte[] texels)
    {
        // Alpha is the last of a texel's four bytes, so it sits at 3, 7, 11 and so on.
        for (int alpha = 3; alpha < texels.Length; alpha += 4)
        {
            if (texels[alpha] != byte.MaxValue)
            {
                return false;
            }
        }
        return texels.Length > 0;
    }

    /// <summary>Whether the middle of a sliced sprite, and the ring of texels around it, are fully opaque.</summary>
    private bool HasOpaqueMiddle(byte[] texels)
    {
        if (_border is not [var left, var top, var right, var bottom])
        {
            return false;
        }
        var (width, height) = (Size.Width, Size.Height);
        // With 40 texels across and edges of 10, the middle is 10 to 29 and the loop covers 9 to
        // 30, one more on either side. Max and Min keep that extra texel inside the sprite when a
        // border is 0.
        var (fromX, toX) = (Math.Max(0, Edge(left) - 1), Math.Min(width, width - Edge(right) + 1));
        var (fromY, toY) = (Math.Max(0, Edge(top) - 1), Math.Min(height, height - Edge(bottom) + 1));
        // Borders that meet leave no middle: two edges of 10 in a sprite 20 wide pass the check of
        // data-slice but end here.
        if (Edge(left) + Edge(right) >= width || Edge(top) + Edge(bottom) >= height)
        {
            return false;
        }
        for (int y = fromY; y < toY; y++)
        {
            for (int x = fromX; x < toX; x++)
            {
                if (texels[(y * width + x) * 4 + 3] != byte.MaxValue)
                {
                    return false;
                }
            }
        }
        return true;
    }

    private int Edge(float border) => (int)MathF.Round(border * _scale);

    /// <summary>The colour of every texel, packed as a vertex's, when they are all the same.</summary>
    private static uint? FlatColour(byte[] texels)
    {
        if (texels.Length < 4)
        {
            return null;
        }
        // Each byte is compared with the same channel of the first texel, byte 6 with byte 2 for
        // instance. A sprite of one texel skips the loop and counts as flat.
        for (int at = 4; at < texels.Length; at++)
        {
            if (texels[at] != texels[at % 4])
            {
                return null;
            }
        }
        // Red goes into the lowest byte and alpha into the highest: 255, 0, 0, 255 becomes
        // 0xFF0000FF.
        return texels[0] | (uint)texels[1] << 8 | (uint)texels[2] << 16 | (uint)texels[3] << 24;
    }
}
