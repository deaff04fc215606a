/*
 * Adds a coat of frost to the plain block. While frozen, a forced mask decides in the base class
 * which balls break the block, and a separate sprite node, animated by the reel, shows the frost.
 * A hit starts a short flash, and only when its tween ends are the frost, the flags and the mask
 * cleared.
 */
using static Plonkaroo.Global;

namespace Plonkaroo;

/// <summary>The fridge's plain block. Under frost only a special ball breaks it; any other just cracks the frost.</summary>
public sealed class Block2 : Block0
{
    private readonly IceReel m_reel;
    private bool m_frozen;
    private bool m_frost_breaking;
    private SpriteRenderer? m_frost;
    private Sprite?[]? m_freeze_frames;

    public Block2() => m_reel = new IceReel(_showFrost);

    public bool isFrozen => m_frozen;

    public void freeze()
    {
        m_frozen = true;
        // Overrides the block's own type in the base's break test: only a ball sharing a bit with
        // this mask breaks it.
        m_force_tought = Game.instance.dataWorld.toughBreakerMask;
        m_freeze_frames ??= _loadFrames(FREEZE_FRAMES_PREFIX + _frostShape(), FREEZE_FRAME_FROZEN + 1);
        _createFrost();
        ManagerAudio.instance.playSound(SD_BLOCK_FREEZE);
        m_reel.play([FREEZE_FRAME_FLASH, 0, 1, 2, FREEZE_FRAME_FROZEN]);
    }

    public override bool canGiveVictoryTo(Ball a_ball) =>
        base.canGiveVictoryTo(a_ball) && (!m_frozen || (m_force_tought & a_ball.toughBreakerMask) != 0);

    public override void destroy(bool a_immediate)
    {
        // The frost hangs under the stage, not under this block, so removing the block's node
        // would leave it behind.
        _destroyFrost();
        base.destroy(a_immediate);
    }

    protected override enum_hit_result onHit(Ball a_ball)
    {
        // During the flash the mask still holds, so a ball without a matching bit gets a plain hit
        // and does not restart the tween.
        if (m_frost is null || m_frost_breaking)
            return enum_hit_result.normal;
        if (a_ball.isSpecial)
            shakeScreen();
        _break(m_frost.Node, a_ball);
        return enum_hit_result.unfreeze;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (m_frost is not null && Primary.gateOpen)
            m_reel.advance();
    }

    /// <summary>
    /// Picks the frame set: a 1 by 2 or 2 by 1 block gives "2", a 1 by 1 block "1", a larger square
    /// "4"; a corner wins over its size.
    /// </summary>
    private string _frostShape() =>
        m_data.corner ? "0"
        : m_data.width != m_data.height ? "2"
        : m_data.width == 1 ? "1"
        : "4";

    private void _createFrost()
    {
        // A 1 by 2 block shares its frames with the 2 by 1 block, hence the quarter turn.
        bool upright = m_data is { width: 1, height: 2 };
        var frost = new Node($"{Node.Name}_frost")
        {
            Position = Node.Position,
            Rotation = Node.Rotation + (upright ? 90 : 0),
            Scale = upright ? Vector2.One : Node.Scale,
        };
        m_frost = frost.Add(new SpriteRenderer
        {
            Layer = SortingLayers.SORTING_LAYER_BLOCK,
            Order = SortingLayers.SORTING_ORDER_BLOCK_OVERLAY,
            Material = DataMain.instance.mat_frost,
            FlipX = m_renderer.FlipX,
            FlipY = m_renderer.FlipY,
        });
        frost.SetParent(Game.instance.stage);
    }

    private void _showFrost(int a_index)
    {
        m_frost?.Sprite = m_freeze_frames?[a_index];
        m_frost?.Color = a_index == FREEZE_FRAME_FLASH ? Color.White : FREEZE_ALPHA;
    }

    private void _break(Node a_frost, Ball a_ball)
    {
        m_frost_breaking = true;
        m_reel.play([FREEZE_FRAME_FLASH]);
        var scale = a_frost.Scale;
        a_frost.Scale *= FREEZE_FLASH_SCALE;
        // The tween back to the old scale also times the flash: its end removes the frost.
        a_frost.TweenScale(scale, DataGame.instance.w2IceFrameTime).OnComplete(_breakComplete);
        if (a_ball.isSpecial)
            DataMain.instance.game_fx_steam.spawnBeside(Node);
        DataMain.instance.game_crumbs_ice.spawnBeside(Node);
    }

    private void _breakComplete()
    {
        _destroyFrost();
        m_frozen = m_frost_breaking = false;
        m_force_tought = 0;
        GameW2.instance.removeFrozen(this);
    }

    private void _destroyFrost()
    {
        m_frost?.Node.DestroyNow();
        m_frost = null;
    }
}
