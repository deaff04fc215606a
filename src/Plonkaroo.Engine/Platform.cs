namespace Plonkaroo.Engine;

/// <summary>What the engine is given by the machine it runs on. The defaults make a silent, headless one.</summary>
/// <param name="ContentFolder">The baked assets.</param>
/// <param name="DataFolder">Where the player's files live. It must exist.</param>
public sealed record Platform(string ContentFolder, string DataFolder)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>The two-letter code of the system's language.</summary>
    public string Language { get; init; } = "en";

    public IAudioDevice? Audio { get; init; }

    public IShell Shell { get; init; } = new MemoryShell();
}
