using System.Collections.Concurrent;

namespace Plonkaroo;

/// <summary>
/// The application object, alive for the whole run. It keeps the time base and the main-thread queue, changes scenes behind
/// a fade, and shows message boxes.
/// </summary>
public sealed partial class Core : Component
{
    public const string MAIN_OBJECT = "__main";

    /// <summary>Stored times count seconds from here.</summary>
    public static readonly DateTime EPOCH = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly ConcurrentQueue<Global.voidEventFunction> ExecuteOnMainThread = [];

    private int m_time_int;
    private double m_time_float;
    private int m_time_to_timestamp;

    public Core() => instance = this;

    public static Core instance { get; private set; } = null!;

    /// <summary>Whole seconds since the application started, whatever the time scale. Countdowns keep their end on this.</summary>
    public int timeInt => m_time_int;

    /// <summary>The fraction of the current second.</summary>
    public float timeFloat => (float)m_time_float;

    /// <summary>Added to <see cref="timeInt"/>, gives a time to store.</summary>
    public int timeToTimeStamp => m_time_to_timestamp;

    /// <summary>Called by every scene root. The first call builds the object that holds the managers.</summary>
    public static void staticInit(bool a_transition)
    {
        if (Stage.Find(MAIN_OBJECT) is null)
        {
            var main = Stage.Spawn(MAIN_OBJECT, Stage.Lasting);
            main.Add<Core>();
            main.Add<Persistent>();
            main.Add<ManagerGlobal>();
            main.Add<ManagerInput>();
            main.Add<ManagerAudio>();
            main.Add<ManagerAsset>();
        }
        instance.m_step_index = a_transition ? StepIndex.Load : StepIndex.None;
        instance.nextStep();
    }

    /// <summary>Runs an action at the next fixed step. Safe from any thread.</summary>
    public void runOnMainThread(Global.voidEventFunction a_fct) => ExecuteOnMainThread.Enqueue(a_fct);

    protected override void OnCreate()
    {
        double seconds = (Clock.UtcNow - EPOCH).TotalSeconds;
        m_time_to_timestamp = (int)Math.Floor(seconds);
        m_time_float = seconds - m_time_to_timestamp;
    }

    protected override void OnUpdate()
    {
        m_time_float += Time.UnscaledDelta;
        m_time_int += (int)m_time_float;
        m_time_float %= 1;
        _advanceFade();
    }

    protected override void OnFixedUpdate()
    {
        while (IsAlive && ExecuteOnMainThread.TryDequeue(out var action))
            Faults.Guard("A queued action", action.Invoke);
    }
}
