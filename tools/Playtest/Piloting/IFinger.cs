namespace Plonkaroo.Playtest;

/// <summary>What the autopilot plays with: a pointer that goes down, moves while it is down, and comes up.</summary>
public interface IFinger
{
    /// <summary>How often the finger is asked where to go.</summary>
    double FramesPerSecond { get; }

    /// <summary>Puts the finger down at a point of the screen, in pixels with y up, or moves it there if it is down.</summary>
    void Down(Vector2 point);

    void Up();
}
