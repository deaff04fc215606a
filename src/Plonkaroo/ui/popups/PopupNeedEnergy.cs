namespace Plonkaroo;

/// <summary>Offers more energy.</summary>
public sealed class PopupNeedEnergy : FadingPopup
{
    public void show(bool a_from_action_need_energy) => show();
}
