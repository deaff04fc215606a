/*
 * Lets the player choose boosters, then charges for the run and starts it. open() configures the
 * popup and shows it after preloading; show() clears the previous choice and sets up the cells.
 * The choice itself is held by Game's booster configuration, which the cells toggle and
 * _consumeBoosters reads to reduce the stock. onPlay charges energy and boosters, saves, starts
 * the run, and only then raises playEvent and closes.
 */
namespace Plonkaroo;

/// <summary>The door to every level: the player picks boosters, and Play takes the energy and starts the run.</summary>
public sealed class PopupSelectBooster : HidablePopup
{
    private Node m_frame = null!;

    /// <summary>The run is paid for and has started; the popup is about to close.</summary>
    public event Global.voidEventFunction? playEvent;

    /// <summary>Play starts the level after the selected one.</summary>
    public bool goNext { get; set; }

    /// <param name="a_play_event">Called once the level has started.</param>
    public static void open(bool a_go_next, Global.voidEventFunction a_play_event) =>
        ManagerAsset.instance.loadUiAndThen<PopupSelectBooster>(DataMain.instance.popup_select_booster, popup =>
        {
            // The listener and goNext are set before the popup is shown, because show() reads
            // goNext to choose the level in the title.
            popup.playEvent += a_play_event;
            popup.goNext = a_go_next;
            popup.showWhenPreloaded();
        });

    public override void show()
    {
        base.show();
        var (game, player) = (Game.instance, PlayerData.instance);
        ManagerFirebase.instance.trackScreen("select_booster");
        Popups.dress(m_frame.Get<Image>(), "frame01");
        m_frame.Get<Label>("title").Text = Captions.level(goNext ? game.nextLevel : game.level);
        m_frame.Get<Label>("play/cost/txt_cost").Text = $"{player.gameCost}";

        // Must come before the cells are refreshed, since they read this configuration and would
        // show the last run's picks as selected.
        game.resetBoosterConfig();
        foreach (var (index, cell) in m_frame["grid"].GetAll<UiBoosterSelect>().Index())
        {
            // A cell's position in the grid is its booster id and its index into the prices: the
            // third cell is booster 2 at BOOSTER_PRICES[2]. The order of the grid must therefore
            // match the inventory and the price table.
            cell.setBooster(index);
            cell.setPrice(Global.BOOSTER_PRICES[index]);
            cell.updateAndDisplay();
        }
        _openWhenReady();

        if (player.tuto_boosters)
            return;
        // Marked and saved before the tutorial loads, so later openings return early.
        player.tuto_boosters = true;
        player.save(true);
        ManagerAsset.instance.loadUi(DataMain.instance.tuto_boosters, null, true);
    }

    public void onPlay()
    {
        if (!m_interactable)
            return;
        var player = PlayerData.instance;
        ManagerAudio.instance.playSound(SD_UI_CROC);
        // Energy equal to the cost is enough. When it falls short, this popup stays open and
        // nothing is charged; passing true makes the energy popup close after one refill, and the
        // player presses Play again.
        if (player.energy < player.gameCost)
        {
            Popups.open<PopupNeedEnergy>(DataMain.instance.popup_need_energy, popup => popup.show(true), null);
            return;
        }

        // Energy and boosters are both taken before the save, so one save holds the whole price of
        // the run.
        player.energy -= player.gameCost;
        _consumeBoosters();
        player.save(true);
        ManagerFirebase.instance.trackEvent("booster_select_play");
        Primary.instance.startRun(goNext);

        playEvent?.Invoke();
        close();
        if (UiMenu.instance is { isShowing: true } menu)
            menu.hide();
    }

    public void onBack()
    {
        if (!m_interactable)
            return;
        Presses.report("select_booster_close", SD_UI_CLICK);
        close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Popups.moveUnderHud(Node);
        m_frame = Node["content/frame"];
    }

    protected override IEnumerator<Wait> preload()
    {
        var data = DataMain.instance;
        yield return m_frame.Get<LoadDBAnim>("anim").iload(Game.instance.hardcore ? data.db_level_hard : data.db_level, true);
    }

    // The choice is final: a cell pressed during the closing clip would add a booster that was never charged.
    protected override void _leave()
    {
        m_canvas_group.Interactable = false;
        base._leave();
    }

    private static void _consumeBoosters()
    {
        var stock = PlayerData.instance.inventory;
        // Runs before the loop, so the boosters charged are those configured after this call.
        Game.instance.smartBoosterConfig();
        for (int index = 0; index < stock.Count; index++)
        {
            // A configured booster without stock is skipped, so this loop never takes a count
            // below 0: 1 becomes 0, and 0 stays.
            if (!Game.instance.hasBoosterConfig(index) || stock[index] < 1)
                continue;
            ManagerFirebase.instance.trackEvent("booster_select", "booster", index);
            stock[index]--;
        }
    }
}
