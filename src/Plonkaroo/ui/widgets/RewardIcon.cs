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

    public void init(Reward a_reward)
    {
        var (count, type, id) = a_reward;
        Node.Get<ItemTooltip>().init(type, id);
        setCount(count);
        Node["energy"].Active = type == Global.REWARD_TYPE_CURRENCY && id == Global.REWARD_CURRENCY_ENERGY;
        Node["gem"].Active = type == Global.REWARD_TYPE_CURRENCY && id == Global.REWARD_CURRENCY_GEM;
        Node["booster"].Active = type == Global.REWARD_TYPE_BOOSTER;
        if (type == Global.REWARD_TYPE_BOOSTER)
            Node.Get<Image>("booster").Sprite = DataMain.instance.sprite_booster.ElementAtOrDefault(id)?.Sprite;
    }

    public void setCount(int a_count) => Node.Get<Label>("txt_nb").Text = a_count.ToString();
}
