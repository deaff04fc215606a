namespace Plonkaroo;

/// <summary>Offers to create an account.</summary>
public sealed class PopupSubscribe : FadingPopup
{
    public void show(bool a_from_settings) => show();
}
