namespace Plonkaroo.Content;

/// <summary>How a label looks. Vary one with <c>with</c>, or with the members below.</summary>
public sealed record Style(Font Font, float Size, Color Color, bool Wrap = false, TextAlign Align = TextAlign.Center)
{
    /// <summary>Fat, rounded letters in an ink outline, which read on anything.</summary>
    public static readonly Font Inked = new()
    {
        Weight = 0.025f,
        Outline = 0.11f,
        OutlineColor = Palette.Ink,
        Shadow = 0.065f,
        Tracking = 0.018f,
    };

    /// <summary>Fat letters without an outline.</summary>
    public static readonly Font Heavy = new() { Weight = 0.024f, Tracking = 0.016f };

    public static readonly Font Reading = new() { Weight = 0.006f };

    // On a backdrop, a ribbon or a button
    public static readonly Style Title = new(Inked, 46, Color.White);
    public static readonly Style Amount = new(Inked, 68, Color.White);
    public static readonly Style Action = new(Inked, 42, Color.White);
    public static readonly Style Counter = new(Inked, 28, Color.White);
    public static readonly Style Caption = new(Inked, 23, Color.White);
    public static readonly Style Light = new(Reading, 30, Palette.Cream, Wrap: true);

    // On cream
    public static readonly Style Heading = new(Heavy, 42, Palette.Brown);
    public static readonly Style Strong = new(Heavy, 30, Palette.Brown);
    public static readonly Style Body = new(Reading, 30, Palette.Brown, Wrap: true);
    public static readonly Style Note = new(Reading, 24, Palette.FadedBrown, Wrap: true);
    public static readonly Style Link = new(Heavy, 26, Palette.Sky);

    public Style Left => this with { Align = TextAlign.Left };

    public Style Right => this with { Align = TextAlign.Right };

    public Style Wrapped => this with { Wrap = true };

    public Style Sized(float size) => this with { Size = size };

    public Style Tinted(Color color) => this with { Color = color };
}
