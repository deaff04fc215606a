/*
 * Covers the energy popup as opened from the top bar, where a refill is paid for with gems or with
 * an advert. Open prepares the player and brings the popup up; the totals are compared after a
 * restart, so they are the stored ones.
 */
namespace Plonkaroo.Tests.Ui;

public sealed class EnergyTests : RoadTest
{
    [Fact]
    public void From_the_top_bar_it_gives_no_gift_and_sells_until_the_gems_run_out()
    {
        // Two refills at 15 gems and 20 energy each give 5 + 40 = 45 energy and 44 - 30 = 14 gems.
        // The third is one gem short and leads to the shop.
        Open(player => (player.energy, player.gems, player.tuto_gems) = (5, 44, false));
        Game.Wait(0.3);
        Assert.Matches("^1[45]:", Game.TextOf("PopupNeedEnergy/timer"));
        for (int refill = 0; refill < 2; refill++)
        {
            Game.Press("PopupNeedEnergy/buy");
            Game.Press("PopupReward/ok");
        }
        Assert.False(Game.Shows("PopupNeedEnergy/recharge"));

        Game.Press("PopupNeedEnergy/buy");
        Game.WaitFor<PopupNeedGems>();
        Restart();
        Assert.Equal((45, 14), (Player.energy, Player.gems));
    }

    [Fact]
    public void The_last_free_refill_leaves_the_advert_button_grey()
    {
        Open(player => (player.energy, player.reboost) = (0, 1));
        Game.Wait(1);
        Game.Press("PopupNeedEnergy/ad");
        Game.Press("PopupReward/ok");
        Assert.EndsWith("0", Game.TextOf("PopupNeedEnergy/remaining"));

        Game.Press("PopupNeedEnergy/ad");
        // Long enough for an advert to run and pay. The last sound being the error shows that the
        // grey button started none.
        Game.Wait(10);
        Assert.Equal("sdUiError", Game.Sounds[^1]);
        Restart();
        Assert.Equal((20, 0, Global.GEMS_DEFAULT), (Player.energy, Player.reboost, Player.gems));
    }

    private void Open(Action<PlayerData> prepare)
    {
        Game.StartFrom(prepare);
        Game.Press("UiHudOutGame/energy");
        Game.WaitFor<PopupNeedEnergy>();
    }
}
