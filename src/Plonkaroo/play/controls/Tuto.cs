namespace Plonkaroo;

/// <summary>The hint over the first levels, which leaves when the first touch of the level ends, wherever that is.</summary>
public sealed class Tuto : Component
{
    private bool m_touched;
    private bool m_destroyed;

    // Just over the touch zone, so that whatever opens on the level covers the hint too.
    protected override void OnStart() => Helpers.moveTransformOver(Node, UiGame.instance.Node);

    protected override void OnUpdate()
    {
        // Neither the click that started the level nor the answer to a popup may take the hint away before it is seen.
        m_touched |= Pointer.WentDown && _isOfLevel(Canvas.HitTest(Pointer.Position));
        if (m_destroyed || !m_touched || !Pointer.WentUp)
            return;
        m_destroyed = true;
        Node.Get<CanvasGroup>().TweenAlpha(0, Global.FX_UI_FADE).OnComplete(() => Node.Destroy());
    }

    private static bool _isOfLevel(Node? a_pressed) =>
        a_pressed is not null && (a_pressed.IsUnder(UiGame.instance.Node) || a_pressed.IsUnder(UiPause.instance.Node));
}
