namespace Plonkaroo;

/// <summary>Steps aside by switching its object off. It remembers no asker, so the first to leave brings it back.</summary>
public sealed class HidableActive : Component, IHidable
{
    private bool m_shown;

    public bool m_interactable { get; private set; }

    public void show()
    {
        m_shown = true;
        unhide(null);
    }

    public void close()
    {
        hide(null);
        m_shown = false;
    }

    public void unhide(string? a_asker) => _setPresent(true);

    public void hide(string? a_asker) => _setPresent(false);

    private void _setPresent(bool a_present)
    {
        if (m_shown)
            Node.Active = m_interactable = a_present;
    }
}
