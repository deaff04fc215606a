namespace Plonkaroo.Content;

/// <summary>The hops of a soft body in a looping clip: it crouches, stretches in the air, and lands with a squash.</summary>
internal sealed class Hops(Clip clip, float airtime, params float[] takeOffs)
{
    private const float Crouch = 0.2f;
    private const float Landing = 0.22f;
    private const float Squash = 0.13f;
    private const float Reach = 0.1f;

    /// <summary>Goes from <paramref name="grounded"/> to <paramref name="top"/> and back with each hop.</summary>
    public Key[] Height(float top, float grounded = 0) =>
        clip.Trace(time => float.Lerp(grounded, top, Sum(time, since => Curves.Arc(since / airtime))));

    /// <summary>The body's height as a factor; it breathes between hops.</summary>
    public Key[] Stretch(int breaths = 0) => clip.Trace(time => 1 + MathF.Max(-Squash, Sum(time, Strain)) + Breath(time, breaths));

    private float Breath(float time, int breaths) => 0.02f * MathF.Sin(time / clip.Length * breaths * MathF.Tau);

    private float Strain(float since) =>
        Reach * Curves.Swell(since, 0, airtime * 0.6f)
        - Squash * (Curves.Swell(since, -Crouch, 0) + Curves.Swell(since, airtime, airtime + Landing));

    private float Sum(float time, Func<float, float> sinceTakeOff) =>
        takeOffs.Sum(takeOff => sinceTakeOff(Curves.Wrap(time - takeOff + Crouch, clip.Length) - Crouch));
}
