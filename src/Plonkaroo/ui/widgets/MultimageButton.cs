namespace Plonkaroo;

/// <summary>A button that tints everything on it, not its image alone.</summary>
public class MultimageButton : Button
{
    // Inactive graphics follow too, or one that a click hides would come back looking pressed.
    protected override void OnStateTransition(SelectionState a_state, bool a_instant)
    {
        if (Transition != Transition.ColorTint)
            return;
        foreach (var graphic in Node.GetAll<Graphic>(includeInactive: true))
            graphic.CrossFadeTint(Colors[a_state], a_instant ? 0 : Colors.FadeSeconds);
    }
}
