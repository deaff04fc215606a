/*
 * Fixed numbers and colours that lay out the interface and time its effects, gathered in a static
 * partial class so that callers write Global.NAME whichever part declares it. Nothing here runs in
 * sequence: the const values are copied into the code that uses them at compile time, while the
 * arrays and colours, which cannot be const, are created once when the type is initialised.
 * MessageBox takes the strength of its veil and the time of its opening growth from here, and
 * Helpers.disabledColor takes the share of grey it mixes in.
 */
namespace Plonkaroo;

// The tuning of the interface and its effects.
public static partial class Global
{
    // Interface layout, in canvas units
    public const float UI_DEFAULT_BOTTOM_BUTTON_POS = 78;
    public const float MENU_BUTTON_HEIGHT_NORMAL = 150;
    public const float MENU_BUTTON_HEIGHT_OFFSET = 40;
    public const float MENU_BUTTON_SCALEX_OFFSET = 0.25f;
    public const float MENU_BUTTON_SCALEY_OFFSET = 0.4f;
    public const float MENU_PANEL_OFFSETY = 250;
    public const float UI_BLACK_HEIGHT = 200;
    public const float UI_HOME_ICON_TOPY = 30;
    public const float UI_HOME_ICON_SPACEY = 130;
    public const float UI_SHOP_LABEL_HEIGHT = 120;
    public const float UI_SHOP_WELCOME_OFFSET = 81;
    public const float UI_SHOP_WELCOME_HEIGHT = 307;
    public const float UI_SHOP_GEMS_HEIGHT = 780;
    public const float UI_SHOP_BOTTOM_MARGIN = 50;
    public const float UI_SHOP_HOME_TOP_MARGIN = 90;
    public const float UI_SHOP_HOME_BOTTOM_MARGIN = 200;
    public const float UI_SHOP_POPUP_TOP_MARGIN = 0;
    /// <summary>
    /// The shop has one pair of margins for the home screen, 90 + 200 = 290 in all, and another for
    /// the popup, 0 + 120 = 120, so a change to one pair leaves the other layout as it was.
    /// </summary>
    public const float UI_SHOP_POPUP_BOTTOM_MARGIN = 120;
    public const float UI_WORLDS_TOPY = 250;
    public const float UI_WORLDS_SPACEY = 100;
    public const float UI_WORLDS_BOTTOMY = 150;
    public const float UI_SKINS_TOPY = 130;
    public const float UI_SKINS_BOTTOMY = 80;
    /// <summary>
    /// Turning the quests on adds 120 to the frame value (50 to 170) and takes the same 120 from
    /// the button value (-205 to -325). Change the two pairs together, or the frame and the buttons
    /// no longer shift by equal amounts.
    /// </summary>
    public const float UI_PAUSE_FRAME_QUESTS_ON = 170;
    public const float UI_PAUSE_FRAME_QUESTS_OFF = 50;
    public const float UI_PAUSE_BUTTONS_QUESTS_ON = -325;
    public const float UI_PAUSE_BUTTONS_QUESTS_OFF = -205;
    public const float UI_FRIENDS_TOPY = 130;
    public const float UI_FRIENDS_BOTTOMY = 170;
    public const float UI_FRIENDS_HELP_TOPY = 527;
    public const float UI_FRIENDS_HELP_HEIGHT = 160;
    public const float UI_FRIENDS_ALL_TOPY = 292;
    public const float UI_FRIENDS_ALL_HEIGHT = 170;
    public const float UI_LIBRARY_BOTTOM_SPACE = 18;
    /// <summary>
    /// Equal to UI_BLACK_HEIGHT but not derived from it, so a change to one does not reach the
    /// other.
    /// </summary>
    public const float UI_LIBRARY_BOTTOM_BLACK_HEIGHT = 200;
    public const float UI_TOOLTIP_MARGIN = 25;

    // Interface motion
    public const float FX_GENERAL_FADE = 0.2f;
    /// <summary>
    /// Despite its name this also times a change of scale: MessageBox.build grows its dialog from
    /// 0.85 to full size over this duration.
    /// </summary>
    public const float FX_UI_FADE = 0.3f;
    public const float FX_RAYS_SPEED = 2;
    public const float FX_MENU_SLIDEX_DURATION = 0.2f;
    public const float FX_MENU_SLIDEY_DURATION = 0.35f;
    public const float FX_SKIN_FIRST_SCROLL_SPEED = 120;
    public const float FX_SKIN_UNLOCKED_SCROLL_DURATION = 1;

    // Play effects and level-end animation
    public const float SD_HEART_STEEL_ADD_DELAY = 1;
    public const int FX_SKAKE_SCREEN_COUNT = 8;
    public const float FX_SKAKE_SCREEN_DURATION = 0.0333f;
    public const int FX_SKAKE_BLOCK_COUNT = 4;
    public const float FX_SKAKE_BLOCK_DURATION = 0.03f;
    public const float FX_SKAKE_BLOCK_STRENGTH = 0.2f;
    public const float FX_SKAKE_BLOCK_FACTOR = 0.95f;
    public const float FX_SKAKE_BLOCK_DIST = 4;
    public const float FX_FIREWORKS_DELAY_MIN = 0.05f;
    /// <summary>
    /// A width added to the minimum, not a maximum: 0.05 + 0.1 puts the longest delay at 0.15.
    /// </summary>
    public const float FX_FIREWORKS_DELAY_RANGE = 0.1f;
    public const float FX_FIREWORKS_RANGE = 1;
    public const float FX_SLOW_MOTION_SPEED = 2;
    public const float FX_SLOW_MOTION_DIST = 2;
    public const float FX_CAM_ZOOM_SPEED = 5;
    public const float FX_CAM_ZOOM_MAX = 0.2f;
    public const float FX_BLOCK_POP_DELAY_MIN = 0.2f;
    public const float FX_BLOCK_POP_DELAY_Z = 0.2f;
    public const float FX_BLOCK_POP_DELAY_RANDOM = 0.3f;
    public const float FX_BLOCK_POP_DURATION = 1;
    public const float FX_CLEAR_DURATION = 0.3f;
    public const float FX_FADE_DURATION = 0.3f;
    public const float FX_GAMEOVER_WIN_DURATION = 1;
    public const float FX_GAMEOVER_LOOSE_DURATION = 0.5f;
    public const float FX_SCORE_UPDATE_DURATION = 0.2f;
    public const float FX_PADDLE_INERTIA_ENTER_DURATION = 0.1f;
    public const float FX_PADDLE_INERTIA_LEAVE_DURATION = 0.1f;
    public const float FX_PADDLE_SCALE_DURATION = 1;
    public const float FX_BONUS_BRICK_ANIM_TIME = 0.125f;
    public const float FX_BONUS_DROP_ANIM_TIME = 0.125f;
    public const float FX_QUEST_ANIM_TIME = 0.125f;
    public const float FX_GAMEOVER_ANIM_WAIT = 0.4f;
    public const float FX_HEART_TO_STAR_WAIT = 0.1f;
    public const float FX_HEART_TO_STAR_DURATION = 0.3f;
    public const float FX_BOUNCE_SCALE = 1.1f;
    public const float FX_BOUNCE_UP_DURATION = 0.1f;
    public const float FX_BOUNCE_DOWN_DURATION = 0.1f;
    public const int FX_UNLOCKING_STEP1_COUNT = 10;
    public const int FX_UNLOCKING_STEP2_COUNT = 3;
    public const float FX_UNLOCKING_STEP1_DURATION = 0.15f;
    public const float FX_UNLOCKING_STEP2_DURATION = 0.3f;
    public const float FX_BAR_FILL_SPEED = 1;
    public const float FX_BAR_FILL_DURATION_MIN = 1;
    public const float FX_QUEST_NOTIF_MOVE = 48;
    public const float FX_QUEST_NOTIF_DURATION = 0.25f;
    public const float FX_QUEST_NOTIF_WAIT = 0.25f;
    public const float FX_GATCHA_STAR_WAIT = 0.2f;
    public const float FX_GATCHA_STAR_DELAY = 0.5f;
    public const float FX_GATCHA_BLINK0_DELAY_MIN = 1;
    /// <summary>
    /// Added to the minimum of 1, so the delay reaches 3 at most, not 2.
    /// </summary>
    public const float FX_GATCHA_BLINK0_DELAY_DELTA = 2;
    public const float FX_GATCHA_BLINK1_DELAY = 0.1f;

    // Sprite backgrounds, tutorials and worlds
    public const int SPRITE_BG_NONE = -1;
    /// <summary>
    /// The kinds run from 0 to 6 without a gap, and SPRITE_BG_NONE lies below them at -1. Code that
    /// uses a kind as an array index has to rule out -1 first.
    /// </summary>
    public const int SPRITE_BG_CHEESE = 0;
    public const int SPRITE_BG_GEM = 1;
    public const int SPRITE_BG_STAR = 2;
    public const int SPRITE_BG_HEART = 3;
    public const int SPRITE_BG_LIBRARY = 4;
    public const int SPRITE_BG_WORLD = 5;
    public const int SPRITE_BG_WORLD_SPECIFIC = 6;
    public const int TUTO_COUNT = 3;
    /// <summary>
    /// The same two worlds are numbered twice, from 0 in the INDEX0 names and from 1 in the INDEX1
    /// names. The value 1 is the fridge in the first numbering and the cave in the second, and both
    /// are plain ints, so the compiler does not notice a mix-up.
    /// </summary>
    public const int WORLD_INDEX0_CAVE = 0;
    public const int WORLD_INDEX0_FRIDGE = 1;
    public const int WORLD_INDEX1_CAVE = 1;
    public const int WORLD_INDEX1_FRIDGE = 2;
    public const float WORLD_TRANSITION_WAIT = 0.06f;

    public static readonly string[] FX_FIREWORKS_CRUMBS = ["A", "B", "C", "D", "E", "F"];

    // Colours
    public const float COLOR_DISABLED_LEVEL = 0.8f;

    // How much the veil of a popup or a message box hides of what lies beneath it: as much as its sprite, "dimmer", does.
    public const float DIMMER_VEIL = 0.8f;
    /// <summary>
    /// Both transparent colours are invisible, yet they differ once a fade blends them: from this
    /// one to opaque white the colour stays white throughout, while from the black one it would
    /// pass through grey.
    /// </summary>
    public static readonly Color COLOR_WHITE_TRANSPARENT = new(1, 1, 1, 0);
    public static readonly Color COLOR_BLACK_TRANSPARENT = new(0, 0, 0, 0);
    public static readonly Color COLOR_NOTIFICATION = new(1, 0.69f, 0.2f);
    public static readonly Color COLOR_DAILY_REWARD_TODAY = new(1, 0.96f, 0.71f);
    public static readonly Color COLOR_TEXT_QUEST_UNCOMPLETE = Color.White;
    public static readonly Color COLOR_TEXT_QUEST_COMPLETE = Color.Hex(0xb4ec51);
}
