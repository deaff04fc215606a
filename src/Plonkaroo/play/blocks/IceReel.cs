namespace Plonkaroo;

/// <summary>Runs once through a list of frame numbers, at the pace of ice.</summary>
internal sealed class IceReel(Action<int> a_show)
{
    private int[] m_frames = [];
    private int m_next;
    private float m_timer;

    /// <summary>Shows the first frame at once.</summary>
    public void play(int[] a_frames)
    {
        (m_frames, m_next, m_timer) = (a_frames, 1, DataGame.instance.w2IceFrameTime);
        a_show(a_frames[0]);
    }

    public void advance()
    {
        if (m_next >= m_frames.Length || (m_timer -= Time.Delta) > 0)
            return;
        m_timer += DataGame.instance.w2IceFrameTime;
        a_show(m_frames[m_next++]);
    }
}
