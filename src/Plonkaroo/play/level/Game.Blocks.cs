namespace Plonkaroo;

// Building the level, and keeping count of its blocks.
public sealed partial class Game
{
    private readonly List<Block> m_remaining = [];
    private readonly List<Area> m_areas = [];
    private Vector2 m_last_block_position;

    // The selection may have moved on to another world by the time the stage is cleared.
    private GameWS? m_stage_rules;

    public List<Block> blocks { get; } = [];

    /// <summary>The blocks that must go for the level to be won.</summary>
    public IReadOnlyList<Block> remaining => m_remaining;

    public int blocksRemaining => m_remaining.Count;

    public void addArea(Area a_area) => m_areas.Add(a_area);

    public void removeArea(Area a_area) => m_areas.Remove(a_area);

    /// <summary>Replaces whatever is on the playfield by the selected level.</summary>
    /// <param name="a_preview">Show the blocks at once, instead of waiting for <see cref="play"/> to pop them in.</param>
    public void loadLevel(bool a_preview)
    {
        preview = a_preview;
        clearSession();
        clearStage(true);
        Helpers.removeAllChild(stage);

        m_stage_rules = gameWS;
        m_stage_rules.startLoadLevel();
        m_remaining.Clear();

        var levels = hardcore && m_level_in_world < dataWorld.hardcore.Length ? dataWorld.hardcore : dataWorld.levels;
        foreach (var token in LevelText.read(levels[m_level_in_world].lines))
            _createBlock(token.id, token.x, token.y, token.z, token.flipx, token.flipy, token.angle);
    }

    /// <param name="a_immediate">False lets the blocks shrink away.</param>
    public void clearStage(bool a_immediate)
    {
        m_stage_rules?.clearStage(a_immediate);
        foreach (var block in blocks)
            block.destroy(a_immediate);
        blocks.Clear();
        m_areas.Clear();
    }

    public void destroyBlock(Block a_block)
    {
        if (m_remaining.Count == 1)
            m_last_block_position = a_block.Node.WorldPosition;
        blocks.Remove(a_block);
        m_stage_rules?.destroyBlock(a_block);
        m_remaining.Remove(a_block);

        // A rock may finish falling after the run has ended, and must not change how it ended.
        if (m_remaining.Count == 0 && Primary.instance.isPlaying)
            end(true, true);
    }

    /// <summary>Shakes a block that was hit, and its neighbours the less the farther they are.</summary>
    public void shakeBlocks(Block a_block)
    {
        foreach (var block in blocks)
        {
            float distance2 = Vector2.DistanceSquared(block.Node.Position, a_block.Node.Position);
            if (distance2 < Global.FX_SKAKE_BLOCK_DIST)
                block.shake(a_block, 1 - distance2 / Global.FX_SKAKE_BLOCK_DIST);
        }
    }

    private void _createBlock(int a_id, int a_x, int a_y, int a_z, bool a_flipx, bool a_flipy, float a_angle)
    {
        if (!DataGame.instance.blockById.TryGetValue(a_id, out var data))
            return;

        var block = gameWS.getBlockPrefab(data)?.Instantiate<Block>(stage) ?? gameWS.addBlock(data, Stage.Spawn(data.id, stage));
        block.init(data, a_x, a_y, a_z, a_flipx, a_flipy, a_angle);
        if (data.type is DataBlock.enum_type.standard or DataBlock.enum_type.simple or DataBlock.enum_type.special)
            m_remaining.Add(block);
        blocks.Add(block);
    }
}
