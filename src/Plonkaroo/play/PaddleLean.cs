/*
 * Keeps the travel and time of the last few frames in a ring, derives a speed from them, and turns
 * a fast sweep into a lean of the waiting balls. Paddle calls update in each playable frame after
 * moving, and the measuring comes first because the sweep reads the fresh speed. One timeout
 * delays the lean, another ends it once the paddle is still.
 */
using static Plonkaroo.Global;

namespace Plonkaroo;

/// <summary>Measures the paddle's speed, and makes the waiting balls lean while it is swept along.</summary>
internal sealed class PaddleLean
{
    private const int FRAMES = 5;
    private const float STILL = 0.001f;

    private readonly float[] m_frame_dist = new float[FRAMES];
    private readonly float[] m_frame_time = new float[FRAMES];
    private int m_frame_index;
    private int m_inertia_dir;
    private float m_inertia_enter_timeout;
    private float m_inertia_leave_timeout;

    public float speed { get; private set; }

    public void reset() => (m_inertia_dir, m_inertia_enter_timeout, m_inertia_leave_timeout) = (0, 0, 0);

    /// <param name="a_moved">The paddle's travel in this frame.</param>
    public void update(float a_moved, List<Ball> a_balls)
    {
        _measure(a_moved);
        if (MathF.Abs(speed) > STILL && a_balls.Count > 0)
            _sweep(a_balls);

        if (m_inertia_dir != 0 && (m_inertia_leave_timeout -= Time.Delta) < 0)
        {
            m_inertia_dir = 0;
            _show(a_balls);
        }
    }

    private void _measure(float a_moved)
    {
        // Travel in a frame that took no time is dropped, or it would inflate the average.
        m_frame_dist[m_frame_index] = Time.Delta != 0 ? a_moved : 0;
        m_frame_time[m_frame_index] = Time.Delta;
        m_frame_index = (m_frame_index + 1) % FRAMES;

        float dist = 0, time = 0;
        for (int i = 0; i < FRAMES; i++)
        {
            dist += m_frame_dist[i];
            time += m_frame_time[i];
        }
        speed = time != 0 ? dist / time : 0;
    }

    private void _sweep(List<Ball> a_balls)
    {
        bool leaning = m_inertia_dir != 0;
        // Starting takes more than PADDLE_SPEED_FOR_INERTIA; once started, any speed above STILL
        // renews the leave timeout.
        if (!leaning && MathF.Abs(speed) <= PADDLE_SPEED_FOR_INERTIA)
            return;

        m_inertia_dir = MathF.Sign(speed);
        m_inertia_leave_timeout = FX_PADDLE_INERTIA_LEAVE_DURATION;
        // The balls lean only when this has run out. It then stays below zero, so a change of
        // direction shows at once.
        if (!leaning)
            m_inertia_enter_timeout = FX_PADDLE_INERTIA_ENTER_DURATION;
        else if ((m_inertia_enter_timeout -= Time.Delta) < 0)
            _show(a_balls);
    }

    private void _show(List<Ball> a_balls)
    {
        foreach (var ball in a_balls)
            ball.idle = m_inertia_dir;
    }
}
