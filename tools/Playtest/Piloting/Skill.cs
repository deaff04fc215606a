namespace Plonkaroo.Playtest;

/// <summary>How well the <see cref="Autopilot"/> plays.</summary>
/// <param name="Foresight">How many straight runs of the ball it pictures when it aims.</param>
/// <param name="Slip">How far the paddle may be from where it was meant to be, in playfield units.</param>
/// <param name="HandSpeed">Playfield units a second.</param>
/// <param name="Reaction">The seconds that it takes to turn from one ball to another.</param>
public sealed record Skill(int Foresight, float Slip, float HandSpeed, float Reaction)
{
    /// <summary>Better than any person: for a scenario that needs a level won, and soon.</summary>
    public static Skill Flawless { get; } = new(Forecast.Farthest, 0, 60, 0);

    /// <summary>Aims straight or off one wall, roughly, and cannot juggle many balls: the player that the levels are timed for.</summary>
    public static Skill Competent { get; } = new(2, 0.8f, 30, 0.25f);
}
