namespace Plonkaroo;

/// <summary>A counter that climbs back to its maximum one step each period, also while the game is closed.</summary>
public sealed class Rechargeable(int a_type)
{
    public const int TYPE_ENERGY = 0;
    public const int TYPE_REBOOST = 1;
    public const int TYPE_DAILYAD = 2;
    public const int COUNT = 3;

    public static readonly int[] VALUE_INIT = [20, 5, 1];
    public static readonly int[] VALUE_MAX = [20, 5, 1];
    public static readonly int[] VALUE_INC = [5, 5, 1];
    public static readonly int[] TIME_PERIOD = [900, 86400, 86400];

    // How far the clocks of two devices may disagree before a base time counts as forged.
    private const int FUTURE_TOLERANCE = 60;

    // A new counter raises nothing: it is not the profile's yet, and listeners read the profile's.
    private int m_value = VALUE_INIT[a_type];
    private int m_time = Core.instance.timeInt;
    private int m_remaining_int;
    private float m_remaining_frac;
    private bool m_active;

    public static event Global.intEventFunction? valueUpdate;

    /// <summary>The countdown has moved or, as the counter became full, gone.</summary>
    public static event Global.intEventFunction? timeUpdate;

    /// <summary>A period ended while the game was running.</summary>
    public static event Global.intEventFunction? rechargeUpdate;

    public int type => a_type;

    public bool running => m_value < VALUE_MAX[type];

    /// <summary>When the next step comes, as a <see cref="Timer"/> takes it: off while the counter is full.</summary>
    public int timeout => running ? m_time + TIME_PERIOD[type] : Timer.OFF;

    /// <summary>Whole seconds before the next step.</summary>
    public int remaining => m_remaining_int;

    /// <summary>Never below 0. Grants may take it above the maximum.</summary>
    public int value
    {
        get => m_value;
        set
        {
            var next = Math.Max(value, 0);
            if (next == m_value)
                return;

            var wasRunning = running;
            m_value = next;
            valueUpdate?.Invoke(type);
            if (wasRunning && !running)
            {
                timeUpdate?.Invoke(type);
            }
            else if (!wasRunning && running)
            {
                _countDown(period);
                time = Math.Max(m_time, Core.instance.timeInt);
            }
        }
    }

    /// <summary>
    /// The <see cref="Core"/> second at which the current period began. It means nothing while the counter is full.
    /// </summary>
    public int time
    {
        get => m_time;
        set
        {
            if (value != m_time)
            {
                m_time = value;
                timeUpdate?.Invoke(type);
            }
        }
    }

    private int period => TIME_PERIOD[type];

    /// <summary>
    /// Catches up on the time spent closed; true when that added steps. With a base time in the future, the counter stands
    /// still for this run.
    /// </summary>
    public bool start()
    {
        var elapsed = Core.instance.timeInt - m_time;
        if (elapsed < 0)
            return false;

        m_active = true;
        var steps = running ? elapsed / period : 0;
        if (steps > 0)
        {
            time += steps * period;
            _addSteps(steps);
        }

        if (running)
            _countDown(m_time + period - Core.instance.timeInt);

        return steps > 0;
    }

    /// <summary>Advances by some seconds; true when that added steps.</summary>
    public bool update(float a_delta)
    {
        if (!m_active || !running)
            return false;

        m_remaining_frac += a_delta;
        var whole = (int)m_remaining_frac;
        m_remaining_frac -= whole;
        m_remaining_int -= whole;
        if (m_remaining_int > 0)
            return false;

        var steps = 1 - m_remaining_int / period;
        m_remaining_int += steps * period;
        _addSteps(steps);
        if (running)
            time = Core.instance.timeInt + m_remaining_int - period;

        rechargeUpdate?.Invoke(type);
        return true;
    }

    /// <summary>Empties a counter that was filled by moving the clock forward.</summary>
    public void checkAndFixTime()
    {
        if (m_time > Core.instance.timeInt + FUTURE_TOLERANCE)
            m_value = 0;
    }

    public string encodeStringValue() => $"{m_value}";

    public string encodeStringTime() => $"{StoredTime.fromCore(m_time)}";

    public bool decodeStringValue(string a_str)
    {
        var stored = Numbers.parse(a_str);
        m_value = Math.Max(stored ?? m_value, 0);
        return stored.HasValue;
    }

    public bool decodeStringTime(string a_str)
    {
        if (Numbers.parse(a_str) is not { } stored)
            return false;

        m_time = StoredTime.toCore(stored);
        return true;
    }

    private void _addSteps(int a_steps) => value = Math.Min(m_value + a_steps * VALUE_INC[type], VALUE_MAX[type]);

    private void _countDown(int a_seconds) => (m_remaining_int, m_remaining_frac) = (a_seconds, Core.instance.timeFloat);
}
