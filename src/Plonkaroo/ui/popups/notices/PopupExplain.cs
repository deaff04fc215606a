namespace Plonkaroo;

/// <summary>A slide show, narrated by the old vorble. It shows itself, and turns one child of "slides" at each press.</summary>
public sealed class PopupExplain : FadingPopup
{
    public explain_type type;
    public explain_id id;

    /// <summary>The global index of the level that a <see cref="explain_type.level"/> show belongs to.</summary>
    public int level;

    private int m_index;

    public enum explain_type { none, tuto, level }

    public enum explain_id { none, gems, stars, boosters }

    protected override string screenName => type == explain_type.tuto ? $"explain_{type}_{id}" : $"explain_{type}_{level}";

    private IReadOnlyList<Node> m_slides => Node["slides"].Children;

    public void onNext()
    {
        bool last = m_index == m_slides.Count - 1;
        Presses.report($"{screenName}_next", last ? SD_UI_CLOSE : SD_UI_CLICK);
        if (last)
            close();
        else
            _showSlide(m_index + 1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var slide in m_slides)
            slide.Active = false;
    }

    protected override void OnStart()
    {
        show();
        _showSlide(0);
    }

    private void _showSlide(int a_index)
    {
        m_slides[m_index].Active = false;
        m_index = a_index;
        m_slides[m_index].Active = true;
        Node.Get<Label>("next/label").Key = a_index == m_slides.Count - 1 ? "button.understood" : "button.next";
        Node.Get<Rig>("narrator").Play("talk", then: "idle");
        ManagerAudio.instance.playVoxOld();
    }
}
