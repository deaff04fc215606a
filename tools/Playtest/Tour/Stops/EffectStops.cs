/*
 * Stages balls, trails and light for pictures, one tour stop to a method. The trail and honey
 * stops build an arena and throw balls into it, then let the picture's settle time run so that
 * trails grow before the shutter. Nightfall starts a level instead, and pictures it before and
 * after a tap.
 */
namespace Plonkaroo.Playtest;

internal static class EffectStops
{
    /// <summary>The default skin, the three that shimmer and the ten of hard mode, flying in formation.</summary>
    [TourStop]
    private static void SkinTrails(Driver game)
    {
        var arena = new Arena(game, 1);
        int[] skins = [0, .. Enumerable.Range(1001, 3), .. Enumerable.Range(2001, 10)];
        // Fills rows of five from the bottom. Index 7 is column 2 of row 1, so its ball starts at
        // x = -6.4 + 4.6 = -1.8 and y = 1.6 + 4.6 = 6.2.
        foreach (var (index, skin) in skins.Index())
        {
            PlayerData.instance.skin = skin;
            arena.Throw(-6.4f + index % 5 * 2.3f, 1.6f + index / 5 * 4.6f, heading: -30);
        }
        game.Picture("trails_skins", settle: 0.45);
    }

    [TourStop]
    private static void SpecialTrails(Driver game)
    {
        for (int world = 1; world <= 4; world++)
        {
            var arena = new Arena(game, world);
            game.Wait(Global.NIGHT_START_TIMER);
            arena.Throw(-5, 4, heading: -25, special: true);
            arena.Throw(2, 3, heading: -55, special: true);
            game.Picture($"trails_world{world}", settle: 0.65);
        }
    }

    [TourStop]
    private static void HoneyThread(Driver game)
    {
        var arena = new Arena(game, 3);
        Paddle.instance.applyBonus(Drop.enum_effect.honey);
        arena.Bounce(arena.Throw(1.2f, 2, heading: 180));
        game.Picture("honey_thread", settle: 0.45);
    }

    [TourStop]
    private static void Nightfall(Driver game)
    {
        game.StartLevel(new LevelId(4, 10));
        game.Picture("night_before", settle: 0.9);
        game.Tap(Screen.SafeArea.Center);
        game.Picture("night_after", settle: 1.6);
    }
}
