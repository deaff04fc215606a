using System.Runtime.CompilerServices;
using static Plonkaroo.Global;
using Floats = System.Numerics.Vector<float>;

namespace Plonkaroo;

/// <summary>
/// Paints the darkness of world 4 from what <see cref="NightMesh"/> sets on its material: "_Color" (black, with the
/// darkness as its alpha), "_Count" and "_Halos", five floats to a halo: x and y (0 to 1 over the field's width, around
/// its centre), the two radii in playfield units, and the strength. A hit takes the strength to 3, from where it falls
/// back to 2: full light, and a ring that spreads and fades. Each halo touches only the texels within its reach, a row
/// of them at a time.
/// </summary>
public sealed class NightShade : IPainting
{
    private const int HaloFloats = NIGHT_SHADER_ARRAY_SIZE / NIGHT_SHADER_ARRAY_MAX;

    // In radii: where a halo's light begins to fade and where it ends, and the half width of its ring.
    private const float LightFrom = 0.4f, LightTo = 1.25f, RingWidth = 0.3f;

    // Even the deepest night leaves the blocks' shapes to be guessed.
    private const float Deepest = 0.91f;

    private static readonly Vector3 Midnight = new(0.028f, 0.016f, 0.115f);
    private static readonly Vector3 Lamplight = new(0.1f, 0.06f, 0.03f);
    private static readonly Vector3 Flash = new(0.2f, 0.16f, 0.3f);

    private static readonly Floats Lanes = Floats.Indices;

    // How dark each texel stays, and how much of a hit's flash it shows.
    private float[] _dark = [];
    private float[] _flash = [];

    // Optimised at once: a level lasts too little for the runtime to get round to it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Paint(LiveTexture picture, Rect area, Material? material)
    {
        if (material is null || material.Get("_Color") is not [var red, var green, var blue, var darkness])
            return false;
        float night = MathF.Min(darkness, 1);
        if (!(night > 0))
            return false;

        int count = picture.Pixels.Length;
        if (_dark.Length != count)
            (_dark, _flash) = (new float[count], new float[count]);
        _dark.AsSpan().Fill(1);
        _flash.AsSpan().Clear();

        var halos = material.Get("_Halos");
        int shown = Math.Clamp((int)material.GetFloat("_Count"), 0, halos.Length / HaloFloats);
        for (int i = 0; i < shown; i++)
            Light(picture, area, halos.Slice(i * HaloFloats, HaloFloats));

        Finish(picture.Pixels, night, new Vector3(red, green, blue) + Midnight);
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Light(LiveTexture picture, Rect area, ReadOnlySpan<float> halo)
    {
        var centre = (new Vector2(halo[0], halo[1]) - new Vector2(0.5f)) * 2 * NIGHT_HSIZE + new Vector2(0, PLAYGROUND_HHEIGHT);
        var radii = new Vector2(halo[2], halo[3]);
        float strength = halo[4];
        float spread = MathF.Min(3 - strength, 1);
        bool ring = spread < 1;
        bool readable = float.IsFinite(centre.X + centre.Y + radii.X + radii.Y + strength) && radii.X > 0 && radii.Y > 0;
        if (!readable || (strength <= 0 && !ring))
            return;

        var texel = area.Size / new Vector2(picture.Width, picture.Height);
        float reach = ring ? MathF.Max(LightTo, 0.5f + 0.8f * spread + RingWidth) : LightTo;
        var (top, bottom) = Within(area.YMax - centre.Y, radii.Y * reach, texel.Y, picture.Height);

        // Each row is lit where it crosses the ellipse of the halo's reach. Along it, the distance in radii grows by the
        // same step from texel to texel.
        var shade = new Shade(MathF.Min(strength, 1), ring ? 1 - spread : 0, 0.5f + 0.8f * spread);
        float step = texel.X / radii.X;
        for (int row = top; row <= bottom; row++)
        {
            float y = (area.YMax - (row + 0.5f) * texel.Y - centre.Y) / radii.Y;
            float chord = MathF.Sqrt(MathF.Max(reach * reach - y * y, 0));
            var (left, right) = Within(centre.X - area.X, radii.X * chord, texel.X, picture.Width);
            if (left > right)
                continue;
            var firstX = new Floats((area.X + (left + 0.5f) * texel.X - centre.X) / radii.X) + Lanes * step;
            int start = row * picture.Width + left, length = right - left + 1;
            shade.Row(_dark.AsSpan(start, length), _flash.AsSpan(start, length), firstX, step, y * y);
        }
    }

    // Turns the darkness and the flash into premultiplied colours, as many texels at once as the processor takes.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Finish(uint[] pixels, float night, Vector3 shade)
    {
        var (deepest, one, most) = (new Floats(night * Deepest), Floats.One, new Floats(255));
        int i = 0;
        for (; i <= pixels.Length - Floats.Count; i += Floats.Count)
        {
            var dark = new Floats(_dark.AsSpan(i));
            var flash = Vector.Min(new Floats(_flash.AsSpan(i)), one);
            var alpha = deepest * dark * (one - flash);
            var (light, lit) = (night * (one - dark), night * flash);
            var r = shade.X * alpha + Lamplight.X * light + Flash.X * lit;
            var g = shade.Y * alpha + Lamplight.Y * light + Flash.Y * lit;
            var b = shade.Z * alpha + Lamplight.Z * light + Flash.Z * lit;
            var packed = Byte(r, most) | Byte(g, most) << 8 | Byte(b, most) << 16 | Byte(alpha, most) << 24;
            Vector.AsVectorUInt32(packed).CopyTo(pixels.AsSpan(i));
        }
        for (; i < pixels.Length; i++)
        {
            float dark = _dark[i], flash = MathF.Min(_flash[i], 1);
            float alpha = night * Deepest * dark * (1 - flash);
            var rgb = shade * alpha + night * (Lamplight * (1 - dark) + Flash * flash);
            pixels[i] = Color.PackPremultiplied(new Vector4(rgb, alpha));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<int> Byte(Floats value, Floats most) =>
        Vector.ConvertToInt32(Vector.Clamp(value, Floats.Zero, Floats.One) * most + new Floats(0.5f));

    /// <returns>The first and last texel whose centre lies within <paramref name="half"/> of <paramref name="middle"/>.</returns>
    private static (int First, int Last) Within(float middle, float half, float texel, int texels)
    {
        float first = MathF.Ceiling((middle - half) / texel - 0.5f), last = MathF.Floor((middle + half) / texel - 0.5f);
        return ((int)Math.Clamp(first, 0, texels), (int)Math.Clamp(last, -1, texels - 1));
    }

    /// <summary>One halo's light, by the distance in radii from its centre.</summary>
    private readonly struct Shade(float light, float ring, float ringAway)
    {
        private static readonly Floats Three = new(3);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Row(Span<float> dark, Span<float> flash, Floats firstX, float step, float y2)
        {
            var (x, next, y) = (firstX, new Floats(step * Floats.Count), new Floats(y2));
            int i = 0;
            for (; i <= dark.Length - Floats.Count; i += Floats.Count, x += next)
                Apply(dark.Slice(i, Floats.Count), flash.Slice(i, Floats.Count), x, y);
            if (i == dark.Length)
                return;

            // The last few go through a whole run of spare room.
            int rest = dark.Length - i;
            Span<float> spare = stackalloc float[2 * Floats.Count];
            dark[i..].CopyTo(spare);
            flash[i..].CopyTo(spare[Floats.Count..]);
            Apply(spare[..Floats.Count], spare[Floats.Count..], x, y);
            spare[..rest].CopyTo(dark[i..]);
            spare.Slice(Floats.Count, rest).CopyTo(flash[i..]);
        }

        /// <summary>Lights as many texels as the processor takes at once.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private void Apply(Span<float> dark, Span<float> flash, Floats x, Floats y2)
        {
            var away = Vector.SquareRoot(x * x + y2);
            var faded = Smooth(away, LightFrom, 1 / (LightTo - LightFrom));
            (new Floats(dark) * (Floats.One - light * (Floats.One - faded))).CopyTo(dark);
            if (ring > 0)
            {
                var band = Smooth(Vector.Abs(away - new Floats(ringAway)), 0, 1 / RingWidth);
                (new Floats(flash) + ring * (Floats.One - band)).CopyTo(flash);
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static Floats Smooth(Floats value, float from, float scale)
        {
            var t = Vector.Clamp((value - new Floats(from)) * scale, Floats.Zero, Floats.One);
            return t * t * (Three - t - t);
        }
    }
}
