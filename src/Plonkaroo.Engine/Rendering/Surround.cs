namespace Plonkaroo.Engine;

/// <summary>
/// The picture that a window of another shape than the screen's shows around it: the backdrop of the screen, in its colour.
/// </summary>
public readonly record struct Surround(Sprite Sprite, Color Color);
