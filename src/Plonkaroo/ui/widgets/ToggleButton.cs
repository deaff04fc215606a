namespace Plonkaroo;

/// <summary>Dresses a toggle as a small button: its first child is lit while it is on.</summary>
public sealed class ToggleButton : Component
{
    private Toggle? m_toggle;

    public Toggle toggle => m_toggle ?? init();

    protected override void OnCreate() => _ = toggle;

    private Toggle init()
    {
        m_toggle = Node.Get<Toggle>();
        m_toggle.Changed += _valueChanged;
        _valueChanged(m_toggle.IsOn);
        return m_toggle;
    }

    private void _valueChanged(bool a_on)
    {
        var data = DataMain.instance;
        Node.Children[0].Get<Image>().Sprite =
            (a_on ? data.sprite_small_button_enabled : data.sprite_small_button_disabled).Sprite;
    }
}
