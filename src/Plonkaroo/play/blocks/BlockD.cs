namespace Plonkaroo;

/// <summary>A block whose animation lets go of a drop of its own kind.</summary>
public abstract class BlockD(Drop.enum_effect a_effect, string a_quest_tag) : Block
{
    protected abstract Template dropTemplate { get; }

    /// <summary>Units per second.</summary>
    protected abstract float dropSpeed { get; }

    /// <summary>Called by the block's clip: one drop falls from where the block is.</summary>
    public void drop() => _createDrop().initDown(Node.Position, dropSpeed, Drop.enum_type.specific, a_effect);

    /// <param name="a_angle">Degrees counter-clockwise from straight down.</param>
    /// <param name="a_radius">How far from the block's centre the drop starts.</param>
    protected void _throwDrop(float a_angle, float a_radius, float a_scale)
    {
        var (sin, cos) = float.SinCosPi(a_angle / 180);
        var heading = new Vector2(sin, -cos);
        var drop = _createDrop();
        drop.Node.Rotation = a_angle;
        drop.Node.Scale *= a_scale;
        drop.initDir(Node.Position + heading * a_radius, heading * dropSpeed, Drop.enum_type.specific, a_effect);
    }

    private Drop _createDrop()
    {
        var drop = dropTemplate.Instantiate<Drop>();
        drop.questTag = a_quest_tag;
        return drop;
    }
}
