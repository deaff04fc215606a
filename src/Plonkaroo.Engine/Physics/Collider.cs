namespace Plonkaroo.Engine;

/// <summary>A shape that follows its node and that <see cref="Physics"/> finds while it runs. It pushes nothing.</summary>
public abstract class Collider : Component
{
    /// <summary>The bit, from 0 to 31, that stands for this collider in a query's layer mask.</summary>
    public int Layer { get; set; }

    /// <param name="sweep">In world space.</param>
    internal abstract Contact? Meet(in Sweep sweep);

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);

    /// <summary>How much the longer of a matrix's two axes is stretched.</summary>
    private protected static float Stretch(in Matrix3x2 matrix) =>
        MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
}
