using Raylib_cs;

namespace Plonkaroo.Desktop;

/// <summary>Hands the window's mouse and keyboard to the engine, once a frame.</summary>
internal sealed class WindowInput(Window window)
{
    /// <summary>The library's number for the replayed event that sets the current gesture.</summary>
    private const uint SetGestureEvent = 17;

    private static readonly Dictionary<KeyboardKey, EditKey> EditKeys = new()
    {
        [KeyboardKey.Backspace] = EditKey.Backspace,
        [KeyboardKey.Delete] = EditKey.Delete,
        [KeyboardKey.Left] = EditKey.Left,
        [KeyboardKey.Right] = EditKey.Right,
        [KeyboardKey.Home] = EditKey.Home,
        [KeyboardKey.End] = EditKey.End,
        [KeyboardKey.Enter] = EditKey.Enter,
        [KeyboardKey.KpEnter] = EditKey.Enter,
        [KeyboardKey.Tab] = EditKey.Tab,
        [KeyboardKey.Escape] = EditKey.Escape,
    };

    private static readonly KeyboardKey[] CommandKeys =
        [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper];

    private bool _held;
    private bool _watchingForTaps;

    public void Forward()
    {
        ForwardMouse();
        ForwardKeys();
    }

    /// <summary>Lifts the finger: a window in the background may never hear of the release.</summary>
    public void Release()
    {
        Pointer.Push(Pointer.Position, down: false);
        _held = _watchingForTaps = false;
    }

    private void ForwardMouse()
    {
        var (size, screen) = (window.Size, window.Letterbox);
        var inWindow = Raylib.GetMousePosition() * size.Width / Math.Max(1, Raylib.GetScreenWidth());
        var position = new Vector2(inWindow.X - screen.X, size.Height - inWindow.Y - screen.Y);
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (AnyButtonWasReleased() && !down && !_held && !AnotherButtonWentUp())
            Pointer.Push(position, down: true);
        Pointer.Push(position, down);
        Pointer.PushWheel(Raylib.GetMouseWheelMove());
        _held = down;
    }

    /// <summary>
    /// A tap on a touchpad is over within one frame, so the button's state never shows it. But every release ends the
    /// library's current gesture: a drag is planted there each frame, and is gone if there was one.
    /// </summary>
    private unsafe bool AnyButtonWasReleased()
    {
        bool released = _watchingForTaps && Raylib.GetGestureDetected() == Gesture.None;
        var plant = new AutomationEvent { Type = SetGestureEvent };
        plant.Params[0] = (int)Gesture.Drag;
        Raylib.PlayAutomationEvent(plant);
        _watchingForTaps = Raylib.GetGestureDetected() == Gesture.Drag;
        return released;
    }

    private static bool AnotherButtonWentUp()
    {
        for (var button = MouseButton.Right; button <= MouseButton.Back; button++)
        {
            if (Raylib.IsMouseButtonReleased(button))
                return true;
        }
        return false;
    }

    private static void ForwardKeys()
    {
        for (int code; (code = Raylib.GetCharPressed()) != 0;)
            Keyboard.Push(Keystroke.Typed(char.ConvertFromUtf32(code)));

        bool command = Array.Exists(CommandKeys, key => Raylib.IsKeyDown(key) || Raylib.IsKeyReleased(key));
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            command |= Array.IndexOf(CommandKeys, key) >= 0;
            if (EditKeys.TryGetValue(key, out var edit))
                Keyboard.Push(new Keystroke(edit));
            else if (command && key == KeyboardKey.V)
                Keyboard.Push(new Keystroke(EditKey.Paste));
        }

        foreach (var (key, edit) in EditKeys)
        {
            if (Raylib.IsKeyPressedRepeat(key))
                Keyboard.Push(new Keystroke(edit));
        }
    }
}
