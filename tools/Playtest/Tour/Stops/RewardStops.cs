/*
 * Pictures what players earn, spend and run short of: boosters, stars in the jar, energy, gems and
 * skins. StartFrom sets the amounts so that the very next press leads to the wanted popup, which
 * makes the numbers part of each stop's path. Later presses depend on popups that earlier ones
 * opened. Where prompts or slides come in between, AnswerPrompts clears them before the stop goes
 * on.
 */
namespace Plonkaroo.Playtest;

internal static class RewardStops
{
    [TourStop]
    private static void Boosters(Driver game)
    {
        // Booster 4 is in stock and is simply selected. Boosters 0 and 5 are not given here and
        // open the confirming popup, one with an advert and the other with a price in gems. Twelve
        // gems do not cover that price, so the purchase ends at the popup for more gems.
        game.StartFrom(player => (player.inventory[1], player.inventory[4], player.gems) = (2, 1, 12), completed: 6);
        game.Press("UiHome/play");
        game.Press("PopupSelectBooster/booster4");
        game.Picture("boosters");
        game.Press("PopupSelectBooster/booster0");
        game.Picture("booster-advert");
        game.Press("PopupBoosterValid/back");
        game.Press("PopupSelectBooster/booster5");
        game.Picture("booster-gems");
        game.Press("PopupBoosterValid/gem");
        game.Picture("need-gems");
    }

    [TourStop]
    private static void HardMode(Driver game)
    {
        // Nine gold stars leave the jar so nearly full that a win with a single heart fills it.
        game.StartFrom(player => player.goldStars = 9, completed: 25);
        game.StartLevel(new LevelId(1, 4, Hard: true));
        game.Win(hearts: 1);
        // The hand invites a tap, so its arrival shows that the jar is full and can be opened.
        game.WaitFor("PopupNewGatcha/hand");
        game.Picture("jar-hard-full");
        game.Tap(Screen.SafeArea.Center);
        game.Picture("jar-hard-open", 1.2);
        game.Press("PopupNewGatcha/next");
        game.Press("UiGameover/next");
        game.Picture("boosters-hard");
        game.Press("PopupSelectBooster/booster3");
        game.Picture("booster-hard");
    }

    [TourStop]
    private static void Jar(Driver game)
    {
        game.StartFrom(player => player.silverStars = 13);
        // Shows the jar directly, with no level to win first. The settles add up: the first
        // picture comes after 1.05 seconds and the second 1.6 later, when the filling is over.
        Popups.open<PopupNewGatcha>(DataMain.instance.popup_new_gatcha, jar => jar.show(6), null);
        game.Picture("jar-filling", 1.05);
        game.Picture("jar-full", 1.6);
        game.Tap(Screen.SafeArea.Center);
        game.Picture("jar-bursting", 0.3);
        game.Picture("jar-open", 0.6);
        game.Press("PopupNewGatcha/next");
        game.Picture("jar-waiting", 2.4);
    }

    [TourStop]
    private static void Energy(Driver game)
    {
        // Three energy is too little to play. Pressing play therefore leads through a gift and its
        // slides to the popup for more energy.
        game.StartFrom(player => (player.energy, player.tuto_gems) = (3, false), completed: 2);
        game.Press("UiHome/play");
        // The query gives false while no such popup exists yet, so the wait also covers its
        // arrival. It ends when the popup takes input.
        game.WaitUntil(() => game.All<PopupSelectBooster>().Any(popup => popup.isInteractable));
        game.Press("PopupSelectBooster/play");
        game.Picture("gain-gift");
        game.Press("PopupReward/ok");
        game.WaitFor<PopupExplain>();
        game.Picture("need-energy-slides");
        game.AnswerPrompts();
        game.Picture("need-energy");
        game.Press("PopupNeedEnergy/buy");
        game.Picture("gain-energy");
    }

    [TourStop]
    private static void FirstLaunchOutOfEnergy(Driver game)
    {
        // No StartFrom here: the stop needs the untouched profile of a first launch, which begins
        // in a level.
        game.WaitUntilReady();
        game.AnswerPrompts();
        // Emptied after the opening prompts and before the win, so that the button for the next
        // level is the one that asks for energy.
        PlayerData.instance.energy = 0;
        game.Win(hearts: 3);
        game.WaitFor("PopupNewGatcha/next");
        game.WaitFor<PopupExplain>();
        game.Picture("jar-slides");
        game.AnswerPrompts();
        game.Press("PopupNewGatcha/next");
        game.Press("UiGameover/next_energy");
        game.Press("PopupReward/ok");
        game.AnswerPrompts();
        game.Picture("need-energy-first-launch");
    }

    [TourStop]
    private static void BoosterSlides(Driver game)
    {
        // Marks the booster slides as not yet seen, which makes them appear on the way to the
        // level.
        game.StartFrom(player => player.tuto_boosters = false, completed: 4);
        game.Press("UiHome/play");
        game.WaitFor<PopupExplain>();
        game.Picture("boosters-slides");
    }

    [TourStop]
    private static void EnergyWithoutRefills(Driver game)
    {
        game.StartFrom(player => player.reboost = 0);
        game.Press("UiHudOutGame/energy");
        game.Picture("need-energy-full");
        game.Press("PopupNeedEnergy/close");
        PopupReward.open(DataMain.instance.popup_reward_gems, 1200);
        game.Picture("gain-gems");
    }

    [TourStop]
    private static void Skins(Driver game)
    {
        game.StartFrom(player =>
        {
            (player.silverStars, player.goldStars, player.gems, player.skin) = (7, 1, 300, 2);
            // Includes skin 2, which is worn, and leaves out 1002, so that pressing that one
            // further down offers it for sale. The two numbers above 2000 give the hard page some
            // owned skins.
            Array.ForEach([1, 2, 5, 7, 8, 12, 2003, 2005], player.unlockSkin);
        });
        game.Press("UiMenu/skins");
        game.Picture("skins");
        game.Hold("UiSkins/progress");
        game.Picture("skins-tooltip");
        // The tooltip was held open for its picture, and the pointer must be up before the next
        // press.
        game.PointerUp();
        game.Press("UiSkins/button2");
        game.Picture("skins-hard");
        game.Press("UiSkins/button1");
        game.Press("UiSkins/skin_1002");
        game.Picture("skin-purchase");
        game.Press("PopupSkinValid/gem");
        game.Picture("skin-new");
        game.Press("PopupNewSkin/favorite");
        game.Picture("skins-exclusive");
    }

    [TourStop]
    private static void AllSkins(Driver game)
    {
        // The range starts at 1 and has as many numbers as the standard pack has skins, so its
        // last number is the pack's last skin.
        List<int> skins = [.. Enumerable.Range(1, Global.MAX_SKINS[Global.SKIN_PACK_STANDARD])];
        game.StartFrom(player => skins.ForEach(player.unlockSkin));
        game.Press("UiMenu/skins");
        game.Picture("skins-complete");
        game.Wheel(Screen.SafeArea.Center, -40);
        game.Picture("skins-end");
    }
}
