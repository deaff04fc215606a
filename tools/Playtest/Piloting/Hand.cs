namespace Plonkaroo.Playtest;

/// <summary>The finger on the touch zone. It is quick, but does not leap. Each call runs one frame.</summary>
/// <param name="speed">Playfield units a second.</param>
internal sealed class Hand(IFinger finger, float speed)
{
    /// <summary>Up the screen, as a share of it: below the pause button.</summary>
    private const float Height = 0.06f;

    private float _x;

    /// <summary>The level takes the finger, and nothing lies over the touch zone.</summary>
    public static bool CanPlay =>
        Primary.gateOpen && Game.instance.playable && (Pointer.IsDown || Canvas.PressTarget(PointFor(0))?.Parent == UiGame.instance.Node);

    /// <summary>The seconds that the paddle needs between two places.</summary>
    public float Travel(float from, float to) =>
        MathF.Abs(to - from) / (Paddle.instance.isFrozen ? DataGame.instance.w2PaddleFreezeAmount : speed);

    // The paddle follows the finger's travel. By coming down at the paddle's own point, the finger can think in places.
    public void SteerTo(float x)
    {
        float step = speed / (float)finger.FramesPerSecond;
        _x = Pointer.IsDown ? Math.Clamp(x, _x - step, _x + step) : Paddle.instance.pos;
        finger.Down(PointFor(_x));
    }

    /// <summary>Launches a ball, if one waits.</summary>
    public void Lift() => finger.Up();

    private static Vector2 PointFor(float x) =>
        Screen.Size * new Vector2(0.5f + x / (2 * Global.CONTROL_MULT * Primary.instance.orthographicWidth), Height);
}
