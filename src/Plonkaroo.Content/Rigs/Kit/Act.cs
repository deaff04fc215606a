namespace Plonkaroo.Content;

/// <summary>A rig with one looping animation, put together from back to front.</summary>
internal sealed class Act(float seconds)
{
    /// <summary>The height of the ground, in the world pictures as everywhere else.</summary>
    public const float Ground = -125;

    private const float GoldenRatio = 0.618f;

    private static readonly Color Gold = Color.Hex(0xffc93c);

    private readonly List<RectNode> _parts = [];

    public Clip Clip { get; } = new(seconds, loop: true);

    public Prop Prop(string sprite, (float X, float Y) at, float scale = 1, float turn = 0, Color? tint = null) =>
        Add(Bones.Part($"{sprite}{_parts.Count}", sprite, at, scale, turn, tint));

    public Prop Add(RectNode part)
    {
        _parts.Add(part);
        return new Prop(Clip, part.Name);
    }

    public Acting Hero(RectNode vorble)
    {
        _parts.Add(vorble);
        return new Acting(Clip);
    }

    public void Sparkles(params (float X, float Y)[] places)
    {
        foreach (var (index, at) in places.Index())
            Prop("sparkle", at, scale: index % 2 == 0 ? 0.9f : 0.65f, tint: Gold).Twinkles(2, index * GoldenRatio);
    }

    /// <summary>
    /// Particles that set off one after another from an even row and drift. They do not show while the rig is stopped.
    /// </summary>
    public void Shower(
        string sprite, int count, (float X, float Y) from, float width, (float X, float Y) by,
        int cycles = 1, float scale = 1, float spin = 0, float sway = 0, params Color[] tints)
    {
        for (int i = 0; i < count; i++)
        {
            var tint = tints.Length > 0 ? tints[i % tints.Length] : Color.White;
            float x = from.X + width * ((i + 0.5f) / count - 0.5f);
            Prop(sprite, (x, from.Y), scale * (1 - i % 3 * 0.15f), tint: tint.WithAlpha(0))
                .Drifts(by, cycles, i * GoldenRatio, i % 2 == 0 ? spin : -spin, sway);
        }
    }

    public RectNode Finish() => Bones.Armature(_parts, ("idle", Clip));
}
