/*
 * Builds a texture for each page and a sprite for each entry of a baked description, and finds
 * sprites by name.
 */
using Plonkaroo.Engine.Formats;

namespace Plonkaroo.Engine;

/// <summary>Sprites that are baked, loaded and unloaded together.</summary>
public sealed class Atlas
{
    private readonly Dictionary<string, Sprite> _sprites;

    internal Atlas(AtlasFile file)
    {
        var pages = file.Pages
            .Select(page => new Texture(page.File, page.Width, page.Height, page.Repeat) { IsAtlasPage = !page.Alone })
            .ToArray();
        Name = file.Name;
        // Pages marked Alone are left out, so a claim on the atlas does not hold them.
        SharedPages = [.. pages.Where(page => page.IsAtlasPage)];
        // An entry's Page indexes the full array, so pages must keep the file's order.
        _sprites = file.Sprites.ToDictionary(entry => entry.Name, entry => new Sprite(entry, pages[entry.Page]));
    }

    public string Name { get; }

    public IEnumerable<Sprite> Sprites => _sprites.Values;

    internal Texture[] SharedPages { get; }

    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name);
}
