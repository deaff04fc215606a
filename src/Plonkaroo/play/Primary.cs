namespace Plonkaroo;

/// <summary>The root of the play scene.</summary>
public sealed partial class Primary : SceneBase
{
    protected override void OnStart() => Core.instance.FadeInReady = true;
}
