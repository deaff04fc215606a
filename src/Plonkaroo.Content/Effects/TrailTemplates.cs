/*
 * Defines the trails of the balls and binds them to DataMain: the standard one, one list for
 * worlds and one for hard mode. Every trail is a node with two components, a renderer that draws
 * and a Trail that goes with it. Meshed and the generic Of are shortcuts that end in the last Of,
 * which builds the node.
 */
namespace Plonkaroo.Content;

/// <summary>What each ball leaves behind it.</summary>
public static class TrailTemplates
{
    /// <summary>
    /// Rate times mean lifetime tells how many leaves are in the air: 34 × 0.625, about 21. Raising
    /// either value adds to what must be drawn.
    /// </summary>
    private static readonly Emission Leaves = new()
    {
        Rate = 34,
        Lifetime = (0.45f, 0.8f),
        Speed = (0.4f, 1.6f),
        Area = new(0.2f),
        Gravity = 2.5f,
        Scale = (0.7f, 1.15f),
        Rotation = (0, 360),
        Spin = (-320, 320),
        ScaleOverLife = [(0, 0.6f), (0.15f, 1), (1, 0.4f)],
    };

    /// <summary>
    /// Denser than the leaves, 60 × 0.625 or about 37 at a time, but smaller and without gravity.
    /// </summary>
    private static readonly Emission Fireflies = new()
    {
        Rate = 60,
        Lifetime = (0.35f, 0.9f),
        Speed = (0.2f, 1.1f),
        Area = new(0.15f),
        Scale = (0.35f, 0.9f),
        Colors = [Color.Hex(0xfff27a), Color.Hex(0xc8ff6a), Color.Hex(0xffc94a)],
        Glows = true,
        ScaleOverLife = [(0, 1), (1, 0.2f)],
    };

    public static void Bind(DataMain data)
    {
        data.game_trail = Of<TrailStandard>("trail", () => new TrailRenderer
        {
            Material = Painted("trail_streak"),
            Seconds = 0.32f,
            Width = 0.85f,
            Color = Color.Hex(0xb5ffea, 0.95f),
        });

        // An entry is known only by its place in the array, so reordering gives a ball another
        // trail.
        data.game_world_trail =
        [
            Meshed("trail_chain", () => new TrailChain { count = 6, width = 0.4f }),
            Meshed("trail_fire", () => new TrailFire { count = 9, spawn = 24, duration = 0.09f, width = 1.05f }),
            Of<TrailLeaf>("trail_leaves", () => new ParticleSystem(Leaves, Assets.Sprite("fx_leaf_1"), Assets.Sprite("fx_leaf_2"))
            {
                Layer = SortingLayers.SORTING_LAYER_TRAIL,
            }),
            Of<TrailLight>("trail_light", () =>
                new ParticleSystem(Fireflies, Assets.Sprite("trail_mote"), Assets.Sprite("trail_twinkle"))),
        ];

        // In the order of the hard-mode skins.
        data.game_hardcore_trails =
        [
            Meshed("trail_wisp", () => new Trail2001 { count = 24, hwidth = 0.46f }),
            Meshed("trail_pixels", () => new Trail2002 { count = 10, spawn = 2.6f, size = 0.2f, width = 0.52f }),
            Meshed("trail_bubble", () => new Trail2003 { count = 11, spawn = 2.6f, size = 0.22f, width = 0.55f }),
            Meshed("trail_tyre", () => new Trail2004 { count = 11, hwidth = 0.26f, overlap = 0.98f }),
            Meshed("trail_rainbow", () => new Trail2005 { count = 18, hwidth = 0.3f }),
            Meshed("trail_confetti", () => new Trail2006 { count = 17, size_min = 0.17f, size_max = 0.25f, width = 0.62f }),
            Meshed("trail_note", () => new Trail2007 { count = 6, hwidth = 0.28f, overlap = 2 }),
            Meshed("trail_blossom", () => new Trail2008 { hwidth = 0.24f, overlap = 1.9f }),
            Meshed("trail_heart", () => new Trail2009 { count = 7, hwidth = 0.24f, overlap = 2.1f }),
            Meshed("trail_football", () => new Trail2010 { hwidth = 0.2f, spawn = 2.4f }),
        ];

        // Made during Bind, unlike the materials of the trails, which are made each time a
        // template is built.
        data.mat_honey = Painted("fx_honey_thread");
    }

    private static Material Painted(string sprite) => new() { MainSprite = Assets.Sprite(sprite) };

    /// <summary>
    /// One name serves three times: "trail_chain" is the sprite, the node's name and, with its
    /// prefix, the template "game_trail_chain".
    /// </summary>
    private static Template Meshed(string sprite, Func<MeshTrail> trail) =>
        Of(sprite, () => new MeshRenderer { Material = Painted(sprite) }, trail);

    private static Template Of<T>(string name, Func<Renderer> renderer) where T : Trail, new() => Of(name, renderer, () => new T());

    /// <summary>
    /// Renderer and trail come as functions, so that each build gets components of its own; passing
    /// finished objects would share them between nodes. The renderer is added before the trail.
    /// </summary>
    private static Template Of(string name, Func<Renderer> renderer, Func<Trail> trail) => new($"game_{name}", () =>
    {
        var node = new Node(name);
        node.Add(renderer());
        node.Add(trail());
        return node;
    });
}
