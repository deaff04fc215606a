namespace Plonkaroo.Content;

public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2b1b3d);
    public static readonly Color Brown = Color.Hex(0x7a3f1d);
    public static readonly Color FadedBrown = Color.Hex(0xa8794e);
    public static readonly Color Cream = Color.Hex(0xfff3d6);
    public static readonly Color Lilac = Color.Hex(0xd9c6f7);
    public static readonly Color Sun = Color.Hex(0xffe566);
    public static readonly Color Leaf = Color.Hex(0xb4ec51);
    public static readonly Color Berry = Color.Hex(0xe8386a);
    public static readonly Color Sky = Color.Hex(0x2f7ad6);
}

/// <summary>
/// The colour of a button or a bar. Green goes on, blue navigates, yellow is the second choice, plum is chrome.
/// </summary>
public enum Tone { Green, Blue, Yellow, Berry, Plum, Grey, Ember }
