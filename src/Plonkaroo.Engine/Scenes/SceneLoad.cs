namespace Plonkaroo.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string name)
{
    /// <summary>The progress of a load that is complete and only waits for <see cref="AllowActivation"/>.</summary>
    public const float Waiting = 0.9f;

    public string Name { get; } = name;

    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; }

    public bool IsDone => Progress >= 1;
}
