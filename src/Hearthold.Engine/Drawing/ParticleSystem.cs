namespace Hearthold.Engine;

/// <summary>
/// Small pictures thrown from a rectangle. Measures are pixels (y upward), seconds and degrees; pairs are ranges.
/// </summary>
public sealed class ParticleSystem : Renderer, IAnimate
{
    const int most_particles = 1000;

    readonly List<Particle> particles = [];
    float owed;

    public required IReadOnlyList<Sprite> Sprites { get; set; }

    /// <summary>Each particle takes one of these; with none, <see cref="Renderer.Color"/>.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [];

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }
    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Starts as if it had been playing for a long time.</summary>
    public bool Prewarm { get; init; }
    public Vector2 Shape { get; set; }
    public bool FromEdges { get; init; }

    /// <summary>90 is up.</summary>
    public float Direction { get; set; } = 90;
    public float Spread { get; set; } = 360;
    public (float Min, float Max) Lifetime { get; set; } = (0.6f, 1);
    public (float Min, float Max) Speed { get; set; } = (40, 120);
    public (float Min, float Max) Scale { get; set; } = (1, 1);
    public (float Min, float Max) Spin { get; set; }
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }
    public Curve ScaleOverLife { get; set; } = 1;
    public Curve AlphaOverLife { get; set; } = Curve.Keys((0.6f, 1), (1, 0));

    /// <summary>Particles stay behind in this object's space when the emitter moves; with none they move along.</summary>
    public SceneObject? Space { get; set; }
    public bool IsPlaying { get; private set; }
    public int Count => particles.Count;

    public void Play()
    {
        IsPlaying = true;
        Emit(Burst);
        for (float time = 0; Prewarm && time < Lifetime.Max; time += Lifetime.Max / 100) Advance(Lifetime.Max / 100);
    }

    /// <summary>Particles already thrown live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        for (int i = 0; i < count && particles.Count < most_particles; i++)
        {
            var (sin, cos) = float.SinCos(float.DegreesToRadians(Direction + (Rng.Value - 0.5f) * Spread));
            var place = new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f);
            if (FromEdges) place[Rng.Range(0, 2)] = Rng.Range(0, 2) - 0.5f;
            place *= Shape;
            if (Space is not null) place = Space.ToLocal(Object.ToWorld(place / Units.Pixels)) * Units.Pixels;
            particles.Add(
                new(Rng.Pick(Sprites), Colors.Count > 0 ? Rng.Pick(Colors) : Color, Draw(Lifetime), Draw(Scale), Draw(Spin))
                {
                    Position = place,
                    Velocity = new Vector2(cos, sin) * Draw(Speed),
                });
        }

        static float Draw((float Min, float Max) range) => Rng.Range(range.Min, range.Max);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    void IAnimate.Animate(float delta, int frame) => Advance(delta);

    void Advance(float delta)
    {
        if (IsPlaying) owed += Rate * delta;
        Emit((int)owed);
        owed %= 1;
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity = particle.Velocity * Math.Max(0, 1 - Drag * delta) - new Vector2(0, Gravity * delta);
            particle.Position += particle.Velocity * delta;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    internal override void Draw(Painter painter)
    {
        if (particles.Count == 0) return;
        var space = Space is null ? painter.Matrix : painter.MatrixOf(Space);
        foreach (var particle in particles)
        {
            float life = particle.Age / particle.Lifetime;
            painter.Matrix = SceneObject.Compose(new(particle.Scale * ScaleOverLife.Evaluate(life)),
                -particle.Spin * particle.Age, particle.Position * new Vector2(1, -1)) * space;
            painter.Sprite(particle.Sprite, -particle.Sprite.Pivot, Vector2.One,
                particle.Color.WithAlpha(particle.Color.A * AlphaOverLife.Evaluate(life)));
        }
    }

    record struct Particle(Sprite Sprite, Color Color, float Lifetime, float Scale, float Spin)
    {
        public Vector2 Position, Velocity;
        public float Age;
    }
}
