namespace Plonkaroo;

/// <summary>An animated panel made for one use: when it has closed, it tells its opener and is destroyed.</summary>
public abstract class HidablePopup : HidableAnim
{
    public event Global.voidEventFunction? closeEvent;

    protected override void OnCreate()
    {
        base.OnCreate();
        Popups.moveToCanvas(Node);
    }

    protected override void _closed() => Popups.finish(Node, ref closeEvent);
}
