namespace Plonkaroo.Content;

/// <summary>Fills <see cref="DataCore"/>.</summary>
public static class DialogLook
{
    private static readonly Font Inked = new() { Weight = 0.03f, Outline = 0.11f, OutlineColor = Color.Hex(0x2b1b3d), Shadow = 0.05f };

    public static DataCore Create() => new()
    {
        font_regular = Font.Plain,
        font_title = Inked,
        font_button = Inked,
        sprite_dialog_overlay = new("dimmer"),
        sprite_dialog_frame = new("frame01"),
        sprite_dialog_button0 = new("button_green"),
        sprite_dialog_button1 = new("button_yellow"),
        go_dialog_illu = Rigs.Dialog,
        color_dialog_title = Color.White,
        color_dialog_message = Color.Hex(0x7a3f1d),
        color_button_text = Color.White,
    };
}
