/*
 * Finds audio clips by the names of the properties that expose them, and lines them up by sound
 * index. Reading a property passes its own name to Assets.Sound through _clip or _family, and
 * nothing is cached here. ManagerAudio.init reads bySoundIndex and the three musics once and
 * builds one source per entry, so a clip's place in that list decides which sound index plays it.
 */
using System.Runtime.CompilerServices;

namespace Plonkaroo;

/// <summary>The audio clips. Each is the sound of its own name; the variants of a family add _1, _2 and so on.</summary>
public sealed class DataAudio
{
    /// <summary>
    /// Must have run before ManagerAudio.init can do anything: without an instance init returns
    /// early and leaves its arrays empty. Once the sources exist, a newer instance doesn't change
    /// them.
    /// </summary>
    public DataAudio() => instance = this;

    public static DataAudio? instance { get; private set; }

    /// <summary>
    /// The property name is the lookup key, so renaming a property asks for another clip.
    /// ManagerAudio.init puts the three musics in the order main, level, hardcore level, and
    /// playMusic picks them by that position.
    /// </summary>
    public AudioClip? bgMain => _clip();
    public AudioClip? bgLevel => _clip();
    public AudioClip? bgLevelHardcore => _clip();

    /// <summary>
    /// Has place 1 in bySoundIndex, because a null fills place 0.
    /// </summary>
    public AudioClip? sdUiClick => _clip();
    public AudioClip? sdUiClose => _clip();
    public AudioClip? sdUiCroc => _clip();
    public AudioClip? sdUiError => _clip();
    public AudioClip? sdUiSwipe => _clip();
    /// <summary>
    /// ManagerAudio makes the source of SD_UI_RANDOM_SELECTION loop, as it does for the gacha loop
    /// and the quest bar fill, so whoever starts one of these has to stop it.
    /// </summary>
    public AudioClip? sdUiRandomSelection => _clip();
    public AudioClip? sdUiBuyGem => _clip();
    public AudioClip? sdUiSpendGem => _clip();
    public AudioClip? sdUiGetEnergy => _clip();
    public AudioClip? sdUiAddStar => _clip();
    public AudioClip? sdUiGatchaLoop => _clip();
    public AudioClip? sdUiGatchaOpen => _clip();
    /// <summary>
    /// Asks for sdVoxOld_1 to sdVoxOld_4, which take places 13 to 16 of bySoundIndex. Another count
    /// would shift every later sound, so the count and the enum's first and last index for the
    /// family must change together.
    /// </summary>
    public AudioClip?[] sdVoxOld => _family(4);
    public AudioClip? sdJingleReward => _clip();
    public AudioClip? sdJingleLoose => _clip();
    public AudioClip? sdJingleDefeat => _clip();
    public AudioClip? sdJingleDefeatHardcore => _clip();
    public AudioClip? sdJingleVictory => _clip();
    public AudioClip? sdJingleVictoryHardcore => _clip();
    public AudioClip? sdJingleQuest => _clip();
    public AudioClip? sdHeartToStar => _clip();
    /// <summary>
    /// Five variants at places 25 to 29, directly followed by the five of sdCollisionFood at 30 to
    /// 34.
    /// </summary>
    public AudioClip?[] sdCollisionBasic => _family(5);
    public AudioClip?[] sdCollisionFood => _family(5);
    public AudioClip? sdVorbleHoneyEnter => _clip();
    public AudioClip? sdVorbleHoneyLeave => _clip();
    public AudioClip?[] sdVorbleHoneyMove => _family(2);
    public AudioClip?[] sdVorbleHoneyEat => _family(3);
    public AudioClip? sdBlockBonus => _clip();
    public AudioClip? sdBlockFreeze => _clip();
    public AudioClip?[] sdBlockUnfreeze => _family(3);
    public AudioClip? sdFlowerCatch => _clip();
    public AudioClip?[] sdFlowerEjected => _family(2);
    public AudioClip?[] sdFlowerAlmost => _family(3);
    public AudioClip? sdFlowerThrow => _clip();
    public AudioClip?[] sdFlowerRotate => _family(3);
    public AudioClip?[] sdHiveCollision => _family(2);
    public AudioClip? sdHiveEjected => _clip();
    public AudioClip?[] sdNeonGlitch => _family(3);
    public AudioClip?[] sdNeonCollisionNormal => _family(4);
    public AudioClip?[] sdNeonCollisionSpecial => _family(4);
    public AudioClip? sdDestructionIce => _clip();
    public AudioClip?[] sdDestructionRock => _family(3);
    public AudioClip? sdLostBall => _clip();
    public AudioClip? sdLostHeart => _clip();
    public AudioClip? sdBoosterBuy => _clip();
    public AudioClip? sdBoosterActivate => _clip();
    public AudioClip? sdBoosterDesactivate => _clip();
    public AudioClip? sdBoosterCollect => _clip();
    public AudioClip? sdBonusFaster => _clip();
    public AudioClip? sdBonusSlower => _clip();
    public AudioClip? sdBonusBigger => _clip();
    public AudioClip? sdBonusSmaller => _clip();
    public AudioClip? sdBonusBall => _clip();
    public AudioClip? sdBonusMultiBall => _clip();
    public AudioClip? sdBonusLife => _clip();
    public AudioClip? sdBonusGem => _clip();
    public AudioClip?[] sdBonusSpecial => _family(2);
    public AudioClip? sdHeartSteelAdd => _clip();
    public AudioClip? sdHeartSteelLoose => _clip();
    public AudioClip? sdPaddleLaunch => _clip();
    public AudioClip? sdPaddleBreak => _clip();
    public AudioClip? sdPaddleFreeze => _clip();
    public AudioClip? sdPaddleUnfreeze => _clip();
    public AudioClip? sdPaddleHoney => _clip();
    public AudioClip? sdPaddleUnhoney => _clip();
    public AudioClip? sdPaddleNeonOn => _clip();
    public AudioClip? sdPaddleNeonOff => _clip();
    public AudioClip?[] sdPaddleNeonCollision => _family(3);
    /// <summary>
    /// The digit is part of the name here: the three countdown clips are single sounds, not a
    /// family, and are listed from 3 down to 1.
    /// </summary>
    public AudioClip? sdCountdown3 => _clip();
    public AudioClip? sdCountdown2 => _clip();
    public AudioClip? sdCountdown1 => _clip();
    public AudioClip? sdQuestBarFill => _clip();
    public AudioClip? sdQuestBarMax => _clip();
    public AudioClip? sdQuestFinish => _clip();
    public AudioClip? sdDailyRewardOpen => _clip();
    public AudioClip? sdChestOpen => _clip();
    /// <summary>
    /// playGiveBundle plays SD_CHEST_COLLECT for a bundle of several rewards, and also for an empty
    /// one; a single reward gets another sound.
    /// </summary>
    public AudioClip? sdChestCollect => _clip();
    /// <summary>
    /// Last in bySoundIndex. ManagerAudio takes its number of sources from that list and ignores
    /// any index beyond it.
    /// </summary>
    public AudioClip? sdSlowMotion => _clip();

    /// <summary>The clip of every <see cref="ManagerAudio.enum_sound_index"/>, in that order.</summary>
    public AudioClip?[] bySoundIndex =>
    [
        null, sdUiClick, sdUiClose, sdUiCroc, sdUiError, sdUiSwipe, sdUiRandomSelection, sdUiBuyGem, sdUiSpendGem,
        sdUiGetEnergy, sdUiAddStar, sdUiGatchaLoop, sdUiGatchaOpen, .. sdVoxOld, sdJingleReward, sdJingleLoose,
        sdJingleDefeat, sdJingleDefeatHardcore, sdJingleVictory, sdJingleVictoryHardcore, sdJingleQuest, sdHeartToStar,
        .. sdCollisionBasic, .. sdCollisionFood, sdVorbleHoneyEnter, sdVorbleHoneyLeave, .. sdVorbleHoneyMove,
        .. sdVorbleHoneyEat, sdBlockBonus, sdBlockFreeze, .. sdBlockUnfreeze, sdFlowerCatch, .. sdFlowerEjected,
        .. sdFlowerAlmost, sdFlowerThrow, .. sdFlowerRotate, .. sdHiveCollision, sdHiveEjected, .. sdNeonGlitch,
        .. sdNeonCollisionNormal, .. sdNeonCollisionSpecial, sdDestructionIce, .. sdDestructionRock, sdLostBall,
        sdLostHeart, sdBoosterBuy, sdBoosterActivate, sdBoosterDesactivate, sdBoosterCollect, sdBonusFaster, sdBonusSlower,
        sdBonusBigger, sdBonusSmaller, sdBonusBall, sdBonusMultiBall, sdBonusLife, sdBonusGem, .. sdBonusSpecial,
        sdHeartSteelAdd, sdHeartSteelLoose, sdPaddleLaunch, sdPaddleBreak, sdPaddleFreeze, sdPaddleUnfreeze, sdPaddleHoney,
        sdPaddleUnhoney, sdPaddleNeonOn, sdPaddleNeonOff, .. sdPaddleNeonCollision, sdCountdown3, sdCountdown2,
        sdCountdown1, sdQuestBarFill, sdQuestBarMax, sdQuestFinish, sdDailyRewardOpen, sdChestOpen, sdChestCollect,
        sdSlowMotion,
    ];

    /// <summary>
    /// The compiler fills in the name of the calling member, so this has to be called straight from
    /// the property, without an argument. Called through another helper, it would look up the
    /// helper's name.
    /// </summary>
    private static AudioClip? _clip([CallerMemberName] string a_name = "") => Assets.Sound(a_name);

    /// <summary>
    /// Numbering starts at 1, so sdVorbleHoneyEat with a count of 3 asks for sdVorbleHoneyEat_1, _2
    /// and _3. The array has a_count entries even where a clip is null, so a null clip doesn't move
    /// the sounds after it.
    /// </summary>
    private static AudioClip?[] _family(int a_count, [CallerMemberName] string a_name = "") =>
        [.. Enumerable.Range(1, a_count).Select(variant => Assets.Sound($"{a_name}_{variant}"))];
}
