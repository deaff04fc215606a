namespace Plonkaroo;

/// <summary>Gathers the sounds that one step of a ball asks for, of which only the highest index is heard.</summary>
internal struct BallSound
{
    private ManagerAudio.enum_sound_index m_index;

    /// <param name="a_index">The first index of a family stands for any of its variants.</param>
    public void request(ManagerAudio.enum_sound_index a_index) => m_index = a_index > m_index ? a_index : m_index;

    /// <summary>Asks for the sound of a hit. A special ball that smashes rock or ice shakes the screen too.</summary>
    public void request(Block.enum_hit_result a_result, Block a_block, Ball a_ball)
    {
        bool smashed = a_result == Block.enum_hit_result.breaking && a_ball.isSpecial && (a_block.isRock || a_block.isIce);
        if (smashed)
            Block.shakeScreen();

        request(a_result switch
        {
            _ when smashed => a_block.isRock ? SD_DESTRUCTION_ROCK_FIRST : SD_DESTRUCTION_ICE,
            Block.enum_hit_result.hitting => a_block.hitSound,
            Block.enum_hit_result.breaking when a_ball.type != Ball.enum_type.none => SD_COLLISION_BASIC_FIRST,
            Block.enum_hit_result.eating => SD_COLLISION_FOOD_FIRST,
            Block.enum_hit_result.bonus => SD_BLOCK_BONUS,
            Block.enum_hit_result.unfreeze => SD_BLOCK_UNFREEZE_FIRST,
            _ => SOUND_NONE,
        });
    }

    /// <summary>Plays what was asked for, and forgets it.</summary>
    public void play()
    {
        var audio = ManagerAudio.instance;
        switch (m_index)
        {
            case SOUND_NONE: break;
            case SD_COLLISION_BASIC_FIRST: audio.playCollisionBasic(); break;
            case SD_COLLISION_FOOD_FIRST: audio.playCollisionFood(); break;
            case SD_BLOCK_UNFREEZE_FIRST: audio.playBlockUnfreeze(); break;
            case SD_NEON_COLLISION_NORMAL_FIRST: audio.playNeonCollisionNormal(); break;
            case SD_NEON_COLLISION_SPECIAL_FIRST: audio.playNeonCollisionSpecial(); break;
            case SD_DESTRUCTION_ROCK_FIRST: audio.playDestructionRock(); break;
            case SD_PADDLE_NEON_COLLISION_FIRST: audio.playPaddleNeonCollision(); break;
            default: audio.playSound(m_index); break;
        }
        m_index = SOUND_NONE;
    }
}
