namespace Plonkaroo.Local;

public sealed record LocalOptions
{
    public required string DataFolder { get; init; }

    public required IServiceSheets Sheets { get; init; }

    public Settings Settings { get; init; } = new();

    /// <summary>The backend's store. Data folders that name the same file share their accounts and friends.</summary>
    public string? BackendFile { get; init; }

    /// <summary>Starts with the backend unreachable.</summary>
    public bool Offline { get; init; }

    /// <summary>The link that opened the game.</summary>
    public string? Link { get; init; }

    /// <summary>
    /// Does all work on the calling thread, so that a seeded run replays exactly. Answers still come at the next fixed step.
    /// </summary>
    public bool Inline { get; init; }
}
