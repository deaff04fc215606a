namespace Plonkaroo;

/// <summary>Counts down, in the label of its object, to a second of <see cref="Core.timeInt"/>.</summary>
public sealed class Timer : Component
{
    /// <summary>The <see cref="timeout"/> that means no countdown.</summary>
    public const int OFF = int.MinValue;

    private const float UPDATE_WAIT = 0.2f;

    /// <summary>The key of a text with "%0" where the time goes; "" shows the time alone.</summary>
    public string label = "";

    /// <summary>Always show hours, minutes and seconds.</summary>
    public bool hms;

    /// <summary>Show the zero time once it is over, instead of nothing.</summary>
    public bool zero;

    private int m_timeout = OFF;
    private bool m_displaying;
    private float m_update_timer;

    public delegate void endOfTimerFunction();

    /// <summary>A countdown that was showing has run out. Changing <see cref="timeout"/> never raises it.</summary>
    public event endOfTimerFunction? endOfTimer;

    public int timeout
    {
        get => m_timeout;
        set => (m_timeout, m_update_timer, m_displaying) = (value, 0, false);
    }

    private Label m_text => field ??= Node.Get<Label>();

    public string _timerToString(int a_time)
    {
        int time = Math.Max(a_time, 0);
        var (h, m, s) = (time / 3600, time % 3600 / 60, time % 60);
        return hms ? $"{h}:{m:00}:{s:00}" : h > 0 ? $"{h}h{m:00}m" : $"{m:00}:{s:00}";
    }

    protected override void OnStart()
    {
        m_update_timer = Core.instance.timeFloat;
        _refresh();
    }

    protected override void OnUpdate()
    {
        m_update_timer -= Time.Delta;
        if (m_update_timer > 0)
            return;
        m_update_timer += UPDATE_WAIT;
        _refresh();
    }

    private void _refresh()
    {
        bool was_displaying = m_displaying;
        m_displaying = m_timeout > Core.instance.timeInt;
        if (m_displaying)
        {
            string time = _timerToString(m_timeout - Core.instance.timeInt);
            m_text.Text = label == "" ? time : Strings.strArgs(Strings.getString(label), time);
            return;
        }

        if (m_text.Text != "")
            m_text.Text = zero ? _timerToString(0) : "";
        if (was_displaying)
            endOfTimer?.Invoke();
    }
}
