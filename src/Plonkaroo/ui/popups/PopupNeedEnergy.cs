namespace Plonkaroo;

/// <summary>The offer of more energy.</summary>
public sealed class PopupNeedEnergy : FadingPopup
{
    public Global.voidEventFunction? homeEvent;

    public void show(bool a_from_action_need_energy) => show();
}
