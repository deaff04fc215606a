namespace Plonkaroo;

/// <summary>The page on which the slide shows can be seen again. It is rebuilt at every show, so its locks follow the profile.</summary>
public sealed class UiLibrary : ShadedList
{
    public const int TAB_STORY = 0;
    public const int TAB_TUTO = 1;

    /// <summary>Stands for a world in the frame of the tutorials that belong to none.</summary>
    public const int GENERAL = -1;

    public Template prefabFrame = null!;

    private int m_tab;

    public static UiLibrary instance { get; private set; } = null!;

    private RectNode m_list => Node["content/list"].AsRect;

    public override Tween? show(enum_anim a_anim, float a_dir)
    {
        var slide = base.show(a_anim, a_dir);
        _fill(TAB_STORY, 0);
        _fill(TAB_TUTO, GENERAL);
        onTab(m_tab = TAB_STORY);
        return slide;
    }

    public void onTab(int a_index)
    {
        if (a_index != m_tab)
            ManagerAudio.instance.playSound(SD_UI_CLICK);
        m_tab = a_index;
        ManagerFirebase.instance.trackScreen(a_index == TAB_TUTO ? "library_tuto" : "library_story");
        for (int tab = TAB_STORY; tab <= TAB_TUTO; tab++)
            m_list[$"tab{tab}"].Active = m_list[$"filters/button{tab}/selected"].Active = tab == a_index;

        var shown = m_list[$"tab{a_index}"].AsRect;
        m_list.Height = shown.Height + Global.UI_LIBRARY_BOTTOM_BLACK_HEIGHT - shown.Y;
        Node.Get<ScrollView>("content").ScrollToTop();
    }

    public void onBack() => _goHome("library_back");

    protected override void OnCreate()
    {
        instance = this;
        Node.Active = false;
    }

    // The first frame without lines ends a tab, and stays there with its placeholder.
    private void _fill(int a_tab, int a_first_world)
    {
        var tab = m_list[$"tab{a_tab}"];
        foreach (var frame in tab.Children.ToArray())
            frame.DestroyNow();

        int world = a_first_world;
        while (prefabFrame.Instantiate<UiLibraryFrame>(tab).setContent(a_tab, world))
            world++;
        tab.Get<ColumnLayout>().Arrange();
    }
}
