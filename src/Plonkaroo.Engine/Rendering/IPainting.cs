namespace Plonkaroo.Engine;

/// <summary>Paints a picture of the part of its node's space that the camera sees.</summary>
public interface IPainting
{
    /// <param name="picture">Its texels' centres lie evenly over <paramref name="area"/>, the first row at the top.</param>
    /// <param name="area">In the node's space, y up.</param>
    /// <param name="material">The renderer's material, whose parameters may say what to paint.</param>
    /// <returns>False when there is nothing to see this frame, which draws nothing.</returns>
    bool Paint(LiveTexture picture, Rect area, Material? material);
}
