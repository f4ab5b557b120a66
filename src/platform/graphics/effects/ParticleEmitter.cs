namespace Zephrana.Platform;

/// <summary>Throws sprites along its object's forward axis: smoke, sparks, flames, confetti. They go when it is switched off.</summary>
public sealed class ParticleEmitter(int capacity = 128) : Component
{
    readonly Particle[] particles = new Particle[capacity];

    // Its own source, so that a graphics option never changes the game's luck.
    readonly Random random = new(capacity);
    int count;
    float owed;
    bool isStreaming;

    public (float Least, float Most) Lifetime { get; set; } = (1, 1);
    public (float Least, float Most) Speed { get; set; } = (1, 1);

    /// <summary>The most that a particle strays from the forward axis, in degrees; 180 is all round.</summary>
    public float Spread { get; set; } = 25;

    /// <summary>Particles start anywhere in a box of this size.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Downward, in m/s²; smoke rises with a negative one.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses a second.</summary>
    public float Drag { get; set; }

    /// <summary>Width in metres.</summary>
    public (float Start, float End) Size { get; set; } = (0.3f, 0.3f);
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>Each particle is tinted with one of these.</summary>
    public Color[]? Palette { get; set; }
    public Texture Sprite { get; set; } = Sprites.Puff;

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Glows { get; set; }

    /// <summary>Above 0, a particle is a streak as long as its path of this many seconds.</summary>
    public float Streak { get; set; }

    /// <summary>Particles move with the object, instead of staying behind in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>How many <see cref="Play"/> throws at once.</summary>
    public int Burst { get; set; }

    /// <summary>How many come a second between <see cref="Play"/> and <see cref="Stop"/>.</summary>
    public float Rate { get; set; }
    public bool PlaysWhenEnabled { get; set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public void Play()
    {
        Emit(Burst);
        isStreaming = true;
    }

    /// <summary>At its capacity, new particles take the place of the oldest.</summary>
    public void Emit(int howMany = 1)
    {
        howMany = Math.Min(howMany, particles.Length);
        if (count + howMany - particles.Length is var surplus and > 0)
        {
            count -= surplus;
            Array.Copy(particles, surplus, particles, 0, count);
        }
        for (var i = 0; i < howMany; i++)
            particles[count++] = NewParticle();
    }

    protected override void OnEnabled()
    {
        // A pooled effect is switched on first and moved afterwards, so its burst waits for the end of the frame.
        isStreaming = PlaysWhenEnabled;
        owed = PlaysWhenEnabled ? Burst : 0;
    }

    protected override void OnDisabled() => count = 0;

    protected override void OnLateFrame()
    {
        if (count == 0 && !isStreaming)
            return;
        var seconds = Clock.Delta;
        var alive = 0;
        for (var i = 0; i < count; i++)
        {
            var particle = particles[i];
            particle.Age += seconds / particle.Lifetime;
            particle.Velocity *= Math.Max(0, 1 - Drag * seconds);
            particle.Velocity.Y -= Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < 1)
                particles[alive++] = particle;
        }
        count = alive;
        owed += isStreaming ? Rate * seconds : 0;
        Emit((int)owed);
        owed %= 1;
    }

    Particle NewParticle()
    {
        var ahead = random.Between(MathF.Cos(Spread * Maths.ToRadians), 1);
        var (sin, cos) = MathF.SinCos(random.Between(0, MathF.Tau));
        var direction = new Vector3(new Vector2(sin, cos) * MathF.Sqrt(1 - ahead * ahead), ahead);
        var place =
            Area * (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f));
        return new()
        {
            Position = IsLocal ? place : Owner.PointToWorld(place),
            Velocity =
                (IsLocal ? direction : Owner.Rotation.Apply(direction)) * random.Between(Speed.Least, Speed.Most),
            Lifetime = random.Between(Lifetime.Least, Lifetime.Most),
            Lot = random.NextSingle(),
        };
    }
}
