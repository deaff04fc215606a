using static Plonkaroo.Global;

namespace Plonkaroo;

/// <summary>The plain block of every world. It may leave a capsule behind.</summary>
public class Block0 : Block
{
    protected override void onInit()
    {
        if (m_frames.Length > 0)
            m_frame_time = m_frame_animation = FX_BONUS_BRICK_ANIM_TIME;
    }

    // At the very end of a level a capsule would come too late to be of use.
    protected override void onDestructed()
    {
        if (Game.instance.blocksRemaining > (m_data.bonus == BONUS_ALWAYS ? 1 : 2))
            _checkAndDropBonus();
    }

    private void _checkAndDropBonus()
    {
        int percent = m_data.bonus != 0 ? m_data.bonus : BONUS_STANDARD_PERCENT;
        if (m_type != DataBlock.enum_type.standard || Rng.Int(0, 100) >= percent)
            return;
        var effect = BonusRoll.draw((Drop.enum_effect_mask)m_data.bonusMask);
        if (effect == Drop.enum_effect.none)
            return;

        var capsule = DataMain.instance.game_bonus.Instantiate<Drop>();
        capsule.questTag = $"{(int)effect}";
        capsule.initDown(Node.Position, DataGame.instance.speedDropBonus, Drop.enum_type.bonus, effect);
    }
}
