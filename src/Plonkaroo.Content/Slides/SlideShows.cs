/*
 * Pairs each mechanic with the level that introduces it, and turns those slide shows and three
 * menu ones into popup templates. Bind stores the templates in the game's data, where levels are
 * indexed from 0 although the table counts from 1. Each template is also noted with its emblem,
 * which the library looks up when it lists the shows. A show's name becomes part of its popup name
 * and text keys, so renaming one means renaming its texts.
 */
namespace Plonkaroo.Content;

/// <summary>Every tutorial, and the library that keeps them.</summary>
internal static class SlideShows
{
    /// <summary>By the number, from 1, of the level that brings the mechanic in.</summary>
    private static readonly (int Level, SlideShow Show)[] Mechanics =
    [
        (4, new("boxes", "X1_0001", CaveScenes.Box, CaveScenes.Capsules)),
        (7, new("steel", "Z1", CaveScenes.Steel, CaveScenes.RoundTheSteel)),
        (9, new("rocks", "1A1", CaveScenes.RockLands, CaveScenes.RockDodged)),
        (12, new("egg", "S1_0001", sketch => SharedScenes.Egg(sketch, 1), CaveScenes.TwoBalls)),
        (13, new("boulders", "1T1", sketch => SharedScenes.TooTough(sketch, 1), sketch => SharedScenes.Smash(sketch, 1))),
        (17, new("red", "X9_0001", CaveScenes.NastyCapsules, CaveScenes.CapsuleDodged)),
        (26, new("snow", "drop_snowflake", FridgeScenes.FrozenFood, FridgeScenes.FrozenPaddle)),
        (29, new("gates", "2A1_0005", FridgeScenes.GateOpens, FridgeScenes.GateCloses)),
        (33, new("flame", "2V_idle_0001", sketch => SharedScenes.Egg(sketch, 2), FridgeScenes.Melt, FridgeScenes.Thaw)),
        (51, new("flowers", "3A1", GardenScenes.ThroughThePetals, GardenScenes.Swallowed)),
        (54, new("hives", "3B1", GardenScenes.Spill, GardenScenes.Glued)),
        (58, new("leaf", "3V_idle_0001", sketch => SharedScenes.Smash(sketch, 3), GardenScenes.Evict, GardenScenes.Lick)),
        (76, new("dark", "4A0_0002", NightScenes.Dark, NightScenes.Relight)),
        (79, new("firefly", "4V_idle_0001", NightScenes.Firefly, NightScenes.LitPaddle)),
        (83, new("bricks", "4T1", sketch => SharedScenes.TooTough(sketch, 4), sketch => SharedScenes.Smash(sketch, 4))),
    ];

    /// <summary>
    /// These three belong to no level, so Bind gives each an explain_id, which picks its library
    /// label, and a backdrop of its own.
    /// </summary>
    private static readonly SlideShow Gems = new("gems", "icon_gem", MenuScenes.Energy, MenuScenes.Spending, MenuScenes.Earning);
    private static readonly SlideShow Stars = new("stars", "icon_star", MenuScenes.HeartsToStars, MenuScenes.Jar, MenuScenes.Gold);
    private static readonly SlideShow Boosters = new("boosters", "booster_2", MenuScenes.Pick, MenuScenes.Boosted, MenuScenes.Restock);

    /// <summary>
    /// Meant to run once: each call adds another library to ui_always.
    /// </summary>
    public static void Bind(DataMain data)
    {
        // The library's callback captures this dictionary, so it outlives Bind. Looking up a
        // template that never went through Listed would throw.
        var emblems = new Dictionary<Template, string>();
        Template Listed(SlideShow show, Template template)
        {
            emblems[template] = show.Emblem;
            return template;
        }

        data.tuto_gems = Listed(Gems, Gems.General(PopupExplain.explain_id.gems, "bg_gem"));
        data.tuto_stars = Listed(Stars, Stars.General(PopupExplain.explain_id.stars, "bg_star"));
        data.tuto_boosters = Listed(Boosters, Boosters.General(PopupExplain.explain_id.boosters, "bg_world1"));
        // Level 4, the boxes, goes to index 3. OfLevel gets the same 3 and derives the world by
        // integer division.
        foreach (var (level, show) in Mechanics)
            data.world_tutos[level - 1] = Listed(show, show.OfLevel(level - 1));
        // The existing entries keep their order, and the library comes after them.
        data.ui_always = [.. data.ui_always, LibraryTemplate.Create(show => Assets.Sprite(emblems[show]))];
    }
}
