namespace Plonkaroo.Desktop;

/// <summary>How the local services run.</summary>
public sealed record ServiceOptions
{
    public Settings Settings { get; init; } = new();

    /// <summary>The backend's store, which several data folders may share. Null keeps it in the data folder.</summary>
    public string? BackendFile { get; init; }

    /// <summary>Starts with the backend unreachable.</summary>
    public bool Offline { get; init; }

    /// <summary>The invitation link that opened the game.</summary>
    public string? Link { get; init; }

    /// <summary>Works on the main thread, so that a seed replays exactly.</summary>
    public bool Inline { get; init; }
}
