namespace Engine.Drawing;

/// <summary>Throws out short-lived copies of a sprite. All lengths are in its object's own units.</summary>
public sealed class ParticleEmitter : Graphic
{
    private readonly List<Particle> _particles = [];
    private float _emittingFor;
    private float _owed;

    /// <summary>Each particle shows one of these.</summary>
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Tints { get; set; } = [Color.White];

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Particles at the moment of <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector2 Area { get; set; }

    public (float Min, float Max) Life { get; set; } = (0.5f, 1);

    public (float Min, float Max) Speed { get; set; } = (1, 2);

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>A particle's width.</summary>
    public (float Min, float Max) Size { get; set; } = (1, 1);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>The size at the end of a life, relative to its start.</summary>
    public float EndScale { get; set; } = 1;

    public Vector2 Gravity { get; set; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; set; }

    public bool IsPlaying => _particles.Count > 0 || _emittingFor > 0;

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, Area);

    /// <summary>Where the particles in the air are, each as wide as any may grow and turned any way.</summary>
    internal override Rect DrawnBounds
    {
        get
        {
            if (_particles.Count == 0)
            {
                return default;
            }

            // A particle is drawn as wide as its size; its sprite's height and bleed reach further.
            var reach = 1f;
            foreach (var sprite in Sprites)
            {
                reach = Math.Max(reach, (Math.Max(sprite.Size.X, sprite.Size.Y) + (2 * sprite.Bleed)) / sprite.Size.X);
            }

            var (min, max) = (_particles[0].Position, _particles[0].Position);
            foreach (var particle in _particles)
            {
                (min, max) = (Vector2.Min(min, particle.Position), Vector2.Max(max, particle.Position));
            }

            return Rect.FromCorners(min, max).Grow(Size.Max * Math.Max(EndScale, 1) * reach);
        }
    }

    public void Play()
    {
        _emittingFor = Rate > 0 ? Duration : 0;
        Emit(Burst);
    }

    /// <summary>Makes no more particles; those in the air live on.</summary>
    public void Stop() => _emittingFor = 0;

    public void Emit(int count)
    {
        var random = App.Random;
        for (var i = 0; i < count && Sprites.Length > 0; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Draw(Direction)));
            _particles.Add(new Particle(
                Sprites[random.Next(Sprites.Length)], Tints[random.Next(Tints.Length)], Draw(Life), Draw(Size), Draw(Spin))
            {
                Position = LocalBounds.PointAt(new Vector2(random.NextSingle(), random.NextSingle())),
                Velocity = new Vector2(cos, sin) * Draw(Speed),
            });
        }

        float Draw((float Min, float Max) range) => random.Between(range.Min, range.Max);
    }

    internal override void Draw(Painter painter)
    {
        foreach (var particle in _particles)
        {
            var t = particle.Age / particle.Life;
            var fade = Math.Min(Math.Min(t * 10, (1 - t) * 2.5f), 1);
            painter.DrawParticle(
                particle.Sprite,
                particle.Position,
                particle.Size * float.Lerp(1, EndScale, t),
                Size.Max * Math.Max(EndScale, 1),
                particle.Spin * particle.Age,
                particle.Tint.WithAlpha(particle.Tint.A * fade));
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        Stop();
        _particles.Clear();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        var seconds = App.Clock.Delta;
        _owed += Rate * Math.Clamp(_emittingFor, 0, seconds);
        _emittingFor -= seconds;
        Emit((int)_owed);
        _owed %= 1;
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + (Gravity * seconds)) * MathF.Exp(-Drag * seconds);
            particle.Position += particle.Velocity * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
        Invalidate();
    }

    private record struct Particle(Sprite Sprite, Color Tint, float Life, float Size, float Spin)
    {
        public float Age;
        public Vector2 Position;
        public Vector2 Velocity;
    }
}
