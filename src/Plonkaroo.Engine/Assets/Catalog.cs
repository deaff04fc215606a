/*
 * Reads the JSON indexes of a content folder once, in the constructor, into dictionaries by name.
 * Atlases are read first, because the sprites are gathered from them. A missing folder or index
 * leaves its dictionary empty, and a missing font file leaves Font null.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Plonkaroo.Engine.Formats;

namespace Plonkaroo.Engine;

/// <summary>The index of a content folder: what is in it and where, without any pixel or sample.</summary>
internal sealed class Catalog
{
    public Catalog(string folder)
    {
        Folder = folder;
        string atlases = Path.Combine(folder, "atlases");
        var files = Directory.Exists(atlases) ? Directory.GetFiles(atlases, "*.json", SearchOption.AllDirectories) : [];
        // The order in which the file system lists files varies, so sorting keeps the atlas order
        // stable.
        Atlases = files.Order(StringComparer.Ordinal)
            .Select(file => new Atlas(Read(file, BakedJson.Default.AtlasFile)!))
            .ToDictionary(atlas => atlas.Name);
        // One key space spans all atlases: the same sprite name in two of them throws here.
        Sprites = Atlases.Values.SelectMany(atlas => atlas.Sprites).ToDictionary(sprite => sprite.Name);
        Clips = (Read(Path.Combine(folder, "audio", "index.json"), BakedJson.Default.SoundFile)?.Sounds ?? [])
            .ToDictionary(sound => sound.Name, sound => new AudioClip(sound.Name, sound.File, sound.Seconds, sound.Streamed));
        Font = Read(Path.Combine(folder, "font", "font.json"), BakedJson.Default.FontFile);
    }

    public string Folder { get; }

    public Dictionary<string, Atlas> Atlases { get; }

    public Dictionary<string, Sprite> Sprites { get; }

    public Dictionary<string, AudioClip> Clips { get; }

    public FontFile? Font { get; }

    /// <summary>
    /// A missing file gives null, but malformed JSON throws out of the constructor.
    /// </summary>
    private static T? Read<T>(string path, JsonTypeInfo<T> type) where T : class =>
        File.Exists(path) ? JsonSerializer.Deserialize(File.ReadAllBytes(path), type) : null;
}
