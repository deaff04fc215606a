namespace Plonkaroo.Engine;

/// <summary>Fades, disables or lets the pointer through its node and all under it. An invisible group still stops the pointer.</summary>
public sealed class CanvasGroup : Component, IFadeable
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>The product of the alphas of the groups on and above a node.</summary>
    public static float AlphaOf(Node? node) => node is null ? 1 : (node.TryGet<CanvasGroup>()?.Alpha ?? 1) * AlphaOf(node.Parent);

    public static bool AllowsInteraction(Node? node) =>
        node is null || (node.TryGet<CanvasGroup>() is not { Interactable: false } && AllowsInteraction(node.Parent));
}
