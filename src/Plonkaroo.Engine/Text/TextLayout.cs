using Plonkaroo.Engine.Formats;

namespace Plonkaroo.Engine;

/// <summary>Breaks a text into lines and places its characters. All measures are in ems; reuse allocates nothing.</summary>
public sealed class TextLayout
{
    /// <summary>Takes no room and draws nothing; a line may end after it, as after a space.</summary>
    public const char ZeroWidthSpace = '\u200b';

    private readonly List<Character> _characters = [];
    private readonly List<Line> _lines = [];

    /// <summary>One for each UTF-16 unit of the text.</summary>
    public IReadOnlyList<Character> Characters => _characters;

    /// <summary>Never empty once arranged: an empty text has one empty line.</summary>
    public IReadOnlyList<Line> Lines => _lines;

    /// <summary>The width of the widest line.</summary>
    public float Width { get; private set; }

    /// <summary>A word was wider than a whole line and had to be cut.</summary>
    public bool CutsAWord { get; private set; }

    /// <param name="wrapWidth">Infinite for lines that end only at a line feed.</param>
    /// <param name="tracking">Added between characters.</param>
    public void Arrange(Typeface typeface, string text, float wrapWidth, float tracking)
    {
        _characters.Clear();
        _lines.Clear();
        Width = 0;
        CutsAWord = false;
        var start = 0;
        do
        {
            start = ArrangeLine(typeface, text, start, wrapWidth, tracking);
        }
        while (start < text.Length);

        if (text.EndsWith('\n'))
        {
            _lines.Add(new Line(text.Length, text.Length, 0));
        }
    }

    /// <summary>The line that holds the caret when it stands before the character at <paramref name="index"/>.</summary>
    public int LineAt(int index)
    {
        var line = _lines.Count - 1;
        while (line > 0 && _lines[line].Start > index)
        {
            line--;
        }

        return line;
    }

    /// <summary>How far from the start of its line that caret stands.</summary>
    public float CaretX(int index)
    {
        if (index < _characters.Count)
        {
            return _characters[index].X;
        }

        return index > _lines[^1].Start ? _characters[^1].Right : 0;
    }

    /// <summary>The caret position nearest to <paramref name="x"/> on a line.</summary>
    public int IndexAt(int line, float x)
    {
        var (index, end, _) = _lines[line];
        var last = line < _lines.Count - 1 ? end - 1 : end;
        while (index < last && (_characters[index].X + _characters[index].Right) / 2 < x)
        {
            index++;
        }

        return index;
    }

    private int ArrangeLine(Typeface typeface, string text, int start, float wrapWidth, float tracking)
    {
        float pen = 0, width = 0, widthAtBreak = 0;
        int previous = 0, lastBreak = -1, index = start;
        while (index < text.Length)
        {
            if (text[index] == '\n')
            {
                _characters.Add(new Character(null, pen, pen));
                index++;
                break;
            }

            if (text[index] == ZeroWidthSpace)
            {
                _characters.Add(new Character(null, pen, pen));
                (index, lastBreak, widthAtBreak) = (_characters.Count, _characters.Count, width);
                continue;
            }

            var paired = char.IsSurrogatePair(text, index);
            var code = paired ? char.ConvertToUtf32(text, index) : text[index];
            var glyph = typeface.Glyph(code);
            var x = pen + typeface.Kerning(previous, code);
            var right = x + glyph.Advance;
            if (code != ' ' && right > wrapWidth && index > start)
            {
                CutsAWord |= lastBreak < 0;
                if (lastBreak >= 0)
                {
                    _characters.RemoveRange(lastBreak, index - lastBreak);
                    (index, width) = (lastBreak, widthAtBreak);
                }

                break;
            }

            _characters.Add(new Character(glyph.Width > 0 ? glyph : null, x, right));
            if (paired)
            {
                _characters.Add(new Character(null, right, right));
            }

            index = _characters.Count;
            width = code == ' ' ? width : right;
            if (code == ' ')
            {
                (lastBreak, widthAtBreak) = (index, width);
            }

            (pen, previous) = (right + tracking, code);
        }

        _lines.Add(new Line(start, index, width));
        Width = MathF.Max(Width, width);
        return index;
    }

    /// <param name="Glyph">Null when there is nothing to draw.</param>
    public readonly record struct Character(GlyphEntry? Glyph, float X, float Right);

    /// <param name="End">One past the last character, the trailing spaces and line feed included.</param>
    /// <param name="Width">Without the trailing spaces.</param>
    public readonly record struct Line(int Start, int End, float Width);
}
