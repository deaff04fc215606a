/*
 * Builds the controls that hold a state: switch, checkbox, slider and text box. Each method lays
 * out its pictures, keeps hold of the parts that change through Into, and connects them to a
 * control component. Switch and Checkbox share Toggling, which separates showing the state from
 * telling the caller. A null handler is allowed throughout, since adding null to an event does
 * nothing.
 */
namespace Plonkaroo.Content;

public static partial class Kit
{
    /// <summary>A <see cref="ToggleButton"/>. While it is off it shows the sprite named as its icon with "_off" added.</summary>
    /// <param name="onSwitch">Hears the player only, not code that sets the state.</param>
    public static RectNode Switch(string name, string icon, Action? onSwitch, float size = 104, Xy at = default)
    {
        // Starts with the "_off" picture because a new toggle is off and nothing draws its state
        // until it changes.
        var node = Group(name, (size, size + 6), at, [
            Picture("background", "button_small_grey").Stretch().Into(out Image background),
            Icon("icon", $"{icon}_off", size * 0.64f, (0, 6)).Into(out Image picture)]);
        // Toggling must come first: it adds the Toggle that Tune then looks up.
        return Toggling(node, onSwitch, on => picture.Sprite = Assets.Sprite(on ? icon : $"{icon}_off"))
            .Tune<Toggle>(toggle => toggle.TargetGraphic = background).With(new ToggleButton());
    }

    /// <summary>A <see cref="Toggle"/> with a box to tick and "label" beside it.</summary>
    public static RectNode Checkbox(string name, string? key, Action? onSwitch, Xy size = default, Xy at = default)
    {
        // The tick starts hidden to match a new toggle. The label begins at 72, clear of the box.
        var node = Group(name, size.Or((440, 64)), at, [
            Picture("box", "checkbox").Pin(Edge.Left, 28),
            Icon("tick", "icon_tick", 60).Pin(Edge.Left, 32, 5).Appearing().Hidden().Into(out Node tick),
            Label("label", Style.Body.Left.Sized(26), key).Stretch(left: 72)]);
        return Toggling(node, onSwitch, on => tick.Active = on);
    }

    public static RectNode Slider(string name, Action<float>? onChange, float value, float width = 400, Xy at = default)
    {
        // Negative insets reach outwards: at a width of 400 the track is 440 wide and 40 high. The
        // fill starts 15 outside the left edge, 5 within the track's end, and is 30 high.
        var node = Group(name, (width, 60), at, [
            Picture("track", "bar_track").Stretch(-20, 10, -20, 10),
            Picture("fill", "bar_fill_blue").Stretch(-15, 15, 0, 15).Into(out RectNode fill),
            Picture("handle", "knob").Into(out RectNode handle)]);
        // The value is set before the handler is attached, so building the slider does not call
        // onChange.
        var slider = new Slider { Value = value, Fill = fill, Handle = handle, TargetGraphic = handle.Get<Image>() };
        slider.Changed += onChange;
        return node.Solid().With(slider);
    }

    /// <summary>A box whose first child carries the <see cref="TextInput"/>.</summary>
    /// <param name="hint">The key of the text shown while it is empty.</param>
    /// <param name="size">480 by 76 when left out.</param>
    public static RectNode Input(
        string name, string hint, Action? onChange, Xy size = default, Xy at = default,
        string? icon = null, bool password = false, bool multiline = false, int maxLength = 128)
    {
        var style = Style.Body.Left with { Size = 28, Wrap = multiline };
        var anchor = multiline ? TextAnchor.Top : TextAnchor.Middle;
        // The view clips the text, which may overflow instead of shrinking as other labels do.
        // With an icon the view starts at 72, because the icon, 44 wide and centred on 40, reaches
        // to 62.
        var field = Picture("input", "input").Stretch().Solid().Holding(
            Layer("view",
                Label("hint", style.Tinted(Palette.FadedBrown), hint).Stretch(left: 3).Into(out Label placeholder),
                Label("text", style).Stretch(left: 3, right: 3).Into(out Label text).Holding(
                    Picture("caret", "pixel", (3, 34)).Tinted(Palette.Berry).Hidden().Into(out RectNode caret)))
            .Stretch(icon is null ? 20 : 72, 14, 18, 12).With(new RectClip()));
        (text.MinFontSize, text.MayOverflow, text.Anchor, placeholder.Anchor) = (null, true, anchor, anchor);

        // White adds no tint, so a press leaves the field's colour alone; focus is shown by its
        // sprite instead.
        var input = new TextInput(text, caret)
        {
            Placeholder = placeholder.Node,
            IsPassword = password,
            Multiline = multiline,
            MaxLength = maxLength,
            Colors = ColorBlock.Default with { Pressed = Color.White },
        };
        input.Changed += onChange;
        input.StateChanged += () => field.Get<Image>().Sprite = Assets.Sprite(input.HasFocus ? "input_focus" : "input");

        // The input sits on the field, not on the outer box, so callers must look for it in the
        // first child.
        var box = Group(name, size.Or((480, 76)), at, [field.With(input)]);
        return icon is null ? box : box.Holding(Icon("icon", icon, 44).Pin(Edge.TopLeft, 40, -38));
    }

    /// <summary>
    /// The showState action hangs on Changed so that it also follows code that sets the state,
    /// while onSwitch hangs on Switched. Neither runs here, so the caller must draw the off state
    /// itself.
    /// </summary>
    private static RectNode Toggling(RectNode node, Action? onSwitch, Action<bool> showState)
    {
        var toggle = new Toggle();
        toggle.Changed += showState;
        toggle.Switched += onSwitch;
        return node.Solid().With(toggle, new Sink());
    }
}
