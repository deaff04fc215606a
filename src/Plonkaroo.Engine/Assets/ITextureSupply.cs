namespace Plonkaroo.Engine;

/// <summary>How a platform that draws brings textures to the screen ahead of the frame that draws them. Main thread only.</summary>
public interface ITextureSupply
{
    /// <summary>Starts bringing a texture, and keeps it while it is asked for and a while after.</summary>
    void AskFor(Texture texture);

    /// <summary>Whether a texture can be drawn at no cost now. Changes nothing.</summary>
    bool IsReady(Texture texture);
}
