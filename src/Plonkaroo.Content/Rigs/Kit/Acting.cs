using static Plonkaroo.Content.Vorble;

namespace Plonkaroo.Content;

/// <summary>
/// Directs a <see cref="Vorble"/> through one clip; times are seconds into it. Each direction is given at most once;
/// <see cref="Hops"/> takes the place of <see cref="Breathes"/>.
/// </summary>
internal sealed class Acting(Clip clip)
{
    private const float BlinkTime = 0.13f;
    private const float GlanceTime = 0.2f;

    private static readonly string[] EyeBones = [Face + "/left_eye", Face + "/right_eye"];

    public Acting Breathes(int cycles, float depth = 0.025f) => After(clip.Stretch(Body, clip.Wave(depth, cycles, around: 1)));

    public Acting Hops(float height, float airtime, params float[] takeOffs)
    {
        var hops = new Hops(clip, airtime, takeOffs);
        return After(clip
            .MoveY(Lift, hops.Height(height))
            .Stretch(Body, hops.Stretch(breaths: 2))
            .Scale(Shadow, hops.Height(0.7f, grounded: 1))
            .Turn(Lift + "/left_foot", hops.Height(28))
            .Turn(Lift + "/right_foot", hops.Height(-28)));
    }

    public Acting Leans(params Key[] degrees) => After(clip.Turn(Body, degrees));

    public Acting Sways(float degrees, int cycles, float phase = 0) => Leans(clip.Wave(degrees, cycles, phase));

    public Acting Turns(params Key[] degrees) => After(clip.Turn(Lift, degrees));

    public Acting Slides(params Key[] pixels) => After(clip.MoveX(Root, pixels));

    /// <summary>Lifts each foot in turn.</summary>
    public Acting Steps(int cycles) => After(clip
        .MoveY(Lift + "/left_foot", clip.Cycle(cycles, 0, share => 6 * Curves.Swell(share, 0, 0.5f)))
        .MoveY(Lift + "/right_foot", clip.Cycle(cycles, 0, share => 6 * Curves.Swell(share, 0.5f, 1))));

    /// <summary>Raises each arm from where it hangs, in degrees: about 100 is a cheer.</summary>
    public Acting Arms(Key[] left, Key[] right) => After(clip
        .Turn(Body + "/left_arm", [.. left.Select(key => key with { Value = -key.Value })])
        .Turn(Body + "/right_arm", right));

    public Acting Arms(params Key[] both) => Arms(both, both);

    public Acting Blinks(params float[] times)
    {
        (float, bool)[] WhileShut(bool active) =>
            [(0, !active), .. times.SelectMany(time => new[] { (time, active), (time + BlinkTime, !active) })];

        foreach (string eye in EyeBones)
            clip.Active(eye, WhileShut(false));
        return After(clip.Active(Face + "/lids", WhileShut(true)));
    }

    /// <summary>Glances each way in turn (each part from -1 to 1), and holds it. The first glance is where he starts.</summary>
    public Acting Looks(params (float Time, float X, float Y)[] glances)
    {
        Key[] Along(Func<(float Time, float X, float Y), float> part) =>
        [
            (0, part(glances[0])),
            .. glances.Zip(glances.Skip(1)).SelectMany(pair => new Key[]
            {
                (pair.Second.Time, part(pair.First)),
                (pair.Second.Time + GlanceTime, part(pair.Second)),
            }),
        ];

        return Watches(Along(glance => glance.X), Along(glance => glance.Y));
    }

    /// <summary>Follows something with his eyes (each part from -1 to 1), and his face turns with them.</summary>
    public Acting Watches(Key[] x, Key[] y)
    {
        static Key[] Times(Key[] keys, float factor) => [.. keys.Select(key => key with { Value = key.Value * factor })];

        foreach (string eye in EyeBones)
            clip.MoveX(eye + "/pupil", Times(x, 3)).MoveY(eye + "/pupil", Times(y, 4));
        return After(clip.MoveX(Face, Times(x, 4.5f)).MoveY(Face, Times(y, 2)));
    }

    /// <summary>Each is open, glad, shut, wince or dizzy.</summary>
    public Acting Eyes(params (float Time, string Shape)[] shapes)
    {
        foreach (string eye in EyeBones)
        {
            clip.Sprites(eye + "/white", [.. shapes.Select(key => (key.Time, $"hero_eye_{key.Shape}"))])
                .Active(eye + "/pupil", [.. shapes.Select(key => (key.Time, key.Shape == "open"))]);
        }
        return this;
    }

    public Acting RollsEyes(int turns)
    {
        foreach (string eye in EyeBones)
            clip.Turn(eye, (0, 0), (clip.Length, 360 * turns, Ease.Linear));
        return this;
    }

    /// <summary>Each is smile, grin, gape, munch, oh, sad, wail or grit.</summary>
    public Acting Mouth(params (float Time, string Shape)[] shapes) =>
        After(clip.Sprites(Face + "/mouth", [.. shapes.Select(key => (key.Time, $"hero_mouth_{key.Shape}"))]));

    /// <summary>Works his jaw between two times, to chew, sob or speak.</summary>
    public Acting Chews(float from, float to, int bites) =>
        After(clip.Stretch(Face + "/mouth", clip.Shake(0.35f, bites, from, to, around: 1)));

    private Acting After(Clip _) => this;
}
