using Plonkaroo.Desktop;

namespace Plonkaroo.Playtest;

/// <summary>The machine that a <see cref="Driver"/> gives the game. The defaults are a new player's, headless.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The system's language.</summary>
    public string Language { get; init; } = "en";

    public PixelSize Size { get; init; } = new(720, 1280);

    public double FramesPerSecond { get; init; } = 60;

    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>Null makes a temporary one, which is removed with the driver.</summary>
    public string? DataFolder { get; init; }

    /// <summary>What the command line would say of the services.</summary>
    public ServiceOptions Services { get; init; } = new();

    /// <summary>Null runs headless.</summary>
    public Viewer? Viewer { get; init; }
}
