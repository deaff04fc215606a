/*
 * Gathers the trails, bursts and darkness of the playfield by passing the same DataMain to each of
 * their Bind methods, and adds the shimmer materials.
 */
namespace Plonkaroo.Content;

/// <summary>Binds everything that only decorates the play.</summary>
public static class EffectTemplates
{
    public static void Bind(DataMain data)
    {
        TrailTemplates.Bind(data);
        BurstTemplates.Bind(data);
        NightTemplate.Bind(data);
        data.mat_exclusive_sprite = Shimmer();
        data.mat_exclusive_canvas = Shimmer();
    }

    /// <summary>
    /// Runs once per field, so sprite and canvas each hold a material of their own.
    /// </summary>
    private static Material Shimmer() => new Material("exclusive")
        .Set("_Dist1", new Vector4(0, 0.05f, 0.12f, 0.2f))
        .Set("_Factor1", new Vector4(6, 3, 1.8f, 1.5f))
        .Set("_Dist2", new Vector4(0.3f, 0.4f, 0.55f, 0.8f))
        .Set("_Factor2", new Vector4(1.3f, 1.2f, 1, 0.7f))
        .Set("_Rays", 8)
        .Set("_Frequency1", 5)
        .Set("_Frequency2", 7)
        .Set("_Intensity", 0.3f)
        .Set("_Strength", 1)
        .Set("_DstBlend", 1);
}
