namespace Plonkaroo;

/// <summary>The fridge's ice gate. A standard ball shatters it; it grows back later, once no ball is in the way.</summary>
public sealed class Block2A : Block
{
    /// <summary>Seconds between two tries at closing.</summary>
    private const float RETRY_WAIT = 1;

    private readonly IceReel m_reel;

    /// <summary>Seconds until the gate tries to close; above 0 while it is open.</summary>
    private float m_break_wait;

    public Block2A() => m_reel = new IceReel(_showFrame);

    public bool isOpen => m_break_wait > 0;

    // The frames grow the ice, then come the cracking, the closed and the open one.
    private int closedFrame => m_frames.Length - 2;

    protected override void onInit() => _showFrame(closedFrame);

    protected override enum_hit_result onHit(Ball a_ball)
    {
        if (a_ball.isSpecial)
            DataMain.instance.game_fx_steam.spawnBeside(Node);
        if (a_ball.isSpecial || isOpen)
            return enum_hit_result.normal;

        _stopColliding(a_ball);
        m_reel.play([closedFrame, closedFrame - 1, closedFrame + 1]);
        m_break_wait = DataGame.instance.w2IceFreezeWait;
        DataMain.instance.game_crumbs_ice.spawnBeside(Node);
        return enum_hit_result.unfreeze;
    }

    protected override void OnUpdate()
    {
        if (!Primary.gateOpen)
            return;
        if (isOpen && (m_break_wait -= Time.Delta) <= 0)
        {
            if (_isBallInside())
                m_break_wait = RETRY_WAIT;
            else
                _close();
        }
        m_reel.advance();
    }

    private bool _isBallInside()
    {
        foreach (var ball in Game.instance.balls)
        {
            var offset = Vector2.Abs(ball.Node.WorldPosition - Node.WorldPosition);
            if (offset.X < hWidth + Global.BALL_RADIUS && offset.Y < hHeight + Global.BALL_RADIUS)
                return true;
        }
        return false;
    }

    private void _close()
    {
        m_reel.play([.. Enumerable.Range(0, closedFrame + 1)]);
        m_collider.Enabled = true;
        foreach (var ball in Game.instance.balls)
            ball.updateWithNewCollider();
    }
}
