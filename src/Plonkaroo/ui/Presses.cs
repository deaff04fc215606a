namespace Plonkaroo;

public static class Presses
{
    /// <summary>What nearly every button does first: it sends its analytics event and plays its sound.</summary>
    public static void report(string a_event, ManagerAudio.enum_sound_index a_sound, params object?[] a_parameters)
    {
        ManagerFirebase.instance.trackEvent(a_event, a_parameters);
        ManagerAudio.instance.playSound(a_sound);
    }
}
