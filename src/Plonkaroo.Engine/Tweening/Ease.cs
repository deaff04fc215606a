/*
 * Easing curves, most of them derived from an ease-in form by Mirror or BothWays. Static fields
 * are set in the order they are written, so an In curve must stand above those built from it, or
 * they would capture null.
 */
namespace Plonkaroo.Engine;

/// <summary>Maps the share of time gone, from 0 to 1, to the share of the way covered.</summary>
public delegate float Easing(float t);

public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing Hold = t => t < 1 ? 0 : 1;
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = Mirror(InQuad);
    public static readonly Easing InOutQuad = BothWays(InQuad);
    public static readonly Easing InCubic = t => t * t * t;
    public static readonly Easing OutCubic = Mirror(InCubic);
    public static readonly Easing InOutCubic = BothWays(InCubic);
    public static readonly Easing InSine = t => 1 - MathF.Cos(t * MathF.PI / 2);
    public static readonly Easing OutSine = Mirror(InSine);
    public static readonly Easing InOutSine = BothWays(InSine);
    /// <summary>
    /// Dips below 0 first: at t = 0.5 it gives 0.25 * (1.35079 - 1.70158), about -0.088.
    /// </summary>
    public static readonly Easing InBack = t => t * t * ((Overshoot + 1) * t - Overshoot);
    public static readonly Easing OutBack = Mirror(InBack);

    private static Easing Mirror(Easing ease) => t => 1 - ease(1 - t);

    /// <summary>
    /// With InQuad, 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    private static Easing BothWays(Easing ease) => t => t < 0.5f ? ease(2 * t) / 2 : 1 - ease(2 - 2 * t) / 2;
}
