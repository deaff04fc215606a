namespace Plonkaroo.Content;

/// <summary>
/// Every animated character of the interface. An instance is centred on its parent and its first child carries the
/// <see cref="Rig"/>. Unless told otherwise a rig fits 440 x 300 and has one looping animation, "idle".
/// </summary>
public static class Rigs
{
    /// <summary>By world, to be centred on that world's picture.</summary>
    public static IReadOnlyList<Template> Worlds { get; } =
    [
        Of("cave", WorldActs.Cave),
        Of("fridge", WorldActs.Fridge),
        Of("garden", WorldActs.Garden),
        Of("night", WorldActs.Night),
    ];

    public static Template Level { get; } = Of("level", LevelActs.WarmUp);

    public static Template LevelHard { get; } = Of("level_hard", LevelActs.ShadowBoxing);

    public static Template Pause { get; } = Of("pause", LevelActs.Nap);

    public static Template Continue { get; } = Of("continue", LevelActs.Plea);

    /// <summary>For one, two and three hearts left.</summary>
    public static IReadOnlyList<Template> Wins { get; } =
    [
        Of("win1", EndingActs.CloseShave),
        Of("win2", EndingActs.Feast),
        Of("win3", EndingActs.Somersault),
    ];

    public static Template WinHard { get; } = Of("win_hard", EndingActs.Champion);

    public static Template Defeat { get; } = Of("defeat", EndingActs.EmptyPlate);

    public static Template DefeatHard { get; } = Of("defeat_hard", EndingActs.Singed);

    /// <summary>300 x 300.</summary>
    public static Template Cheer { get; } = Of("cheer", GreetingActs.Wave);

    /// <summary>600 x 480.</summary>
    public static Template Landing { get; } = Of("landing", GreetingActs.Juggle);

    /// <summary>170 x 190. It stands on its parent's top edge, at the right.</summary>
    public static Template Dialog { get; } = new("rig_dialog", () => Hold("rig_dialog", GreetingActs.Wonder(), Vector2.One));

    /// <summary>280 x 300: "idle" and "talk".</summary>
    public static Template Elder { get; } = Of("elder", ElderRig.Build);

    /// <summary>240 x 320: "idle1" to "idle4" as it fills, and "open", after which it is gone; each also with "_gold".</summary>
    public static Template Jar { get; } = Of("jar", JarRig.Build);

    /// <summary>180 x 160: "quest0" to "quest3", by the number of quests claimed.</summary>
    public static Template Chest { get; } = Of("chest", ChestRig.Build);

    /// <summary>140 x 140: "wait" and "ready_to_open".</summary>
    public static Template Gift { get; } = Of("gift", GiftRig.Build);

    public static void Bind(DataMain data)
    {
        data.world_anim = [.. Worlds];
        data.db_level = Level;
        data.db_level_hard = LevelHard;
        data.db_pause = Pause;
        data.db_win = [.. Wins];
        data.db_win_hard = WinHard;
        data.db_ko = Defeat;
        data.db_ko_hard = DefeatHard;
    }

    /// <summary>A rig to nest in another template: the named node itself carries the <see cref="Rig"/>.</summary>
    public static RectNode Embed(this Template rig, string name, (float X, float Y) at = default, float scale = 1)
    {
        var armature = (RectNode)rig.Build().Children[0];
        armature.Name = name;
        armature.Position = new Vector2(at.X, at.Y);
        armature.Scale *= scale;
        return armature;
    }

    private static Template Of(string name, Func<RectNode> armature) =>
        new($"rig_{name}", () => Hold($"rig_{name}", armature(), new Vector2(0.5f)));

    private static RectNode Hold(string name, RectNode armature, Vector2 anchor)
    {
        var root = Bones.Bone(name).With(armature);
        root.AnchorMin = root.AnchorMax = anchor;
        return root;
    }
}
