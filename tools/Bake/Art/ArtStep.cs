/*
 * Plans one bake job for each atlas folder of SVG sheets. ReadAtlases parses the sheets, turns
 * their elements into sprites, checks folders and names, and groups the sprites by folder; Plan
 * then gives each group a fingerprint and a function that writes the atlas when the job runs. One
 * painter serves all the jobs.
 */
namespace Plonkaroo.Bake.Art;

/// <summary>Makes an atlas of each folder of SVG sheets under assets/art.</summary>
public sealed class ArtStep : IBakeStep
{
    private const string SharedFolder = "shared";

    public IEnumerable<BakeJob> Plan(Repository repository)
    {
        ILookup<string, SpriteSource> atlases = ReadAtlases(repository);
        var painter = new SpritePainter(repository);
        // The painter gets the sprites of all atlases in one call, since whatever is not in the
        // list counts as no longer needed.
        painter.ForgetAllBut(atlases.SelectMany(atlas => atlas));
        return atlases.Select(atlas => new BakeJob(
            $"atlases/{atlas.Key}",
            Fingerprint.Of(atlas.Select(sprite => sprite.Measures + painter.FingerprintOf(sprite))),
            () => AtlasWriter.Write(atlas.Key, [.. atlas], painter)));
    }

    /// <summary>Every sprite, by the name of its atlas.</summary>
    public static ILookup<string, SpriteSource> ReadAtlases(Repository repository)
    {
        string art = Path.Combine(repository.Assets, "art");
        // A sheet directly under art gives ".", and one in art/game gives "game".
        string AtlasOf(string sheet) => Repository.Relative(art, Path.GetDirectoryName(sheet)!);

        // The sheets are read in parallel but keep their order, so the order of sprites and the
        // choice of which duplicate is reported do not depend on timing.
        SvgSheet[] sheets = [.. repository.Sources("art", "*.svg").AsParallel().AsOrdered().Select(path => new SvgSheet(path))];
        SvgSheet[] shared = [.. sheets.Where(sheet => AtlasOf(sheet.Path) == SharedFolder)];
        SpriteSource[] sprites = [.. sheets.AsParallel().AsOrdered()
            .SelectMany(sheet => sheet.Sprites.Select(element => new SpriteSource(sheet, element, shared)))];

        Dictionary<string, SpriteSource> byName = [];
        foreach (SpriteSource sprite in sprites)
        {
            // Shared sheets are handed to every sprite as a source but may hold no sprites
            // themselves.
            if (AtlasOf(sprite.Sheet) is SharedFolder or ".")
            {
                throw sprite.Fault("its sheet must be in the folder of an atlas");
            }
            // Names must be unique over all atlases, not just within one.
            if (!byName.TryAdd(sprite.Name, sprite))
            {
                throw sprite.Fault($"the name is already taken in {byName[sprite.Name].Sheet}");
            }
        }
        return sprites.ToLookup(sprite => AtlasOf(sprite.Sheet));
    }
}
