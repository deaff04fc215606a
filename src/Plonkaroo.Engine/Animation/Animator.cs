namespace Plonkaroo.Engine;

/// <summary>
/// Runs state machines side by side over one set of parameters. Disabling it freezes the pose; deactivating its node puts the
/// pose, the states and the parameters back to where they began.
/// </summary>
public sealed class Animator(params StateMachine[] machines) : Component
{
    // A bool is 0 or 1, and so is a trigger until a way spends it.
    private readonly Dictionary<string, int> _values = [];
    private Layer[] _layers = [];

    /// <summary>The first machine's state; null before the first step.</summary>
    public string? State => _layers is [var first, ..] ? first.State?.Name : null;

    public bool HasParameter(string name) => machines.Any(machine => machine.Parameters.Contains(name));

    public int GetInt(string name) => _values.GetValueOrDefault(name);

    public bool GetBool(string name) => GetInt(name) != 0;

    public void SetInt(string name, int value) => _values[name] = value;

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public void SetTrigger(string name) => SetInt(name, 1);

    public void ResetTrigger(string name) => SetInt(name, 0);

    protected override void OnCreate() => _layers = [.. machines.Select(machine => new Layer(machine, new ClipPlayer(Node)))];

    protected override void OnAnimate()
    {
        foreach (var layer in _layers)
        {
            if (IsRunning)
                Advance(layer);
        }
    }

    protected override void OnDeactivate()
    {
        _values.Clear();
        foreach (var layer in _layers)
        {
            layer.State = null;
            layer.Player.Stop();
        }
    }

    private void Advance(Layer layer)
    {
        var state = layer.State ?? layer.Machine.States[0];
        if (TakeWay(layer.Machine, state.Name) is { } way)
            layer.Enter(layer.Machine.Find(way.To));
        else if (layer.State is null)
            layer.Enter(state);
        else if (layer.Player.HasEnded && state.Next is not null)
            layer.Enter(layer.Machine.Find(state.Next));
        layer.Player.Advance(Time.Delta);
    }

    private StateMachine.Way? TakeWay(StateMachine machine, string state)
    {
        foreach (var way in machine.Ways)
        {
            bool called = way.Trigger is null ? way.To != state : GetBool(way.Trigger);
            if (!called || (way.From ?? state) != state || way.Condition?.Invoke(this) == false)
                continue;
            if (way.Trigger is not null)
                ResetTrigger(way.Trigger);
            return way;
        }
        return null;
    }

    private sealed record Layer(StateMachine Machine, ClipPlayer Player)
    {
        public StateMachine.Stop? State { get; set; }

        public void Enter(StateMachine.Stop state)
        {
            State = state;
            if (state.Clip is { } clip)
                Player.Play(clip, clip.Loop);
            else
                Player.Stop();
        }
    }
}
