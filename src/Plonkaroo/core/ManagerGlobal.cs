/*
 * Compares the screen's size with the last one seen at every update and raises resizeEvent when
 * either side differs.
 */
namespace Plonkaroo;

/// <summary>Announces every change of the screen's size.</summary>
public sealed class ManagerGlobal : Component
{
    private int m_width;
    private int m_height;

    public ManagerGlobal() => instance = this;

    public event Global.voidEventFunction? resizeEvent;

    public static ManagerGlobal instance { get; private set; } = null!;

    protected override void OnCreate() => _checkSize();

    protected override void OnEnable() => instance = this;

    /// <summary>
    /// From here until the component is enabled again instance is null, so other code must not
    /// count on it.
    /// </summary>
    protected override void OnDisable() => instance = null!;

    protected override void OnUpdate() => _checkSize();

    private void _checkSize()
    {
        if ((m_width, m_height) == (Screen.Width, Screen.Height))
            return;
        (m_width, m_height) = (Screen.Width, Screen.Height);
        // The new size is already stored, so a handler that fails does not cause the same change
        // to be announced again.
        resizeEvent?.Invoke();
    }
}
