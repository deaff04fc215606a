namespace Plonkaroo.Engine;

/// <summary>The finger. Positions are screen pixels, y up, and may lie outside the screen while it is held.</summary>
public static class Pointer
{
    private static readonly Queue<(Vector2 Position, bool Down)> Pending = [];
    private static float _pendingWheel;

    public static Vector2 Position { get; private set; }

    public static bool IsDown { get; private set; }

    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>Notches turned in this frame, positive away from the user.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Reports where the pointer is and whether it is held. A press and its release never share a frame.</summary>
    public static void Push(Vector2 position, bool down) => Pending.Enqueue((position, down));

    public static void PushWheel(float notches) => _pendingWheel += notches;

    internal static void BeginFrame()
    {
        WentDown = WentUp = false;
        (Wheel, _pendingWheel) = (_pendingWheel, 0);
        while (!WentDown && !WentUp && Pending.TryDequeue(out var next))
        {
            Position = next.Position;
            WentDown = next.Down && !IsDown;
            WentUp = !next.Down && IsDown;
            IsDown = next.Down;
        }
    }

    internal static void Reset()
    {
        Pending.Clear();
        Position = default;
        IsDown = WentDown = WentUp = false;
        Wheel = _pendingWheel = 0;
    }
}
