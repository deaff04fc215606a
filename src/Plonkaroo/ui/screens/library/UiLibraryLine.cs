namespace Plonkaroo;

/// <summary>One slide show of the library. Until the player has met it, it has no name and cannot be played.</summary>
public sealed class UiLibraryLine : Component
{
    private const string UNKNOWN = "????";

    /// <summary>The picture that stands for a slide show.</summary>
    public Func<Template, Sprite?> emblemOf = _ => null;

    /// <summary>Null while the line is locked.</summary>
    private Template? m_show;

    public enum Type { story, tuto, special }

    /// <param name="a_index">The bit of a general tutorial, or the global index of a level.</param>
    public void setContent(int a_tab, int a_world, Type a_type, int a_index)
    {
        var (data, player) = (DataMain.instance, PlayerData.instance);
        bool general = a_world == UiLibrary.GENERAL;
        bool met = general ? (player.tuto_bits & (1 << a_index)) != 0 : player.level >= a_index;
        m_show = !met ? null
            : general ? new[] { data.tuto_gems, data.tuto_stars, data.tuto_boosters }[a_index]
            : a_tab == UiLibrary.TAB_TUTO ? data.world_tutos[a_index]
            : null;

        Node.Name = $"{(general ? "flag" : "level")}.{a_index}";
        Node.Get<Label>("label").Text = met ? Strings.getString($"ui.library.tuto.{Node.Name}.label") : UNKNOWN;
        Node.Get<Label>("where").Text = general ? Strings.getString("ui.library.label.basics") : Captions.level(a_index);
        _showOnly("icons_right", met ? 0 : 1);
        var icon = _showOnly("icons_left", (int)a_type);
        if (m_show is not null)
            icon.Get<Image>().Sprite = emblemOf(m_show);
        Node.Get<StandardButton>().disabledAndClickable = !met;
    }

    public void onPlay()
    {
        if (m_show is not null)
            ManagerAsset.instance.loadUi(m_show, null, true);
    }

    private Node _showOnly(string a_holder, int a_index)
    {
        var icons = Node[a_holder].Children;
        for (int i = 0; i < icons.Count; i++)
            icons[i].Active = i == a_index;
        return icons[a_index];
    }
}
