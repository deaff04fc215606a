namespace Plonkaroo.Content;

/// <summary>
/// Scales how a panel's parts look around its middle. The veil, the scenery and the rays, which cover the screen, stay as they are.
/// </summary>
public sealed class PanelZoom : Component
{
    public float Amount
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < Node.Children.Count; i++)
            {
                if (Node.Children[i] is not RectNode { Name: not ("rays" or "scenery") } part)
                    continue;
                var middle = part.Origin + part.Position + part.Rect.Center;
                part.DrawTransform = value == 1 ? null : Matrix3x2.CreateScale(value, -middle);
            }
        }
    } = 1;
}
