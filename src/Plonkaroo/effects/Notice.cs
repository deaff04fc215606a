namespace Plonkaroo;

/// <summary>Something that pops up on the canvas, rises a little and destroys itself. Several at once overlap.</summary>
public abstract class Notice : Component
{
    public const float LIFE = Global.TOAST_DURATION + Global.TOAST_WAIT;

    protected Image m_icon => Node.Get<Image>("icon");

    protected Label m_label => Node["frame"].Children[0].Get<Label>();

    protected override void OnCreate() => Popups.moveToCanvas(Node);

    /// <summary>Starts from where it stands.</summary>
    protected void _rise(string a_name)
    {
        Node.Name = a_name;
        Node.TweenY(Node.Y + Global.TOAST_MOVE, Global.TOAST_DURATION);
        Node.Destroy(LIFE);
    }
}
