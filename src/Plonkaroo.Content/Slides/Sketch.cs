using static Plonkaroo.Content.Bones;

namespace Plonkaroo.Content;

/// <summary>
/// A little scene played by the game's own sprites, written as a script: add the actors from back to front, then tell each what
/// it does and when. It fades out after the last move, and starts over. Places are playfield pixels from the middle, y up; about
/// 480 by 440 of them are in view.
/// </summary>
internal sealed class Sketch
{
    public const float PaddleY = -178;
    public const float Halo = 140;

    /// <summary>The first pose is held for so long, for the eye to take it in. A script's times count from then.</summary>
    public const float Lead = 0.8f;

    private const float Fade = 0.25f;
    private const int Crumbs = 7;

    private readonly List<Actor> _actors = [];

    /// <summary>How long the last pose is held.</summary>
    public float Rest { get; set; } = 0.5f;

    public Actor Add(string sprite, Xy at = default, float scale = 1) => Add(Part(sprite, sprite, (at.X, at.Y), scale));

    public Actor Add(RectNode node) => Cast(new Actor(node));

    /// <summary>Blocks that touch, centred as a whole.</summary>
    public Actor[] Row(float y, params string[] sprites)
    {
        float[] widths = [.. sprites.Select(sprite => Assets.Sprite(sprite)!.Size.X)];
        return [.. sprites.Select((sprite, i) => Add(sprite, (widths[..i].Sum() + (widths[i] - widths.Sum()) / 2, y)))];
    }

    /// <param name="coat">The sprite of a state, which <see cref="Actor.Coats"/> puts on.</param>
    public Actor Paddle(float x, string? coat = null)
    {
        var paddle = Picture("paddle", "paddle", (160, 30), (x, PaddleY));
        if (coat is not null)
        {
            var margin = (Assets.Sprite(coat)!.Size - Assets.Sprite("paddle")!.Size) / 2;
            paddle.Holding(Picture(Actor.Coat, coat).Stretch(-margin.X, -margin.Y, -margin.X, -margin.Y));
        }
        return Add(paddle);
    }

    /// <summary>A ball that leaves the paddle as the scene starts.</summary>
    /// <param name="world">The world, from 1, whose special ball it is; 0 for the vorble.</param>
    /// <param name="halo">The width of the light around it.</param>
    public Flier Ball(Actor paddle, int world = 0, float halo = Halo) => Ball((paddle.At.X, Flier.PaddleLine), world, halo);

    public Flier Ball(Xy at, int world = 0, float halo = Halo, float from = 0) =>
        Cast(new Flier(this, from, Bone("ball", (at.X, at.Y)).With(
            Picture("halo", "glow", halo).Tinted(Palette.Sun.WithAlpha(0.55f)),
            Part("body", world == 0 ? "V0_move" : $"{world}V_move_0001", (0, 22)))));

    /// <summary>A flash, as of a hit or a catch.</summary>
    public void Flash(Vector2 at, float time, float size = 1) =>
        Add("bonus_hit1", (at.X, at.Y), size).Appears(time, 0.12f).Vanishes(time + 0.14f, 0.2f);

    public void Burst(string sprite, Vector2 at, float time)
    {
        for (int i = 0; i < Crumbs; i++)
        {
            var (sin, cos) = MathF.SinCos(0.4f + i * MathF.Tau / Crumbs);
            float reach = 60 + i % 3 * 16;
            Add(sprite, (at.X, at.Y)).Appears(time, 0.05f)
                .Moves((at.X + reach * cos, at.Y + reach * 0.7f * sin - 24), time, 0.5f, Ease.OutQuad)
                .Turns(200 - 70 * i, time, 0.5f).Vanishes(time + 0.3f, 0.2f);
        }
    }

    /// <summary>A block goes, in the crumbs of its family.</summary>
    public void Break(Actor block, float time)
    {
        block.Vanishes(time, 0.12f);
        Burst($"crumbs_{block.Sprite.Split('_')[0].TrimEnd([.. "0123456789"])}", block.At, time);
    }

    /// <summary>Lets something fall from a place, and has the paddle catch it.</summary>
    /// <returns>When it lands.</returns>
    public float Catch(Actor paddle, string sprite, Vector2 from, float time)
    {
        var (drop, lands) = Fall(sprite, from, time, PaddleY + 34);
        drop.Vanishes(lands, 0.15f);
        paddle.Reaches(from.X, lands - 0.1f);
        Flash(drop.At, lands);
        return lands;
    }

    public (Actor Drop, float Lands) Fall(string sprite, Vector2 from, float time, float toY = -290)
    {
        const float Speed = 170;
        float seconds = (from.Y - toY) / Speed;
        return (Add(sprite, (from.X, from.Y), 0.9f).Appears(time).Moves((from.X, toY), time, seconds, Ease.Linear), time + seconds);
    }

    public RectNode Finish()
    {
        float length = Lead + _actors.Max(actor => actor.End) + Rest + Fade;
        var clip = new Clip(length, loop: true).Alpha("", (0, 0), (Fade, 1), (length - Fade, 1), (length, 0));
        _actors.ForEach(actor => actor.WriteTo(clip));
        return Bone("sketch").With(_actors.Select(actor => actor.Node)).With(new CanvasGroup()).Playing(clip);
    }

    private T Cast<T>(T actor) where T : Actor
    {
        actor.Node.Name = $"{_actors.Count}-{actor.Node.Name}";
        _actors.Add(actor);
        return actor;
    }
}
