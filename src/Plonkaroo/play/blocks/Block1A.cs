namespace Plonkaroo;

/// <summary>The cave's loose rock. Knocked, it warns, falls and shrinks the paddle; a special ball smashes it.</summary>
public sealed class Block1A() : BlockD(Drop.enum_effect.smaller, "1S")
{
    private static readonly Vector2 WARNING_OFFSET = new(0, 0.5f);

    protected override Template dropTemplate => DataMain.instance.game_drop_1A;

    protected override float dropSpeed => DataGame.instance.speedDrop1A;

    /// <summary>Called by the rock's clip.</summary>
    public void _createWarning() => DataMain.instance.game_exclamation.spawnBeside(Node, Node.Position + WARNING_OFFSET);

    /// <summary>Called by the rock's clip.</summary>
    public void _disableCollision() => _stopColliding(null);

    protected override void onInit()
    {
        m_animator?.Enabled = false;
        m_is_rock = true;
    }

    protected override enum_hit_result onHit(Ball a_ball)
    {
        if (a_ball.isSpecial)
            shakeScreen();
        else
            m_sprite_crumbs = null;
        return enum_hit_result.normal;
    }

    protected override bool onDestruct(Ball a_ball) => a_ball.isSpecial || !_tryPlay("drop");
}
