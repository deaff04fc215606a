namespace Plonkaroo.Engine;

/// <summary>Draws a <see cref="Engine.Mesh"/> in its node's space, with the main sprite of its material.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh Mesh { get; } = new();

    protected internal override Texture? Texture => Material?.MainSprite?.Texture;

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen) =>
        Mesh.Draw(list, Node.WorldMatrix * worldToScreen, Material?.MainSprite, Material);
}
