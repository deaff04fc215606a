/*
 * Rewrites the live player profile from the developer's panel. A row's button passes its number to
 * _run, which picks the matching change and hands it to _saving, so that the change is applied
 * first and saved after. Completing a world makes many changes and saves once at the end, while a
 * reset clears the profile and reloads the program.
 */
namespace Plonkaroo;

// The buttons that set the profile. In a row of four, the first three empty an amount and raise it; the last is the row's own.
public sealed partial class UiTest
{
    private const int ENERGY_FULL = 20;
    private const int REBOOST_FULL = 4;

    private static PlayerData player => PlayerData.instance;

    /// <summary>
    /// The third button sets a full amount where the star and gem rows add 5, and the fourth fills
    /// the reboosts, not the energy.
    /// </summary>
    public void onNRJ(int a_index) => _run(
        a_index, () => player.energy = 0, () => player.energy += 5, () => player.energy = ENERGY_FULL,
        () => player.reboost = REBOOST_FULL);

    public void onSilverStars(int a_index) => _run(
        a_index, () => player.silverStars = 0, () => player.silverStars++, () => player.silverStars += 5, player.resetUnlockedSkins);

    public void onGoldStars(int a_index) => _run(
        a_index, () => player.goldStars = 0, () => player.goldStars++, () => player.goldStars += 5, player.resetUnlockedSkins);

    public void onGems(int a_index) => _run(
        a_index, () => player.gems = 0, () => player.gems++, () => player.gems += 5, () => player.dailyad = 1);

    public void onProgressReset() => _saving(player.resetUnlockedStars);

    public void onProgressComplete() => _completeWorld(1);

    public void onProgressFullstars() => _completeWorld(Global.STARS_SILVER);

    public void onQuestsNew() => _saving(player.newQuests);

    public void onResetAccount()
    {
        player.clear();
        PrimaryManager.instance.reload();
    }

    /// <summary>Previews the notice of the first world for 1, of the second for 2.</summary>
    public void onTest(int a_index)
    {
        // The notice counts worlds from 0, so 1 becomes 0 and 2 becomes 1. Other numbers do
        // nothing.
        if (a_index is 1 or 2)
            Popups.open<PopupNewWorld>(DataMain.instance.popup_new_world, popup => popup.show(a_index - 1, false), null);
    }

    /// <param name="a_index">Counts from 1.</param>
    private static void _run(int a_index, params Action[] a_changes)
    {
        // A number outside the row, 0 included, finds no change, so nothing is applied or saved.
        if (a_changes.ElementAtOrDefault(a_index - 1) is { } change)
            _saving(change);
    }

    private static void _saving(Action a_change)
    {
        a_change();
        player.save(true);
    }

    private static void _completeWorld(int a_stars)
    {
        // Whole division gives the world being played. If a world had 20 levels, level 45 would
        // give world 2, and the loop would unlock levels 40 to 59. Past the last world there is
        // nothing to complete.
        int world = player.level / Global.LEVELS_BY_WORLD;
        if (world >= DataGame.instance.worlds.Length)
            return;
        for (int level = 0; level < Global.LEVELS_BY_WORLD; level++)
            player.unlockStars(world * Global.LEVELS_BY_WORLD + level, a_stars);
        player.save(true);
    }
}
