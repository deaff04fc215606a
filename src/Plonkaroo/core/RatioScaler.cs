namespace Plonkaroo;

/// <summary>Shrinks its object, once, on a screen whose width is more than <see cref="ratio"/> times its height.</summary>
public sealed class RatioScaler : Component
{
    public float ratio = 1.8f;
    public float scale = 0.8f;

    protected override void OnStart()
    {
        if (ratio < (float)Screen.Width / Screen.Height)
            Node.Scale *= scale;
        Enabled = false;
    }
}
