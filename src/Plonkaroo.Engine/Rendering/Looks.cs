namespace Plonkaroo.Engine;

/// <summary>A component that tweens and clips can fade.</summary>
public interface IFadeable : IMortal
{
    float Alpha { get; set; }
}

/// <summary>A component that tweens and clips can tint.</summary>
public interface ITintable : IFadeable
{
    Color Color { get; set; }

    float IFadeable.Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}

/// <summary>A component that shows one sprite, in the world or in the interface.</summary>
public interface IShowsSprite
{
    Sprite? Sprite { get; set; }

    Material? Material { get; set; }
}
