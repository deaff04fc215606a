namespace Plonkaroo;

// Tunes the two materials of the exclusive skins' shimmer.
public sealed partial class UiTest
{
    private const float SHIMMER_INTENSITY = 0.3f;
    private const int BLEND_ONE = 1;
    private const int BLEND_ONE_MINUS_ALPHA = 10;

    private static readonly Vector4 SHIMMER_DIST2 = new(0.3f, 0.4f, 0.5f, 0.6f);

    private static readonly Preset[] SHIMMER_PRESETS =
    [
        new(new(0, 0.05f, 0.1f, 0.2f), new(8, 4, 2, 1), Vector4.Zero, 8, 5, 7),
        new(new(0, 0.1f, 0.15f, 0.2f), new(8, 1, 0.8f, 0.7f), Vector4.Zero, 16, 7, 8),
        new(new(0, 0.1f, 0.15f, 0.2f), new(8, 1, 0.8f, 0.7f), new(0.6f, 0.5f, 0.3f, 0.2f), 8, 5, 7),
        new(new(0, 0.1f, 0.15f, 0.2f), new(8, 1, 0.8f, 0.7f), new(0.6f, 0.5f, 0.3f, 0.2f), 16, 7, 8),
    ];

    /// <summary>The materials have changed, and whoever holds a copy should take a new one.</summary>
    public event Global.voidEventFunction? refreshExclusive;

    public float exclusiveMultiplier { get; private set; } = 1;

    public bool exclusiveBlendAdd { get; private set; } = true;

    /// <param name="a_index">The preset, from 1.</param>
    public void onExclusive(int a_index) => _tuneShimmer(material =>
    {
        material.Set("_Intensity", SHIMMER_INTENSITY);
        if (SHIMMER_PRESETS.ElementAtOrDefault(a_index - 1) is not { } preset)
            return;
        material
            .Set("_Dist1", preset.dist1).Set("_Factor1", preset.factor1).Set("_Dist2", SHIMMER_DIST2).Set("_Factor2", preset.factor2)
            .Set("_Rays", preset.rays).Set("_Frequency1", preset.frequency1).Set("_Frequency2", preset.frequency2);
    });

    /// <param name="a_index">1 adds the light; anything else paints it over the sprite.</param>
    public void onExclusiveBlend(int a_index)
    {
        exclusiveBlendAdd = a_index == 1;
        _tuneShimmer(material => material.Set("_DstBlend", exclusiveBlendAdd ? BLEND_ONE : BLEND_ONE_MINUS_ALPHA));
    }

    /// <param name="a_slider">From 0 to 1; the middle is the usual strength.</param>
    public void onExclusiveMultiplier(float a_slider)
    {
        exclusiveMultiplier = a_slider * 2;
        _tuneShimmer(null);
    }

    private void _tuneShimmer(Action<Material>? a_change)
    {
        foreach (var material in (Material[])[DataMain.instance.mat_exclusive_sprite, DataMain.instance.mat_exclusive_canvas])
        {
            a_change?.Invoke(material);
            material.Set("_Strength", exclusiveMultiplier * (exclusiveBlendAdd ? 1 : 2));
        }
        refreshExclusive?.Invoke();
    }

    private sealed record Preset(Vector4 dist1, Vector4 factor1, Vector4 factor2, float rays, float frequency1, float frequency2);
}
