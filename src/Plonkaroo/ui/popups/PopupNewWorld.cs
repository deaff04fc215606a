namespace Plonkaroo;

/// <summary>Announces a world, or its hard mode.</summary>
public sealed class PopupNewWorld : FadingPopup
{
    public void show(int a_index, bool a_hardcore) => show();
}
