namespace Plonkaroo;

/// <summary>The silver stars earned in some worlds out of all that they hold, and beside them the gold ones.</summary>
public sealed class StarTotals : Component
{
    public void set(int a_silver, int a_gold, int a_worlds, bool a_show_gold)
    {
        int levels = a_worlds * Global.LEVELS_BY_WORLD;
        Node.Get<Label>("silver_stars/value").Text = $"{a_silver}/{levels * Global.STARS_SILVER}";
        Node.Get<Label>("gold_stars/value").Text = $"{a_gold}/{levels}";
        Node["gold_stars"].Active = a_show_gold;
    }
}
