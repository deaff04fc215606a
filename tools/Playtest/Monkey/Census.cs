using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plonkaroo.Playtest;

/// <summary>How much the engine and the game hold at one moment.</summary>
public readonly record struct Counts(int Nodes, int Components, int Tweens, int Routines, int Listeners, int Claims)
{
    public override string ToString() =>
        $"{Nodes} nodes, {Components} components, {Tweens} tweens, {Routines} routines, {Listeners} listeners, {Claims} claims";
}

/// <summary>
/// Counts taken at moments that look alike, such as the home page at rest, where whatever keeps growing is a leak. A count may
/// step up and down with what the page shows; only one that rises through the whole series fails.
/// </summary>
public sealed class Census
{
    /// <summary>Fewer samples than this tell nothing yet.</summary>
    public const int Enough = 12;

    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> DelegateFields = [];

    private static readonly FieldInfo[] StaticFields =
    [
        .. from assembly in new[] { typeof(Node).Assembly, typeof(Core).Assembly }
           from type in assembly.GetTypes()
           where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
           from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           where !field.IsLiteral
           select field,
    ];

    private readonly List<Counts> _samples = [];
    private Dictionary<string, int> _firstListeners = [];

    public int Count => _samples.Count;

    public void Add(Counts counts)
    {
        if (_samples.Count == 0)
            _firstListeners = Listeners();
        _samples.Add(counts);
    }

    public void Clear() => _samples.Clear();

    /// <summary>The counts of both trees, and of every listener held by a component, a static field or what one holds.</summary>
    public static Counts Take()
    {
        Node[] nodes = [.. Stage.Scene.Walk(), .. Stage.Lasting.Walk()];
        int components = nodes.Sum(node => node.Components.Count);
        int listeners = Listeners().Values.Sum();
        return new Counts(nodes.Length, components, Tweens.Count, Routines.Count, listeners, Assets.ClaimCount);
    }

    /// <summary>The listeners, by the event, or the field, that holds them.</summary>
    public static Dictionary<string, int> Listeners()
    {
        Dictionary<string, int> listeners = [];
        void Count(FieldInfo field, Delegate? held)
        {
            if (held is null)
                return;
            string name = $"{field.DeclaringType!.Name}.{field.Name}";
            listeners[name] = listeners.GetValueOrDefault(name) + held.GetInvocationList().Length;
        }

        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        void CountHeld(object holder)
        {
            if (seen.Add(holder))
            {
                foreach (var field in FieldsOf(holder.GetType()))
                    Count(field, field.GetValue(holder) as Delegate);
            }
        }

        foreach (var node in Stage.Scene.Walk().Concat(Stage.Lasting.Walk()))
        {
            foreach (var component in node.Components)
                CountHeld(component);
        }
        foreach (var field in StaticFields)
        {
            switch (field.GetValue(null))
            {
                case Delegate held:
                    Count(field, held);
                    break;
                case { } held when held.GetType().Assembly == typeof(Core).Assembly:
                    CountHeld(held);
                    break;
            }
        }
        return listeners;
    }

    /// <returns>A description of the counts that rose through the series, or null.</returns>
    public string? Growth()
    {
        if (_samples.Count < Enough)
            return null;
        (string Name, Func<Counts, int> Of, int Slack)[] counters =
        [
            ("nodes", counts => counts.Nodes, 8),
            ("components", counts => counts.Components, 8),
            ("tweens", counts => counts.Tweens, 3),
            ("routines", counts => counts.Routines, 3),
            ("listeners", counts => counts.Listeners, 3),
            ("asset claims", counts => counts.Claims, 3),
        ];
        var growing = counters.Where(counter => Rises([.. _samples.Select(counter.Of)], counter.Slack)).ToList();
        if (growing.Count == 0)
            return null;
        var gained = Listeners()
            .Select(pair => (Name: pair.Key, Gain: pair.Value - _firstListeners.GetValueOrDefault(pair.Key)))
            .Where(pair => pair.Gain > 0)
            .OrderByDescending(pair => pair.Gain)
            .Take(5)
            .Select(pair => $"{pair.Name} +{pair.Gain}");
        return $"{string.Join(", ", growing.Select(counter => counter.Name))} kept growing over {_samples.Count} quiet moments, "
            + $"from {_samples[0]} to {_samples[^1]}. Listeners gained: {string.Join(", ", gained)}.";
    }

    /// <summary>
    /// Whether the least value of each quarter of the series is above that of the quarter before, by the slack in all, and the
    /// rise is spread out: no step from one quarter to the next makes more than half of it, as the first visit to a page that
    /// then stays built would.
    /// </summary>
    public static bool Rises(int[] series, int slack)
    {
        if (series.Length < 4)
            return false;
        int[] lows = [.. Enumerable.Range(0, 4).Select(part => series[(part * series.Length / 4)..((part + 1) * series.Length / 4)].Min())];
        int rise = lows[^1] - lows[0];
        int[] steps = [.. lows.Zip(lows.Skip(1)).Select(pair => pair.Second - pair.First)];
        return steps.All(step => step > 0) && rise >= slack && 2 * steps.Max() <= rise;
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (DelegateFields.TryGetValue(type, out var known))
            return known;
        List<FieldInfo> fields = [];
        for (var level = type; level is not null; level = level.BaseType)
            fields.AddRange(level.GetFields(Fields).Where(field => field.FieldType.IsAssignableTo(typeof(Delegate))));
        return DelegateFields[type] = [.. fields];
    }
}
