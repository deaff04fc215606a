namespace Plonkaroo;

/// <summary>The bursts of fruit that greet a win.</summary>
public static class Fireworks
{
    // The bursts after the first go round these in turn, each farther out.
    private static readonly Vector2[] QUADRANTS = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    /// <param name="a_origin">In the world: where the first burst goes off.</param>
    public static void launch(Node a_stage, Vector2 a_origin)
    {
        var show = new Sequence();
        float time = 0;
        for (int i = 0; i < Global.FX_FIREWORKS_CRUMBS.Length; i++)
        {
            var position = a_origin;
            if (i > 0)
                position += QUADRANTS[(i - 1) % QUADRANTS.Length] * new Vector2(_reach(i), _reach(i));
            string crumbs = $"crumbs_{Global.FX_FIREWORKS_CRUMBS[i]}";
            show.InsertCallback(time, () => _burst(a_stage, position, crumbs));
            time += Global.FX_FIREWORKS_DELAY_MIN + Rng.Value() * Global.FX_FIREWORKS_DELAY_RANGE;
        }
    }

    private static float _reach(int a_index) => a_index + Rng.Range(0, Global.FX_FIREWORKS_RANGE);

    private static void _burst(Node a_stage, Vector2 a_position, string a_crumbs)
    {
        var burst = DataMain.instance.game_fx_fireworks.Build();
        burst.Position = a_stage.ToLocal(a_position);
        var particles = burst.Get<ParticleSystem>();
        particles.Sprites[0] = PrimaryManager.instance.getGameSprite(a_crumbs);
        (particles.Layer, particles.Order) = (SortingLayers.SORTING_LAYER_FRONT, SortingLayers.SORTING_ORDER_FRONT_FIREWORKS);
        burst.SetParent(a_stage);
    }
}
