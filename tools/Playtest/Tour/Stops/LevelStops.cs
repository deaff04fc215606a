namespace Plonkaroo.Playtest;

internal static class LevelStops
{
    [TourStop]
    private static void FirstLevel(Driver game)
    {
        game.WaitUntil(() => Primary.gateOpen && Game.instance.playable);
        game.Picture("level-hint", 1.2);
    }
}
