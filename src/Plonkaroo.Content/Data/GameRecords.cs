/*
 * Turns the JSON and text files of the content folder into one DataGame. Load reads the blocks and
 * worlds first, because each world's index decides which level folders belong to it, then
 * completes the worlds in place and adds the quests. Both JSON files go through Read into the same
 * RecordFile shape.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plonkaroo.Content;

/// <summary>Reads the blocks, worlds, levels and quests of the content folder.</summary>
public static partial class GameRecords
{
    public static DataGame Load()
    {
        var records = Read("blocks.json");
        foreach (var world in records.Worlds ?? [])
        {
            world.levels = ReadLevels(world.index, hard: false);
            world.hardcore = ReadLevels(world.index, hard: true);
            // Worlds count from 0 in their index but from 1 on their blocks, so the blocks of
            // world 0 get 1.
            foreach (var block in world.blocks)
                block.world = world.index + 1;
        }
        return new DataGame { blocks = records.Blocks ?? [], worlds = records.Worlds ?? [], quests = Read("quests.json").Quests ?? [] };
    }

    /// <summary>The level files of a world, in playing order.</summary>
    /// <param name="world">From 0.</param>
    public static string[] LevelFiles(int world, bool hard)
    {
        // World 0 gives "levels/1", or "levels/1-hard" in hard mode. The order is ordinal, so
        // "10.txt" would come before "2.txt": numbered names need leading zeros to play in
        // sequence.
        string folder = Assets.PathOf($"levels/{world + 1}{(hard ? "-hard" : "")}");
        return Directory.Exists(folder) ? [.. Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal)] : [];
    }

    private static DataLevel[] ReadLevels(int world, bool hard) =>
        [.. LevelFiles(world, hard).Select(file => new DataLevel(File.ReadAllLines(file)))];

    private static RecordFile Read(string name)
    {
        try
        {
            // Only bad JSON is rewrapped, to name the file at fault; a missing file throws its own
            // exception.
            return JsonSerializer.Deserialize(File.ReadAllBytes(Assets.PathOf($"data/{name}")), Json.Default.RecordFile)!;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"data/{name}: {error.Message}", error);
        }
    }

    /// <summary>
    /// A file fills only the arrays it names and the rest stay null, hence the empty fallbacks in
    /// Load.
    /// </summary>
    private sealed record RecordFile(DataBlock[]? Blocks, DataWorld[]? Worlds, DataQuest[]? Quests);

    [JsonSourceGenerationOptions(
        PropertyNameCaseInsensitive = true, IncludeFields = true, UseStringEnumConverter = true, AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
    [JsonSerializable(typeof(RecordFile))]
    [JsonSerializable(typeof(DataBlock.enum_type), TypeInfoPropertyName = "BlockType")]
    [JsonSerializable(typeof(DataQuest.enum_type), TypeInfoPropertyName = "QuestType")]
    private sealed partial class Json : JsonSerializerContext;
}
