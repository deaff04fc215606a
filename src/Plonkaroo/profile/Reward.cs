namespace Plonkaroo;

/// <summary>So many of a currency (id: energy or gems) or of a booster (id: its index).</summary>
public readonly record struct Reward(int count, int type, int id)
{
    /// <summary>The type and the id in the one number under which they are stored.</summary>
    public int fullId => Helpers.combineRewardTypeAndId(type, id);

    public static Reward fromFullId(int a_count, int a_full_id)
    {
        Helpers.extractRewardTypeAndId(a_full_id, out var type, out var id);
        return new Reward(a_count, type, id);
    }
}
