/*
 * Holds the fonts, sprites and colours of the message box, and publishes the latest object built
 * through a static property, which is null until then.
 */
namespace Plonkaroo;

/// <summary>The look of the message box.</summary>
public sealed class DataCore
{
    public required Font font_regular;
    public required Font font_title;
    public required Font font_button;

    public required SpriteRef sprite_dialog_overlay;
    public required SpriteRef sprite_dialog_frame;
    public required SpriteRef sprite_dialog_title;
    public required SpriteRef sprite_dialog_button0;
    public required SpriteRef sprite_dialog_button1;

    /// <summary>The rig that stands by the dialog.</summary>
    public Template? go_dialog_illu;

    public required Color color_dialog_title;
    public required Color color_dialog_message;
    public required Color color_button_text;

    /// <summary>
    /// Runs before the object initializer assigns the required members, so instance is already
    /// visible while they are still unset.
    /// </summary>
    public DataCore() => instance = this;

    public static DataCore? instance { get; private set; }
}
