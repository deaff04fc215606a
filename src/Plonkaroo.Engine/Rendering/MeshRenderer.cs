namespace Plonkaroo.Engine;

/// <summary>Draws a <see cref="Engine.Mesh"/> in its node's space, with the main sprite of its material.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh Mesh { get; } = new();

    /// <summary>The corners are world positions: the mesh stays where it is when its node moves.</summary>
    public bool InWorldSpace { get; set; }

    protected internal override Texture? Texture => Material?.MainSprite?.Texture;

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen) =>
        Mesh.Draw(list, InWorldSpace ? worldToScreen : Node.WorldMatrix * worldToScreen, Material?.MainSprite, Material);
}
