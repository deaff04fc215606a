namespace Plonkaroo;

/// <summary>Turns its object's image into a flip-book. With a single frame it shows that and removes itself.</summary>
public sealed class AnimImage : Component
{
    private Sprite?[] m_frames = [];
    private int m_frame_index;
    private float m_frame_time;
    private float m_frame_duration;

    /// <summary>Starts a flip-book on an image's object, reusing the one that is there.</summary>
    public static void play(Node a_node, AtlasRef a_atlas, string[] a_frames, float a_duration) =>
        (a_node.TryGet<AnimImage>() ?? a_node.Add<AnimImage>()).init(a_atlas, a_frames, a_duration);

    /// <param name="a_duration">Of one frame; 0 or less stays on the first.</param>
    public void init(AtlasRef a_atlas, string[] a_frames, float a_duration)
    {
        m_frames = [.. a_frames.Select(name => PrimaryManager.instance.getSprite(a_atlas, name))];
        m_frame_duration = a_duration;
        _showFrame(0);
    }

    protected override void OnFixedUpdate()
    {
        if (m_frames.Length == 1)
            DestroyNow();
        else if (m_frames.Length > 1 && m_frame_duration > 0 && (m_frame_time -= Time.FixedDelta) < 0)
            _showFrame((m_frame_index + 1) % m_frames.Length);
    }

    private void _showFrame(int a_index)
    {
        m_frame_index = a_index;
        m_frame_time = m_frame_duration;
        Node.Get<Image>().Sprite = m_frames.ElementAtOrDefault(a_index);
    }
}
