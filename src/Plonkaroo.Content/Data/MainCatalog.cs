/*
 * Assembles the DataMain through which the game finds its looks. Create makes one instance, fills
 * in sprites and interface materials itself, then hands the same object to the Bind method of each
 * template class, which writes its own fields on it. The object is returned only after the last
 * Bind.
 */
namespace Plonkaroo.Content;

/// <summary>Fills <see cref="DataMain"/>: which template, sprite or material stands behind each of the game's names.</summary>
public static class MainCatalog
{
    public static DataMain Create()
    {
        var data = new DataMain();

        // Sprites that come in numbered series take their length from Global's counts, so raising
        // SKIN_PACK_COUNT by one calls for one more "frameout_unlocked_" and one more
        // "framein_unlocked_" sprite.
        BindSprites(data);

        // No material is the plain one, with which a whole page is drawn in one call.
        data.mat_ui_default = null;
        data.mat_ui_disabled = new Material("disabled");

        PieceTemplates.Bind(data);

        LevelTemplates.Bind(data);

        EffectTemplates.Bind(data);

        Rigs.Bind(data);

        RoadTemplates.Bind(data);

        MenuTemplates.Bind(data);

        RewardTemplates.Bind(data);

        PageTemplates.Bind(data);

        PopupTemplates.Bind(data);

        SlideShows.Bind(data);

        return data;
    }

    private static void BindSprites(DataMain data)
    {
        data.atlas_game = new("game");
        data.atlas_ui = new("ui");
        data.atlas_ui_worlds = new("ui_worlds");
        data.atlas_home = new("home");

        data.sprite_small_button_enabled = new("button_small_green");
        data.sprite_small_button_disabled = new("button_small_grey");
        data.sprite_level_unlocked = new("level_unlocked");
        data.sprite_level_locked = new("level_locked");
        data.sprite_level_complete = new("level_complete");
        data.sprite_frameout_normal = new("frameout_normal");
        data.sprite_framein_normal = new("framein_normal");
        data.sprite_frameout_selected = new("frameout_selected");
        data.sprite_framein_selected = new("framein_selected");
        data.sprite_frameout_gem = new("frameout_gem");
        data.sprite_framein_gem = new("framein_gem");
        data.sprite_frameout_exclusive_locked = new("frameout_exclusive_locked");
        data.sprite_framein_exclusive_locked = new("framein_exclusive_locked");
        data.sprite_frameout_unlocked = Numbered("frameout_unlocked_", 0, Global.SKIN_PACK_COUNT);
        data.sprite_framein_unlocked = Numbered("framein_unlocked_", 0, Global.SKIN_PACK_COUNT);
        data.sprite_booster = Numbered("booster_", 0, Global.BOOSTER_COUNT);
        // The six named backgrounds take indexes 0 to 5 and the worlds 6 to 9, so "bg_world1" is
        // at 6. A new name put before the worlds would shift them.
        data.sprite_bgs =
        [
            new("bg_cheese"), new("bg_gem"), new("bg_star"), new("bg_heart"), new("bg_library"), new("bg_worlds"),
            .. Numbered("bg_world", 1, 4),
        ];
    }

    /// <summary>
    /// The last argument is a count, not the last number: ("bg_world", 1, 4) gives "bg_world1" to
    /// "bg_world4", and a start of 0 ends at count - 1. A count of zero gives an empty array.
    /// </summary>
    private static SpriteRef[] Numbered(string prefix, int first, int count) =>
        [.. Enumerable.Range(first, count).Select(number => new SpriteRef(prefix + number))];
}
