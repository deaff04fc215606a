/*
 * Defines the particle bursts of the playfield and the warning sign, and binds them to DataMain as
 * templates. The static emissions are recipes, which Bind combines with sprites and adjusts for
 * one effect through "with" copies. The Burst helpers turn such a list into a template that builds
 * a root node with one particle system per part. The warning sign has no particles: its animation
 * clip removes it instead.
 */
namespace Plonkaroo.Content;

/// <summary>The playfield's short effects. Each removes itself when the particles of its root have gone.</summary>
public static class BurstTemplates
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so these two curves must stay above the
    /// emissions that use them, and Debris above the three derived from it. Moved below, a curve
    /// would still be null when it is read.
    /// </summary>
    private static readonly Key[] Dwindle = [(0.5f, 1), (1, 0, Ease.InQuad)];
    private static readonly Key[] Solid = [(0, 1)];

    /// <summary>
    /// The base of most bursts. A change here also reaches Petals, Fountain and Firework wherever
    /// they don't override the value, as with Spin and the two curves.
    /// </summary>
    private static readonly Emission Debris = new()
    {
        Burst = 9,
        Lifetime = (0.45f, 0.75f),
        Speed = (2.5f, 7),
        Heading = (-110, 110),
        Area = new(0.35f, 0.25f),
        Gravity = 22,
        Drag = 1.2f,
        Scale = (0.45f, 0.95f),
        Rotation = (0, 360),
        Spin = (-500, 500),
        ScaleOverLife = Dwindle,
        AlphaOverLife = Solid,
    };

    private static readonly Emission Sparkles = new()
    {
        Burst = 3,
        Lifetime = (0.25f, 0.4f),
        Speed = (2, 5),
        Drag = 5,
        Scale = (0.5f, 0.95f),
        Colors = [Color.Hex(0xfff8d6)],
        ScaleOverLife = [(0, 0.3f), (0.3f, 1, Ease.OutQuad), (1, 0, Ease.InQuad)],
        AlphaOverLife = Solid,
    };

    /// <summary>
    /// A single particle that grows from 0.3 to full scale while it fades. It has no speed, so it
    /// spreads only by its scale.
    /// </summary>
    private static readonly Emission Ring = new()
    {
        Burst = 1,
        Lifetime = 0.24f,
        Colors = [Color.White.WithAlpha(0.7f)],
        ScaleOverLife = [(0, 0.3f), (1, 1, Ease.OutCubic)],
        AlphaOverLife = [(0.2f, 1), (1, 0, Ease.Linear)],
    };

    private static readonly Emission Steam = new()
    {
        Burst = 7,
        Lifetime = (0.5f, 0.9f),
        Speed = (0.8f, 2.4f),
        Heading = (-70, 70),
        Area = new(0.4f, 0.2f),
        Gravity = -2,
        Drag = 2,
        Scale = (0.7f, 1.2f),
        Rotation = (0, 360),
        Spin = (-70, 70),
        ScaleOverLife = [(0, 0.4f), (1, 1.3f, Ease.OutQuad)],
        AlphaOverLife = [(0, 0.9f), (1, 0)],
    };

    /// <summary>
    /// Keeps the burst of 9 and the speed of Debris, but falls more gently (gravity 6 instead of
    /// 22) and lives longer.
    /// </summary>
    private static readonly Emission Petals =
        Debris with { Lifetime = (0.8f, 1.3f), Heading = (0, 360), Gravity = 6, Drag = 3, Scale = (0.8f, 1.1f) };
    /// <summary>
    /// Keeps the lifetime of Debris, 0.45 to 0.75. Parts laid over a Fountain root should not
    /// outlast that, since the root takes them with it: the steam of "ball_out" ends by 0.45.
    /// </summary>
    private static readonly Emission Fountain =
        Debris with { Burst = 14, Speed = (8, 17), Heading = (-24, 24), Drag = 2.5f, Gravity = 10 };
    private static readonly Emission Firework =
        Debris with { Burst = 26, Lifetime = (0.7f, 1), Speed = (7, 13), Heading = (0, 360), Gravity = 7, Drag = 3.4f };

    public static void Bind(DataMain data)
    {
        int crumbs = SortingLayers.SORTING_LAYER_CRUMBS, front = SortingLayers.SORTING_LAYER_FRONT;
        var mint = Color.Hex(0x8ff5d8);

        data.game_crumbs_block = Burst<Crumbs>("crumbs_block", crumbs,
            (Debris, "crumbs_A"), (Sparkles, "fx_sparkle"), (Ring, "fx_ring"));
        data.game_crumbs_ice = Burst<Crumbs>("crumbs_ice", crumbs, (Debris, "crumbs_ice"), (Sparkles, "fx_sparkle"));
        data.game_crumbs_honey = Burst<Crumbs>("crumbs_honey", crumbs,
            (Debris with { Speed = (2, 5), Heading = (-70, 70) }, "crumbs_honey"));
        // Ice and sparkles share the width of 1.9, so that both start along the same stretch;
        // change the two together.
        data.game_paddle_unfreeze = Burst("paddle_unfreeze", crumbs,
            (Debris with { Burst = 22, Area = new(1.9f, 0.1f), Heading = (-50, 50) }, "crumbs_ice"),
            (Sparkles with { Burst = 7, Area = new(1.9f, 0.2f) }, "fx_sparkle"));
        data.game_fx_petals = Burst("petals", crumbs, (Petals, "flower_petal"));
        data.game_fx_steam = Burst("steam", SortingLayers.SORTING_LAYER_STEAM, (Steam, "fx_puff"));
        data.game_fx_ball_out = Burst("ball_out", front,
            (Fountain with { Colors = [mint, Color.White, Color.Hex(0xff7d9b)] }, "fx_sparkle"),
            (Steam with { Lifetime = (0.3f, 0.45f), Speed = (4, 9), Heading = (-35, 35), Colors = [mint] }, "fx_puff"),
            (Ring with { Scale = 2.4f, Lifetime = 0.4f, Colors = [mint] }, "fx_ring"));
        data.game_fx_ball_sp4 = Burst("ball_spark", front,
            (Fountain with { Speed = (4, 10), Heading = (-75, 75), Glows = true, Colors = [mint, Color.Hex(0xfff27a)] },
                "fx_sparkle"),
            (Ring with { Scale = 4, Lifetime = 0.35f, Glows = true, Colors = [mint] }, "fx_glow"));
        data.game_fx_fireworks = Burst("fireworks", front,
            (Firework, "crumbs_A"),
            (Sparkles with { Burst = 12, Speed = (5, 12), Lifetime = (0.4f, 0.65f), Scale = (0.8f, 1.3f) }, "fx_sparkle"),
            (Ring with { Scale = 2.6f, Lifetime = 0.4f }, "fx_ring"));
        data.game_exclamation = new Template("game_exclamation", Exclamation);
    }

    // A warning that pops up over a rock, blinks, and goes.
    private static Node Exclamation()
    {
        // The scale track finds its target by the name "sprite", which must match the child below.
        // The sign overshoots, dips to 0.85, swells to 1.05 and shrinks to 0 at 0.8, the moment
        // the event destroys the node, so it has already vanished when it is removed.
        var clip = new Clip(0.8f)
            .Scale("sprite", (0, 0), (0.16f, 1, Ease.OutBack), (0.3f, 0.85f), (0.44f, 1.05f), (0.62f, 1), (0.8f, 0, Ease.InBack))
            .Event<Animator>(0.8f, animator => animator.Node.Destroy());
        var node = new Node("exclamation");
        node.AddChild(new Node("sprite"))
            .Add(new SpriteRenderer { Sprite = Assets.Sprite("exclamation"), Layer = SortingLayers.SORTING_LAYER_FRONT });
        // The animator sits on the root, so destroying its node takes the sprite child along.
        node.Add(new Animator(new StateMachine().State("warn", clip)));
        return node;
    }

    private static Template Burst<T>(string name, int layer, params (Emission, string)[] parts) where T : Component, new()
    {
        // Wraps the plain template instead of repeating it: each build makes the particle nodes
        // first and then adds a T to the root. The name already carries the "game_" prefix and is
        // passed on as it is.
        var plain = Burst(name, layer, parts);
        return new Template(plain.Name, () => plain.Build().Add<T>().Node);
    }

    /// <param name="parts">The first goes on the root and must last longest; the others are its trimmings.</param>
    private static Template Burst(
        string name, int layer, params (Emission Emission, string Sprite)[] parts) => new($"game_{name}", () =>
    {
        var root = new Node(name);
        foreach (var (index, (emission, sprite)) in parts.Index())
        {
            // Part 0 uses the root itself and the others become children named after their sprite.
            // Only the root's system destroys its node when done, so the whole effect goes at
            // once. Order follows the place in the list, within one layer.
            var node = index == 0 ? root : root.AddChild(new Node(sprite));
            node.Add(
                new ParticleSystem(emission, Assets.Sprite(sprite)) { Layer = layer, Order = index, DestroyWhenDone = index == 0 });
        }
        return root;
    });
}
