/*
 * Stacks the cards downwards once in init, then refreshes the real ones, kept in m_lines, each
 * time the page is shown.
 */
namespace Plonkaroo;

/// <summary>The list of worlds: a card for each, and a last one for the worlds to come.</summary>
public sealed class UiWorlds : ShadedList
{
    private readonly List<UiWorld> m_lines = [];

    public static UiWorlds instance { get; private set; } = null!;

    public override void init()
    {
        var list = Node["content/list"].AsRect;
        int count = DataGame.instance.worlds.Length;
        float y = -Global.UI_WORLDS_TOPY;
        for (int index = 0; index <= count; index++)
        {
            var card = DataMain.instance.preloaded_world.Instantiate<UiWorld>(list);
            card.setWorld(index);
            card.Node.Y = y;
            y -= card.Node.AsRect.Height + Global.UI_WORLDS_SPACEY;
            if (index < count)
                m_lines.Add(card);
        }
        // y has gone negative, so subtracting it adds the length used: a top of 100 and two cards
        // of 300 spaced by 20 leave y at -740, and a height of 740 plus the bottom margin.
        list.Height = Global.UI_WORLDS_BOTTOMY - y;
    }

    public override Tween? show(enum_anim a_anim, float a_dir)
    {
        ManagerFirebase.instance.trackScreen("worlds");
        m_lines.ForEach(card => card.updateAndDisplay());
        return base.show(a_anim, a_dir);
    }

    public void onBack() => _goHome("worlds_back");

    protected override void OnCreate()
    {
        instance = this;
        Node.Active = false;
    }
}
