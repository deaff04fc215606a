namespace Plonkaroo.Playtest;

/// <summary>
/// Lives inside the real program and says what the player has once it has started, and then that the next gift is scheduled. When
/// its variable names an instant, it stands still there instead, inside the start that the gift notification opened, for the kill.
/// </summary>
internal sealed class GiftTaker : Component
{
    /// <summary>When this variable of the environment is set, a <see cref="GiftTaker"/> takes the place of the saver.</summary>
    public const string Variable = "PLONKAROO_GIFT";

    /// <summary>The value of the variable that stands still nowhere.</summary>
    public const string Nowhere = "nowhere";

    public const string Gems = "gems";

    /// <summary>Said last: the next gift is on disk.</summary>
    public const string Scheduled = "scheduled";

    protected override void OnCreate()
    {
        var services = Services.current;
        var notifications = new HeldNotifications(services.notifications, Environment.GetEnvironmentVariable(Variable)!);
        Services.current = services with { notifications = notifications, backend = new HeldBackend(services.backend, notifications) };
        StartRoutine(Work());
    }

    private static IEnumerator<Wait> Work()
    {
        yield return WelcomedPlayer.Ready;
        var player = WelcomedPlayer.Get();
        HookLine.Say(Gems, player.gems);

        yield return Wait.Until(() => GiftTrial.NextGift(Host.Platform.DataFolder, Clock.UtcNow) is not null);
        HookLine.Say(Scheduled, player.gems);
    }
}
