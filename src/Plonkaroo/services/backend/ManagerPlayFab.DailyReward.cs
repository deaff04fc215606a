using System.Text.Json.Nodes;

namespace Plonkaroo;

public sealed partial class ManagerPlayFab
{
    private const int DAILY_REWARD_UNKNOWN = int.MaxValue;
    private const int DAILY_REWARD_MARGIN = 5;

    // The "timestamp" of the newest request. An answer to any other is ignored.
    private string m_timestamp_check = "";

    public event Global.voidEventFunction? dailyRewardChanged;

    /// <summary>Carries the day and the factor of a claim that the backend has confirmed.</summary>
    public event Global.int2EventFunction? dailyRewardClaimed;

    /// <summary>The calendar: for each day, its rewards.</summary>
    public List<List<Reward>> dailyRewards { get; private set; } = [];

    /// <summary>
    /// The player's day, counted from 0: the one to claim, or while the player waits, the one last claimed. It goes on past the end
    /// of the calendar, which repeats.
    /// </summary>
    public int dailyRewardToday { get; private set; }

    /// <summary>The <see cref="Core"/> second when the reward is due: 0 for now, the largest int while unknown.</summary>
    public int dailyRewardWait { get; private set; } = DAILY_REWARD_UNKNOWN;

    /// <summary>The same with a margin, so that a request made then does not come too early.</summary>
    public int dailyRewardWaitSafe => dailyRewardWait is 0 or >= DAILY_REWARD_UNKNOWN - DAILY_REWARD_MARGIN
        ? dailyRewardWait
        : dailyRewardWait + DAILY_REWARD_MARGIN;

    public bool dailyRewardClaimable => dailyRewardWait == 0;

    public bool dailyRewardNotReady => dailyRewardWait == DAILY_REWARD_UNKNOWN;

    public bool dailyRewardWaiting => !dailyRewardClaimable && !dailyRewardNotReady;

    /// <summary>False when the request could not be sent.</summary>
    /// <param name="a_claim">0 only asks for the state; 1 claims today's reward, and 2 claims it doubled.</param>
    public bool requestDailyReward(int a_claim)
    {
        if (!online)
            return false;

        var timestamp = StoredTime.localNow;
        m_timestamp_check = $"{timestamp}";
        if (!dailyRewardNotReady)
        {
            dailyRewardWait = DAILY_REWARD_UNKNOWN;
            dailyRewardChanged?.Invoke();
        }

        var arguments = new JsonObject { ["version"] = SCRIPT_VERSION, ["timestamp"] = timestamp, ["claim"] = a_claim };
        _runScript("dailyReward", arguments, reply => _onDailyReward(reply ?? []), _ =>
        {
            dailyRewardChanged?.Invoke();
            _updateOffline(true);
        });
        return true;
    }

    // Rewards joined by ":", each a count, "-" and a full id.
    private static List<Reward> _readDay(string a_day)
    {
        var rewards = new List<Reward>();
        foreach (var item in a_day.Split(':'))
        {
            if (Numbers.parseAll(item, '-') is [not 0 and var count, not 0 and var fullId])
                rewards.Add(Reward.fromFullId(count, fullId));
        }

        return rewards;
    }

    private void _onDailyReward(JsonObject a_reply)
    {
        _logFailure("dailyReward", a_reply);
        _checkResync(a_reply);
        if (a_reply.text("state") is { } state && !_readDailyState(state))
            Log.error("A daily-reward state was ignored: it is malformed, or answers an older request.");

        _updateOffline(false);
    }

    private bool _readDailyState(string a_state)
    {
        var fields = Strings.unoffsetString(a_state)?.Split('/');
        if (fields is not [_, var timestamp, var today, var wait, var factor, var count, .. var days]
            || timestamp != m_timestamp_check
            || days.Length < number(count))
        {
            return false;
        }

        dailyRewardToday = number(today);
        dailyRewardWait = number(wait) == 0 ? 0 : Core.instance.timeInt + number(wait);
        if (number(count) > 0)
            dailyRewards = [.. days.Take(number(count)).Select(_readDay)];

        dailyRewardChanged?.Invoke();
        if (number(factor) > 0)
            dailyRewardClaimed?.Invoke(dailyRewardToday, number(factor));

        return true;

        static int number(string a_field) => Math.Max(Numbers.parse(a_field) ?? 0, 0);
    }
}
