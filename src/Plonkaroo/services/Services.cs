namespace Plonkaroo;

/// <summary>
/// Everything outside the game that it talks to. The program fills <see cref="current"/> before the first scene.
/// </summary>
public sealed record Services
{
    private static Services? m_current;

    public static Services current
    {
        get => m_current ?? throw new InvalidOperationException("Set Services.current before starting the game.");
        set => m_current = value;
    }

    public required Settings settings { get; init; }

    /// <summary>The system's identifier of this device. It opens the player's account, so it is never logged.</summary>
    public required string deviceId { get; init; }

    public required IBackend backend { get; init; }
    public required IAnalytics analytics { get; init; }
    public required IRemoteConfig remoteConfig { get; init; }
    public required ILinks links { get; init; }
    public required IPush push { get; init; }
    public required ISocial social { get; init; }
    public required IPlacementAds placementAds { get; init; }
    public required IUnitAds unitAds { get; init; }
    public required IStore store { get; init; }
    public required INotifications notifications { get; init; }
    public required IShare share { get; init; }
    public required IHttp http { get; init; }
}
