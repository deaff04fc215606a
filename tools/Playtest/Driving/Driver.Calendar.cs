namespace Plonkaroo.Playtest;

public sealed partial class Driver
{
    /// <summary>Lets days pass, and claims the reward of each from the calendar that opens. Today's must have been claimed.</summary>
    public void ComeBackDaily(int days)
    {
        for (int day = 0; day < days; day++)
        {
            Jump(TimeSpan.FromDays(1));
            Press("PopupDailyReward/open");
            Press("PopupDailyRewardClaim/claim");
            WaitUntilGone<PopupDailyRewardClaim>();
        }
    }
}
