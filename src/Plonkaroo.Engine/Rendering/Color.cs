namespace Plonkaroo.Engine;

/// <summary>A colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color From(Vector4 parts) => new(parts.X, parts.Y, parts.Z, parts.W);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>As a vertex carries it: premultiplied bytes, red first in memory.</summary>
    public uint Pack()
    {
        var straight = Vector4.Clamp(ToVector(), Vector4.Zero, Vector4.One);
        return PackPremultiplied(new Vector4(straight.AsVector3() * straight.W, straight.W));
    }

    /// <summary>The same for parts that are already premultiplied.</summary>
    public static uint PackPremultiplied(Vector4 parts)
    {
        var bytes = Vector4.Clamp(parts, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
