namespace Plonkaroo;

/// <summary>Runs the start-up steps.</summary>
public sealed partial class PrimaryManager : Component
{
    public PrimaryManager() => instance = this;

    public static PrimaryManager instance { get; private set; } = null!;

    public bool loaded { get; private set; }

    public bool dailyRewardActive => loaded && !ManagerPlayFab.instance.offline;

    public void init() => loaded = true;

    public void reload() => Core.staticReload();
}
