/*
 * Fixed numbers for the simulation: the sizes of field, ball and paddle, the ids of boosters and
 * rewards, and the timings of the worlds' special mechanics. Many of them are worked out from one
 * another but written as separate literals, so changing one often means recomputing its partners
 * by hand. Only LAYER_BLOCK_MASK is computed from another constant. The speed and neon tables are
 * arrays read by position, so their order and length matter as much as their values.
 */
namespace Plonkaroo;

// The tuning of play.
public static partial class Global
{
    // Frame-time cap
    public const float DELTA_TIME_MAX = 0.05f;

    // Playfield, ball and paddle geometry
    public const int LAYER_BLOCK = 8;
    public const float PPU = 50;
    public const float UI_PPU = 80;
    /// <summary>
    /// Half a unit more than PADDLE_TOP, which leaves 0.1 beyond the ball's radius: 1.5 - 1 - 0.4.
    /// </summary>
    public const float BALL_INITY = 1.5f;
    public const float BALL_RADIUS = 0.4f;
    public const float BALL_MOVE_DEFAULT_RADIUS = 0.79f;
    public const float BALL_HIT_DEFAULT_RADIUS = 0.43f;
    public const float BALL_SQUEEZE_RADIUS = 0.35f;
    public const float BALL_TOUCH_RADIUS_RATIO = 0.25f;
    public const float BALL_SWITCH_RADIUS_RATIO = 0.45f;
    public const float BALL_HIT_POSY = 0.35f;
    /// <summary>
    /// Splits the range 0 to 1 in two, and the next two constants are the reciprocals of the parts,
    /// 1 / 0.1 = 10 and 1 / (1 - 0.1) = 1.1111112, which stretch each part back to 0 to 1. So 0.05
    /// × 10 = 0.5, and (0.55 - 0.1) × 1.1111112 = 0.5. All three change together: a limit of 0.2
    /// needs 5 and 1.25.
    /// </summary>
    public const float BALL_MOVE_HIT_LIMIT = 0.1f;
    public const float BALL_MOVE_HIT_LIMIT_INVM = 10;
    public const float BALL_MOVE_HIT_LIMIT_INVH = 1.1111112f;
    public const float BALL_SWITCH_SCALEX = 1.2f;
    public const float BALL_ALMOST_MARGIN = 1;
    public const float BALL_HIT_DIST = 0.4f;
    public const float BALL_HIT_INSIDE = 0.09f;
    public const float BALL_DEFAULT_FRAME_DURATION = 0.125f;
    /// <summary>
    /// BALL_POP_DIRX and BALL_POP_DIRY hold the direction this angle gives when added to 90
    /// degrees: -sin 60 = -0.866 and cos 60 = 0.5. A new angle needs both of them recomputed.
    /// </summary>
    public const float BALL_POP_ANGLE = 60;
    public const float PADDLE_FOLLOW_SPEED = 40;
    public const float PADDLE_JOYSTICK_SPEED = 100;
    public const float PADDLE_BOTTOM = 0.4f;
    public const float PADDLE_TOP = 1;
    public const float PADDLE_EDGE_MARGIN = 0.1f;
    /// <summary>
    /// The middle of PADDLE_BOTTOM and PADDLE_TOP, (0.4 + 1) / 2, so it has to follow when either
    /// edge moves.
    /// </summary>
    public const float PADDLE_CENTERY = 0.7f;
    public const int PADDLE_DEFAULT_SIZE = 4;
    public const int PADDLE_MIN_SIZE = 2;
    public const int PADDLE_MAX_SIZE = 7;
    public const float PADDLE_OVERLAY_WIDTH = 350;
    public const float PADDLE_OVERLAY_HEIGHT = 30;
    public const float PADDLE_SPEED_FOR_INERTIA = 10;
    /// <summary>
    /// Half of PLAYGROUND_WIDTH, as PLAYGROUND_HHEIGHT is half of PLAYGROUND_HEIGHT, and
    /// PLAYGROUND_POSITION is this value negated. They are separate literals, so resizing the field
    /// means editing the whole group.
    /// </summary>
    public const float PLAYGROUND_HWIDTH = 7;
    public const float PLAYGROUND_WIDTH = 14;
    public const float PLAYGROUND_HHEIGHT = 8.5f;
    public const float PLAYGROUND_HEIGHT = 17;
    public const float PLAYGROUND_PADDLE = 17;
    public const float PLAYGROUND_POSITION = -7;
    public const float PLAYGROUND_MARGIN = 0.4f;
    public const float BACKGROUND_HWIDTH = 9.6f;
    public const float BACKGROUND_HHEIGHT = 15.6f;
    public const float PATCH_HORIZONTAL_AREA = 1.05f;
    public const float PATCH_HORIZONTAL_THRESHOLD = 1.48f;
    public const float PATCH_HORIZONTAL_OFFSET = 0.09f;

    // Drops, boosters and rewards
    public const int BONUS_STANDARD_PERCENT = 10;
    public const float BONUS_SPLIT_ANGLE = 30;
    public const float BONUS_HIT_SPREAD = 1.18f;
    /// <summary>
    /// Booster ids count up from 0 and BOOSTER_COUNT is one more than the last. A new booster goes
    /// at the end with the count raised, since inserting one would renumber those after it.
    /// </summary>
    public const int BOOSTER_GEMS_CHANCES = 0;
    public const int BOOSTER_PADDLE_PLUS = 1;
    public const int BOOSTER_SPECIAL_FIRST = 2;
    public const int BOOSTER_PADDLE_MAX = 3;
    public const int BOOSTER_HEART_STEEL = 4;
    public const int BOOSTER_SPECIAL_ALL = 5;
    public const int BOOSTER_COUNT = 6;
    /// <summary>
    /// This and the next are amounts, not ids. BOOSTER_PADDLE_PLUS_VALUE equals the id
    /// BOOSTER_PADDLE_PLUS only by coincidence.
    /// </summary>
    public const int BOOSTER_GEMS_CHANCES_VALUE = 4;
    public const int BOOSTER_PADDLE_PLUS_VALUE = 1;
    /// <summary>
    /// Helpers.combineRewardTypeAndId packs a type and an id into one number: a gem reward, type 0
    /// and id 1, becomes (1 × 10 + 0) × 10 + 1 = 101. Renumbering a type or an id would change what
    /// numbers already stored mean.
    /// </summary>
    public const int REWARD_TYPE_CURRENCY = 0;
    public const int REWARD_TYPE_BOOSTER = 1;
    public const int REWARD_CURRENCY_ENERGY = 0;
    public const int REWARD_CURRENCY_GEM = 1;

    // Falling objects, cost of a game and world 1 to 3 mechanics
    public const float FRICTION_DROP = 1;
    public const float GRAVITY_ACCELERATION = 30;
    public const int OFFLINE_GAME_COST = 5;
    public const int FREEZE_FRAMES_COUNT = 6;
    /// <summary>
    /// The three named frames are the last of the six, which are numbered from 0, so
    /// FREEZE_FRAME_BREAK is FREEZE_FRAMES_COUNT - 1.
    /// </summary>
    public const int FREEZE_FRAME_FLASH = 3;
    public const int FREEZE_FRAME_FROZEN = 4;
    public const int FREEZE_FRAME_BREAK = 5;
    public const float REFROST_COOLDOWN_MIN = 10;
    public const float REFROST_COOLDOWN_MAX = 15;
    public const int FREEZE_COUNT_LIMIT = 5;
    public const float FREEZE_FLASH_SCALE = 1.15f;
    public const float SNOWFLAKE_RADIUS = 0.25f;
    public const float MIN_RADIUS_HONEY = 0.8f;
    public const float MAX_RADIUS_HONEY = 1.2f;
    public const float SPEED_DROP_HONEY = 10;
    public const int MAX_HONEY_DROPS = 3;
    public const int SPECIAL_HONEY_DROPS = 5;
    public const float MIN_HONEY_SCALE = 0.5f;
    public const float MAX_HONEY_SCALE = 0.7f;
    public const float PADDLE_HONEY_DURATION = 6;
    public const float MARGIN_EJECT = 4;
    public const float SPEED_EJECT_ROTATION = 360;
    public const float SPEED_EJECT_TRANSLATION = 14;
    public const float SPEED_CAPTURE = 1440;
    public const float TIME_CAPTURE_MIN = 0.8f;
    public const float TIME_CAPTURE_MAX = 1.2f;
    public const float FLOWER_AREA_INSIDE = 1.2f;
    public const float FLOWER_AREA_CAPTURE = 0.2f;
    public const float FLOWER_CAPTURE_COOLDOWN = 1;
    public const float FLOWER_ANGLE_OFFSET = 45;
    public const float FLOWER_SCALE_CONTRACT = 0.25f;
    public const float HONEY_GLUE_DIST = 2;
    public const float HONEY_GLUE_TIME = 1;
    public const float HONEY_GLUE_SPEED_START = 0.15f;
    public const float HONEY_GLUE_SPEED_OFFSET = 0.4f;
    public const float HONEY_GLUE_BALL_OFFSET1 = 0.55f;
    public const float HONEY_GLUE_STRETCH = 0.3072f;
    public const float HONEY_GLUE_THREAD_OFFSETY = 0.08f;
    public const float HONEY_GLUE_THREAD_MAXW = 0.25f;
    public const float HONEY_GLUE_OSC_AMP_START = 6;
    public const float HONEY_GLUE_OSC_AMP_DELTA = 9;
    public const float HONEY_GLUE_OSC_FRQ_START = 40;
    /// <summary>
    /// Negative, so the frequency falls from 40 to 20 over the full change while the amplitude
    /// grows from 6 to 15.
    /// </summary>
    public const float HONEY_GLUE_OSC_FRQ_DELTA = -20;

    // World 4 night
    public const float NIGHT_HSIZE = 9;
    public const float NIGHT_BALL_RADIUS = 0.5f;
    public const float NIGHT_HALO_BALL_SIZE = 2;
    public const float NIGHT_HALO_PADDLE_SMALL_SIZE = 0.5f;
    public const float NIGHT_HALO_PADDLE_BIG_SIZE = 3;
    public const float NIGHT_HALO_SPECIAL_SIZE = 4;
    public const float NIGHT_HALO_BLOCK_SIZE = 0.5f;
    public const float NIGHT_HALO_DROP_SIZE = 1;
    public const float NIGHT_PADDLE_HHEIGHT = 0.35f;
    public const float NIGHT_START_TIMER = 2.5f;
    public const float NIGHT_START_TIMER_FIRST = 1;
    public const float NIGHT_START_TIMER_LAST = 0.25f;
    public const float NIGHT_NEON_SPEED = 0.04f;
    public const float NIGHT_NEON_INTENSITY_MIN = 0.7f;
    /// <summary>
    /// Added to the minimum of 0.7, so the full intensity comes to exactly 1. Raising either number
    /// alone takes the sum past 1.
    /// </summary>
    public const float NIGHT_NEON_INTENSITY_DELTA = 0.3f;
    public const float NIGHT_NEON_GLOBAL_DELTA = 0.1f;
    public const float NIGHT_NEON_GLOBAL_SPECIAL = 0.1f;
    public const float NIGHT_NEON_REBOOST = 1;
    public const float NIGHT_REBOOST_DURATION = 0.5f;
    public const float NIGHT_REBOOST_COOLDOWN = 5;
    public const float NIGHT_BORDER_SPEED = 2;
    public const float NIGHT_NEON_GLITCH_START = 0.75f;
    /// <summary>
    /// Start and duration add up to 1, 0.75 + 0.25.
    /// </summary>
    public const float NIGHT_NEON_GLITCH_DURATION = 0.25f;
    public const float NIGHT_NEON_GLITCH_MIN = 1;
    public const float NIGHT_NEON_GLITCH_RAND_MIN = 2;
    public const float NIGHT_NEON_GLITCH_RAND_DELTA = 10;
    public const float NIGHT_NEON_GLITCH_SOUND_COOLDOWN = 0.5f;
    public const float NIGHT_ENLIGHT_DURATION = 5;
    public const float NIGHT_PADDLE_REBOOST_DURATION = 0.5f;

    // Night shader arrays, block layer and contact
    public const int NIGHT_SHADER_ARRAY_MAX = 40;
    public const int NIGHT_SHADER_ARRAY_SIZE = 200;
    public const string LAYER_BLOCK_ID = "Block";
    /// <summary>
    /// A squared distance, 0.1 × 0.1, to be compared with a squared length so that no square root
    /// is needed.
    /// </summary>
    public const float BLOCK_CONTACT_DIST2 = 0.01f;

    // The unit vector at 150 degrees, along which a released special ball leaves its block
    public const float BALL_POP_DIRX = -0.86602545f;
    public const float BALL_POP_DIRY = 0.49999997f;

    public const float CONTROL_MULT = 1.5f;
    /// <summary>
    /// At DELTA_TIME_MAX one frame covers 12 × 0.05 = 0.6 units, already more than BALL_RADIUS, so
    /// raising the speed or the cap lengthens the step that collision handling has to cover.
    /// </summary>
    public const float BALL_SPEED_DEFAULT = 12;
    public const float BALL_SPEED_DEGREES = 4;
    public const string BALL_SPRITE_PREFIX = "V";
    public const string FREEZE_FRAMES_PREFIX = "2A";
    /// <summary>
    /// A mask with only bit 8 set, 256, not a layer number. Passing LAYER_BLOCK itself where a mask
    /// is expected would select layer 3, since 8 is bit 3.
    /// </summary>
    public const int LAYER_BLOCK_MASK = 1 << LAYER_BLOCK;

    // Speed factors, by the number of faster or slower capsules caught
    public static readonly float[] BALL_SPEED_PLUS = [1, 1.2f, 1.39f, 1.57f, 1.74f];
    /// <summary>
    /// Close to the reciprocals of BALL_SPEED_PLUS, for example 1 / 1.39 = 0.72. Both tables have
    /// five entries with 1 for no capsule, so a count has to be capped at 4 before it is used as an
    /// index.
    /// </summary>
    public static readonly float[] BALL_SPEED_MINUS = [1, 0.83f, 0.72f, 0.63f, 0.57f];

    // The neon blocks and the radius of each
    public static readonly string[] NIGHT_NEON_BLOCKS = ["4A0", "4A10", "4A11", "4A20", "4A21", "4A40"];
    /// <summary>
    /// Matched to NIGHT_NEON_BLOCKS by position: "4A20" is at index 3, so its radius is 1.5. Add,
    /// remove or reorder entries in both arrays alike.
    /// </summary>
    public static readonly float[] NIGHT_NEON_RADIUS = [0.5f, 1, 1, 1.5f, 1.5f, 2.5f];

    public static readonly Color FREEZE_ALPHA = new(1, 1, 1, 0.6f);
}
