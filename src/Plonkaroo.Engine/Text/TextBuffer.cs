namespace Plonkaroo.Engine;

/// <summary>A text being typed, with its caret. The caret never stands inside a surrogate pair.</summary>
internal sealed class TextBuffer
{
    private int _caret;

    public string Text { get; private set; } = "";

    public int MaxLength { get; set; } = 256;

    public bool Multiline { get; set; }

    public int Caret
    {
        get => _caret;
        set
        {
            _caret = Math.Clamp(value, 0, Text.Length);
            _caret -= _caret > 0 && char.IsSurrogatePair(Text, _caret - 1) ? 1 : 0;
        }
    }

    public void Replace(string text)
    {
        (Text, _caret) = ("", 0);
        Insert(text);
    }

    /// <summary>Inserts at the caret what fits, without the control characters that pasted text often carries.</summary>
    public void Insert(string text)
    {
        var clean = string.Concat(text.Where(c => !char.IsControl(c) || (Multiline && c == '\n')));
        var length = Math.Clamp(MaxLength - Text.Length, 0, clean.Length);
        length -= length > 0 && char.IsSurrogatePair(clean, length - 1) ? 1 : 0;
        Text = Text.Insert(_caret, clean[..length]);
        _caret += length;
    }

    public void MoveLeft() => Caret--;

    public void MoveRight() => Caret += _caret < Text.Length && char.IsSurrogatePair(Text, _caret) ? 2 : 1;

    public void DeleteBackward()
    {
        var end = _caret;
        MoveLeft();
        Text = Text.Remove(_caret, end - _caret);
    }

    public void DeleteForward()
    {
        if (_caret < Text.Length)
        {
            MoveRight();
            DeleteBackward();
        }
    }
}
