namespace Plonkaroo;

/// <summary>
/// The root of a scene. The first one of the run starts the application; each later one starts its own fade-in.
/// </summary>
public abstract class SceneBase : Component
{
    private static bool isFirstLaunch = true;

    protected SceneBase() => Core.instance?.addSceneManager(this);

    public static bool isFirstScene { get; private set; } = true;

    /// <summary>Adds the manager that the scene needs. It may be called twice.</summary>
    public virtual void addSceneManager() { }

    protected override void OnCreate()
    {
        (isFirstScene, isFirstLaunch) = (isFirstLaunch, false);
        Core.staticInit(!isFirstScene);
        Strings.initLanguageManager();
        addSceneManager();
    }

    protected override void OnEnable() => ManagerFirebase.instance.updateEvent += _update;

    protected override void OnDisable() => ManagerFirebase.instance.updateEvent -= _update;

    // This box never closes: a version that is too old can only go to the store.
    private void _update() => Core.instance.message(
        true, Strings.getString("msg.update"), Strings.getString("title.information"), Strings.getString("button.update"), null,
        _goStore, false);

    private static void _goStore(int a_button) => Links.open(Global.URL_STORE);
}
