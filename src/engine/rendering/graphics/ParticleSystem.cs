using System.Runtime.InteropServices;

namespace Kestrova.Engine;

/// <summary>
/// Sprays sprites or discs, in its node's own space and units, so that they move and scale with it. <see cref="Graphic.Color"/>
/// is the colour that particles start with.
/// </summary>
public class ParticleSystem : Graphic
{
    private const float LongestStep = 0.1f;

    private List<Particle> particles = [];
    private float age;
    private float owed;

    /// <summary>With no sprite a particle is a disc, or a slip of paper when <see cref="Aspect"/> is not 1.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>When there are any, each particle takes one of these, multiplied by the start colour.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [];

    /// <summary>How many appear at once on <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>How many appear each second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>How long it plays; none for ever.</summary>
    public float? Duration { get; set; }

    public bool PlaysOnActivation { get; set; }

    public (float Min, float Max) Life { get; set; } = (0.6f, 1);

    public (float Min, float Max) Speed { get; set; } = (200, 500);

    /// <summary>In degrees; 90 is up.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    public (float Min, float Max) ParticleSize { get; set; } = (16, 32);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>The box, about the node, in which particles appear.</summary>
    public Vector2 Area { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>How quickly the air slows a particle; 0 for not at all.</summary>
    public float Drag { get; set; }

    /// <summary>A particle's size at its end, as a share of that at its start.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>A particle's height divided by its width.</summary>
    public float Aspect { get; set; } = 1;

    public bool IsEmitting { get; private set; }

    /// <summary>Whether it emits or still has particles.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    public override Rect? DrawnArea => null;

    public void Play()
    {
        (IsEmitting, age, owed) = (Rate > 0, 0, 0);
        Emit(Burst);
    }

    /// <summary>Emits no more; the particles that are out live on unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
        {
            particles.Clear();
        }
    }

    /// <summary>Adds particles now, about a point of the node's space.</summary>
    public void Emit(int count, Vector2 origin = default)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Direction)));
            particles.Add(new Particle
            {
                Position = origin + Area * new Vector2(Chance.Value - 0.5f, Chance.Value - 0.5f),
                Velocity = new Vector2(cos, sin) * Pick(Speed),
                Life = Pick(Life),
                Size = Pick(ParticleSize),
                Spin = Pick(Spin),
                Angle = Spin == default ? 0 : Chance.Range(0f, 360f),
                Color = (Colors.Count > 0 ? Chance.Pick(Colors) * Color : Color) with { A = 1 },
            });
        }
    }

    protected internal override Graphic Copy()
    {
        var copy = (ParticleSystem)base.Copy();
        copy.particles = [];
        return copy;
    }

    protected override void OnActivated()
    {
        if (PlaysOnActivation)
        {
            Play();
        }
    }

    protected override void OnDeactivated() => Stop(clear: true);

    protected internal override void OnFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        var step = Math.Min(Clock.Delta, LongestStep);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += step;
            particle.Velocity = (particle.Velocity + Gravity * step) * MathF.Exp(-Drag * step);
            particle.Position += particle.Velocity * step;
            particle.Angle += particle.Spin * step;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (IsEmitting)
        {
            (age, owed) = (age + step, owed + Rate * step);
            Emit((int)owed);
            owed %= 1;
            IsEmitting = Duration is null || age < Duration;
        }
    }

    protected override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        foreach (var particle in particles)
        {
            var progress = particle.Age / particle.Life;
            var width = particle.Size * float.Lerp(1, EndScale, progress);
            var area = Rect.Around(default, new(width, width * Aspect));
            var color = particle.Color.WithAlpha(Color.A * Math.Min(1, Math.Min(particle.Age * 20 + 0.3f, (1 - progress) * 3)));
            canvas.Save();
            canvas.Translate(Painter.ToSkia(particle.Position));
            canvas.RotateDegrees(-particle.Angle);
            if (Sprite is null)
            {
                var radius = Aspect == 1 ? width / 2 : width / 5;
                canvas.DrawRoundRect(Painter.ToSkia(area), radius, radius, painter.Paint(color));
            }
            else
            {
                painter.DrawMovingSprite(Sprite, area, color);
            }

            canvas.Restore();
        }
    }

    private static float Pick((float Min, float Max) range) => Chance.Range(range.Min, range.Max);

    private record struct Particle(Vector2 Position, Vector2 Velocity, float Age, float Life, float Size, float Angle, float Spin, Color Color);
}
