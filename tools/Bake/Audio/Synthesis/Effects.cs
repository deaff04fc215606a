namespace Plonkaroo.Bake.Audio;

/// <summary>Treatments of a whole signal. Each needs silence at the end of it to ring out in.</summary>
internal static class Effects
{
    public const float RoomSeconds = 2;

    private static readonly int[] WallDelays = [1123, 1277, 1361, 1493, 1619, 1733];
    private static readonly int[] DiffuserDelays = [557, 347, 113];

    public static float EchoSeconds((float Seconds, float Feedback) echo) =>
        echo.Feedback > 0 ? echo.Seconds * MathF.Log(0.001f, echo.Feedback) : 0;

    public static void AddEcho(float[] signal, (float Seconds, float Feedback) echo)
    {
        var delay = Synthesiser.Samples(echo.Seconds);
        for (var index = delay; delay > 0 && index < signal.Length; index++)
        {
            signal[index] += signal[index - delay] * echo.Feedback;
        }
    }

    /// <summary>A small warm hall: damped comb filters side by side, smeared by all-pass filters in a row.</summary>
    /// <param name="channel">Each ear gets a hall of a slightly different size, which makes it wide.</param>
    public static void AddRoom(float[] signal, float[] send, float amount, int channel)
    {
        var wet = new float[send.Length];
        foreach (var delay in WallDelays)
        {
            var (memory, damped) = (new float[delay + 29 * channel], 0f);
            for (var index = 0; index < send.Length; index++)
            {
                ref var slot = ref memory[index % memory.Length];
                damped += 0.6f * (slot - damped);
                wet[index] += damped;
                slot = send[index] + 0.8f * damped;
            }
        }

        foreach (var delay in DiffuserDelays)
        {
            var memory = new float[delay + 11 * channel];
            for (var index = 0; index < wet.Length; index++)
            {
                ref var slot = ref memory[index % memory.Length];
                var stored = wet[index] + 0.6f * slot;
                (wet[index], slot) = (slot - 0.6f * stored, stored);
            }
        }

        for (var index = 0; index < wet.Length; index++)
        {
            signal[index] += wet[index] * amount * 0.25f;
        }
    }

    /// <summary>Takes out any offset, and rumble too low to hear.</summary>
    public static void RemoveRumble(float[] signal)
    {
        var filter = new NWaves.Filters.BiQuad.HighPassFilter(30.0 / Synthesiser.SampleRate, q: 0.7);
        for (var index = 0; index < signal.Length; index++)
        {
            signal[index] = filter.Process(signal[index]);
        }
    }
}
