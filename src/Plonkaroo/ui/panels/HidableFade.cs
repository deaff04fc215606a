namespace Plonkaroo;

/// <summary>A panel that opens and closes by a fade alone. Presses still count while it fades out for an asker.</summary>
public class HidableFade : HidablePanel
{
    protected override void _leave() => m_canvas_group.TweenAlpha(0, Global.FX_UI_FADE).OnComplete(_closed);

    protected override void _comeBack()
    {
        m_canvas_group.Alpha = 0;
        base._comeBack();
    }
}
