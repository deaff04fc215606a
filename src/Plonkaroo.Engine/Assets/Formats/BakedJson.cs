using System.Text.Json.Serialization;

namespace Plonkaroo.Engine.Formats;

/// <summary>The one description of the baked files, compiled into both their writer and their reader.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(AtlasFile))]
[JsonSerializable(typeof(FontFile))]
[JsonSerializable(typeof(SoundFile))]
public sealed partial class BakedJson : JsonSerializerContext;
