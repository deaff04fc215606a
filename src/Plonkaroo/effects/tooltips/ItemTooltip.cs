/*
 * Turns the reward type and id stored by init into a bubble's picture and text key; the base class
 * reads the template at the press and calls _layout once the bubble has loaded, so init must come
 * first.
 */
namespace Plonkaroo;

/// <summary>Explains a reward while it is held: energy, gems or a booster.</summary>
public sealed class ItemTooltip : Tooltip
{
    private const int NO_ITEM = -1;

    private int m_type = NO_ITEM;
    private int m_id = NO_ITEM;

    protected override Template? template => m_type == NO_ITEM ? null : DataMain.instance.prefab_item_tooltip;

    public void init(int a_type, int a_id) => (m_type, m_id) = (a_type, a_id);

    protected override void _layout(Node a_bubble)
    {
        a_bubble.Name = $"tooltip_{m_type}_{m_id}";
        var frame = a_bubble.Children[0];
        RewardIcon.showPicture(frame, m_type, m_id);
        // Booster ids count from 0 but their keys from 1, so id 0 gives msg.tooltip.booster.1; an
        // unlisted type or id gives a null key.
        frame.Get<Label>("label").Key = (m_type, m_id) switch
        {
            (Global.REWARD_TYPE_CURRENCY, Global.REWARD_CURRENCY_ENERGY) => "msg.tooltip.energy",
            (Global.REWARD_TYPE_CURRENCY, Global.REWARD_CURRENCY_GEM) => "msg.tooltip.gem",
            (Global.REWARD_TYPE_BOOSTER, >= 0 and < Global.BOOSTER_COUNT) => $"msg.tooltip.booster.{m_id + 1}",
            _ => null,
        };
    }
}
