namespace Plonkaroo;

/// <summary>The 3-2-1 between the pause panel and play. Its clip keeps the time and calls it.</summary>
public sealed class Countdown : Component
{
    /// <summary>The clip's first event. Nothing waits for it.</summary>
    public void started() { }

    public void audioCountdown3() => ManagerAudio.instance.playSound(SD_COUNTDOWN_3);

    public void audioCountdown2() => ManagerAudio.instance.playSound(SD_COUNTDOWN_2);

    public void audioCountdown1() => ManagerAudio.instance.playSound(SD_COUNTDOWN_1);

    public void ended()
    {
        UiPause.instance.resume();
        Node.Destroy();
    }

    protected override void OnCreate() => Popups.moveToCanvas(Node);
}
