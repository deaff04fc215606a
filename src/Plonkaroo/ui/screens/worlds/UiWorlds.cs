namespace Plonkaroo;

/// <summary>The list of worlds: a card for each, and a last one for the worlds to come.</summary>
public sealed class UiWorlds : HidableInMenu
{
    private const string SHADE = "_Alpha";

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
        list.Height = Global.UI_WORLDS_BOTTOMY - y;
    }

    public override Tween? show(enum_anim a_anim, float a_dir)
    {
        ManagerFirebase.instance.trackScreen("worlds");
        var black = Node.Get<Image>("black").Material!.Set(SHADE, 0);
        Tween.To(() => 0f, alpha => black.Set(SHADE, alpha), 1, Global.FX_UI_FADE).SetTarget(this);
        m_lines.ForEach(card => card.updateAndDisplay());
        _camResize();
        return base.show(a_anim, a_dir);
    }

    public void onBack()
    {
        if (!_takePress())
            return;
        Presses.report("worlds_back", SD_UI_CLOSE);
        UiMenu.instance.gotoHome();
    }

    protected override void OnCreate()
    {
        instance = this;
        Node.Active = false;
    }

    protected override void OnEnable() => Primary.instance.camResizeEvent += _camResize;

    protected override void OnDisable() => Primary.instance?.camResizeEvent -= _camResize;

    private void _camResize() => Node["content"].AsRect.Stretch(top: Primary.instance.safeTop, bottom: Primary.instance.safeBottom);
}
