namespace Plonkaroo.Engine;

/// <summary>A switch that every click turns over.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    /// <summary>Raised at every change, whether code or the player made it: for keeping a look in step.</summary>
    public event Action<bool>? Changed;

    /// <summary>Raised after <see cref="Changed"/>, and only when the player made the change: for acting on it.</summary>
    public event Action? Switched;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    public void OnPointerClick()
    {
        if (!IsInteractable)
            return;
        IsOn = !IsOn;
        Switched?.Invoke();
    }
}
