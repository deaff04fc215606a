namespace Plonkaroo.Engine;

public enum TextAlign { Left, Center, Right }

public enum TextAnchor { Top, Middle, Bottom }

/// <summary>A text inside its node's rectangle. It is always drawn with the text shader, whatever its material.</summary>
public sealed partial class Label : Graphic
{
    private string _text = "";
    private string? _key;
    private int _languageVersion;
    private Color? _outlineColor;

    public Label() => RaycastTarget = false;

    /// <summary>What is shown. Setting it drops the <see cref="Key"/>.</summary>
    public string Text
    {
        get
        {
            if (_key is not null && _languageVersion != Localization.Version)
                (_text, _languageVersion) = (Localization.Text(_key), Localization.Version);
            return _text;
        }
        set => (_text, _key) = (value ?? "", null);
    }

    /// <summary>The key of a localised text, which then follows every change of language.</summary>
    public string? Key
    {
        get => _key;
        set => (_key, _languageVersion) = (value, -1);
    }

    public Font Font { get; set; } = Font.Plain;

    public float FontSize { get; set; } = 36;

    /// <summary>When set, a text that does not fit shrinks, at most down to this size.</summary>
    public float? MinFontSize { get; set; }

    public bool Wrap { get; set; }

    /// <summary>A factor on the typeface's own distance between lines.</summary>
    public float LineSpacing { get; set; } = 1;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public TextAnchor Anchor { get; set; } = TextAnchor.Middle;

    /// <summary>The font's, until it is set.</summary>
    public Color OutlineColor
    {
        get => _outlineColor ?? Font.OutlineColor;
        set => _outlineColor = value;
    }

    /// <summary>The text is meant to leave its rectangle, so <see cref="Overflows"/> never says that it does.</summary>
    public bool MayOverflow { get; set; }
}
