namespace Plonkaroo.Content;

/// <summary>The stock motions of one part in a looping clip. Cycles are counted over the clip; a phase is a share of one.</summary>
internal sealed record Prop(Clip Clip, string Path)
{
    public void Floats(int cycles, float phase = 0) => Clip
        .MoveY(Path, Clip.Wave(8, cycles, phase))
        .Turn(Path, Clip.Wave(7, cycles, phase + 0.25f));

    public void Twinkles(int cycles, float phase = 0) => Clip
        .Scale(Path, Clip.Cycle(cycles, phase, share => Curves.Swell(share, 0, 0.6f)))
        .Turn(Path, Clip.Cycle(cycles, phase, share => 90 * Curves.Swell(share, 0, 1)));

    public void Pulses(float amount, int cycles, float phase = 0) => Clip.Scale(Path, Clip.Wave(amount, cycles, phase, around: 1));

    public void Flickers(int cycles, float phase = 0) => Clip
        .Stretch(Path, Clip.Wave(0.1f, cycles, phase, around: 1))
        .Turn(Path, Clip.Wave(4, cycles - 2, phase));

    /// <summary>Fades in where it lies, travels, and fades out; it jumps back while it cannot be seen.</summary>
    public Prop Drifts((float X, float Y) by, int cycles, float phase = 0, float spin = 0, float sway = 0)
    {
        Clip.MoveX(Path, Clip.Cycle(cycles, phase, share => by.X * share + sway * MathF.Sin(share * MathF.Tau)))
            .MoveY(Path, Clip.Cycle(cycles, phase, share => by.Y * share))
            .Turn(Path, Clip.Cycle(cycles, phase, share => spin * share))
            .Alpha(Path, Clip.Cycle(cycles, phase, share => MathF.Min(1, 2.5f * Curves.Swell(share, 0.05f, 0.95f))));
        return this;
    }

    public void Grows(int cycles, float phase = 0) => Clip.Scale(Path, Clip.Cycle(cycles, phase, share => 0.5f + share));

    /// <summary>Goes round its place, larger on the near side.</summary>
    public void Orbits((float X, float Y) radii, int cycles, float phase = 0) => Clip
        .MoveX(Path, Clip.Wave(radii.X, cycles, phase))
        .MoveY(Path, Clip.Wave(-radii.Y, cycles, phase + 0.25f))
        .Scale(Path, Clip.Wave(0.2f, cycles, phase + 0.25f, around: 1));

    /// <summary>Floats, flies into a mouth at <paramref name="bite"/>, and pops back later.</summary>
    public void IsEaten((float X, float Y) toMouth, float bite, float back)
    {
        float leaves = bite - 0.5f, gone = bite + 0.1f;
        Clip.MoveX(Path, (leaves, 0), (bite, toMouth.X, Ease.InSine), (gone, toMouth.X), (back, 0))
            .MoveY(Path, (0, 0), (leaves / 2, 10), (leaves, 0), (bite, toMouth.Y, Ease.InBack), (gone, toMouth.Y), (back, 0))
            .Turn(Path, (leaves, 0), (bite, 100), (back, 0))
            .Scale(Path, (bite - 0.12f, 1), (bite, 0), (back, 0), (back + 0.35f, 1, Ease.OutBack));
    }
}
