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

    public void hideHidables(string a_asker) => _hidables(a_asker).ForEach(panel => panel.hide(a_asker));

    public void unhideHidables(string a_asker) => _hidables(a_asker).ForEach(panel => panel.unhide(a_asker));

    public Sprite? getSprite(AtlasRef a_atlas, string a_name) => a_atlas.Atlas?.Find(a_name);

    public Sprite? getUiSprite(string a_name) => getSprite(DataMain.instance.atlas_ui, a_name);

    private static List<IHidable> _hidables(string a_asker) =>
    [
        .. Core.instance.ui_canvas!.Children.Where(child => child.Name != a_asker).SelectMany(child => child.Components.OfType<IHidable>()),
    ];
}
