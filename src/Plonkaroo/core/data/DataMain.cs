// Every field is filled in by the content before the play scene wakes.
#nullable disable

namespace Plonkaroo;

/// <summary>The catalogue through which the game reaches its templates, atlases, sprites and materials.</summary>
public sealed class DataMain
{
    /// <summary>
    /// Publishes the new object at once, and a second one would replace it for all later readers.
    /// The array and map initializers have already run by then, but the single templates, sprites
    /// and materials are still null until the content assigns them.
    /// </summary>
    public DataMain() => instance = this;

    /// <summary>
    /// Null until the first construction. With nullable checks off in this file, the compiler does
    /// not warn a reader that comes too early: HoneyMesh and Exclusive, for instance, read their
    /// materials through it without a test.
    /// </summary>
    public static DataMain instance { get; private set; }

    // Play
    public Template game_paddle;
    public Template game_trail;
    public Template game_bonus;
    public Template game_crumbs_block;
    public Template game_exclamation;
    public Template game_drop_1A;
    public Template game_drop_sf;
    public Template game_drop_honey;
    public Template game_crumbs_ice;
    public Template game_crumbs_honey;
    public Template game_paddle_unfreeze;
    public Template game_fx_petals;
    public Template game_fx_steam;
    public Template game_fx_ball_out;
    public Template game_fx_fireworks;
    public Template game_tuto;
    public Template game_night;
    public Template game_fx_ball_sp4;
    /// <summary>
    /// Like the other arrays here, it starts empty rather than null: a loop before the content is
    /// filled in does nothing, while an index, even 0, throws.
    /// </summary>
    public Template[] game_blocks = [];
    public Template[] game_world_trail = [];
    public Template[] game_hardcore_trails = [];

    // Interface pieces that are made without waiting for a load
    public Template preloaded_countdown;
    public Template preloaded_skin;
    public Template preloaded_quest_notif;
    public Template preloaded_toast;
    public Template preloaded_world;
    public Template preloaded_friend_help;
    public Template preloaded_friend_card;

    // Worlds: a rig for each, and the slide shows by global level number
    public Template[] world_anim = [];
    /// <summary>
    /// Sparse, unlike the arrays: a level may have no entry. The indexer throws for a missing key,
    /// so look a level up with TryGetValue unless it is known to be there.
    /// </summary>
    public Map_Int_Asset world_tutos = [];

    // The screens that are always there, and the level-end panels
    public Template[] ui_always = [];
    public Template ui_continue;
    public Template ui_gameover;
    public Template ui_completed;

    // Popups
    public Template popup_consent;
    public Template popup_need_energy;
    public Template popup_need_gems;
    public Template popup_new_skin;
    public Template popup_new_world;
    public Template popup_subscribe;
    public Template popup_restore;
    public Template popup_forgot_password;
    public Template popup_rate_us;
    public Template popup_reward_energy;
    public Template popup_reward_gems;
    public Template popup_welcome;
    public Template popup_booster_valid;
    public Template popup_skin_valid;
    public Template popup_daily_reward;
    public Template popup_daily_reward1;
    public Template popup_daily_reward4;
    public Template popup_unlock_quests;
    public Template popup_quests;
    public Template popup_quests_reward1;
    public Template popup_quests_reward3;
    public Template popup_select_booster;
    public Template popup_new_gatcha;
    public Template popup_tuto_reward_gems;

    // Tooltips and home cards
    public Template prefab_item_tooltip;
    public Template prefab_rect_tooltip;
    public Template prefab_home_dailyad;
    public Template prefab_home_welcome;
    public Template prefab_home_daily_reward;
    public Template prefab_home_quests;

    // Atlases
    public AtlasRef atlas_game;
    public AtlasRef atlas_ui;
    public AtlasRef atlas_ui_worlds;
    public AtlasRef atlas_home;

    // Sprites. The arrays go by backdrop index, by skin pack and by booster index.
    public SpriteRef sprite_small_button_enabled;
    public SpriteRef sprite_small_button_disabled;
    public SpriteRef sprite_level_unlocked;
    public SpriteRef sprite_level_locked;
    public SpriteRef sprite_level_complete;
    public SpriteRef sprite_frameout_normal;
    public SpriteRef sprite_framein_normal;
    public SpriteRef sprite_frameout_selected;
    public SpriteRef sprite_framein_selected;
    public SpriteRef sprite_frameout_gem;
    public SpriteRef sprite_framein_gem;
    public SpriteRef sprite_frameout_exclusive_locked;
    public SpriteRef sprite_framein_exclusive_locked;
    public SpriteRef[] sprite_bgs = [];
    public SpriteRef[] sprite_frameout_unlocked = [];
    public SpriteRef[] sprite_framein_unlocked = [];
    public SpriteRef[] sprite_booster = [];

    // Materials
    public Material mat_flashable;
    public Material mat_ui_default;
    public Material mat_ui_disabled;
    /// <summary>
    /// HoneyMesh hands this very object to its renderer without cloning it, so a property set on it
    /// would show in every thread of honey at once.
    /// </summary>
    public Material mat_honey;
    /// <summary>
    /// Exclusive clones this for a renderer that is not an Image, then writes the sprite's atlas
    /// rectangle and the time to the copy, so that objects with different sprites do not overwrite
    /// one another's values.
    /// </summary>
    public Material mat_exclusive_sprite;
    /// <summary>
    /// The counterpart for an Image. Exclusive picks between the two on each enable and each
    /// refresh, so a material swapped here reaches an object already on screen only at its next
    /// reset.
    /// </summary>
    public Material mat_exclusive_canvas;
    public Material mat_hardlock_canvas;
    public Material mat_neon_sprite;
    public Material mat_frost;

    // Rigs and slide shows, loaded on demand
    public Template db_level;
    public Template db_level_hard;
    public Template db_pause;
    public Template[] db_win = [];
    public Template db_win_hard;
    public Template db_ko;
    public Template db_ko_hard;
    public Template tuto_gems;
    public Template tuto_stars;
    public Template tuto_boosters;

    /// <summary>
    /// Keeps its entries in ascending key order, whatever order they were added in. Add throws on a
    /// key that is already present, whereas assigning through the indexer replaces the entry.
    /// </summary>
    public sealed class Map_Int_Asset : SortedDictionary<int, Template>;
}
