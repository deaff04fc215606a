namespace Plonkaroo;

/// <summary>One shelf of the library: the general tutorials, or those of a world.</summary>
public sealed class UiLibraryFrame : Component
{
    private const int GENERAL_TUTOS = 3;

    public Template prefabLine = null!;

    /// <returns>Whether it holds any line. If not, it shows the placeholder of its tab.</returns>
    public bool setContent(int a_tab, int a_world)
    {
        Node.Get<Label>("title").Text =
            a_world == UiLibrary.GENERAL ? Strings.getString("ui.library.label.tutorials") : Captions.world(a_world);

        var content = Node["content"].AsRect;
        int[] lines = [.. _indices(a_tab, a_world)];
        content[$"placeholder{a_tab}"].Active = lines.Length == 0;
        foreach (int index in lines)
            prefabLine.Instantiate<UiLibraryLine>(content).setContent(a_tab, a_world, UiLibraryLine.Type.tuto, index);

        content.Get<ColumnLayout>().Arrange();
        Node.AsRect.Height = content.Height + Global.UI_LIBRARY_BOTTOM_SPACE - content.Y;
        return lines.Length > 0;
    }

    private static IEnumerable<int> _indices(int a_tab, int a_world) =>
        a_world == UiLibrary.GENERAL ? Enumerable.Range(0, GENERAL_TUTOS)
        : a_tab == UiLibrary.TAB_TUTO ? DataMain.instance.world_tutos.Keys.Where(level => level / Global.LEVELS_BY_WORLD == a_world)
        : [];
}
