namespace Plonkaroo;

/// <summary>The template of a daily quest. Two are equal when they ask for the same thing, whatever they are called.</summary>
public sealed record DataQuest
{
    public int id;

    /// <summary>A bit for each world in which it counts; 0 for all.</summary>
    public int world;

    public enum_type type;

    /// <summary>What is counted: a block id without its trailing digits, a drop's tag, a number of hearts.</summary>
    public string param = "";

    /// <summary>The target in each of the day's three slots.</summary>
    public int[] nb = new int[3];

    /// <summary>The label's key is "label.quest." followed by this.</summary>
    public string txt = "";

    public string[] icon = [];

    public enum enum_type
    {
        none, bounce, bounce_paddle, bounce_no_paddle, launch, ballcount, heart, hit, eat, destroy, take, avoid,
        flower_near, honey_glue, paddle_neon, count,
    }

    public bool Equals(DataQuest? a_other) =>
        a_other is not null && (world, type, param) == (a_other.world, a_other.type, a_other.param) && nb.SequenceEqual(a_other.nb);

    public override int GetHashCode() => HashCode.Combine(world, type, param);
}
