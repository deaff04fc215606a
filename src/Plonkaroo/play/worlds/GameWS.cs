namespace Plonkaroo;

/// <summary>The rules of a world, which the level controller and the balls consult. These are the plain ones.</summary>
/// <param name="a_id">The world's number, from 1, with which the names of its block templates begin.</param>
public abstract class GameWS(int a_id)
{
    private readonly Dictionary<string, Template> m_blocks =
        DataMain.instance.game_blocks.Where(block => block.Name.StartsWith($"{a_id}")).ToDictionary(block => block.Name);

    /// <summary>Every frame while the play gate is open.</summary>
    public virtual void update() { }

    /// <summary>The first release of the finger in a run, or after a continue.</summary>
    public virtual void started() { }

    public virtual void destroyBlock(Block a_block) { }

    public virtual void startLoadLevel() { }

    public virtual void initBall(Ball a_ball) { }

    /// <summary>Null for a block that <see cref="addBlock"/> makes.</summary>
    public virtual Template? getBlockPrefab(DataBlock a_datablock) => m_blocks.GetValueOrDefault(a_datablock.id);

    public virtual Block addBlock(DataBlock a_datablock, Node a_go) => a_go.Add<Block0>();

    /// <summary>Answers the sound that it would like; the ball plays the highest that is asked of it within a step.</summary>
    public virtual ManagerAudio.enum_sound_index ballHitPaddle(Ball a_ball) => SD_COLLISION_BASIC_FIRST;

    public virtual void clearStage(bool a_immediate) { }
}
