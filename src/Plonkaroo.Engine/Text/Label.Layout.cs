namespace Plonkaroo.Engine;

public sealed partial class Label
{
    private const float Tolerance = 0.5f;
    private const int ShrinkSteps = 7;

    private static readonly TextLayout Scratch = new();

    private readonly TextLayout _layout = new();
    private (string Text, Font Font, float Size, float? MinSize, bool Wrap, float Spacing, Vector2 Room) _fitted;
    private float _size;
    private bool _fits;

    /// <summary>The size after shrinking.</summary>
    public float FittedSize
    {
        get
        {
            Fit();
            return _size;
        }
    }

    /// <summary>Even at its smallest, the text leaves its rectangle or has a word cut in two.</summary>
    public bool Overflows
    {
        get
        {
            Fit();
            return !_fits && !MayOverflow;
        }
    }

    /// <summary>The width at full size, without wrapping.</summary>
    public float PreferredWidth
    {
        get
        {
            Scratch.Arrange(Typeface.Current, Text, float.PositiveInfinity, Font.Tracking);
            return (Scratch.Width + 2 * Font.Reach) * FontSize;
        }
    }

    /// <summary>The height at full size, in the rectangle's present width.</summary>
    public float PreferredHeight
    {
        get
        {
            Arrange(Scratch, FontSize, Rect.Width);
            return ((Scratch.Lines.Count - 1) * LineAdvance + Typeface.Current.LineHeight) * FontSize;
        }
    }

    private float LineAdvance => Typeface.Current.LineHeight * LineSpacing;

    /// <summary>The middle of a caret standing before the character at <paramref name="index"/>, in the node's space.</summary>
    public Vector2 CaretPosition(int index)
    {
        Fit();
        int line = _layout.LineAt(index);
        return LineOrigin(Rect, line) + new Vector2(_layout.CaretX(index), Typeface.Current.File.CapHeight / 2) * _size;
    }

    /// <summary>The caret position nearest to a point of the node's space.</summary>
    public int IndexAt(Vector2 point)
    {
        float linesDown = (CaretPosition(0).Y - point.Y) / (LineAdvance * _size);
        int line = Math.Clamp((int)MathF.Round(linesDown), 0, _layout.Lines.Count - 1);
        return _layout.IndexAt(line, (point.X - LineOrigin(Rect, line).X) / _size);
    }

    private void Fit()
    {
        var wanted = (Text, Font, FontSize, MinFontSize, Wrap, LineSpacing, Rect.Size);
        if (wanted == _fitted)
            return;
        _fitted = wanted;
        if (TrySize(FontSize) || MinFontSize is not { } small || small >= FontSize || !TrySize(small))
            return;

        float large = FontSize;
        for (int i = 0; i < ShrinkSteps; i++)
        {
            float middle = (small + large) / 2;
            (small, large) = TrySize(middle) ? (middle, large) : (small, middle);
        }
        TrySize(small);
    }

    private bool TrySize(float size)
    {
        var room = _fitted.Room;
        Arrange(_layout, size, room.X);
        var needed = new Vector2(_layout.Width + 2 * Font.Reach, (_layout.Lines.Count - 1) * LineAdvance + 1) * size;
        _size = size;
        return _fits = _layout.Width == 0
            || (!_layout.CutsAWord && needed.X <= room.X + Tolerance && needed.Y <= room.Y + Tolerance);
    }

    private void Arrange(TextLayout layout, float size, float width) => layout.Arrange(
        Typeface.Current, Text, Wrap ? (width + Tolerance / 2) / size - 2 * Font.Reach : float.PositiveInfinity, Font.Tracking);

    // The start of a line's baseline. A text in the middle is centred on its capitals, as the eye expects.
    private Vector2 LineOrigin(Rect rect, int line)
    {
        var face = Typeface.Current.File;
        float width = _layout.Lines[line].Width * _size;
        float drop = (_layout.Lines.Count - 1) * LineAdvance * _size;
        float x = Align switch
        {
            TextAlign.Left => rect.X + Font.Reach * _size,
            TextAlign.Right => rect.XMax - Font.Reach * _size - width,
            _ => rect.Center.X - width / 2,
        };
        float firstBaseline = Anchor switch
        {
            TextAnchor.Top => rect.YMax - face.Ascent * _size,
            TextAnchor.Bottom => rect.Y + face.Descent * _size + drop,
            _ => rect.Center.Y + (drop - face.CapHeight * _size) / 2,
        };
        return new Vector2(x, firstBaseline - line * LineAdvance * _size);
    }
}
