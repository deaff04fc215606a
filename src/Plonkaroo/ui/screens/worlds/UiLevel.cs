/*
 * Shows one level of the current world and leads to its card when pressed. setLevel fixes the
 * cell's place in the world; UiLevels then passes updateAndDisplay the open flag and the star
 * count, and onClick relies on the flag stored there. World and mode are read from Game, so the
 * cell must be refreshed when either changes.
 */
namespace Plonkaroo;

/// <summary>One cell of the grid of levels.</summary>
public sealed class UiLevel : Component
{
    private const int MIDDLE_STAR = 1;

    private int m_level_index = -1;
    private bool m_is_unlocked;

    public void setLevel(int a_index) => (m_level_index, Node.Name) = (a_index, $"level_{a_index}");

    public void updateAndDisplay(bool a_unlocked, int a_stars)
    {
        var (game, data) = (Game.instance, DataMain.instance);
        m_is_unlocked = a_unlocked;
        Node.Get<StandardButton>().disabledAndClickable = !a_unlocked;
        // Numbers run on from world to world: with 20 levels in a world, index 4 of world index 2
        // shows 45.
        Node.Get<Label>("number").Text = $"{game.world * Global.LEVELS_BY_WORLD + m_level_index + 1}";
        Node["number"].Active = a_unlocked;
        Node["locked"].Active = !a_unlocked;

        bool complete = a_stars >= (game.hardcore ? Global.STARS_GOLD : Global.STARS_SILVER);
        var background = !a_unlocked ? data.sprite_level_locked : complete ? data.sprite_level_complete : data.sprite_level_unlocked;
        Node.Get<Image>().Sprite = background.Sprite;

        for (int i = 0; i < Global.STARS_SILVER; i++)
        {
            var star = Node.Get<Image>($"star{i + 1}");
            // Hard mode has a single star to show, so it borrows the middle one, which is gold
            // only once the level is complete.
            star.Node.Active = !game.hardcore || i == MIDDLE_STAR;
            star.Sprite = game.hardcore ? _star(complete, "star_gold", "star_none_hard") : _star(i < a_stars, "star", "star_none");
        }
    }

    public void onClick()
    {
        if (!m_is_unlocked)
            return;
        var game = Game.instance;
        game.levelInWorld = m_level_index;
        Presses.report("levels_select", SD_UI_CLICK,
            "world", $"{game.world + 1}", "level", $"{game.levelInWorld + 1}", "hardcore", game.hardcoreFlag);
        UiMenu.instance.gotoPlay(false);
    }

    private static Sprite? _star(bool a_earned, string a_full, string a_empty) =>
        a_earned ? PrimaryManager.instance.getGameSprite(a_full) : PrimaryManager.instance.getUiSprite(a_empty);
}
