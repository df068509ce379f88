using System.Runtime.InteropServices;

namespace Quarn;

/// <summary>
/// A swarm of small sprites. Lengths are the object's local units with y up, times are seconds and angles are degrees.
/// A pair of numbers is a range from which each particle draws its own value.
/// </summary>
public sealed class ParticleEffect : Renderer
{
    const int MaxParticles = 500;

    readonly List<Particle> particles = [];
    float clock, owed;
    bool emitting, burstDue;

    /// <summary>Each particle takes one of these; without any it is a round dot.</summary>
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Each particle takes one of these, multiplied by <see cref="StartColor"/>.</summary>
    public Color[] Colors { get; set; } = [];
    public Color StartColor { get; set; } = Color.White;
    public bool Additive { get; set; }

    public bool PlaysOnEnable { get; set; } = true;
    public float Delay { get; set; }

    /// <summary>The length of one round: a burst at its start, and a steady rate throughout.</summary>
    public float Duration { get; set; } = 1;
    public bool Loops { get; set; }
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>The size of the box around the object in which particles appear.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Particles stay where they appeared when the object moves on. Lengths are then world units.</summary>
    public bool LeavesBehind { get; set; }

    public Vector2 Lifetime { get; set; } = Vector2.One;
    public Vector2 Speed { get; set; } = Vector2.One;

    /// <summary>Anticlockwise from the right.</summary>
    public Vector2 Direction { get; set; } = new(0, 360);

    /// <summary>Half the particles take the direction mirrored left to right, so that one fan opens to both sides.</summary>
    public bool Mirrored { get; set; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate per second at which speed is lost.</summary>
    public float Drag { get; set; }

    /// <summary>The width of a particle.</summary>
    public Vector2 Size { get; set; } = new(0.2f);
    public Vector2 Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Vector2 Spin { get; set; }

    /// <summary>Degrees a second of tumbling end over end, as confetti does.</summary>
    public Vector2 Tumble { get; set; }

    /// <summary>Over a life that runs from 0 to 1.</summary>
    public AnimationCurve ScaleOverLife { get; set; } = new(new CurveKey(0, 1));
    public AnimationCurve AlphaOverLife { get; set; } = new(new CurveKey(0.6f, 1), new CurveKey(1, 0));

    public int ParticleCount => particles.Count;
    public bool IsPlaying => emitting || particles.Count > 0;

    protected override bool DrawsInWorldSpace => LeavesBehind;

    /// <summary>Starts emitting from the beginning. The first particles appear in the next update, in the colour set by then.</summary>
    public void Play() => (emitting, burstDue, clock, owed) = (true, true, -Delay, 0);

    /// <summary>Stops emitting; the particles live out their lives.</summary>
    public void Stop() => emitting = false;

    public void Clear() => particles.Clear();

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        float delta = Time.Delta, slowing = MathF.Exp(-Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * delta)) * slowing;
            particle.Position += particle.Velocity * delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (emitting && (clock += delta) >= 0)
            Emit(delta);
    }

    protected override void Draw(Painter painter)
    {
        painter.Additive |= Additive;
        painter.Floating = true;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            using var _ = painter.Save();
            float life = particle.Age / particle.Lifetime;
            float width = particle.Size * ScaleOverLife.Evaluate(life) * PixelsPerUnit;
            painter.Translate(ToPainter(particle.Position));
            painter.Rotate(-particle.Angle - particle.Spin * particle.Age);
            painter.Scale(new Vector2(1, MathF.Cos(float.DegreesToRadians(particle.Tumble * particle.Age))));
            painter.Tint(particle.Color);
            painter.Fade(AlphaOverLife.Evaluate(life));
            if (particle.Sprite is { } sprite)
                painter.DrawPicture(sprite.Texture, Rect.Around(Vector2.Zero, sprite.Size * (width / sprite.Size.X)));
            else
                painter.FillEllipse(Rect.Around(Vector2.Zero, new Vector2(width)), Color.White);
        }
    }

    void Emit(float delta)
    {
        owed += Rate * delta + (burstDue ? Burst : 0);
        for (burstDue = false; owed >= 1; owed--)
        {
            if (particles.Count < MaxParticles)
                particles.Add(Spawn(Engine.Service<Dice>()));
        }

        if (clock >= Duration)
            (emitting, burstDue, clock) = (Loops, true, 0);
    }

    Particle Spawn(Dice dice)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(dice.Within(Direction)));
        if (Mirrored && dice.Next(2) == 0)
            cos = -cos;
        var offset = Area * new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f);
        return new Particle
        {
            Position = offset + (LeavesBehind ? Transform.Position.XY() : Vector2.Zero),
            Velocity = new Vector2(cos, sin) * dice.Within(Speed),
            Lifetime = MathF.Max(0.001f, dice.Within(Lifetime)),
            Size = dice.Within(Size),
            Angle = dice.Within(Angle),
            Spin = dice.Within(Spin),
            Tumble = dice.Within(Tumble),
            Color = Colors is [] ? StartColor : StartColor * Colors[dice.Next(Colors.Length)],
            Sprite = Sprites is [] ? null : Sprites[dice.Next(Sprites.Length)],
        };
    }

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Size, Angle, Spin, Tumble;
        public Color Color;
        public Sprite? Sprite;
    }

    /// <summary>Apart from <see cref="Rng"/>, so that changing an effect never changes the game that a seed plays.</summary>
    sealed class Dice() : Random(Engine.Current.Options.Seed)
    {
        public float Within(Vector2 range) => float.Lerp(range.X, range.Y, NextSingle());
    }
}
