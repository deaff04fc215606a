namespace Plonkaroo;

/// <summary>A small card of the home page. It lives while the page shows, and refreshes on its own events.</summary>
public abstract class HomeCard : Component
{
    protected Timer m_timer => field ??= Node.Get<Timer>("timer");

    protected Animator m_animator => field ??= Node.Get<Animator>();

    public abstract void onClick();

    public void close() => Node.DestroyNow();

    protected sealed override void OnStart() => _refresh();

    protected abstract void _refresh();
}
