/*
 * Saves the label's two colours when it is disabled and restores them when it is enabled, driven
 * by Disableable.apply.
 */
namespace Plonkaroo;

/// <summary>Greys its object's label, and gives it back the colours that it had.</summary>
public sealed class DisableableText : Component
{
    private Color m_enabled_color;
    private Color m_enabled_outline;
    private bool m_disabled;

    public bool disabled
    {
        get => m_disabled;
        set
        {
            // Disabling twice would otherwise save the grey as the enabled colours, and the real
            // ones would be lost.
            if (m_disabled == value)
                return;
            m_disabled = value;
            if (Node.TryGet<Label>() is not { } text)
                return;
            if (value)
                (m_enabled_color, m_enabled_outline) = (text.Color, text.OutlineColor);
            text.Color = value ? Helpers.disabledColor(m_enabled_color) : m_enabled_color;
            text.OutlineColor = value ? Helpers.disabledColor(m_enabled_outline) : m_enabled_outline;
        }
    }
}
