namespace Plonkaroo.Engine.Formats;

/// <summary>
/// A baked atlas, stored as <c>atlases/NAME.json</c> in the content folder. Sprite names are unique over all atlases.
/// </summary>
public sealed record AtlasFile(string Name, AtlasPage[] Pages, AtlasEntry[] Sprites);

/// <summary>One picture of an atlas, with premultiplied alpha.</summary>
/// <param name="File">Relative to the content folder.</param>
/// <param name="Alone">The page is a single sprite, edge to edge, and is only in memory while it is used.</param>
/// <param name="Repeat">Coordinates outside the page wrap around.</param>
public sealed record AtlasPage(string File, int Width, int Height, bool Alone, bool Repeat);

/// <summary>One sprite: a rectangle of texels (y down), and its measures in logical pixels (y up).</summary>
/// <param name="Scale">Texels to a logical pixel.</param>
/// <param name="PivotX">From 0 at the left edge to 1 at the right edge.</param>
/// <param name="PivotY">From 0 at the bottom edge to 1 at the top edge.</param>
/// <param name="Border">The slice borders: left, top, right, bottom.</param>
/// <param name="Shape">The physics outline around the pivot: x, y, x, y and so on.</param>
/// <param name="Opaque">Every texel is fully opaque, so that the sprite hides whatever lies beneath it.</param>
/// <param name="Flat">
/// The one colour of a sprite whose texels are all alike, premultiplied and packed as a vertex's; null for any other sprite.
/// </param>
/// <param name="OpaqueMiddle">
/// The middle of a sliced sprite is fully opaque, and so is the texel around it that filtering reaches: stretched, it hides
/// whatever lies beneath it.
/// </param>
public sealed record AtlasEntry(
    string Name, int Page, int X, int Y, int Width, int Height, float Scale,
    float PivotX, float PivotY, float[]? Border, float[]? Shape, bool Opaque = false, uint? Flat = null,
    bool OpaqueMiddle = false);
