namespace Plonkaroo;

/// <summary>
/// The first scene: it shows the logo while the start-up steps run and the renderer warms up, for a second at least.
/// </summary>
public sealed class Landing : SceneBase
{
    public const string NEXT_SCENE = "Main";

    private bool m_readytogo = true;
    private float m_wait = 1;

    protected override void OnStart() => Core.instance.Node.Add<PrimaryManager>().init();

    protected override void OnFixedUpdate()
    {
        m_wait -= Time.FixedDelta;
        // The logo stays while the renderer prepares what the game draws, or the first screens after it would hitch.
        if (m_wait >= 0 || !m_readytogo || PrimaryManager.instance is not { loaded: true } || Screen.IsWarmingUp)
            return;
        m_readytogo = false;
        Core.instance.loadAsync(NEXT_SCENE);
    }
}
