/*
 * Fills one ranking card: the base row sets the name and skin, then the rank, crown, level and
 * star counts follow.
 */
namespace Plonkaroo;

/// <summary>A card of the ranking.</summary>
public sealed class UiFriendCard : UiFriendRow
{
    public const int NO_RANK = -1;

    /// <param name="a_rank">Counts from 1.</param>
    public void updateDisplay(int a_rank, FriendData a_data)
    {
        _show(a_data);
        // A negative rank such as NO_RANK leaves the label blank and the crown off.
        Node.Get<Label>("rank").Text = a_rank < 0 ? "" : $"{a_rank}";
        Node["crown"].Active = a_rank == 1;
        Node.Get<Label>("level/value").Text = $"{a_data.stat_lvl}";
        Node.Get<Label>("silver/value").Text = $"{a_data.stat_ss}";
        Node.Get<Label>("gold/value").Text = $"{a_data.stat_gs}";
    }
}
