namespace Plonkaroo;

/// <summary>Greys out its object and everything on it.</summary>
public sealed class Disableable : Component
{
    private bool m_disabled;

    public bool disabled
    {
        get => m_disabled;
        set
        {
            if (m_disabled != value)
                apply(Node, m_disabled = value);
        }
    }

    /// <summary>Greys what shows under a node, or restores all that was greyed. Restoring leaves other materials alone.</summary>
    public static void apply(Node a_root, bool a_disabled)
    {
        var data = DataMain.instance;
        foreach (var graphic in a_root.GetAll<Graphic>(includeInactive: !a_disabled))
        {
            if (a_disabled)
                graphic.Material = data.mat_ui_disabled;
            else if (graphic.Material is not null && graphic.Material == data.mat_ui_disabled)
                graphic.Material = data.mat_ui_default;
        }
        foreach (var text in a_root.GetAll<DisableableText>(includeInactive: true))
            text.disabled = a_disabled;
    }

    protected override void OnStart() => apply(Node, m_disabled);
}
