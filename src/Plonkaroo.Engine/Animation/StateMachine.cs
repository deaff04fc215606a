namespace Plonkaroo.Engine;

/// <summary>
/// The states of an <see cref="Animator"/> and the ways between them. The first state is where it starts; of the ways that are
/// open, the first declared is taken. A way without <c>from</c> leads out of every state. It holds no state and can be shared.
/// </summary>
public sealed class StateMachine
{
    internal List<Stop> States { get; } = [];

    internal List<Way> Ways { get; } = [];

    internal HashSet<string> Parameters { get; } = [];

    /// <param name="clip">None leaves the nodes at rest.</param>
    /// <param name="next">The state that follows when the clip has ended.</param>
    public StateMachine State(string name, Clip? clip = null, string? next = null)
    {
        States.Add(new Stop(name, clip, next));
        return this;
    }

    /// <summary>Taken when a trigger is set, which spends it. It may start its own state over.</summary>
    public StateMachine On(string trigger, string to, string? from = null, Func<Animator, bool>? when = null) =>
        Add(new Way(from, to, trigger, when), trigger);

    public StateMachine When(string parameter, bool value, string to, string? from = null) =>
        When(parameter, value ? 1 : 0, to, from);

    public StateMachine When(string parameter, int value, string to, string? from = null) =>
        Add(new Way(from, to, null, animator => animator.GetInt(parameter) == value), parameter);

    public StateMachine When(Func<Animator, bool> condition, string to, string? from = null) =>
        Add(new Way(from, to, null, condition), null);

    internal Stop Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }
        throw new KeyNotFoundException($"There is no animation state '{name}'.");
    }

    private StateMachine Add(Way way, string? parameter)
    {
        Ways.Add(way);
        if (parameter is not null)
            Parameters.Add(parameter);
        return this;
    }

    internal sealed record Stop(string Name, Clip? Clip, string? Next);

    internal sealed record Way(string? From, string To, string? Trigger, Func<Animator, bool>? Condition);
}
