using System.Diagnostics;

namespace Plonkaroo.Desktop;

/// <summary>
/// The longest frame of the start, until the game is ready to play, and of the first seconds of play, told to the log: how
/// smoothly the game started on this computer. A frame runs from one picture shown to the next.
/// </summary>
public sealed class FrameWatch
{
    /// <summary>How long the first seconds of play last.</summary>
    public static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(5);

    private long _shown;
    private double _last;
    private double _longest;
    private double _longestBefore;
    private long? _ready;

    /// <summary>What the log says of the start, with its longest frame in milliseconds after it.</summary>
    public static string StartLine => "The longest frame before that took";

    /// <summary>What it says of the first seconds of play, with their longest frame after it.</summary>
    public static string PlayLine => $"The longest frame in the {PlayTime.TotalSeconds:0} s after that took";

    /// <summary>A picture has just been shown.</summary>
    public void Shown()
    {
        long now = Stopwatch.GetTimestamp();
        _last = _shown == 0 ? 0 : Stopwatch.GetElapsedTime(_shown, now).TotalMilliseconds;
        _longestBefore = _longest;
        _longest = Math.Max(_longest, _last);
        _shown = now;
        if (_ready is { } ready && Stopwatch.GetElapsedTime(ready, now) >= PlayTime)
        {
            EngineLog.Info($"{PlayLine} {_longest:0.0} ms.");
            _ready = null;
        }
    }

    /// <summary>The game has just become ready to play, in the frame last shown, which is the first of play.</summary>
    public void Ready()
    {
        EngineLog.Info($"{StartLine} {_longestBefore:0.0} ms.");
        (_longest, _ready) = (_last, _shown);
    }
}
