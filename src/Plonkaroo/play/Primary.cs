namespace Plonkaroo;

/// <summary>The root of the play scene.</summary>
public sealed partial class Primary : SceneBase
{
    public static bool gateOpen => true;

    protected override void OnStart() => Core.instance.FadeInReady = true;
}
