namespace Plonkaroo.Content;

public static partial class Kit
{
    private const float LowestLargeButton = 92;

    // A disabled button is greyed by its material, and needs no tint on top.
    private static readonly ColorBlock ButtonColors = ColorBlock.Default with { Disabled = Color.White };

    /// <summary>Makes any piece a <see cref="StandardButton"/> that sinks when pressed and can be greyed.</summary>
    public static RectNode Pressable(this RectNode node, Action? onClick) => node.Solid().With(
        new StandardButton
        {
            handler = onClick,
            disabledType = StandardButton.enum_disabled_type.desaturated,
            Colors = ButtonColors,
        },
        new Sink());

    /// <summary>The handler also runs while the button is greyed.</summary>
    public static RectNode KeepingHandler(this RectNode button) => button.Tune<StandardButton>(it => it.keepHandler = true);

    /// <summary>A button with nothing on it. The middle of its face lies <see cref="FaceLift"/> above its own.</summary>
    public static RectNode BlankButton(
        string name, Tone tone, Action? onClick, Xy size, Xy at = default, Node[]? children = null) =>
        Picture(name, Toned(size.Y < LowestLargeButton ? "button_small" : "button", tone), size, at, children).Pressable(onClick);

    /// <summary>A button whose first child is "label", with "icon" to its left when one is given.</summary>
    /// <param name="size">280 by 112 when left out; any height from 60.</param>
    public static RectNode Button(
        string name, Tone tone, string? key, Action? onClick, Xy size = default, Xy at = default, string? icon = null)
    {
        size = size.Or((280, 112));
        float margin = size.Y * 0.17f, lift = FaceLift(size.Y), iconSize = icon is null ? 0 : size.Y * 0.56f;
        var button = BlankButton(name, tone, onClick, size, at, [
            Label("label", Style.Action.Sized(size.Y * 0.39f), key).Stretch(margin + iconSize, 4, margin, 2 * lift + 4)]);
        return icon is null ? button : button.Holding(Icon("icon", icon, iconSize).Pin(Edge.Left, margin + iconSize / 2, lift));
    }

    /// <summary>A button with the row "trade": "icon_cost", "txt_cost", "txt_equal", "txt_gain" and "icon_gain".</summary>
    /// <param name="costKey">Null for a price that code writes.</param>
    /// <param name="size">440 by 112 when left out.</param>
    public static RectNode TradeButton(
        string name, Tone tone, string costIcon, string? costKey, string gainIcon, Action? onClick,
        Xy size = default, Xy at = default)
    {
        size = size.Or((440, 112));
        var style = Style.Action.Sized(size.Y * 0.39f);
        return BlankButton(name, tone, onClick, size, at).Holding(
            Row("trade", (size.X - 48, size.Y * 0.6f), 14, (0, FaceLift(size.Y)), [
                Icon("icon_cost", costIcon, size.Y * 0.58f),
                Label("txt_cost", style, costKey),
                Label("txt_equal", style.Tinted(Palette.Cream)).Reads("="),
                Label("txt_gain", style),
                Icon("icon_gain", gainIcon, size.Y * 0.58f)]));
    }

    /// <summary>A square button whose first child is "icon".</summary>
    public static RectNode IconButton(string name, Tone tone, string icon, Action? onClick, float size = 88, Xy at = default) =>
        Picture(name, Toned("button_small", tone), (size, size + 6), at, [Icon("icon", icon, size * 0.64f, (0, 6))])
            .Pressable(onClick);

    public static RectNode RoundButton(string name, Tone tone, string icon, Action? onClick, float size = 96, Xy at = default) =>
        Icon(name, Toned("button_round", tone), size, at)
            .Holding(Icon("icon", icon, size * 0.56f, (0, size * 0.05f))).Pressable(onClick);

    /// <summary>A button that shows only its price: the row "price", with a gem and "txt_cost".</summary>
    /// <param name="onClick">Null makes it a mere picture, for the foot of a card that is pressed as a whole.</param>
    public static RectNode GemButton(string name, Action? onClick, Xy size, Xy at = default)
    {
        var face = Picture(name, size.Y < LowestLargeButton ? "button_small_green" : "button_green", size, at, [
            Row("price", (size.X - 40, size.Y * 0.6f), 8, (0, FaceLift(size.Y)), [
                Icon("icon", "icon_gem", size.Y * 0.58f),
                Label("txt_cost", Style.Action.Sized(size.Y * 0.42f))])]);
        return onClick is null ? face : face.Pressable(onClick);
    }

    /// <summary>The cross on the top right corner of a frame.</summary>
    public static RectNode CloseButton(Action? onClick, string name = "close") =>
        Icon(name, "button_close", 88).Pin(Edge.TopRight, -22, -24).Pressable(onClick);

    /// <summary>The way back from a page that hides the tab bar, in the page's bottom left corner.</summary>
    public static RectNode BackButton(Action? onClick) => IconButton("back", Tone.Blue, "icon_arrow_left", onClick, 104)
        .Pin(Edge.BottomLeft, Global.UI_DEFAULT_BOTTOM_BUTTON_POS, Global.UI_DEFAULT_BOTTOM_BUTTON_POS);

    /// <summary>A text to press, for what should not compete with the buttons. Its first child is "label".</summary>
    public static RectNode Link(
        string name, string? key, Action? onClick, Xy size = default, Xy at = default, Style? style = null) =>
        Group(name, size.Or((440, 56)), at, [Label("label", style ?? Style.Link, key).Stretch()]).Pressable(onClick);

    public static float FaceLift(float buttonHeight) => buttonHeight < LowestLargeButton ? 6 : 8;
}
