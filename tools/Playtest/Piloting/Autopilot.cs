namespace Plonkaroo.Playtest;

/// <summary>
/// Plays the running level as a player would: it keeps the balls up, aims at what is left, and goes for the helpful
/// capsules and out of the way of harm when there is time. It only looks at the game, and acts through the pointer alone.
/// </summary>
/// <param name="skill">Flawless unless given.</param>
public sealed class Autopilot(IFinger finger, int seed = 0, Skill? skill = null)
{
    /// <summary>The seconds after which a level counts as one that cannot be won.</summary>
    public const double Patience = 600;

    /// <summary>Seconds that it likes to have in hand when it gets under a ball.</summary>
    private const float Margin = 0.12f;

    /// <summary>The tries across the paddle, to either side of its middle, when it chooses where a ball should land.</summary>
    private const int Aims = 10;

    private const float WidestAim = 0.92f;
    private const float SteepestBounce = MathF.PI / 3;

    /// <summary>From the paddle's tip to the middle of a drop that just misses it.</summary>
    private const float DropClearance = 0.8f;

    // Its own chance, so that the game draws the same numbers as it would for a player.
    private readonly Random _whim = new(seed);
    private readonly Skill _skill = skill ?? Skill.Flawless;
    private readonly Hand _hand = new(finger, (skill ?? Skill.Flawless).HandSpeed);
    private readonly Dictionary<Ball, Course> _courses = [];
    private float? _launchFrom;
    private Ball? _watched;
    private double _readyAt;

    /// <summary>Stands aside instead of catching, to lose a ball or a level.</summary>
    public bool Misses { get; set; }

    private static Game Level => Game.instance;

    private static Paddle Paddle => Paddle.instance;

    /// <summary>Plays until the level ends.</summary>
    /// <returns>Whether it was won. False too when the time runs out, and the level is then still running.</returns>
    public bool Play(double seconds = Patience) => PlayUntil(() => !Primary.instance.isPlaying, seconds) && Level.success;

    /// <summary>Plays until something holds, and lets go of the pointer.</summary>
    /// <returns>False when the level ended or the time ran out first.</returns>
    public bool PlayUntil(Func<bool> done, double seconds = Patience)
    {
        double deadline = Time.UnscaledNow + seconds;
        while (!done() && Primary.instance.isPlaying && Time.UnscaledNow < deadline)
            Step();
        bool reached = done();
        if (Pointer.IsDown)
            _hand.Lift();
        return reached;
    }

    public void PlayFor(double seconds) => PlayUntil(() => false, seconds);

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        if (!Hand.CanPlay)
        {
            _hand.Lift();
            return;
        }

        var (ball, seconds) = NextToLand();
        if (Paddle.balls is [var waiting, ..] && seconds > 4 * Margin)
            Launch(waiting, alone: Level.balls.Count == Paddle.balls.Count);
        else if (ball is null)
            _hand.SteerTo(Dodge(Fetch(0, seconds), null));
        else if (IsTurningTo(ball))
            _hand.SteerTo(Paddle.pos);
        else if (Misses)
            _hand.SteerTo(-MathF.CopySign(Global.PLAYGROUND_HWIDTH, Landing(ball)));
        else
            _hand.SteerTo(Receive(ball, seconds));
    }

    private (Ball? Ball, float Seconds) NextToLand()
    {
        if (_courses.Count > Level.balls.Count)
            _courses.Clear();

        (Ball? Ball, float Seconds) next = (null, float.PositiveInfinity);
        foreach (var ball in Level.balls)
        {
            bool lost = ball.dir.Y < 0 && ball.Node.Y < Global.PADDLE_CENTERY;
            if (ball.onPaddle || ball.honeyed || lost || !ball.Node.Active || CourseOf(ball) is not { Way.Landing: not null } course)
                continue;
            float seconds = (course.Way.Distance - Vector2.Distance(course.From, ball.Node.Position)) / ball.velocity.Length();
            if (seconds < next.Seconds)
                next = (ball, seconds);
        }
        return next;
    }

    private bool IsTurningTo(Ball ball)
    {
        if (ball != _watched && Time.UnscaledNow >= _readyAt)
            _readyAt = Time.UnscaledNow + _skill.Reaction;
        _watched = ball;
        return Time.UnscaledNow < _readyAt;
    }

    private Course CourseOf(Ball ball) =>
        _courses.TryGetValue(ball, out var course) && course.Heading == ball.dir && course.Blocks == Level.blocks.Count
            ? course
            : _courses[ball] = new Course(ball.Node.Position, ball.dir, Level.blocks.Count, Forecast.Of(ball));

    // A ball bounces where the frame that takes it across the line leaves it, which matters to a fine aim.
    private float Landing(Ball ball)
    {
        var course = CourseOf(ball);
        var step = ball.velocity / (float)finger.FramesPerSecond;
        float straight = ball.Node.X + step.X * MathF.Ceiling((Forecast.PaddleLine - ball.Node.Y) / step.Y);
        return step.Y < 0 && MathF.Abs(straight - course.Way.Landing!.Value) < step.Length() ? straight : course.Way.Landing!.Value;
    }

    private float Receive(Ball ball, float seconds)
    {
        float landing = Landing(ball);
        if (seconds < 3 * Margin + _hand.Travel(Paddle.pos, landing))
            CourseOf(ball).Aim ??= Math.Clamp(BestAim(ball, landing) + Slip() / Paddle.hsize, -1, 1);

        float place = landing - (CourseOf(ball).Aim ?? 0) * Paddle.hsize;
        bool urgent = seconds < 2 * Margin + _hand.Travel(Paddle.pos, place);
        return Dodge(Fetch(place, seconds), urgent ? landing : null);
    }

    /// <returns>Where on the paddle the ball should land, from -1 at its left tip to 1 at its right.</returns>
    private float BestAim(Ball ball, float landing) => Best(WidestAim, aim =>
    {
        var (sin, cos) = MathF.SinCos(aim * SteepestBounce);
        return Forecast.Of(ball, new Vector2(landing, Forecast.PaddleLine), new Vector2(sin, cos), _skill.Foresight);
    });

    private float Slip() => _skill.Slip == 0 ? 0 : _skill.Slip * (_whim.NextSingle() - _whim.NextSingle());

    // The tries shift from one time to the next and ties go by chance, so that a block which hides is found in the end.
    private float Best(float limit, Func<float, Forecast> tryAt)
    {
        float shift = _whim.NextSingle() - 0.5f;
        return Enumerable.Range(-Aims, 2 * Aims + 1)
            .Select(step => (step + shift) / (Aims + 0.5f) * limit)
            .MaxBy(value => tryAt(value).Worth + 0.1f * _whim.NextSingle());
    }

    private void Launch(Ball waiting, bool alone)
    {
        _launchFrom ??= alone
            ? Best(Forecast.Wall - 0.5f, x => Forecast.Of(waiting, new Vector2(x, Global.BALL_INITY), Vector2.UnitY, _skill.Foresight))
            : Paddle.pos;
        if (!Pointer.IsDown || MathF.Abs(Paddle.pos - _launchFrom.Value) > 0.2f)
        {
            _hand.SteerTo(_launchFrom.Value);
            return;
        }
        _launchFrom = null;
        _hand.Lift();
    }

    /// <summary>Leaves a place for the first helpful capsule that still lets the paddle be back in time.</summary>
    private float Fetch(float place, float seconds)
    {
        foreach (var drop in Level.drops)
        {
            float arrival = Arrival(drop), reach = Paddle.hsize * 0.8f;
            float under = Math.Clamp(place, drop.Node.X - reach, drop.Node.X + reach);
            if (!IsHarmful(drop) && arrival < 1 && MathF.Max(arrival, 0) + _hand.Travel(under, place) + 2 * Margin < seconds)
                return under;
        }
        return place;
    }

    /// <summary>Moves a place out from under harm, as far as it can while it still catches a ball that is about to land.</summary>
    private float Dodge(float place, float? landing)
    {
        float room = Paddle.hsize + DropClearance;
        foreach (var drop in Level.drops)
        {
            float x = drop.Node.X;
            if (!IsHarmful(drop) || MathF.Abs(place - x) >= room || Arrival(drop) > 2 * Margin + _hand.Travel(0, room))
                continue;
            float aside = x + MathF.CopySign(room, (landing ?? Paddle.pos) - x);
            if (MathF.Abs(aside) > Global.PLAYGROUND_HWIDTH + Paddle.hsize / 2)
                aside = 2 * x - aside;
            if (landing is null || MathF.Abs(aside - landing.Value) < Paddle.hsize)
                place = aside;
        }
        return place;
    }

    /// <summary>The seconds until a drop is level with the paddle; infinite once it has gone by, or while it rises.</summary>
    private static float Arrival(Drop drop) => drop.velocity.Y < 0 && drop.Node.Y > Global.PADDLE_BOTTOM - DropClearance
        ? (Forecast.PaddleLine - drop.Node.Y) / drop.velocity.Y
        : float.PositiveInfinity;

    private static bool IsHarmful(Drop drop) =>
        drop.effect is Drop.enum_effect.faster or Drop.enum_effect.smaller or Drop.enum_effect.freeze or Drop.enum_effect.honey;

    /// <summary>A forecast, which holds until the ball turns or a block goes.</summary>
    private sealed record Course(Vector2 From, Vector2 Heading, int Blocks, Forecast Way)
    {
        public float? Aim { get; set; }
    }
}
