/*
 * Works out one state from the control's switch, the groups above it, the press and the hover, and
 * tints a graphic to match. Pointer handlers only record the press. OnLateUpdate then compares the
 * due state with the current one, so changes of hover or of a group need no notice of their own.
 * Each change goes through Enter, which runs the transition before it raises StateChanged.
 */
namespace Plonkaroo.Engine;

public enum SelectionState { Normal, Highlighted, Pressed, Selected, Disabled }

public enum Transition { None, ColorTint }

/// <summary>The tint of a control in each of its states.</summary>
public sealed record ColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Disabled, float FadeSeconds = 0.08f)
{
    public static ColorBlock Default { get; } =
        new(Color.White, new Color(0.95f, 0.95f, 0.96f), new Color(0.84f, 0.82f, 0.87f), new Color(0.8f, 0.8f, 0.8f));

    /// <summary>
    /// Selected has no colour of its own and falls to white, which need not equal Normal.
    /// </summary>
    public Color this[SelectionState state] => state switch
    {
        SelectionState.Normal => Normal,
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Disabled => Disabled,
        _ => Color.White,
    };
}

/// <summary>A control that shows whether it is pointed at, pressed or disabled. Overrides of its steps call the base.</summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler
{
    private bool _interactable = true;
    private bool _held;

    public event Action? StateChanged;

    /// <summary>The control's own switch.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            // Shows at once while the control runs; otherwise OnEnable catches up.
            RefreshState();
        }
    }

    /// <summary>Its own switch, and that of every group above it.</summary>
    public bool IsInteractable => _interactable && CanvasGroup.AllowsInteraction(Node);

    public Transition Transition { get; set; } = Transition.ColorTint;

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>What is tinted: the graphic of its own node unless another is set.</summary>
    public Graphic? TargetGraphic
    {
        // Looked up at each read while none is set, so a graphic added later is still found.
        get => field ?? Node.TryGet<Graphic>();
        set;
    }

    public SelectionState State { get; private set; }

    internal bool IsHovered { get; set; }

    protected virtual bool IsSelected => false;

    /// <summary>
    /// The order is the priority. A press dragged off the control stops showing as pressed and
    /// shows again on return, because _held outlasts the hover. A pointer that is down does not
    /// highlight the controls it passes over.
    /// </summary>
    private SelectionState DueState =>
        !IsInteractable ? SelectionState.Disabled
        : _held && IsHovered ? SelectionState.Pressed
        : IsSelected ? SelectionState.Selected
        : IsHovered && !Pointer.IsDown ? SelectionState.Highlighted
        : SelectionState.Normal;

    public virtual void OnPointerDown(Vector2 position) => _held = true;

    public virtual void OnPointerUp(Vector2 position) => _held = false;

    /// <summary>
    /// Called with State already set to the new state. An override that leaves out the base call
    /// loses the tint.
    /// </summary>
    protected virtual void OnStateTransition(SelectionState state, bool instant)
    {
        if (Transition == Transition.ColorTint)
            TargetGraphic?.CrossFadeTint(Colors[state], instant ? 0 : Colors.FadeSeconds);
    }

    /// <summary>
    /// Enters even when the state is unchanged, so the tint is set without a fade and StateChanged
    /// is raised at each enabling.
    /// </summary>
    protected override void OnEnable() => Enter(DueState, instant: true);

    /// <summary>
    /// Forgets the press, so that a control disabled while held does not come back pressed. State
    /// keeps its old value until the next OnEnable.
    /// </summary>
    protected override void OnDisable() => _held = IsHovered = false;

    protected override void OnLateUpdate() => RefreshState();

    private void RefreshState()
    {
        if (IsRunning && DueState is var due && due != State)
            Enter(due, instant: false);
    }

    private void Enter(SelectionState state, bool instant)
    {
        OnStateTransition(State = state, instant);
        StateChanged?.Invoke();
    }
}
