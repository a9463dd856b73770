namespace Tillbrook.Engine.Graphics;

/// <summary>
/// How particles look and fly. Lengths are world units, or canvas units when the system sits on a UI element; Y is up in both.
/// </summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    /// <summary>Particles in one play, emitted evenly over the system's duration.</summary>
    public int Count { get; init; } = 10;

    public float Lifetime { get; init; } = 1;
    public float Size { get; init; } = 0.5f;
    public Vector3 Velocity { get; init; }

    /// <summary>The most that is added to the velocity, at random, along each axis.</summary>
    public Vector3 Spread { get; init; }

    /// <summary>Half the size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest spin, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Turns a second about the upright axis, as a tossed coin makes.</summary>
    public float Flips { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The scale at each fraction of the lifetime. By default a particle pops up and shrinks away.</summary>
    public Func<float, float> ScaleOverLife { get; init; } = t => Ease.Within(t, 0, 0.1f) * (1 - Ease.Within(t, 0.7f, 1));
}

public struct Particle
{
    /// <summary>In the world, or from the middle of the system's UI element.</summary>
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;

    /// <summary>From 0 to 1; chooses the sprite, the colour and the spin.</summary>
    public float Chance;
}

/// <summary>Small sprites that fly. In the world they are drawn over the models and under every canvas.</summary>
public sealed class ParticleSystem(ParticleStyle style) : Listed<ParticleSystem>
{
    private readonly List<Particle> _particles = [];
    private float? _elapsed;
    private int _emitted;

    public ParticleStyle Style => style;

    /// <summary>Seconds over which one play emits; 0 is a single burst.</summary>
    public float Duration { get; set; }

    public bool Loops { get; set; }
    public bool PlaysWhenEnabled { get; init; }

    /// <summary>It is still emitting.</summary>
    public bool IsPlaying => _elapsed != null;

    /// <summary>The live particles, for code that steers them. One whose age reaches the lifetime ends.</summary>
    public Span<Particle> Particles => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_particles);

    public void Play() => (_elapsed, _emitted) = (0, 0);

    /// <summary>Stops emitting; what is in the air flies on.</summary>
    public void Stop() => _elapsed = null;

    public void Clear() => _particles.Clear();

    public void Emit(int count)
    {
        var dice = Dice.Cosmetic;
        var origin = Node is Widget ? Vector3.Zero : Node.Position;
        for (int i = 0; i < count; i++)
        {
            _particles.Add(new Particle
            {
                Position = origin + dice.InsideUnitSphere() * style.Area,
                Velocity = style.Velocity + dice.InsideUnitSphere() * style.Spread,
                Chance = dice.Value,
            });
        }
    }

    /// <summary>Without a camera the particles are drawn round <paramref name="origin"/> on a canvas.</summary>
    internal void Draw(Painter painter, Camera? camera, Vector2 origin = default)
    {
        float unit = camera == null
            ? 1
            : Vector2.Distance(camera.WorldToScreen(Node.Position), camera.WorldToScreen(Node.Position + camera.Node.Right));
        foreach (var particle in _particles)
        {
            var at = camera?.WorldToScreen(particle.Position) ?? origin + new Vector2(particle.Position.X, -particle.Position.Y);
            float scale = style.ScaleOverLife(particle.Age / style.Lifetime);
            float flip = style.Flips > 0 ? Maths.Cos(360 * (style.Flips * particle.Age + particle.Chance)) : 1;

            painter.Push(at, style.Spin * (2 * particle.Chance - 1) * particle.Age, new Vector2(scale * flip, scale));
            painter.Fit(
                style.Sprites[(int)(particle.Chance * 997) % style.Sprites.Length],
                Rect.Around(Vector2.Zero, new Vector2(style.Size * unit)),
                style.Colors[(int)(particle.Chance * 7919) % style.Colors.Count]);
            painter.Pop();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void Update()
    {
        if (_particles.Count > 0)
            Fly(Time.Delta);
        if (_elapsed is not { } elapsed)
            return;

        _elapsed = elapsed += Time.Delta;
        int due = elapsed >= Duration ? style.Count : (int)MathF.Ceiling(style.Count * elapsed / Duration);
        Emit(due - _emitted);
        _emitted = due;
        if (elapsed < Duration)
            return;

        if (Loops)
            Play();
        else
            Stop();
    }

    private void Fly(float seconds)
    {
        int kept = 0;
        var particles = Particles;
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            particle.Velocity *= MathF.Max(0, 1 - style.Drag * seconds);
            particle.Velocity.Y -= style.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < style.Lifetime)
                particles[kept++] = particle;
        }

        _particles.RemoveRange(kept, _particles.Count - kept);
    }
}
