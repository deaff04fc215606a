/*
 * Shows the player's current week as seven cards, with a strip of marks for its place in a cycle
 * of four weeks. _draw works everything out from dailyRewardToday, once at creation and again on
 * each dailyRewardChanged after show. OnDestroy repeats the removal done by _closing, so a popup
 * destroyed without closing leaves no handler behind.
 */
namespace Plonkaroo;

/// <summary>The calendar of daily rewards: the seven days of the player's week, under a strip of four weeks.</summary>
public sealed class PopupDailyReward : FadingPopup
{
    public const int DAYS = 7;
    public const int WEEKS = 4;

    private readonly ManagerPlayFab m_backend = ManagerPlayFab.instance;

    public static PopupDailyReward? instance { get; private set; }

    protected override string screenName => "daily_reward";

    /// <summary>
    /// The last day of each week, counting from 0: days 6, 13, 20.
    /// </summary>
    public static bool isChestDay(int a_day) => a_day % DAYS == DAYS - 1;

    public override void show()
    {
        base.show();
        m_backend.dailyRewardChanged += _draw;
    }

    public void onClose()
    {
        Presses.report("daily_reward_close", SD_UI_CLOSE);
        close();
    }

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
        _draw();
    }

    protected override void OnDestroy()
    {
        _closing();
        // A newer popup may have taken the place already, and must keep it.
        if (instance == this)
            instance = null;
    }

    protected override void _closing() => m_backend.dailyRewardChanged -= _draw;

    private void _draw()
    {
        // A week whose chest has been taken has nothing left to show.
        int today = m_backend.dailyRewardToday;
        // Day 6 with its chest unclaimed gives week 0; once claimed it gives week 1, and the cards
        // show days 7 to 13.
        int week = today / DAYS + (isChestDay(today) && !m_backend.dailyRewardClaimable ? 1 : 0);

        for (int i = 0; i < WEEKS; i++)
        {
            // Week 5 gives 5 % 4 = 1: the first mark is past, the second current, the last two
            // ahead.
            var marks = Node[$"frame/progress/week{i}"].Children;
            (marks[0].Active, marks[1].Active, marks[2].Active) = (i < week % WEEKS, i == week % WEEKS, i > week % WEEKS);
        }
        for (int i = 0; i < DAYS; i++)
            Node.Get<DailyRewardCard>($"frame/day{i}").setReward(week * DAYS + i, this);
    }
}
