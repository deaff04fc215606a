/*
 * Fills the reward fields of the shared data object with freshly built templates, delegating each
 * to its own builder; the three gain popups come from one builder and differ in name, reward type
 * and picture.
 */
namespace Plonkaroo.Content;

/// <summary>The screens on which the player wins or buys something: boosters, skins, energy and gems.</summary>
internal static class RewardTemplates
{
    public static void Bind(DataMain data)
    {
        data.popup_select_booster = BoosterTemplates.Choice();
        data.popup_booster_valid = BoosterTemplates.Purchase();

        data.popup_new_gatcha = JarTemplate.Create();
        data.popup_skin_valid = SkinPopupTemplates.Purchase();
        data.popup_new_skin = SkinPopupTemplates.NewSkin();
        data.preloaded_skin = SkinsPageTemplate.Cell();
        // Appends to the existing list instead of replacing it, so earlier entries survive, but a
        // second call would add the skins page again.
        data.ui_always = [.. data.ui_always, SkinsPageTemplate.Create()];
        data.mat_hardlock_canvas = new Material("silhouette");

        data.popup_need_energy = RefillTemplates.Energy();
        data.popup_need_gems = RefillTemplates.Gems();
        data.popup_reward_energy = GainTemplate.Create("energy", PopupReward.enum_type.energy, "energy_pack");
        data.popup_reward_gems = GainTemplate.Create("gems", PopupReward.enum_type.gem, "gem_pack_2");
        data.popup_tuto_reward_gems = GainTemplate.Create("gift", PopupReward.enum_type.gem, "gem_pack_3");
    }
}
