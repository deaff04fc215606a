namespace Plonkaroo;

/// <summary>The hint over the first levels, which leaves at the first release of the finger, wherever that is.</summary>
public sealed class Tuto : Component
{
    private bool m_destroyed;

    protected override void OnUpdate()
    {
        if (m_destroyed || !Pointer.WentUp)
            return;
        m_destroyed = true;
        Node.Get<CanvasGroup>().TweenAlpha(0, Global.FX_UI_FADE).OnComplete(() => Node.Destroy());
    }
}
