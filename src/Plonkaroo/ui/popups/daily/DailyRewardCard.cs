namespace Plonkaroo;

/// <summary>One day and its rewards, in the calendar or in the popup that claims them.</summary>
public sealed class DailyRewardCard : Component
{
    private readonly ManagerPlayFab m_backend = ManagerPlayFab.instance;

    private PopupDailyReward? m_parent_popup;

    /// <summary>On the player's own calendar, which counts on from 0 for ever.</summary>
    public int day { get; private set; }

    /// <summary>The same day in the backend's cycle of rewards.</summary>
    public int moduloDay => m_backend.dailyRewards.Count == 0 ? day : day % m_backend.dailyRewards.Count;

    private List<Reward> m_rewards => m_backend.dailyRewards.ElementAtOrDefault(moduloDay) ?? [];

    /// <param name="a_parent">Null outside the calendar, where the card has no state to show.</param>
    public void setReward(int a_day, PopupDailyReward? a_parent)
    {
        (day, m_parent_popup) = (a_day, a_parent);
        int today = m_backend.dailyRewardToday;
        bool past = day < today || (day == today && !m_backend.dailyRewardClaimable);

        Node.Get<Label>("txt_day").Text = $"{Strings.getString("popup.daily.reward.day")} {moduloDay + 1}";
        if (a_parent is null || !past)
            RewardIcon.fill(Node, m_rewards);
        if (a_parent is not null)
            _drawState(past, day > today);
        Node.Find("Armature")?.Get<Rig>().Play(day == today ? "ready_to_open" : "wait");
    }

    /// <summary>Multiplies the count that the first reward shows.</summary>
    public void multiplyBy(int a_mult)
    {
        if (m_rewards is [var first, ..])
            Node.Get<RewardIcon>("icons0").setCount(first.count * a_mult);
    }

    public void onOpen()
    {
        Presses.report("daily_reward_open", SD_UI_CLICK);
        bool chest = PopupDailyReward.isChestDay(day);
        var template = chest ? DataMain.instance.popup_daily_reward4 : DataMain.instance.popup_daily_reward1;
        ManagerAsset.instance.loadUiAndThen<PopupDailyRewardClaim>(template, popup => popup.show(day, chest));
        m_parent_popup?.close();
    }

    private void _drawState(bool a_past, bool a_next)
    {
        bool claimable = !a_past && !a_next;
        string state = a_past ? "past" : a_next ? "next" : "today";
        Node.Get<Label>("txt_day").Color = claimable ? Global.COLOR_DAILY_REWARD_TODAY : Color.White;
        Node.Get<Image>().Sprite = PrimaryManager.instance.getHomeSprite($"frame_calendar_{state}");
        foreach (var slot in Node.GetAll<RewardIcon>())
            slot.Node.Get<Image>().Sprite = PrimaryManager.instance.getHomeSprite($"frame04_calendar_{state}");
        (Node["taken"].Active, Node["open"].Active, Node["locked"].Active) = (a_past, claimable, a_next);
    }
}
