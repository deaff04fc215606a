namespace Plonkaroo.Engine;

/// <summary>The engine's entry points: start, then step and draw once a frame, then stop.</summary>
public static class Host
{
    private static Platform? _platform;

    public static Platform Platform => _platform ?? throw new InvalidOperationException("The engine has not been started.");

    public static bool IsPaused { get; private set; }

    /// <summary>Begins a run from nothing, whatever ran before. Define and load a scene next.</summary>
    public static void Start(Platform platform, int width, int height)
    {
        _platform = platform;
        IsPaused = false;
        Screen.Resize(width, height);
        Screen.StaysAwake = false;
        Rng.Seed(platform.Seed);
        Time.Reset();
        Stage.Reset();
        Scheduler.Reset();
        Routines.Reset();
        Tweens.Reset();
        Pointer.Reset();
        Keyboard.Reset();
        Mixer.Reset();
        Painter.Reset();
        Physics.Reset();
        Localization.Reset();
        Assets.Open(platform.ContentFolder);
        Preferences.Open(platform.DataFolder);
    }

    /// <summary>Runs one frame that lasted <paramref name="seconds"/> of real time.</summary>
    public static void Step(double seconds)
    {
        Time.Advance(seconds);
        Stage.AdvanceLoad();
        Scheduler.RunToTheEnd(Engine.Step.Start);

        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        Painter.HandleInput();

        while (Time.TakeFixedStep())
            Scheduler.Run(Engine.Step.FixedUpdate);
        Scheduler.Run(Engine.Step.Update);
        Routines.Update();
        Tweens.Update();
        Scheduler.RunToTheEnd(Engine.Step.Animate);
        Scheduler.RunToTheEnd(Engine.Step.LateUpdate);

        Stage.DestroyDoomed();
        Scheduler.CloseGaps();
        Mixer.Update();
        Painter.Layout();
    }

    /// <summary>Fills <paramref name="list"/> with the picture of the last frame. A headless run may never call this.</summary>
    public static void Draw(DrawList list) => Painter.Draw(list);

    /// <summary>Reports a move to the background or back. No frame should be stepped in between.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Platform.Audio?.Suspend(paused);
        Scheduler.Run(paused ? Engine.Step.Pause : Engine.Step.Resume);
        if (paused)
            Preferences.Flush();
    }

    /// <summary>Lets the game save, then takes everything down.</summary>
    public static void Stop()
    {
        Scheduler.Run(Engine.Step.Quit);
        Mixer.StopAll();
        Stage.DestroyAll();
        Preferences.Flush();
    }
}
