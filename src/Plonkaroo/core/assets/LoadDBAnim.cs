namespace Plonkaroo;

/// <summary>Shows one rig at a time under its object. The rig is on the first child of its template.</summary>
public sealed class LoadDBAnim : Component
{
    /// <summary>Loaded and played at creation, when set.</summary>
    public Template? anim;

    private Node? m_instance;
    private Claim? m_claim;
    private bool m_play;

    /// <summary>The rig of the instance that was loaded last.</summary>
    public Rig? armature { get; private set; }

    /// <summary>Replaces the instance, and any load under way. On an inactive object the load waits for its activation.</summary>
    /// <param name="a_play">Loop the default animation; otherwise stand still.</param>
    public void load(Template? a_anim, bool a_play)
    {
        clean();
        anim = a_anim;
        m_claim = a_anim?.Load();
        m_play = a_play;
    }

    /// <summary>The same for a routine, which waits until the rig is there or has failed to load.</summary>
    public Wait iload(Template? a_anim, bool a_play)
    {
        load(a_anim, a_play);
        return Wait.Until(() => m_instance is not null || m_claim is null);
    }

    public void clean()
    {
        m_instance?.DestroyNow();
        m_claim?.Release();
        (m_instance, m_claim) = (null, null);
    }

    protected override void OnCreate()
    {
        if (m_claim is null)
            load(anim, true);
    }

    protected override void OnUpdate()
    {
        if (m_instance is not null || m_claim is not { IsDone: true, Asset: Template template })
            return;
        if (!ManagerAsset.succeeded(m_claim))
        {
            clean();
            return;
        }

        m_instance = template.Instantiate(Node);
        armature = m_instance.Children[0].Get<Rig>();
        if (m_play)
            armature.Play(loop: true);
        else
            armature.Stop();
    }

    protected override void OnDestroy() => m_claim?.Release();
}
