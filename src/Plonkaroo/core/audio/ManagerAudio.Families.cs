/*
 * Gives each group of interchangeable sounds one play method. Each method passes the first and
 * last index of its group to _playVariant, which picks a variant, remembers it in m_last_variant
 * and hands the resulting index to playSound. The memory is written even when playSound then stays
 * silent because sounds are off or not yet made.
 */
namespace Plonkaroo;

// A family never plays the same variant twice in a row.
public sealed partial class ManagerAudio
{
    // The variant played last, at the index of each family's first sound.
    private readonly int[] m_last_variant = new int[(int)SOUND_COUNT];

    public void playCollisionBasic() => _playVariant(SD_COLLISION_BASIC_FIRST, SD_COLLISION_BASIC_LAST);

    public void playCollisionFood() => _playVariant(SD_COLLISION_FOOD_FIRST, SD_COLLISION_FOOD_LAST);

    public void playBlockUnfreeze() => _playVariant(SD_BLOCK_UNFREEZE_FIRST, SD_BLOCK_UNFREEZE_LAST);

    public void playDestructionRock() => _playVariant(SD_DESTRUCTION_ROCK_FIRST, SD_DESTRUCTION_ROCK_LAST);

    public void playVoxOld() => _playVariant(SD_VOX_OLD_FIRST, SD_VOX_OLD_LAST);

    public void playHoneyMove() => _playVariant(SD_HONEY_MOVE_FIRST, SD_HONEY_MOVE_LAST);

    public void playHoneyEat() => _playVariant(SD_HONEY_EAT_FIRST, SD_HONEY_EAT_LAST);

    public void playFlowerEjected() => _playVariant(SD_FLOWER_EJECTED_FIRST, SD_FLOWER_EJECTED_LAST);

    public void playFlowerAlmost() => _playVariant(SD_FLOWER_ALMOST_FIRST, SD_FLOWER_ALMOST_LAST);

    public void playFlowerRotate() => _playVariant(SD_FLOWER_ROTATE_FIRST, SD_FLOWER_ROTATE_LAST);

    public void playHiveCollision() => _playVariant(SD_HIVE_COLLISION_FIRST, SD_HIVE_COLLISION_LAST);

    public void playNeonGlitch() => _playVariant(SD_NEON_GLITCH_FIRST, SD_NEON_GLITCH_LAST);

    public void playNeonCollisionNormal() => _playVariant(SD_NEON_COLLISION_NORMAL_FIRST, SD_NEON_COLLISION_NORMAL_LAST);

    public void playNeonCollisionSpecial() => _playVariant(SD_NEON_COLLISION_SPECIAL_FIRST, SD_NEON_COLLISION_SPECIAL_LAST);

    public void playPaddleNeonCollision() => _playVariant(SD_PADDLE_NEON_COLLISION_FIRST, SD_PADDLE_NEON_COLLISION_LAST);

    private void _playVariant(enum_sound_index a_first, enum_sound_index a_last)
    {
        // Both ends belong to the family, so its indices must be consecutive, with nothing else
        // between them.
        int count = a_last - a_first + 1;
        // A reference into the array, so the assignment below also stores the choice for the next
        // call.
        ref int variant = ref m_last_variant[(int)a_first];
        // Steps forward from the last variant and wraps round: with 5 variants, last 4 and step 3,
        // (4 + 3) % 5 gives 2. A step from 1 to count - 1 can't land on the same variant.
        variant = (variant + Rng.Int(1, count)) % count;
        playSound(a_first + variant);
    }
}
