namespace Plonkaroo.Content;

/// <summary>
/// The styled pieces that every template is made of; <c>docs/interface.md</c> shows them at work. A piece is centred in its
/// parent and measured in canvas units, y up. Pictures and labels let the pointer through; frames and controls stop it.
/// </summary>
public static partial class Kit
{
    /// <summary>A popup that fades and springs in over a veil, which is the root's own image and takes every press.</summary>
    public static Template Popup<T>(string name, Func<T, Node[]> parts) where T : FadingPopup, new() =>
        Piece<T>(name, popup => Veiled(name, Motion.Popup, parts(popup)));

    /// <summary>The same for a panel that opens and closes by its clips.</summary>
    /// <param name="veil">How much of the veil shows. It takes the presses all the same.</param>
    public static Template Panel<T>(string name, Func<T, Node[]> parts, float veil = 1) where T : HidableAnim, new() =>
        Piece<T>(name, panel => Veiled(name, Motion.Panel, parts(panel)).Tinted(Color.White.WithAlpha(veil)));

    /// <summary>A see-through root as large as the canvas, with a group to fade it by.</summary>
    public static Template Page<T>(string name, Func<T, Node[]> parts) where T : Component, new() =>
        Piece<T>(name, page => Layer(name, parts(page)).With(new CanvasGroup()));

    /// <summary>Any other template: a card, a cell, a row.</summary>
    public static Template Piece<T>(string name, Func<T, RectNode> root) where T : Component, new() =>
        new(name, () => Part(root));

    /// <summary>
    /// A node with a component of its own inside a template. The component wakes after everything else on and in it.
    /// </summary>
    public static RectNode Part<T>(Func<T, RectNode> build) where T : Component, new()
    {
        var component = new T();
        return build(component).With(component);
    }

    private static RectNode Veiled(string name, StateMachine motion, Node[] parts) =>
        Dimmer(name).Holding(parts).With(new CanvasGroup(), new PanelZoom(), new Animator(motion));
}
