/*
 * Keeps track of which blocks can be frozen, which are frozen and which snowflakes are falling,
 * and drops a new snowflake at random intervals. A block that qualifies enters frozables in
 * addBlock, moves to m_frozens in addFrozen and returns in removeFrozen; destroyBlock takes it out
 * of both. Falling snowflakes are told whenever a block leaves or rejoins frozables, so their
 * targets follow the lists. The timer is set by started and counted down in update.
 */
namespace Plonkaroo;

/// <summary>The Fridge: snowflakes fall now and then, and freeze the block or the paddle that they land on.</summary>
public sealed class GameW2() : GameWS(2)
{
    private const string SNOWFLAKE_QUEST_TAG = "2S";
    private const int FROZABLE_WIDTH_MAX = 2;

    // Snowflakes fall on the half units, up to this many from the middle.
    private const int SNOWFLAKE_LANES = 13;

    private readonly List<Block2> m_frozens = [];
    private readonly List<DropSF> m_snowflakes = [];

    // 0 until the first launch. What is left of it when a level ends runs on in the next.
    private float m_auto_freeze_timer;

    public static GameW2 instance => field ??= new GameW2();

    /// <summary>The blocks that a snowflake could freeze now.</summary>
    public List<Block2> frozables { get; } = [];

    public void addSnowflake(DropSF a_snowflake) => m_snowflakes.Add(a_snowflake);

    public void removeSnowflake(DropSF a_snowflake) => m_snowflakes.Remove(a_snowflake);

    public void addFrozen(Block2 a_block2)
    {
        a_block2.freeze();
        m_frozens.Add(a_block2);
        _withdraw(a_block2);
    }

    public void removeFrozen(Block2 a_block2)
    {
        // A block that destroyBlock has already dropped is not in the list, so it does not become
        // a target again.
        if (!m_frozens.Remove(a_block2))
            return;
        frozables.Add(a_block2);
        foreach (var snowflake in m_snowflakes)
            snowflake.checkCollision();
    }

    public override void update()
    {
        // Not armed yet: no snowflake falls before started has run once.
        if (m_auto_freeze_timer <= 0)
            return;
        m_auto_freeze_timer -= Time.Delta;
        if (m_auto_freeze_timer > 0)
            return;

        // A fresh wait is drawn, and the small overshoot below zero is dropped.
        _armTimer();
        var snowflake = DataMain.instance.game_drop_sf.Instantiate<Drop>();
        snowflake.questTag = SNOWFLAKE_QUEST_TAG;
        // The upper bound is one past the last lane: whole numbers from -13 to 13, halved, give
        // -6.5 to 6.5 in steps of 0.5. Dividing by 2f keeps the halves.
        var start = new Vector2(Rng.Int(-SNOWFLAKE_LANES, SNOWFLAKE_LANES + 1) / 2f, Global.PLAYGROUND_HEIGHT);
        snowflake.initDown(start, DataGame.instance.speedSnowFlake, Drop.enum_type.specific, Drop.enum_effect.freeze);
    }

    /// <summary>
    /// After a continue this replaces whatever was left of the wait.
    /// </summary>
    public override void started() => _armTimer();

    public override void destroyBlock(Block a_block)
    {
        if (a_block is not Block2 block)
            return;
        m_frozens.Remove(block);
        _withdraw(block);
    }

    public override void startLoadLevel() => _forgetAll();

    public override Block addBlock(DataBlock a_datablock, Node a_go)
    {
        if (a_datablock.id.StartsWith(Global.FREEZE_FRAMES_PREFIX))
            return a_go.Add<Block2A>();

        var block = a_go.Add<Block2>();
        // A standard block of width 2 qualifies; one of width 3, or one that always carries a
        // bonus, does not.
        if (a_datablock is { type: DataBlock.enum_type.standard or DataBlock.enum_type.simple, width: <= FROZABLE_WIDTH_MAX }
            && a_datablock.bonus != Block.BONUS_ALWAYS)
            frozables.Add(block);
        return block;
    }

    public override ManagerAudio.enum_sound_index ballHitPaddle(Ball a_ball)
    {
        if (Paddle.instance.isFrozen && a_ball.isSpecial)
            Paddle.instance.unfreeze();
        return base.ballHitPaddle(a_ball);
    }

    public override void clearStage(bool a_immediate)
    {
        // Walks a copy, so that removeSnowflake may be called during destroy without breaking the
        // loop.
        foreach (var snowflake in m_snowflakes.ToArray())
            snowflake.destroy(a_immediate);
        _forgetAll();
    }

    private void _armTimer() =>
        m_auto_freeze_timer = Rng.Int(DataGame.instance.w2RandomFreezeWaitMini, DataGame.instance.w2RandomFreezeWaitMaxi);

    /// <summary>
    /// The snowflakes are told even if the block was not in frozables, where Remove does nothing.
    /// </summary>
    private void _withdraw(Block2 a_block)
    {
        frozables.Remove(a_block);
        foreach (var snowflake in m_snowflakes)
            snowflake.removeCollisionWith(a_block);
    }

    private void _forgetAll()
    {
        m_snowflakes.Clear();
        m_frozens.Clear();
        frozables.Clear();
    }
}
