/*
 * Fills its frame for one world as soon as it is shown, choosing texts by two questions: whether
 * the world exists in the game data, and whether its hard mode is meant. A world beyond the data
 * gets texts only, without picture or hero.
 */
namespace Plonkaroo;

/// <summary>Announces a world, or its hard mode.</summary>
public sealed class PopupNewWorld : FadingPopup
{
    protected override string screenName => "new_world";

    /// <param name="a_index">The world, from 0. One beyond the last is announced as coming soon.</param>
    public void show(int a_index, bool a_hardcore)
    {
        show();
        Presses.report("worlds_unlock", SD_JINGLE_REWARD, "world", $"{a_index + 1}");

        var (frame, data) = (Node["frame"], DataMain.instance);
        bool exists = a_index < DataGame.instance.worlds.Length;
        string mode = a_hardcore ? ".hardcore" : "";
        frame.Get<Label>("title").Key = $"ui.new.world.title{mode}";
        frame.Get<Label>("title1").Text = exists ? Captions.worldName(a_index) : Strings.getString("label.world.soon");
        frame.Get<Label>("title2").Text = Captions.world(a_index);
        // An existing world takes the message of its mode, a missing one takes ".soon", but hard
        // mode keeps ".hardcore" in both cases.
        frame.Get<Label>("message").Key = $"ui.new.world.message{(exists || a_hardcore ? mode : ".soon")}";
        (frame["skull"].Active, frame["soon"].Active) = (a_hardcore, !exists);
        if (a_hardcore)
            frame.Get<Image>().Sprite = PrimaryManager.instance.getUiSprite("frame01_hard");
        // Beyond the last world there is no entry to index for the picture and the animation.
        if (!exists)
            return;
        frame.Get<Image>("image").Sprite = UiWorld.pictureOf(a_index);
        frame.Get<LoadDBAnim>("hero").load(a_hardcore ? data.db_level_hard : data.world_anim[a_index], true);
    }

    public void onOk()
    {
        Presses.report("new_world_close", SD_UI_CLOSE);
        close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _addRays();
    }
}
