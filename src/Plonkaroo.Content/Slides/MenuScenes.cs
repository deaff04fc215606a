/*
 * Directs the scenes about energy, gems, hearts, stars and boosters. Many of the steps run on
 * times worked out from a loop index, so that one picture's arrival falls together with another's
 * throb or appearance. Such times are tied together only by their numbers, and a change to one
 * start or length has to be carried over to its partners. Where a ball flies, its legs supply the
 * times instead. Cell draws a booster for both Pick and Restock.
 */
using static Plonkaroo.Content.SharedScenes;

namespace Plonkaroo.Content;

/// <summary>The scenes about gems, stars and boosters.</summary>
internal static class MenuScenes
{
    public static void Energy(Sketch sketch)
    {
        const int Bolts = 4;
        sketch.Add(Picture("gauge", "well_dark", (420, 120), (0, 110)));
        var play = sketch.Add(Picture("play", "button_round_green", 130, (-110, -90), [Icon("icon", "icon_play", 74, (2, 7))]));
        var clock = sketch.Add("icon_clock", (110, -86), 1.55f);
        for (int i = 0; i < Bolts; i++)
        {
            Xy home = (-147 + 98 * i, 110);
            // Spent from the right and refilled from the left: the last bolt goes at 0.5 and the
            // first at 2.3, and the first is back at 3.4.
            float spent = 0.5f + 0.6f * (Bolts - 1 - i), back = 3.4f + 0.6f * i;
            // The jump to the clock takes no time and comes 0.05 seconds after the bolt has shrunk
            // to nothing, so it is not seen.
            sketch.Add("icon_energy", home, 1.15f).Moves((-110, -84), spent, 0.4f, Ease.InBack).Vanishes(spent + 0.35f, 0.1f)
                .Moves((110, -86), spent + 0.5f, 0).Grows(1, back).Moves(home, back, 0.5f);
            // Each throb falls 0.4 after a bolt sets off, as it arrives. The bolts go in reverse,
            // so throb i belongs to bolt 3 - i.
            play.Throbs(0.9f + 0.6f * i);
            clock.Shakes(back);
        }
    }

    public static void Spending(Sketch sketch)
    {
        string[] goods = ["icon_energy", "booster_4", "skin_1002", "icon_heart"];
        sketch.Add(Glow(380, (0, -10)));
        for (int i = 0; i < goods.Length; i++)
        {
            // Fills the corners row by row: i = 2 gives (-160, -135).
            Xy at = (i % 2 == 0 ? -160 : 160, i < 2 ? 105 : -135);
            float paid = 0.4f + 0.7f * i;
            sketch.Add("icon_gem", (0, -10), 0.7f).Moves(at, paid, 0.45f, Ease.InQuad).Vanishes(paid + 0.4f, 0.1f);
            Medallion(sketch, goods[i], at, 136).Throbs(paid + 0.45f);
        }
        sketch.Add("gem_pack_3", (0, -10));
        sketch.Rest = 2.5f;
    }

    public static void Earning(Sketch sketch)
    {
        // These two times are fixed and do not follow the catch below if the flight changes.
        Medallion(sketch, "icon_quest", (-175, -50)).Throbs(3);
        Medallion(sketch, "icon_calendar", (175, -50)).Throbs(3.4f);
        var (paddle, food, eaten) = CaveScenes.BreakOne(sketch, "A5");
        float caught = sketch.Catch(paddle, "bonus_gem_0001", food.At, eaten);
        sketch.Add("icon_gem", (0, -140), 1.3f).Appears(caught).Moves((0, -50), caught, 0.5f, Ease.OutBack);
        sketch.Rest = 2;
    }

    public static void HeartsToStars(Sketch sketch)
    {
        sketch.Add(Picture("trough", "well_dark", (440, 160), (0, 85)));
        for (int i = 0; i < Global.HEARTS_MAX; i++)
        {
            // The i - 1 centres a row of three, with slots at -135, 0 and 135.
            Xy slot = ((i - 1) * 135, 85), home = ((i - 1) * 110, -130);
            float flies = 0.6f + 0.7f * i, lands = flies + 0.5f;
            sketch.Add("star_big_none", slot, 0.85f);
            // Stays behind in the same place when the full heart flies off.
            sketch.Add("icon_heart_empty", home, 1.2f);
            sketch.Add("icon_heart", home, 1.2f).Moves(slot, flies, 0.5f, Ease.InBack).Vanishes(lands, 0.08f);
            sketch.Add("star_big_silver", slot, 0.9f).Appears(lands);
            sketch.Burst("sparkle", slot, lands);
        }
        sketch.Rest = 1.2f;
    }

    public static void Jar(Sketch sketch)
    {
        const int Stars = 10;
        // Comes to 2.9. The last star sets off at 2.1 and arrives at 2.55, which is when the jar
        // starts to shake, and the shake ends just before Full.
        const float Full = 0.3f + 0.2f * Stars + 0.6f;
        sketch.Add(Glow(460, (0, -30)));
        for (int i = 0; i < Stars; i++)
        {
            // Spreads the stars over an arch from 198 degrees, low on the left, across the top to
            // -18 on the right. Dividing by Stars - 1 puts the last one exactly on the end, so
            // there must be at least two.
            var (sin, cos) = MathF.SinCos(MathF.PI * (1.1f - 1.2f * i / (Stars - 1)));
            float flies = 0.3f + 0.2f * i;
            sketch.Add("icon_star", (190 * cos, 170 * sin - 20), 0.75f).Moves((0, -40), flies, 0.45f, Ease.InBack).Vanishes(flies + 0.4f);
        }
        // The group takes the shake and the shrinking, while the rig inside plays its own
        // animation.
        sketch.Add(Group("jar", default, (0, -50), [Rigs.Jar.Embed("armature", scale: 0.8f).Tune<Rig>(rig => rig.Play("idle3"))]))
            .Shakes(Full - 0.35f).Vanishes(Full);
        sketch.Add("skin_0002", (0, -20), 1.45f).Appears(Full + 0.1f, 0.45f);
        sketch.Burst("sparkle", new Vector2(0, 40), Full);
        sketch.Rest = 1.6f;
    }

    public static void Gold(Sketch sketch)
    {
        for (int i = 0; i < 5; i++)
        {
            Xy at = ((i - 2) * 88, 125);
            // The levels turn from 0.4 to 1.4. The lock then shakes and goes from 1.65, and the
            // picture in the same place appears at 1.8.
            sketch.Add("level_unlocked", at, 0.78f).Becomes("level_complete", 0.4f + 0.25f * i);
            sketch.Add("icon_star", (at.X, at.Y + 5), 0.65f).Appears(0.4f + 0.25f * i);
        }
        sketch.Add(Glow(380, (105, -80))).Appears(2.6f);
        sketch.Add("icon_hard", (-115, -80), 2).Appears(1.8f).Shakes(2.1f);
        sketch.Add("icon_lock", (-115, -80), 1.6f).Shakes(1.3f).Vanishes(1.65f);
        sketch.Add("star_big_gold", (105, -80), 1.25f).Appears(2.6f);
        sketch.Rest = 2.2f;
    }

    public static void Pick(Sketch sketch)
    {
        // Whole-number division picks the row: booster 5 stands at (148, -80).
        static Xy Place(int booster) => ((booster % 3 - 1) * 148, 85 - booster / 3 * 165);

        // ToArray adds each cell once and at this point; a lazy query would add them again
        // whenever it was read. The index is the booster's number, which the picks rely on.
        var cells = Enumerable.Range(0, Global.BOOSTER_COUNT).Select(booster => Cell(sketch, booster, Place(booster))).ToArray();
        int[] picks = [1, 5];
        var ticks = picks.Select(pick => sketch.Add("icon_tick", (Place(pick).X + 46, Place(pick).Y + 52), 0.8f)).ToArray();
        var hand = sketch.Add("icon_hand", (-40, -190), 0.85f);
        for (int i = 0; i < picks.Length; i++)
        {
            float taps = 1 + 1.2f * i;
            // Arrives 0.1 seconds before the tap, so that the hand is at rest when it throbs.
            hand.Moves((Place(picks[i]).X + 24, Place(picks[i]).Y - 66), taps - 0.7f, 0.6f).Throbs(taps);
            cells[picks[i]].Throbs(taps).Becomes("frameout_selected", taps);
            ticks[i].Appears(taps);
        }
        sketch.Rest = 1;
    }

    public static void Boosted(Sketch sketch)
    {
        var foods = Feast(sketch, 1);
        // 0.9 is when booster_3 reaches the paddle.
        var paddle = sketch.Paddle(0).Widens(1.75f, 0.9f);
        sketch.Add("booster_3", (-100, -20)).Moves((0, Sketch.PaddleY), 0.4f, 0.5f, Ease.InBack).Vanishes(0.85f, 0.1f);
        sketch.Add("booster_2", (100, -20)).Moves((0, Flier.PaddleLine), 1.2f, 0.5f, Ease.InBack).Vanishes(1.65f, 0.1f);
        var special = sketch.Ball((0, Flier.PaddleLine), world: 1, from: 2.1f);
        // Grows where booster_2 arrives at 1.7 and is full size at 2, before its flight starts at
        // 2.1.
        special.Appears(1.7f);
        special.Eats(foods[2]);
        special.Returns(paddle);
        special.Eats(foods[3]);
        special.Leaves();
    }

    public static void Restock(Sketch sketch)
    {
        for (int row = 0; row < 2; row++)
        {
            // The second row repeats the first 1.1 seconds later, each row running from left to
            // right.
            float y = 85 - 175 * row, starts = 0.3f + 1.1f * row;
            Medallion(sketch, row == 0 ? "icon_video" : "icon_gem", (-140, y), 136).Throbs(starts);
            sketch.Add("icon_arrow_right", (-20, y), 0.9f).Appears(starts + 0.2f).Moves((0, y), starts + 0.2f, 0.3f);
            Cell(sketch, row == 0 ? 1 : 4, (140, y)).Appears(starts + 0.5f);
        }
        sketch.Rest = 2.5f;
    }

    /// <summary>
    /// The booster's icon is a child, so it throbs with the cell and stays when Becomes changes the
    /// frame around it.
    /// </summary>
    private static Actor Cell(Sketch sketch, int booster, Xy at) =>
        sketch.Add(Picture("cell", "frameout_normal", (136, 148), at, [Icon("booster", $"booster_{booster}", 108, (0, 6))]));
}
