/*
 * Simulates particles in a fixed array whose first Count slots are the living ones. Each late
 * update ages and moves them, drops the dead and only then creates new ones, so newborns start at
 * age zero. Drawing works out size, turn and opacity from a particle's age without changing what
 * is stored. Positions and velocities are in world space, so moving the node affects only later
 * particles.
 */
namespace Plonkaroo.Engine;

/// <summary>
/// Sprites thrown from a node, which then fly on their own through the world. It starts at the end of its first frame, so it
/// may still be placed after it is made.
/// </summary>
public sealed class ParticleSystem(Emission emission, params Sprite?[] sprites) : Renderer
{
    private const uint WithoutAlpha = 0x00ffffff;

    private readonly Particle[] _particles = new Particle[emission.Capacity];
    /// <summary>
    /// Particles due but not yet thrown, fractions included. At a rate of 30, a frame of 0.05
    /// seconds adds 1.5: one is thrown and 0.5 carried over.
    /// </summary>
    private float _owed = emission.Burst;

    /// <summary>Each particle takes one of these slots. They must share a texture to share a draw call.</summary>
    public Sprite?[] Sprites { get; } = sprites;

    /// <summary>Destroys its node once its burst has died out.</summary>
    public bool DestroyWhenDone { get; init; }

    public int Count { get; private set; }

    protected internal override Texture? Texture => Sprites[0]?.Texture;

    protected override void OnLateUpdate()
    {
        Advance(Time.Delta);
        for (_owed += emission.Rate * Time.Delta; _owed >= 1; _owed--)
        {
            // When the array is full the debt still shrinks, so the particle is skipped rather
            // than thrown later.
            if (Count < _particles.Length)
                _particles[Count++] = Create();
        }
        if (DestroyWhenDone && Count == 0)
            Node.Destroy();
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            if (Sprites[particle.Slot] is not { } sprite)
                continue;
            float age = particle.Age / particle.Lifetime;
            var place = Matrix3x2.CreateScale(particle.Scale * Key.Sample(emission.ScaleOverLife, age))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation + particle.Spin * particle.Age))
                * Matrix3x2.CreateTranslation(particle.Position);
            uint color = particle.Color.WithAlpha(particle.Color.A * Key.Sample(emission.AlphaOverLife, age)).Pack();
            list.Use(sprite.Texture, Material);
            list.AddRect(place * worldToScreen, sprite.Bounds, sprite.Uv, emission.Glows ? color & WithoutAlpha : color);
        }
    }

    private void Advance(float seconds)
    {
        // Exponential decay keeps drag independent of the frame rate: two half steps multiply to
        // the same factor as one whole step.
        float kept = MathF.Exp(-emission.Drag * seconds);
        int alive = 0;
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept - new Vector2(0, emission.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            // Survivors move down over the dead. The write position never passes the slot being
            // read, so no unread particle is lost.
            if (particle.Age < particle.Lifetime)
                _particles[alive++] = particle;
        }
        Count = alive;
    }

    private Particle Create()
    {
        // With the sine negated, 0 degrees gives (0, 1), up, and 90 gives (-1, 0), left.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Node.WorldRotation + emission.Heading.Draw()));
        return new Particle
        {
            Position = Node.ToWorld(emission.Area * new Vector2(Rng.Range(-1, 1), Rng.Range(-1, 1))),
            Velocity = new Vector2(-sin, cos) * emission.Speed.Draw(),
            Lifetime = emission.Lifetime.Draw(),
            Scale = emission.Scale.Draw(),
            Rotation = emission.Rotation.Draw(),
            Spin = emission.Spin.Draw(),
            Color = emission.Colors[Rng.Int(0, emission.Colors.Length)],
            Slot = Rng.Int(0, Sprites.Length),
        };
    }

    private record struct Particle(
        Vector2 Position, Vector2 Velocity, float Age, float Lifetime,
        float Scale, float Rotation, float Spin, Color Color, int Slot);
}
