/*
 * Builds interface pieces from the template kit outside their usual pages and pictures them in
 * chosen states. The first two stops create the catalogue, build a popup or panel, instantiate it
 * on the game's canvas and show it, then work it through the driver by node names. Controls
 * supplies the frame that Pieces shows, and Sampler is the popup that carries it. The last two
 * stops raise the message box, once directly and once through a save that cannot succeed.
 */
using Plonkaroo.Content;
using static Plonkaroo.Content.Kit;

namespace Plonkaroo.Playtest;

/// <summary>The pieces of the template kit, side by side, and the message box.</summary>
internal static class KitStops
{
    [TourStop]
    private static void Pieces(Driver game)
    {
        MainCatalog.Create();
        // The names given to pieces are what the driver looks for below. A path may skip levels:
        // "sampler/password" finds the input although a frame lies between the two. Renaming a
        // piece here or in Controls means changing its path too.
        var sampler = Popup<Sampler>("sampler", _ => [
            Rays(),
            Pill("gems", "icon_gem", at: (0, 606)).Tune<Node>(pill => pill.Get<Label>("value").Text = "042"),
            Controls()]).Instantiate<Sampler>(Core.instance.ui_canvas);
        sampler.show();
        game.Type("sampler/password", "secret");
        game.Press("sampler/music");
        game.Press("sampler/check");
        game.Picture("kit", settle: 0.4);
    }

    [TourStop]
    private static void ListInHardDress(Driver game)
    {
        MainCatalog.Create();
        // Forty cells, four to a row, make ten rows. At 112 each with gaps of 14 they come to
        // 1246, about twice the well's height of 620, so there is something to scroll. The
        // remainder of 7 runs the tones through 0 to 6 and round again: cell 6 gets 6, cell 7 gets
        // 0.
        var cells = Enumerable.Range(1, 40).Select(number => Button($"cell{number}", (Tone)(number % 7), null, null, 112)
            .Tune<Node>(cell => cell.Get<Label>("label").Text = $"{number}"));
        Panel<HidableAnim>("panel", _ => [
            Frame("frame", (620, 760), [
                Well("well", (540, 620), (0, -10), [
                    Scroll("view", Grid("grid", 4, 112, 14, children: [.. cells])).Stretch(0, 8, 0, 8)]),
                .. Ribbon("title.information")]).Tune<Image>(frame => frame.Sprite = Assets.Sprite("frame01_hard"))])
            .Instantiate<HidableAnim>(Core.instance.ui_canvas).show();
        // The short settle catches the panel while its opening animation still runs.
        game.Picture("kit_opening", settle: 0.08);
        game.Wheel(Screen.Size / 2, -1.5f);
        game.Wait(0.4);
        // The pointer stays down after this, so the picture shows the cell as pressed, in a list
        // that has already been scrolled and given time to settle.
        game.Hold("cell14");
        game.Picture("kit_list", settle: 0.15);
    }

    [TourStop]
    private static void MessageBox(Driver game)
    {
        Core.instance.notify("msg.internet.required", "title.internet.required");
        game.Picture("message");
    }

    [TourStop]
    private static void UnsavedProfile(Driver game)
    {
        game.StartFrom();
        string path = Path.Combine(game.DataFolder, Persistent.PLAYER_DATA_FILE);
        // A folder standing where the profile file belongs makes the save fail. The file has to go
        // first, because a folder cannot be created under the name of an existing file.
        File.Delete(path);
        Directory.CreateDirectory(path);
        PlayerData.instance.save(false);
        game.WaitFor("message/dialog");
        game.Picture("message-unsaved");
        // Frees the name again, so that later saves can write their file. This call removes only
        // an empty folder and throws if anything was put into it.
        Directory.Delete(path);
    }

    /// <summary>
    /// One frame with a sample of the controls, placed by hand so that they do not overlap. The
    /// bar's fill is set through its right anchor: 0.6 of the width shows it 60 percent full. The
    /// greyed button is disabled yet still clickable.
    /// </summary>
    private static RectNode Controls() => Frame("frame", (660, 1040), [
        .. Ribbon("title.information"),
        CloseButton(null),
        Label("heading", Style.Heading, "title.error", at: (0, 420)),
        Label("body", Style.Body, "msg.internet.required", (560, 80), (0, 350)),
        Well("well", (580, 130), (0, 235), [
            RewardSlot("icons0", at: (-220, 0)).Tune<RewardIcon>(icon => icon.init(new Reward(20, 0, 1))),
            Row("price", (200, 80), 6, (-50, 0), [Icon("icon", "icon_energy", 64), Label("cost", Style.Amount).Reads("15")]),
            Switch("music", "icon_music", null, at: (110, 0)),
            Switch("sound", "icon_sound", null, at: (225, 0))]),
        Bar("bar", (280, 40), (-150, 130)).Tune<RectNode>(bar => bar["fill"].AsRect.AnchorMax = new(0.6f, 1)),
        Slider("slider", null, 0.4f, 220, (160, 130)),
        Input("email", "button.ok", null, at: (0, 50), icon: "icon_mail"),
        Input("password", "button.ok", null, at: (0, -35), icon: "icon_key", password: true),
        Checkbox("check", "title.information", null, (300, 64), (-130, -120)),
        Link("link", "button.update", null, (240, 56), (170, -120)),
        Button("advert", Tone.Blue, "button.ok", null, at: (-150, -220), icon: "icon_video"),
        Button("greyed", Tone.Green, "button.update", null, at: (150, -220))
            .Tune<StandardButton>(button => button.disabledAndClickable = true),
        IconButton("home", Tone.Plum, "icon_home", null, at: (-220, -350)),
        RoundButton("back", Tone.Blue, "icon_arrow_left", null, at: (-100, -350)),
        Button("small", Tone.Yellow, "button.update", null, (260, 80), (150, -350)),
        Button("ok", Tone.Green, "button.ok", null, (320, 124)).Pin(Edge.Bottom, y: 14)]);

    /// <summary>
    /// Adds rays to the fading popup, after the base class has done its own creation.
    /// </summary>
    private sealed class Sampler : FadingPopup
    {
        protected override void OnCreate()
        {
            base.OnCreate();
            _addRays();
        }
    }
}
