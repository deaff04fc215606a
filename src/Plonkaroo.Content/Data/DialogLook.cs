/*
 * Builds the DataCore that dresses a dialog: fonts, sprites, rig and text colours, all set in one
 * initialiser. Title and buttons share the Inked style, while regular text takes Reading.
 */
namespace Plonkaroo.Content;

/// <summary>Fills <see cref="DataCore"/>.</summary>
public static class DialogLook
{
    /// <summary>
    /// Each call makes a new instance.
    /// </summary>
    public static DataCore Create() => new()
    {
        font_regular = Style.Reading,
        font_title = Style.Inked,
        font_button = Style.Inked,
        sprite_dialog_overlay = new("dimmer"),
        sprite_dialog_frame = new("card"),
        sprite_dialog_title = new("card_berry"),
        sprite_dialog_button0 = new("button_green"),
        sprite_dialog_button1 = new("button_yellow"),
        go_dialog_illu = Rigs.Dialog,
        color_dialog_title = Color.White,
        color_dialog_message = Palette.Brown,
        color_button_text = Color.White,
    };
}
