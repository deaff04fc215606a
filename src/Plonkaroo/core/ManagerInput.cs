namespace Plonkaroo;

/// <summary>Relays the touch zone and the direction buttons to the play scene.</summary>
public sealed class ManagerInput : Component
{
    /// <summary>False locks the menu's tabs and swipes.</summary>
    public bool m_interactable = true;

    /// <param name="a_pos">From -1 at the left edge of the screen to 1 at the right edge.</param>
    /// <param name="a_drag">False for the first touch.</param>
    public delegate void downCallback(float a_pos, bool a_drag);

    public delegate void upCallback();

    public event downCallback? down;

    public event upCallback? up;

    public static ManagerInput instance { get; private set; } = null!;

    /// <summary>A horizontal position in pixels, from -1 at the left edge to 1 at the right edge.</summary>
    public static float across(float a_pos_x) => 2 * a_pos_x / Screen.Width - 1;

    public void onDown(float a_pos_x, float a_pos_y) => down?.Invoke(across(a_pos_x), false);

    public void onDrag(float a_pos_x, float a_pos_y) => down?.Invoke(across(a_pos_x), true);

    public void onUp() => up?.Invoke();

    public void onButton(int a_dir) => down?.Invoke(a_dir, true);

    protected override void OnCreate() => instance = this;
}
