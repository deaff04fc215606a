/*
 * Passes a pointer click on to Clicked while the button is interactable.
 */
namespace Plonkaroo.Engine;

public class Button : Selectable, IPointerClickHandler
{
    public event Action? Clicked;

    public void OnPointerClick()
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }
}
