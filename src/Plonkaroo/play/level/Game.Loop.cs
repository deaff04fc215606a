namespace Plonkaroo;

// A run from its entry to its end, and the balls and drops that come and go in it.
public sealed partial class Game
{
    private const float ENTRY_DURATION = 0.4f;

    /// <summary>Those that wait on the paddle or are held by a flower included.</summary>
    public List<Ball> balls { get; } = [];

    public List<Drop> drops { get; } = [];

    /// <summary>A ball may be launched: the level has made its entry and has not ended.</summary>
    public bool playable { get; set; }

    /// <summary>The finger has been released once in this run.</summary>
    public bool started { get; private set; }

    public bool success { get; private set; }

    /// <summary>Pops the blocks in, unless the run is continued, and serves a ball.</summary>
    public void play(bool a_continue)
    {
        playable = false;
        Ball.id = 1;
        if (m_tuto_level && DataMain.instance.world_tutos.TryGetValue(level, out var slides))
        {
            m_tuto_level = false;
            ManagerAsset.instance.loadUi(slides, null, true);
        }
        Paddle.instance.reset();

        var entry = new Sequence();
        bool pops = !a_continue && blocks.Count > 0;
        if (pops)
            blocks.ForEach(block => block.pop(entry, 1f / blocks.Count));
        entry.InsertCallback(pops ? ENTRY_DURATION : 0, () =>
        {
            // The last block went after the last heart: the continue has bought the win.
            if (a_continue && m_remaining.Count == 0)
                end(true, true);
            else if (_serve())
                entry.Append(Paddle.instance.enter());
        });
    }

    public void launch()
    {
        bool first = !started;
        started = true;
        Paddle.instance.launch();
        if (first)
            gameWS.started();
    }

    public void update()
    {
        if (!Primary.gateOpen)
            return;
        _updateSlowMotion();
        gameWS.update();
    }

    public void fixedUpdate()
    {
        for (int i = 0; Primary.gateOpen && i < m_areas.Count; i++)
            m_areas[i].checkBalls(balls);
    }

    /// <summary>Adds a ball of the kind asked for, unless a booster makes it special.</summary>
    /// <param name="a_ball">The ball that it copies, or that hit the block. Without one it waits on the paddle.</param>
    /// <param name="a_block">The block that releases it.</param>
    public Ball addBall(Ball.enum_type a_type, Ball? a_ball, Block? a_block)
    {
        if (hasBoosterInGame(Global.BOOSTER_SPECIAL_FIRST) || hasBoosterInGame(Global.BOOSTER_SPECIAL_ALL))
            a_type = Ball.enum_type.special;
        unsetBoosterInGame(Global.BOOSTER_SPECIAL_FIRST);

        var ball = Stage.Spawn("ball").Add<Ball>();
        ball.init(playzone, a_type, a_ball, a_block);
        balls.Add(ball);
        if (a_ball is null && a_block is null)
            Paddle.instance.attachBall(ball);
        else
            reportBallCount();
        return ball;
    }

    /// <summary>True when that was the last ball.</summary>
    public bool removeBall(Ball a_ball)
    {
        balls.Remove(a_ball);
        reportBallCount();
        return balls.Count == 0;
    }

    public void addDrop(Drop a_drop) => drops.Add(a_drop);

    public void removeDrop(Drop a_drop) => drops.Remove(a_drop);

    /// <summary>Ends a life, and serves again, or with <paramref name="a_gameover"/> ends the level.</summary>
    public void end(bool a_gameover, bool a_success)
    {
        playable = false;
        success = a_success;
        _destroyBalls();
        if (!a_gameover)
        {
            Paddle.instance.resetSize();
            Tween.After(0, () => _serve());
            return;
        }

        if (a_success)
        {
            _endSlowMotion();
            ManagerAudio.instance.playSound(hardcore ? SD_JINGLE_VICTORY_HARDCORE : SD_JINGLE_VICTORY);
            Fireworks.launch(stage, m_last_block_position);
        }
        Primary.instance.gameover();
    }

    /// <summary>Removes all that moves, and the boosters. The blocks stay.</summary>
    public void clearSession()
    {
        _endSlowMotion();
        Paddle.instance.hide();
        _destroyBalls();
        foreach (var drop in drops.ToArray())
            drop.destroy(false);
        drops.Clear();
        resetBoostersInGame();
    }

    // False when the run ended while the ball was due.
    private bool _serve()
    {
        if (!Primary.instance.isPlaying)
            return false;
        addBall(Ball.enum_type.standard, null, null);
        playable = true;
        return true;
    }

    private void _destroyBalls()
    {
        foreach (var ball in balls)
            ball.destroy();
        balls.Clear();
    }
}
