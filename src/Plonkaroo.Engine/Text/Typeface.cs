using Plonkaroo.Engine.Formats;

namespace Plonkaroo.Engine;

/// <summary>The metrics of a baked typeface, in ems.</summary>
public sealed class Typeface
{
    private static Typeface? _current;

    private readonly Dictionary<int, GlyphEntry> _glyphs;
    private readonly Dictionary<(int First, int Second), float> _kerning = [];
    private readonly GlyphEntry _box;

    public Typeface(FontFile file)
    {
        File = file;
        Texture = new Texture(file.File, file.Width, file.Height) { BytesPerTexel = 1 };
        _glyphs = file.Glyphs.ToDictionary(glyph => glyph.Code);
        _box = _glyphs[0];
        foreach (var pair in file.Kerning)
        {
            _kerning[(pair.First, pair.Second)] = pair.Amount;
        }
    }

    /// <summary>The typeface of the content folder.</summary>
    public static Typeface Current => ReferenceEquals(_current?.File, Assets.Font) ? _current! : _current = new(Assets.Font);

    public FontFile File { get; }

    public Texture Texture { get; }

    public float LineHeight => File.Ascent + File.Descent;

    /// <summary>The glyph of a code point; a box when the typeface lacks it. Every kind of space is at least a space.</summary>
    public GlyphEntry Glyph(int code) =>
        _glyphs.GetValueOrDefault(code) ?? (code <= char.MaxValue && char.IsWhiteSpace((char)code) ? _glyphs[' '] : _box);

    public float Kerning(int first, int second) => _kerning.GetValueOrDefault((first, second));
}
