/*
 * Builds a modal dialog as a tree of nodes: a veil over the whole canvas, a frame with the
 * message, an optional title, and one or two buttons. The tree is put together detached, because
 * the frame, title plate and buttons take their sizes from text that must be measured first, and
 * it joins the canvas only when complete. A click then goes through the local function answer,
 * which closes the box if asked to and reports the button's number to the handler. Sprites, fonts
 * and colours come from DataCore, which must exist beforehand.
 */
namespace Plonkaroo;

/// <summary>The system dialog. It is built in code, so that it can be shown before any template has loaded.</summary>
internal static class MessageBox
{
    private const float WIDTH = 610;
    private const float TEXT_MARGIN = 30;
    private const float FRAME_PADDING = 100;
    private const float PLATE_MARGIN = 24;
    private const float PLATE_HEIGHT = 98;
    private const float LINE_SPACING = 1.1f;
    private const float BUTTON_HEIGHT = 128;
    private const float BUTTON_PADDING = 80;
    private const float FIRST_BUTTON_DROP = 150;
    private const float SECOND_BUTTON_Y = -520;

    public static void build(
        Node? a_canvas, string a_message, string? a_title, string a_btn0, string? a_btn1,
        Core.MessageHander? a_handler, bool a_close)
    {
        // Without the artwork or a live canvas no box appears and a_handler is not called, so a
        // caller must not depend on getting an answer.
        if (DataCore.instance is not { } look || !a_canvas.exists())
        {
            Log.trace("Attention, les resources de Main n'ont pas été initialisées");
            return;
        }

        var root = new RectNode("message").Stretch();
        root.Add(new InFront { layer = InFront.LAYER_BOX });
        _addImage(root, look.sprite_dialog_overlay, ImageType.Tiled).Veil = Global.DIMMER_VEIL;

        var dialog = root.AddChild(new RectNode("dialog") { Pivot = new(0.5f, 0), Width = WIDTH });
        dialog.AddChild(new RectNode("illustration").Stretch()).Add(new LoadDBAnim { anim = look.go_dialog_illu });
        _addImage(dialog.AddChild(new RectNode("frame01") { Pivot = new(0.5f, 0) }.Stretch()), look.sprite_dialog_frame);
        if (a_title is not null)
            _addTitle(dialog, look, a_title);

        // The dialog already has its width, so the text wraps at 610 - 2 × 30 = 550 and its height
        // can be measured before the dialog has one.
        float height = _addMessage(dialog, look, a_message).PreferredHeight;
        // The frame grows equally up and down around y = 60. Text 200 high gives a bottom of 10 -
        // 100 = -90 and a top of -90 + 200 + 100 = 210.
        float bottom = 10 - height / 2;
        dialog.SetOffsets(new(-WIDTH / 2, bottom), new(WIDTH / 2, bottom + height + FRAME_PADDING));

        // This button moves down with the frame, to -90 - 150 = -240 for text 200 high, whereas
        // the second one stays at SECOND_BUTTON_Y.
        _addButton(root, "ok", look, look.sprite_dialog_button0, a_btn0, bottom - FIRST_BUTTON_DROP).Clicked += () => answer(0);
        if (a_btn1 is not null)
            _addButton(root, "ko", look, look.sprite_dialog_button1, a_btn1, SECOND_BUTTON_Y).Clicked += () => answer(1);

        root.SetParent(a_canvas);
        dialog.Scale = new(0.85f);
        // Unscaled, so the growth does not depend on the game's time scale and still runs when
        // that is zero.
        dialog.TweenScale(1, Global.FX_UI_FADE).SetEase(Ease.OutBack).Unscaled();

        void answer(int a_button)
        {
            // The box goes before the handler runs, so a handler that opens another box does not
            // find this one still there. When a_close is false the box stays and can be answered
            // again.
            if (a_close)
                root.DestroyNow();
            ManagerAudio.instance.playSound(SD_UI_CLICK);
            a_handler?.Invoke(a_button);
        }
    }

    private static Image _addImage(Node a_node, SpriteRef a_sprite, ImageType a_type = ImageType.Sliced)
    {
        var image = a_node.Add(new Image { Type = a_type });
        a_node.Add(new AddressableImage { sprite = a_sprite });
        return image;
    }

    private static void _addTitle(Node a_dialog, DataCore a_look, string a_title)
    {
        // Added before the title because later siblings are drawn in front, but sized only at the
        // end, once the label can be measured.
        var plate = a_dialog.AddChild(new RectNode("plate") { AnchorMin = new(0, 1), AnchorMax = new(0, 1) });
        _addImage(plate, a_look.sprite_dialog_title);
        var node = a_dialog.AddChild(new RectNode("title") { Pivot = new(0, 0.5f), AnchorMin = new(0, 1), AnchorMax = new(1, 1) });
        node.SetOffsets(new(-6, -50), new(-6, 50));
        var label = node.Add(new Label
        {
            Text = a_title,
            Font = a_look.font_title,
            FontSize = 53,
            MinFontSize = 27,
            LineSpacing = LINE_SPACING,
            Color = a_look.color_dialog_title,
            Align = TextAlign.Left,
            Wrap = false,
        });
        // Capped so that a long title cannot stretch the plate beyond 610 + 2 × 24 = 658.
        float width = MathF.Min(label.PreferredWidth, WIDTH);
        // The plate starts from the title's lower left corner, (-6, -50). A title 300 wide gets a
        // plate from (-30, -50) to (318, 48).
        plate.SetOffsets(
            node.OffsetMin - new Vector2(PLATE_MARGIN, 0), node.OffsetMin + new Vector2(width + PLATE_MARGIN, PLATE_HEIGHT));
    }

    // A no-break space keeps a French "?" or "!" from starting a line.
    private static Label _addMessage(Node a_dialog, DataCore a_look, string a_message) =>
        a_dialog.AddChild(new RectNode("message").Stretch(left: TEXT_MARGIN, right: TEXT_MARGIN)).Add(new Label
        {
            Text = a_message.Replace(" ?", "\u00a0?").Replace(" !", "\u00a0!"),
            Font = a_look.font_regular,
            FontSize = 50,
            LineSpacing = LINE_SPACING,
            Color = a_look.color_dialog_message,
            Wrap = true,
        });

    private static Button _addButton(Node a_root, string a_name, DataCore a_look, SpriteRef a_sprite, string a_text, float a_y)
    {
        var node = a_root.AddChild(new RectNode(a_name) { Y = a_y });
        _addImage(node, a_sprite);
        var label = node.AddChild(new RectNode("label").Stretch(bottom: BUTTON_HEIGHT / 5)).Add(new Label
        {
            Text = a_text,
            Font = a_look.font_button,
            FontSize = 48,
            LineSpacing = 1,
            Color = a_look.color_button_text,
            Wrap = false,
        });
        // The width follows the text, so a label 200 wide makes a button of 280. The label is
        // stretched over the node and takes its final size from this line.
        node.SizeDelta = new(label.PreferredWidth + BUTTON_PADDING, BUTTON_HEIGHT);
        node.Add<Sink>();
        return node.Add<MultimageButton>();
    }
}
