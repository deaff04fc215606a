/*
 * Turns a layer name into a number, its position in one back-to-front list, so a name further down
 * gets a higher number. The static fields look their names up once, when the type is initialised;
 * each component looks its own up through the same method when it starts.
 */
namespace Plonkaroo;

/// <summary>The playfield's drawing layers and orders. On an object, it puts the renderers there on the layer it names.</summary>
public sealed class SortingLayers : Component
{
    public const int SORTING_ORDER_BLOCK_BACK = 0;
    public const int SORTING_ORDER_BLOCK_BLOCK = 20;
    public const int SORTING_ORDER_BLOCK_SPECIAL = 30;
    public const int SORTING_ORDER_BLOCK_OVERLAY = 40;
    public const int SORTING_ORDER_BLOCK_EJECT = 40;
    public const int SORTING_ORDER_BLOCK_DROP = 50;
    public const int SORTING_ORDER_TRAIL_DEFAULT = 0;
    public const int SORTING_ORDER_BALL_STACK = -1;
    public const int SORTING_ORDER_BALL_BALL = 1;
    public const int SORTING_ORDER_PADDLE_BASE = 0;
    public const int SORTING_ORDER_PADDLE_OVERLAY1 = 1;
    public const int SORTING_ORDER_PADDLE_OVERLAY2 = 2;
    public const int SORTING_ORDER_NIGHT_BASE = 0;
    public const int SORTING_ORDER_NIGHT_TRAIL = 10;
    public const int SORTING_ORDER_FRONT_BASE = 0;
    public const int SORTING_ORDER_FRONT_FIREWORKS = 20;

    // From back to front.
    private static readonly string[] NAMES =
        ["background", "block", "steam", "crumbs", "trail", "paddle", "night", "ball", "front"];

    /// <summary>
    /// Static initialisers run in textual order, so NAMES must stay above these fields: _find would
    /// otherwise search a null array and the type would fail to initialise.
    /// </summary>
    public static readonly int SORTING_LAYER_BACKGROUND = _find("background");
    public static readonly int SORTING_LAYER_BLOCK = _find("block");
    public static readonly int SORTING_LAYER_STEAM = _find("steam");
    public static readonly int SORTING_LAYER_CRUMBS = _find("crumbs");
    public static readonly int SORTING_LAYER_TRAIL = _find("trail");
    public static readonly int SORTING_LAYER_PADDLE = _find("paddle");
    public static readonly int SORTING_LAYER_NIGHT = _find("night");
    public static readonly int SORTING_LAYER_BALL = _find("ball");
    public static readonly int SORTING_LAYER_FRONT = _find("front");

    public required string layer;

    protected override void OnStart()
    {
        // Trails go to the ball layer whatever the field says, so a wrong name throws only when
        // another kind of renderer is present.
        foreach (var renderer in Node.Components.OfType<Renderer>())
            renderer.Layer = renderer is TrailRenderer ? SORTING_LAYER_BALL : _find(layer);
    }

    /// <summary>
    /// IndexOf gives -1 for an unknown name, which fails the pattern and throws; "paddle" gives 5.
    /// </summary>
    private static int _find(string a_name) =>
        Array.IndexOf(NAMES, a_name) is >= 0 and var index ? index : throw new ArgumentException($"There is no layer '{a_name}'.");
}
