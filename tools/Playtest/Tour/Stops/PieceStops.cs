/*
 * Sets up small arenas with pieces of each world and catches them in the middle of their effects.
 * A stop lists its pieces by code and place, then adds capsules, frost, thrown balls or direct
 * knocks, and takes pictures after short settles. Since the game runs on between pictures, each
 * settle counts from the one before, and a change to an early time shifts the later ones.
 */
using static Plonkaroo.Playtest.Arena;
using Effect = Plonkaroo.Drop.enum_effect;

namespace Plonkaroo.Playtest;

/// <summary>Each world's pieces, caught in the act.</summary>
internal static class PieceStops
{
    [TourStop]
    private static void RocksAndCapsules(Driver game)
    {
        var arena = new Arena(game, 1,
            ("1A1", -1, 10), ("1A1", 1, 10), ("1T2", 3, 10), ("1R2", -5, 10), ("1P2", -5, 11), ("S1", 5, 12));
        // Leaves out the effects that belong to other stops, and none. Except also drops repeated
        // values, so two names for one effect would give a single capsule.
        var effects = Enum.GetValues<Effect>().Except([Effect.none, Effect.freeze, Effect.honey]);
        // Lays the capsules in a row, 1.4 apart: index 0 starts at x = -5.6 and index 4 at 0.
        foreach (var (index, effect) in effects.Index())
            DropCapsule(effect, 1.4f * index - 5.6f, 15.5f);
        arena.Knock(Find<Block>("1A1"));
        arena.Catch(Effect.bigger);
        arena.Throw(-4, 7.4f);
        arena.Throw(4, 7, special: true);
        game.Picture("pieces_rock_warning", settle: 0.12);
        game.Picture("pieces_rock_smashed", settle: 0.2);
        // The paddle shrinking below 5 is the sign that the rock has hit it. If it were that small
        // beforehand, the wait would end at once and the picture would come too early.
        game.WaitUntil(() => Paddle.instance.size < 5);
        game.Picture("pieces_rock_lands", settle: 0.1);
    }

    [TourStop]
    private static void FrostAndGates(Driver game)
    {
        var arena = new Arena(game, 2,
            ("2A2", -6, 9), ("2A4", -3, 10), ("2A0H", 0, 9), ("2A2L", 2, 10), ("2A1", 4, 9),
            ("2R2", -5, 13), ("2Y0H", -2, 13), ("2O4", 0, 14), ("2G2L", 3, 14), ("2P5", 5, 13));
        // Freezes all but the first, so that both states are in the picture. The copy lets the
        // game change its own list during the loop. With no block to freeze, the range would
        // throw.
        foreach (var block in GameW2.instance.frozables.ToArray()[1..])
            GameW2.instance.addFrozen(block);
        Paddle.instance.applyBonus(Effect.freeze);
        DropSnowflake(4, 7);
        arena.Knock(Find<Block>("2A2"));
        arena.Knock(Find<Block>("2A1"), special: true);
        game.Picture("pieces_frost", settle: 0.2);
    }

    [TourStop]
    private static void FlowersAndHoney(Driver game)
    {
        var arena = new Arena(game, 3, ("3A1", -6, 10), ("3A1", -2, 10), ("3A1", 2, 10), ("3B1", -3, 15), ("3B1", 3, 15));
        Paddle.instance.applyBonus(Effect.honey);
        arena.Throw(1, 2, 180);
        arena.Throw(-5, 6);
        arena.Throw(0, 4.5f);
        arena.Throw(3, 4, special: true);
        arena.Throw(-2, 11, special: true);
        game.Picture("pieces_garden", settle: 0.45);
        // Comes after the garden picture, which shows the flowers before one is knocked by a
        // special ball. Two pieces share this code, and Find settles on one.
        arena.Knock(Find<Block>("3B1"), special: true);
        game.Picture("pieces_garden_ejected", settle: 0.1);
    }

    [TourStop]
    private static void Neon(Driver game)
    {
        var arena = new Arena(game, 4,
            ("4A0", -6, 10), ("4A10", -4, 10), ("4A11H", -2, 10), ("4A20", 0, 10), ("4A21L", 4, 11),
            ("4A40", -2, 14), ("4O2", -1, 12));
        // Waits one second past the start of the night, so the neon is seen in the dark. The ball
        // is thrown only afterwards, which keeps it in flight for the picture.
        game.Wait(Global.NIGHT_START_TIMER + 1);
        arena.Bounce(arena.Throw(1, 3, 180, special: true));
        game.Picture("pieces_neon", settle: 0.3);
    }
}
