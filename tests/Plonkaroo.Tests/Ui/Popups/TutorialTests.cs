/*
 * Checks when the explaining slides appear and which of them the library offers again. One test
 * compares the level data with the table of slide shows, another taps through the slides before a
 * level, and the last reads the library before and after a tutorial flag is set.
 */
namespace Plonkaroo.Tests.Ui;

public sealed class TutorialTests : RoadTest
{
    [Fact]
    public void A_slide_show_stands_at_the_first_level_of_each_special_block()
    {
        // Beginnings of the tokens in a level's lines, each standing for one family of blocks.
        string[] families = ["X", "Z", "1A", "S", "1T", "X9", "2A", "2T", "3A", "3B", "3T", "4A", "4T"];
        Game.WaitUntilReady();
        var levels = DataGame.instance.worlds.SelectMany(world => world.levels).ToList();

        // Flattening the worlds makes the index run through all levels in order. FindIndex gives
        // the first level that holds the family, and that number has to be a key of world_tutos.
        Assert.All(families, family => Assert.Contains(
            levels.FindIndex(level => level.lines.Any(line => line.Split(' ').Any(token => token.StartsWith(family)))),
            DataMain.instance.world_tutos.Keys));
    }

    [Fact]
    public void A_new_mechanic_is_explained_before_play_and_no_press_launches_the_ball()
    {
        Game.StartFrom(completed: 3);
        Game.Press("UiHome/play");
        Press<PopupSelectBooster>("play");
        Game.WaitFor<PopupExplain>();
        Game.WaitUntil(() => Level.playable);
        // The level is already playable beneath the slides, so this tap would launch the ball if
        // it got through. The same tap does launch it once the slides are gone.
        Game.Tap(Screen.SafeArea.Center);
        Game.AnswerPrompts();

        Game.WaitUntil(() => !Game.All<PopupExplain>().Any());
        Assert.False(Level.started);
        Assert.Equal(2, Events("explain_level_3_next").Length);
        Game.Tap(Screen.SafeArea.Center);
        Assert.True(Level.started);
    }

    [Fact]
    public void The_library_names_and_plays_only_what_the_player_has_met()
    {
        Game.StartFrom(player => player.tuto_gems = false, completed: 6);
        Assert.Equal(["Stars", "Boosters", "Bonus boxes", "Steel"], NamedLines());
        Assert.Equal(
            ["Tutorials", "World 1", "World 2", "World 3", "World 4", "World 5"],
            Game.All("UiLibraryFrame/title").Select(title => title.Get<Label>().Text));
        // The first line is still unnamed because tuto_gems is false, and pressing it must open
        // nothing. The second is "Stars", with three slides.
        Game.Press("flag.0");
        Assert.False(Game.TryWaitUntil(Game.Shows<PopupExplain>, 1));
        Game.Press("flag.1");
        Game.AnswerPrompts();
        Assert.Equal(3, Events("explain_tuto_stars_next").Length);

        Game.Press("UiLibrary/back");
        Player.tuto_gems = true;
        Assert.Equal(["Energy and gems", "Stars", "Boosters", "Bonus boxes", "Steel"], NamedLines());
    }

    /// <summary>
    /// Has to be called from the home screen and leaves the library open. Lines titled "????" are
    /// dropped, the others keep their order.
    /// </summary>
    private string[] NamedLines()
    {
        Game.Press("UiHome/library");
        Game.WaitFor("UiLibrary/placeholder0");
        Game.Press("UiLibrary/button1");
        return [.. Game.All("UiLibraryLine/label").Select(label => label.Get<Label>().Text).Where(name => name != "????")];
    }
}
