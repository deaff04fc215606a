/*
 * Records what a picture is told to do as keys on separate channels, and writes them to a clip at
 * the end. Directions such as Moves or Throbs add keys through Channel.Go and return the actor, so
 * that calls can be chained. Directions wait for one another only on the same channel, so a
 * picture can move and shake at once. Times are kept without Sketch.Lead, which is added when
 * WriteTo runs.
 */
namespace Plonkaroo.Content;

/// <summary>A picture in a <see cref="Sketch"/>. Directions of one kind are given in the order of their times.</summary>
internal class Actor(RectNode node)
{
    public const string Coat = "coat";

    private static readonly Color Night = Color.Hex(0x3a3260);

    /// <summary>
    /// Read when the actor is made, so the node must already be in place. The x and y channels hold
    /// offsets from here.
    /// </summary>
    private readonly Vector2 _home = node.Position;
    private readonly Channel _x = new(0), _y = new(0), _turn = new(0), _scale = new(1), _width = new(1), _coat = new(0), _dark = new(0);
    private readonly List<(float Time, string Name)> _sprites = [];

    public RectNode Node => node;

    /// <summary>Where the directions so far have left it.</summary>
    public Vector2 At => _home + new Vector2(_x.Value, _y.Value);

    /// <summary>The sprite that it starts with.</summary>
    public string Sprite => node.Get<Image>().Sprite!.Name;

    /// <summary>
    /// _y is left out because Moves gives it the same times as _x.
    /// </summary>
    public float End => new[] { _x, _turn, _scale, _width, _coat, _dark }.Select(channel => channel.End)
        .Concat(_sprites.Select(key => key.Time)).Max();

    public Actor Moves(Xy to, float time, float seconds, Easing? easing = null)
    {
        _x.Go(to.X - _home.X, time, seconds, easing);
        _y.Go(to.Y - _home.Y, time, seconds, easing);
        return this;
    }

    /// <summary>Slides sideways, to be there by a time.</summary>
    public Actor Reaches(float x, float by)
    {
        // Takes 0.6 seconds at most, and less if the last move ends later: with that end at 0.5
        // and by at 0.9 it takes 0.4. The last move has to end before by.
        float start = MathF.Max(_x.End, by - 0.6f);
        return Moves((x, At.Y), start, by - start);
    }

    public Actor Turns(float degrees, float time, float seconds = 0) => Go(_turn, degrees, time, seconds, Ease.Linear);

    public Actor Grows(float factor, float time, float seconds = 0.35f) => Go(_scale, factor, time, seconds, Ease.OutBack);

    /// <summary>It is not there until then.</summary>
    public Actor Appears(float time, float seconds = 0.3f) => Go(_scale, 0, 0, 0).Grows(1, time, seconds);

    public Actor Vanishes(float time, float seconds = 0.2f) => Go(_scale, 0, time, seconds, Ease.InQuad);

    /// <summary>
    /// Ends at scale 1, whatever the scale was before.
    /// </summary>
    public Actor Throbs(float time) => Go(_scale, 1.25f, time, 0.1f).Grows(1, time + 0.1f);

    /// <summary>
    /// The four turns ask for the same time, so each waits for the one before: from 1 they end at
    /// 1.05, 1.15, 1.25 and 1.33.
    /// </summary>
    public Actor Shakes(float time) => Turns(7, time, 0.05f).Turns(-6, time, 0.1f).Turns(4, time, 0.1f).Turns(0, time, 0.08f);

    /// <summary>Changes the width of a sliced picture, whose ends keep their shape.</summary>
    public Actor Widens(float factor, float time, float seconds = 0.35f, Easing? easing = null) =>
        Go(_width, factor, time, seconds, easing ?? Ease.OutBack);

    public Actor Coats(bool on, float time) => Go(_coat, on ? 1 : 0, time, time > 0 ? 0.2f : 0);

    /// <param name="amount">1 is all but lost in the night.</param>
    public Actor Darkens(float amount, float time = 0, float seconds = 0) => Go(_dark, amount, time, seconds);

    /// <summary>
    /// Kept outside the channels, so nothing pushes back a time that comes too early.
    /// </summary>
    public Actor Becomes(string sprite, float time)
    {
        _sprites.Add((time, sprite));
        return this;
    }

    public void WriteTo(Clip clip)
    {
        string path = node.Name;
        // Taken once, so that each factor multiplies the starting width and not one already
        // changed.
        float width = node.Width;
        _x.Write(keys => clip.MoveX(path, keys));
        _y.Write(keys => clip.MoveY(path, keys));
        _turn.Write(keys => clip.Turn(path, keys));
        _scale.Write(keys => clip.Scale(path, keys));
        _dark.Write(keys => clip.Tint(path, Night, keys));
        _width.Write(keys => clip.Value<Image>(path, _ => 1, (image, factor) => image.Node.AsRect.Width = factor * width, keys));
        // Written even if nobody asked for a coat, since the single key of 0 keeps it invisible.
        if (node.Find(Coat) is not null)
            clip.Alpha($"{path}/{Coat}", _coat.Keys);
        if (_sprites.Count > 0)
            clip.Sprites(path, [(0, Sprite), .. _sprites.Select(key => (key.Time + Sketch.Lead, key.Name))]);
    }

    private Actor Go(Channel channel, float to, float time, float seconds, Easing? easing = null)
    {
        channel.Go(to, time, seconds, easing);
        return this;
    }

    /// <summary>The keys of one number. A change asked for too early waits for the one before it.</summary>
    private sealed class Channel(float first)
    {
        private readonly List<Key> _keys = [(0, first)];

        public Key[] Keys => [.. _keys.Select(key => key with { Time = key.Time + Sketch.Lead })];

        public float Value => _keys[^1].Value;

        public float End => _keys[^1].Time;

        public void Go(float to, float time, float seconds, Easing? easing)
        {
            float start = MathF.Max(time, End);
            // A change at time 0 with no length replaces the starting value. Any other adds two
            // keys, the first of which holds the old value until start; without it the change
            // would creep in from the key before.
            if (start + seconds == 0)
                _keys[0] = (0, to);
            else
                _keys.AddRange((start, Value), new Key(start + seconds, to, easing));
        }

        public void Write(Action<Key[]> track)
        {
            if (_keys.Count > 1 || Value != first)
                track(Keys);
        }
    }
}
