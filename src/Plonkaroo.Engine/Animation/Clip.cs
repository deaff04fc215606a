namespace Plonkaroo.Engine;

/// <summary>
/// Keyframes for the nodes under a root, which are named by their paths ("" is the root). Moves, turns and scales are relative to
/// the pose that the clip finds, and that pose comes back when another clip takes over. A clip holds no state and can be shared.
/// </summary>
public sealed class Clip(float length, bool loop = false)
{
    private readonly List<Func<Node, Track>> _tracks = [];
    private readonly List<(float Time, Action<Node> Call)> _events = [];

    public float Length { get; } = length;

    public bool Loop { get; } = loop;

    internal IReadOnlyList<(float Time, Action<Node> Call)> Events => _events;

    public Clip MoveX(string path, params Key[] keys) => Offset(path, node => node.X, (node, x) => node.X = x, keys);

    public Clip MoveY(string path, params Key[] keys) => Offset(path, node => node.Y, (node, y) => node.Y = y, keys);

    /// <summary>Degrees, counter-clockwise.</summary>
    public Clip Turn(string path, params Key[] keys) =>
        Offset(path, node => node.Rotation, (node, angle) => node.Rotation = angle, keys);

    public Clip Scale(string path, params Key[] keys) => ScaleX(path, keys).ScaleY(path, keys);

    public Clip ScaleX(string path, params Key[] keys) =>
        Factor(path, node => node.Scale.X, (node, x) => node.Scale = node.Scale with { X = x }, keys);

    public Clip ScaleY(string path, params Key[] keys) =>
        Factor(path, node => node.Scale.Y, (node, y) => node.Scale = node.Scale with { Y = y }, keys);

    /// <summary>Scales the height, and the width the other way, as a soft body does.</summary>
    public Clip Stretch(string path, params Key[] keys) =>
        ScaleY(path, keys).ScaleX(path, [.. keys.Select(key => key with { Value = 1 / key.Value })]);

    /// <summary>Sets the alpha of the node's first component that can fade.</summary>
    public Clip Alpha(string path, params Key[] keys) =>
        Value<IFadeable>(path, target => target.Alpha, (target, alpha) => target.Alpha = alpha, keys);

    /// <summary>Sets any number of a component.</summary>
    public Clip Value<T>(string path, Func<T, float> get, Action<T, float> set, params Key[] keys) where T : class =>
        Add(root => root.Get<T>(path), get, set, (_, time) => Key.Sample(keys, time));

    public Clip Tint(string path, Color color, params Key[] amount) => Add(
        root => root.Get<ITintable>(path), target => target.Color, (target, value) => target.Color = value,
        (rest, time) => Color.Lerp(rest, color, Key.Sample(amount, time)));

    public Clip Active(string path, params (float Time, bool Active)[] keys) =>
        Add(root => root[path], node => node.Active, (node, active) => node.Active = active, (_, time) => Latest(keys, time));

    /// <summary>Swaps the node's sprite, by name.</summary>
    public Clip Sprites(string path, params (float Time, string Name)[] keys) => Add(
        root => root.Get<IShowsSprite>(path), target => target.Sprite, (target, sprite) => target.Sprite = sprite,
        (_, time) => Assets.Sprite(Latest(keys, time)));

    /// <summary>
    /// Calls the root's <typeparamref name="T"/> when the clip passes <paramref name="time"/>, however long the frame.
    /// </summary>
    public Clip Event<T>(float time, Action<T> call) where T : class
    {
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (time, root => call(root.Get<T>())));
        return this;
    }

    internal Track[] Bind(Node root) => [.. _tracks.Select(bind => bind(root))];

    private static T Latest<T>((float Time, T Value)[] keys, float time)
    {
        int index = keys.Length - 1;
        while (index > 0 && keys[index].Time > time)
            index--;
        return keys[index].Value;
    }

    private Clip Offset(string path, Func<Node, float> get, Action<Node, float> set, Key[] keys) =>
        Add(root => root[path], get, set, (rest, time) => rest + Key.Sample(keys, time));

    private Clip Factor(string path, Func<Node, float> get, Action<Node, float> set, Key[] keys) =>
        Add(root => root[path], get, set, (rest, time) => rest * Key.Sample(keys, time));

    private Clip Add<TTarget, TValue>(
        Func<Node, TTarget> find, Func<TTarget, TValue> get, Action<TTarget, TValue> set, Func<TValue, float, TValue> sample)
    {
        _tracks.Add(root => new Track<TTarget, TValue>(find(root), get, set, sample));
        return this;
    }
}
