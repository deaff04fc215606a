namespace Plonkaroo.Engine;

/// <summary>A text that the player types, once a press or the tab key has given it the focus.</summary>
/// <param name="display">Shows the text. It covers a parent that clips it, and slides to keep the caret in view.</param>
/// <param name="caret">A child of the display.</param>
public sealed class TextInput(Label display, RectNode caret) : Selectable
{
    private const double BlinkSeconds = 1;
    private const char Mask = '•';

    private readonly TextBuffer _buffer = new();
    private double _blinkStart;
    private long _focusFrame;

    /// <summary>Raised at every change of the text, whether typed or set.</summary>
    public event Action? Changed;

    public string Text
    {
        get => _buffer.Text;
        set => Edit(() => _buffer.Replace(value));
    }

    public bool IsPassword { get; init; }

    public bool Multiline
    {
        get => _buffer.Multiline;
        init => _buffer.Multiline = value;
    }

    public int MaxLength
    {
        get => _buffer.MaxLength;
        init => _buffer.MaxLength = value;
    }

    /// <summary>Shown while the text is empty.</summary>
    public Node? Placeholder { get; init; }

    public bool HasFocus { get; private set; }

    protected override bool IsSelected => HasFocus;

    public void Focus()
    {
        foreach (var other in Inputs())
            other.HasFocus = false;
        (HasFocus, _blinkStart, _focusFrame) = (true, Time.UnscaledNow, Time.Frame);
    }

    public override void OnPointerDown(Vector2 position)
    {
        base.OnPointerDown(position);
        if (!IsInteractable)
            return;
        Focus();
        _buffer.Caret = display.IndexAt(display.Node.ToLocal(position));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        HasFocus = false;
    }

    // The frame that gave the focus is skipped: its press or its tab key has been spent.
    protected override void OnUpdate()
    {
        if (!HasFocus || _focusFrame == Time.Frame)
            return;
        HasFocus = IsInteractable && !Pointer.WentDown;
        for (int i = 0; i < Keyboard.Strokes.Count && HasFocus; i++)
            Type(Keyboard.Strokes[i]);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        Placeholder?.Active = Text.Length == 0;
        caret.Active = HasFocus && (Time.UnscaledNow - _blinkStart) % BlinkSeconds < BlinkSeconds / 2;
        if (HasFocus)
            FollowCaret();
        else
            display.Node.Position = default;
    }

    private void Type(Keystroke stroke) => Edit(() =>
    {
        switch (stroke.Key)
        {
            case EditKey.None: _buffer.Insert(stroke.Text); break;
            case EditKey.Paste: _buffer.Insert(Host.Platform.Shell.Clipboard); break;
            case EditKey.Backspace: _buffer.DeleteBackward(); break;
            case EditKey.Delete: _buffer.DeleteForward(); break;
            case EditKey.Left: _buffer.MoveLeft(); break;
            case EditKey.Right: _buffer.MoveRight(); break;
            case EditKey.Home: _buffer.Caret = 0; break;
            case EditKey.End: _buffer.Caret = Text.Length; break;
            case EditKey.Enter when Multiline: _buffer.Insert("\n"); break;
            case EditKey.Enter or EditKey.Escape: HasFocus = false; break;
            case EditKey.Tab: FocusNext(); break;
        }
    });

    private void Edit(Action change)
    {
        string before = Text;
        change();
        _blinkStart = Time.UnscaledNow;
        if (Text == before)
            return;
        display.Text = IsPassword ? new string(Mask, Text.Length) : Text;
        Changed?.Invoke();
    }

    // The tab key goes round the inputs of the same panel, which is a child of the canvas.
    private void FocusNext()
    {
        var panel = Node;
        while (panel.Parent is { } parent && parent.TryGet<Canvas>() is null)
            panel = parent;
        var inputs = panel.GetAll<TextInput>().FindAll(input => input.IsInteractable);
        inputs[(inputs.IndexOf(this) + 1) % inputs.Count].Focus();
    }

    private List<TextInput> Inputs() => Node.TryGetAbove<Canvas>()?.Node.GetAll<TextInput>() ?? [];

    private void FollowCaret()
    {
        var at = caret.Position = display.CaretPosition(_buffer.Caret);
        var view = display.Node.AsRect.Rect;
        var margin = caret.Size / 2;

        // Slide no more than the caret needs, and never so far that room is left unused after the end of the text.
        var slide = display.Node.Position;
        var end = display.CaretPosition(Text.Length);
        if (Multiline)
        {
            slide.Y = MathF.Min(slide.Y, MathF.Min(view.Y + margin.Y - end.Y, view.YMax - margin.Y - at.Y));
            slide.Y = MathF.Max(0, MathF.Max(slide.Y, view.Y + margin.Y - at.Y));
        }
        else
        {
            slide.X = MathF.Max(slide.X, MathF.Max(view.XMax - margin.X - end.X, view.X + margin.X - at.X));
            slide.X = MathF.Min(0, MathF.Min(slide.X, view.XMax - margin.X - at.X));
        }
        display.Node.Position = slide;
    }
}
