namespace Plonkaroo;

/// <summary>The calendar of daily rewards.</summary>
public sealed class PopupDailyReward : FadingPopup
{
    public static PopupDailyReward? instance { get; private set; }
}
