namespace Plonkaroo;

/// <summary>Announces a skin.</summary>
public sealed class PopupNewSkin : FadingPopup
{
    public void show(int a_index, int a_gems) => show();
}
