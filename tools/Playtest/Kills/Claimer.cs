using System.Threading;

namespace Plonkaroo.Playtest;

/// <summary>
/// Lives inside the real program and claims the daily reward, to be killed somewhere inside the claim. First it grants the gifts
/// that the start listed, as the menu would, and says what the player has and what the claims that the backend has counted
/// should have brought: each as the gems, the energy and the count of each booster, joined by ":".
/// </summary>
internal sealed class Claimer : Component
{
    /// <summary>When this variable of the environment is set, a <see cref="Claimer"/> takes the place of the saver.</summary>
    public const string Variable = "PLONKAROO_CLAIM";

    // What it does, as the value of the variable.
    public const string Nothing = "nothing";
    public const string StandStill = "stand-still";
    public const string GoOn = "go-on";

    public const string Have = "have";
    public const string Owed = "owed";
    public const string Claims = "claims";

    /// <summary>Said last, when it claims nothing.</summary>
    public const string Done = "done";

    public const string Claiming = "claiming";

    /// <summary>The answer to the claim has come, and the program stands still before it handles it.</summary>
    public const string Answered = "answered";

    protected override void OnCreate() => StartRoutine(Work(Environment.GetEnvironmentVariable(Variable)));

    private static IEnumerator<Wait> Work(string? mode)
    {
        yield return WelcomedPlayer.Ready;
        var (player, backend) = (WelcomedPlayer.Get(), ManagerPlayFab.instance);
        player.processTodo();

        // The start-up asks for the daily reward itself, but not on a first launch.
        if (!PrimaryManager.instance.dailyRewardActive && !backend.requestDailyReward(0))
            Log.error("The daily reward cannot be asked for: the backend is offline.");
        yield return Wait.Until(() => !backend.dailyRewardNotReady);

        int claims = backend.dailyRewardToday + (backend.dailyRewardWaiting ? 1 : 0);
        int[] owed = Counts([.. Enumerable.Range(0, claims).SelectMany(day => backend.dailyRewards[day % backend.dailyRewards.Count])]);
        HookLine.Say(Have, string.Join(':', (int[])[player.gems, player.energy, .. player.inventory]));
        HookLine.Say(Owed, string.Join(':', owed));
        HookLine.Say(Claims, claims);
        if (mode == Nothing)
        {
            HookLine.Say(Done, claims);
            yield break;
        }

        if (!backend.dailyRewardClaimable)
            Log.error("There is nothing to claim today.");
        if (mode == StandStill)
        {
            backend.dailyRewardChanged += () =>
            {
                if (backend.dailyRewardNotReady)
                    return;
                HookLine.Say(Answered, claims);
                using var never = new ManualResetEventSlim();
                never.Wait();
            };
        }
        HookLine.Say(Claiming, claims);
        backend.requestDailyReward(1);
    }

    private static int[] Counts(IEnumerable<Reward> rewards)
    {
        var counts = new int[2 + Global.BOOSTER_COUNT];
        foreach (var reward in rewards)
        {
            int slot = reward.type == Global.REWARD_TYPE_BOOSTER ? 2 + reward.id : reward.id == Global.REWARD_CURRENCY_GEM ? 0 : 1;
            counts[slot] += reward.count;
        }
        return counts;
    }
}
