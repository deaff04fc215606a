namespace Plonkaroo;

/// <summary>The quests of the day.</summary>
public sealed class PopupQuests : FadingPopup
{
    public void show(bool a_from_game) => show();
}
