namespace Plonkaroo.Tests;

/// <summary>
/// Stands for a window's textures while it lives. It records what is asked for; what was never asked for is never ready.
/// </summary>
internal sealed class WindowTextures : ITextureSupply, IDisposable
{
    public WindowTextures(Func<Texture, bool> comes)
    {
        Comes = comes;
        Assets.TextureSupply = this;
    }

    /// <summary>Which of the textures asked for have come.</summary>
    public Func<Texture, bool> Comes { get; set; }

    public HashSet<Texture> Asked { get; } = [];

    public void AskFor(Texture texture) => Asked.Add(texture);

    public bool IsReady(Texture texture) => Asked.Contains(texture) && Comes(texture);

    public void Dispose() => Assets.TextureSupply = null;
}
