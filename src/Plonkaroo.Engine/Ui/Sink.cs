/*
 * Drives a damped spring towards 1 while the Selectable on the same node is pressed and towards 0
 * otherwise, then turns its depth into a DrawTransform. Once released and nearly still, it clears
 * the transform and does no more work.
 */
namespace Plonkaroo.Engine;

/// <summary>
/// Squashes a control while it is held and lets it spring back. Only its look moves: it is never pressed out of reach.
/// </summary>
public sealed class Sink : Component
{
    private const float Stiffness = 900;
    private const float Damping = 26;
    private const float LongestStep = 1 / 50f;
    private const float Travel = 7;

    private Selectable _control = null!;
    private float _depth;
    private float _speed;

    protected override void OnCreate() => _control = Node.Get<Selectable>();

    protected override void OnDisable() => Rest();

    protected override void OnLateUpdate()
    {
        float goal = _control.State == SelectionState.Pressed ? 1 : 0;
        if (goal == 0 && MathF.Abs(_depth) + MathF.Abs(_speed) < 0.02f)
        {
            if (_depth != 0)
                Rest();
            return;
        }

        // A long frame is cut short, as too large a step would make so stiff a spring overshoot
        // wildly.
        float seconds = MathF.Min(Time.UnscaledDelta, LongestStep);
        _speed += ((goal - _depth) * Stiffness - _speed * Damping) * seconds;
        _depth += _speed * seconds;

        var node = Node.AsRect;
        // A share of the size, capped at 10.5 units: a height of 100 loses 8 at depth 1, a height
        // of 300 loses 10.5 instead of 24.
        var squash = Vector2.Min(new Vector2(0.03f, 0.08f), new Vector2(Travel * 1.5f) / node.Size);
        node.DrawTransform = Matrix3x2.CreateScale(Vector2.One - squash * _depth)
            * Matrix3x2.CreateTranslation(0, -Travel / 2 * _depth);
    }

    private void Rest() => (_depth, _speed, Node.AsRect.DrawTransform) = (0, 0, null);
}
