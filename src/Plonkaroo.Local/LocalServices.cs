namespace Plonkaroo.Local;

/// <summary>Every service that the game talks to, running on this computer.</summary>
public sealed class LocalServices : IDisposable
{
    private readonly Worker _worker;
    private readonly Worker _network;
    private readonly BackendLine _line;
    private readonly LocalNotifications _notifications;

    private LocalServices(LocalOptions options)
    {
        // A slow web server has a thread of its own, so that it cannot hold up a save.
        _worker = new Worker("services", options.Inline);
        _network = new Worker("network", options.Inline);

        var folder = new DataFolder(options.DataFolder);
        var store = Path.GetFullPath(options.BackendFile ?? folder.PathOf("backend.db"));
        var deviceId = DeviceId.Of(folder);
        _line = new BackendLine(new Database(store), _worker) { Reachable = !options.Offline };
        _notifications = new LocalNotifications(folder, _worker);
        Services = new Services
        {
            settings = options.Settings,
            deviceId = deviceId,
            backend = new LocalBackend(_line, new Outbox(Path.Combine(Path.GetDirectoryName(store)!, "outbox"))),
            analytics = new LocalAnalytics(folder, _worker),
            remoteConfig = new LocalRemoteConfig(folder, _worker),
            links = new LocalLinks(_line, options.Link),
            push = new LocalPush(deviceId),
            social = new LocalSocial(folder, _worker, _line, options.Sheets, deviceId),
            placementAds = new HousePlacementAds(options.Sheets),
            unitAds = new HouseUnitAds(options.Sheets),
            store = new TestStore(options.Sheets),
            notifications = _notifications,
            share = new ClipboardShare(options.Sheets),
            http = new LocalHttp(folder, _network),
        };
    }

    public Services Services { get; }

    /// <summary>Whether calls get through to the backend. It may be changed while the game runs.</summary>
    public bool BackendReachable
    {
        get => _line.Reachable;
        set => _line.Reachable = value;
    }

    /// <summary>Starts the services and hands them to the game. Call it once the engine runs, before the first scene.</summary>
    public static LocalServices Start(LocalOptions options)
    {
        var local = new LocalServices(options);
        Services.current = local.Services;
        return local;
    }

    /// <summary>Finishes the work in hand, so that a save or a message sent just before closing is not lost.</summary>
    public void Dispose()
    {
        _notifications.Close();
        _worker.Dispose();
        _network.Dispose();
    }
}
