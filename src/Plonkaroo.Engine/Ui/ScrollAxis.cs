/*
 * Keeps the state of one scrolling axis but knows nothing of nodes. ScrollView sets Offset, Range
 * and ViewLength before each step and moves its content by the change in Offset afterwards. Drag
 * and Wheel react to input, while Advance runs once a frame and does one of three things: measures
 * the speed of a drag, works off the wheel, or glides.
 */
namespace Plonkaroo.Engine;

/// <summary>The motion of a scroll view along its axis: drag, glide, and the rubber band beyond either end.</summary>
internal sealed class ScrollAxis
{
    private const float GlideLeftAfterASecond = 0.1f;
    private const float SpringRate = 14;
    private const float WheelRate = 18;
    private const float RestSpeed = 4;
    private const float RestDistance = 0.25f;

    private float _dragStart;
    private float _lastOffset;
    private float _wheelLeft;

    /// <summary>From 0 at the start to <see cref="Range"/> at the end; beyond them while stretched.</summary>
    public float Offset { get; set; }

    /// <summary>
    /// Must not be negative, or Math.Clamp throws.
    /// </summary>
    public float Range { get; set; }

    public float ViewLength { get; set; }

    public float Velocity { get; private set; }

    public bool IsDragged { get; private set; }

    public void Stop() => Velocity = _wheelLeft = 0;

    public void BeginDrag()
    {
        Stop();
        IsDragged = true;
        // Drag measures its travel from this start, not from the previous call, so the stretch
        // does not add up.
        _dragStart = _lastOffset = Offset;
    }

    public void Drag(float travel)
    {
        var wanted = _dragStart + travel;
        var inside = Math.Clamp(wanted, 0, Range);
        var beyond = wanted - inside;
        var length = MathF.Max(ViewLength, 1);
        // Beyond an end the pull weakens and never reaches a full view length: 100 too far in a
        // view of 500 shows as about 49.5.
        Offset = inside + MathF.CopySign((1 - 1 / (MathF.Abs(beyond) * 0.55f / length + 1)) * length, beyond);
    }

    public void EndDrag() => IsDragged = false;

    public void Wheel(float distance)
    {
        Velocity = 0;
        // What is left of earlier notches is added, and the target is held inside the range: at
        // 950 of 1000, a notch of 120 leaves 50.
        _wheelLeft = Math.Clamp(Offset + _wheelLeft + distance, 0, Range) - Offset;
    }

    public void Advance(float seconds)
    {
        if (seconds <= 0)
        {
            return;
        }

        if (IsDragged)
        {
            // Smoothed, so that one uneven frame does not decide the speed at which the glide
            // starts after release.
            Velocity = float.Lerp(Velocity, (Offset - _lastOffset) / seconds, Approach(20, seconds));
            _lastOffset = Offset;
        }
        else if (_wheelLeft != 0)
        {
            // The last bit is taken whole, which brings the remainder to exactly 0 and lets Glide
            // run again.
            var step = MathF.Abs(_wheelLeft) < RestDistance ? _wheelLeft : _wheelLeft * Approach(WheelRate, seconds);
            Offset += step;
            _wheelLeft -= step;
        }
        else
        {
            Glide(seconds);
        }
    }

    /// <summary>
    /// The share of a gap to close in this time. Two half steps leave as much as one whole step, so
    /// the motion does not depend on the frame rate.
    /// </summary>
    private static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    private void Glide(float seconds)
    {
        var inside = Math.Clamp(Offset, 0, Range);
        if (Offset == inside)
        {
            Velocity *= MathF.Pow(GlideLeftAfterASecond, seconds);
        }
        else
        {
            Velocity *= 1 - Approach(2 * SpringRate, seconds);
            // Snaps when close, since the easing alone would only come nearer to the end.
            Offset = MathF.Abs(Offset - inside) < RestDistance
                ? inside : float.Lerp(Offset, inside, Approach(SpringRate, seconds));
        }

        Velocity = MathF.Abs(Velocity) < RestSpeed ? 0 : Velocity;
        Offset += Velocity * seconds;
    }
}
