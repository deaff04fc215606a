namespace Plonkaroo.Engine;

/// <summary>
/// Fades, disables or lets the pointer through its node and all under it. An invisible group still stops the pointer.
/// </summary>
public sealed class CanvasGroup : Component, IFadeable
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>How much of a node shows through the fades on it and above it.</summary>
    public static float AlphaOf(Node? node) => node is null ? 1 : OwnAlpha(node) * AlphaOf(node.Parent);

    public static bool AllowsInteraction(Node? node) =>
        node is null || (node.TryGet<CanvasGroup>() is not { Interactable: false } && AllowsInteraction(node.Parent));

    internal static float OwnAlpha(Node node) => (node.TryGet<CanvasGroup>()?.Alpha ?? 1) * ((node as RectNode)?.DrawAlpha ?? 1);
}
