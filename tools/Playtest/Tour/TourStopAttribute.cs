namespace Plonkaroo.Playtest;

/// <summary>
/// Marks a <c>static void (Driver game)</c> as a stop of the tour. It is handed a new player's game, just started, and calls
/// <see cref="Driver.Picture"/> at each sight.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TourStopAttribute : Attribute
{
    /// <summary>Starts the game with the backend unreachable.</summary>
    public bool Offline { get; init; }
}
