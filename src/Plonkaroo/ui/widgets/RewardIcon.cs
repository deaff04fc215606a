namespace Plonkaroo;

/// <summary>One reward of a quest, a chest or a calendar day: its picture, its count, and a tooltip while it is held.</summary>
public sealed class RewardIcon : Component
{
    /// <summary>Fills the children "icons0", "icons1" and so on. A reward without such a child is not shown.</summary>
    public static void fill(Node a_holder, IReadOnlyList<Reward> a_rewards)
    {
        for (int i = 0; i < a_rewards.Count; i++)
            a_holder.Find($"icons{i}")?.Get<RewardIcon>().init(a_rewards[i]);
    }

    /// <summary>Shows the one child, among "energy", "gem" and "booster", that stands for an item.</summary>
    public static void showPicture(Node a_holder, int a_type, int a_id)
    {
        a_holder["energy"].Active = a_type == Global.REWARD_TYPE_CURRENCY && a_id == Global.REWARD_CURRENCY_ENERGY;
        a_holder["gem"].Active = a_type == Global.REWARD_TYPE_CURRENCY && a_id == Global.REWARD_CURRENCY_GEM;
        a_holder["booster"].Active = a_type == Global.REWARD_TYPE_BOOSTER;
        if (a_type == Global.REWARD_TYPE_BOOSTER)
            a_holder.Get<Image>("booster").Sprite = DataMain.instance.sprite_booster.ElementAtOrDefault(a_id)?.Sprite;
    }

    public void init(Reward a_reward)
    {
        var (count, type, id) = a_reward;
        Node.Get<ItemTooltip>().init(type, id);
        setCount(count);
        showPicture(Node, type, id);
    }

    public void setCount(int a_count) => Node.Get<Label>("txt_nb").Text = a_count.ToString();
}
