namespace Plonkaroo;

/// <summary>The star jar.</summary>
public sealed class PopupNewGatcha : FadingPopup
{
    public void show(int a_increment) => show();
}
