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

    /// <param name="a_button">0 for the first button of a message box, 1 for the second.</param>
    public delegate void MessageHander(int a_button);

    public static Core instance { get; private set; } = null!;

    /// <summary>
    /// Whole seconds since the application started, whatever the time scale. Countdowns keep their end on this.
    /// </summary>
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
            main.Add<ManagerPrivacy>();
            main.Add<ManagerFirebase>();
            main.Add<ManagerAds>();
            main.Add<ManagerPlayFab>();
            main.Add<ManagerAsset>();
            main.Add<ManagerLocal>();
            main.Add<ManagerFB>().init();
            Screen.StaysAwake = true;
        }
        instance.m_step_index = a_transition ? StepIndex.Load : StepIndex.None;
        instance.nextStep();
    }

    /// <summary>Runs an action at the next fixed step. Safe from any thread.</summary>
    public void runOnMainThread(Global.voidEventFunction a_fct) => ExecuteOnMainThread.Enqueue(a_fct);

    public void addSceneManager(SceneBase a_scene) => runOnMainThread(() =>
    {
        if (a_scene.IsAlive)
            a_scene.addSceneManager();
    });

    /// <summary>Shows a modal box at the next fixed step. Safe from any thread.</summary>
    /// <param name="a_modal">Every box is modal.</param>
    /// <param name="a_close">False leaves the box open whatever is pressed.</param>
    public void message(
        bool a_modal, string a_message, string? a_title, string a_btn0, string? a_btn1, MessageHander? a_handler, bool a_close) =>
        runOnMainThread(() => MessageBox.build(ui_canvas, a_message, a_title, a_btn0, a_btn1, a_handler, a_close));

    /// <summary>The usual box: texts by key, and one button that closes it.</summary>
    public void notify(
        string a_message_key, string a_title_key, string a_button_key = "button.ok", MessageHander? a_handler = null) =>
        message(
            true, Strings.getString(a_message_key), Strings.getString(a_title_key), Strings.getString(a_button_key), null,
            a_handler, true);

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

    protected override void OnLateUpdate() => _keepCoverInFront();

    protected override void OnFixedUpdate()
    {
        while (IsAlive && ExecuteOnMainThread.TryDequeue(out var action))
            Faults.Guard("A queued action", action.Invoke);
    }
}
