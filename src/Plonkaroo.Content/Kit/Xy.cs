namespace Plonkaroo.Content;

/// <summary>A place or a size as a template writes it: <c>(30, -70)</c>, or one number for a square.</summary>
public readonly record struct Xy(float X, float Y)
{
    public static implicit operator Xy((float X, float Y) pair) => new(pair.X, pair.Y);

    public static implicit operator Xy(float side) => new(side, side);

    public static implicit operator Vector2(Xy xy) => new(xy.X, xy.Y);

    /// <summary>This, unless it was left out.</summary>
    public Xy Or(Xy usual) => this == default ? usual : this;
}
