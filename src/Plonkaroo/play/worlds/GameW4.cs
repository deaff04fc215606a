/*
 * Lays a night mesh over the playfield for each level and lists the blocks that stay visible in
 * it. startLoadLevel creates the mesh and listens for heart changes, addBlock fills the list, and
 * clearStage undoes all of it.
 */
namespace Plonkaroo;

/// <summary>The Night: darkness covers the playfield, but for the blocks that glow and a paddle lit by a special ball.</summary>
public sealed class GameW4() : GameWS(4)
{
    private const string NEON_PREFIX = "4A";

    private NightMesh? m_night;

    public static GameW4 instance => field ??= new GameW4();

    /// <summary>The blocks that glow in the dark.</summary>
    public List<Block> blocks { get; } = [];

    public override void destroyBlock(Block a_block) => blocks.Remove(a_block);

    public override void startLoadLevel()
    {
        blocks.Clear();
        m_night = DataMain.instance.game_night.Instantiate<NightMesh>(Primary.instance.root);
        // The instance outlives a level, so the handler is detached first; loading twice in a row
        // still leaves it attached once.
        Game.instance.heartsUpdate -= _heartsUpdate;
        Game.instance.heartsUpdate += _heartsUpdate;
    }

    public override Block addBlock(DataBlock a_datablock, Node a_go)
    {
        var block = a_datablock.id.StartsWith(NEON_PREFIX) ? a_go.Add<Block4A>() : base.addBlock(a_datablock, a_go);
        if (block is Block4A || a_datablock.type == DataBlock.enum_type.special || a_datablock.bonus == Block.BONUS_ALWAYS)
            blocks.Add(block);
        return block;
    }

    public override ManagerAudio.enum_sound_index ballHitPaddle(Ball a_ball)
    {
        // Read before lightOn, or the hit that lights the paddle would sound like one on a lit
        // paddle.
        bool was_lit = Paddle.instance.isEnlighted;
        if (a_ball.isSpecial)
        {
            Paddle.instance.lightOn();
            DataMain.instance.game_fx_ball_sp4.spawnBeside(a_ball.Node, new Vector2(a_ball.Node.X, Global.PADDLE_TOP));
        }
        return was_lit ? SD_PADDLE_NEON_COLLISION_FIRST : a_ball.isSpecial ? SD_PADDLE_NEON_ON : base.ballHitPaddle(a_ball);
    }

    public override void clearStage(bool a_immediate)
    {
        Game.instance.heartsUpdate -= _heartsUpdate;
        m_night?.Node.Destroy();
        m_night = null;
        blocks.Clear();
    }

    private void _heartsUpdate(int a_diff)
    {
        // A loss that leaves hearts at 2 starts the show; a gain, or a loss that leaves 0, does
        // not.
        if (a_diff < 0 && Game.instance.hearts > 0)
            m_night?.startShow();
    }
}
