namespace Plonkaroo.Content;

/// <summary>Makes a stalk lag behind the bone that carries it, and whip back, whatever the clip.</summary>
internal sealed class Springy : Component
{
    private const float Stiffness = 170;
    private const float Damping = 7;
    private const float DegreesPerPixel = 1.3f;
    private const float WidestBend = 40;
    private const float LongestStep = 0.04f;

    private Vector2? _tip;
    private Vector2 _velocity;

    protected override void OnEnable() => (_tip, _velocity) = (null, Vector2.Zero);

    protected override void OnLateUpdate()
    {
        var root = PlaceInRig();
        var tip = _tip ?? root;
        float step = MathF.Min(Time.Delta, LongestStep);
        _velocity += ((root - tip) * Stiffness - _velocity * Damping) * step;
        _tip = tip += _velocity * step;

        // The stalk leans to the right, so it bends clockwise both when left behind on the right and when left below.
        var lag = tip - root;
        Node.Rotation = Math.Clamp((lag.Y - lag.X) * DegreesPerPixel, -WidestBend, WidestBend);
    }

    // Measured within the rig, so that a sliding page or a scrolling list does not shake it.
    private Vector2 PlaceInRig()
    {
        var place = Vector2.Zero;
        for (Node? bone = Node; bone is not null && bone.TryGet<Rig>() is null; bone = bone.Parent)
            place = Vector2.Transform(place, bone.LocalMatrix);
        return place;
    }
}
