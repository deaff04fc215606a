/*
 * Pictures the landing scene as the game starts, without any input.
 */
namespace Plonkaroo.Playtest;

internal static class StartStops
{
    [TourStop]
    private static void LandingScene(Driver game) => game.Picture("landing");
}
