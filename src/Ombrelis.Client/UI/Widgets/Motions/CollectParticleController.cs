using SkiaSharp;

namespace Ombrelis.UI;

/// <summary>A burst of coins or gems that curve round to their counter. The more is won, the more of them fly.</summary>
public sealed class CollectParticleController : Graphic
{
    // Speeds and distances are in world units, of which the screen is 6.4 high.
    const float Unit = 300f;
    const float ArrivalDistance = 0.1f * Unit;
    const float ParticleSize = 84f;
    const float Lifetime = 2.4f;

    /// <summary>The emitter of this object, which moves its particles along their velocities.</summary>
    public readonly CollectParticleEmitter partSys = new(Lifetime);

    /// <summary>Room for every particle the emitter can hold, read and written back each frame.</summary>
    public readonly CollectParticle[] particles = new CollectParticle[CollectParticleEmitter.MaxParticles];

    public Sprite? Sprite;

    /// <summary>
    /// The opening burst of a play. The sequence takes over before anything leaves the emitter, so the amount won
    /// alone decides what flies.
    /// </summary>
    public int count = 30;

    public int burstAmount = 5;
    public float burstRate = 0.1f;

    /// <summary>A screen position.</summary>
    public Vector3 des;

    /// <summary>The counter's icon, whose animator is told of each arrival.</summary>
    public SceneObject? desObject;

    public float startSpeed = 4f;

    /// <summary>Half turns a second.</summary>
    public float rotateSpeed = 1f;

    /// <summary>Once for each particle.</summary>
    public event Action<CollectParticleController>? OnCollideTarget;

    public ItemRewardType ItemRewardType { get; set; }

    public int Quantity { get; set; }

    /// <summary>An emitter of a picture at a screen position, ready to <see cref="Play(Vector3, int)"/>.</summary>
    public static CollectParticleController Create(SceneObject parent, Sprite? sprite, Vector3 position)
    {
        CollectParticleController effect = new() { Sprite = sprite, rotateSpeed = 16f };
        Ui.Stack().Name("CollectParticles").Size(ParticleSize).At(Anchor.Center).With(effect).Build(parent);
        effect.Transform.Position = position;
        return effect;
    }

    /// <summary>An emitter kept out of the scene, for a screen to copy where it wants one.</summary>
    public static CollectParticleController Template()
    {
        CollectParticleController effect = new() { rotateSpeed = 16f };
        Ui.Stack().Name("CollectParticles").Size(ParticleSize).Float().With(effect).BuildDetached();
        return effect;
    }

    public void Play(Vector3 destination, int num)
    {
        des = destination;
        Play(num);
    }

    public void Play(int num) => StartRoutine(PlaySequence(num));

    protected override void OnUpdate() => partSys.Step(Time.Step);

    protected override void OnLateUpdate() => PlayEffect(partSys, des, particles);

    /// <summary>Steers every live particle toward the counter and lets those that reach it arrive.</summary>
    void PlayEffect(CollectParticleEmitter particleSystem, Vector3 des, CollectParticle[] particles)
    {
        var count = particleSystem.GetParticles(particles);
        var target = (Vector2)des;
        for (var i = 0; i < count; i++)
        {
            var particle = particles[i];
            var way = target - particle.Position;
            if (particle.RemainingLifetime <= particle.StartLifetime && way.LengthSquared >= 1e-10f)
                particle = particle with { Velocity = Steered(particle.Velocity, way) };
            if (Vector2.Distance(particle.Position, target) < ArrivalDistance)
            {
                particle = particle with { RemainingLifetime = -1f };
                Arrive();
            }
            particles[i] = particle;
        }
        particleSystem.SetParticles(particles, count);
    }

    /// <summary>Turns the velocity toward the target by at most the turning rate, keeping its length.</summary>
    Vector2 Steered(Vector2 velocity, Vector2 way)
    {
        var speed = velocity.Length;
        var wanted = way.Length <= 1e-5f ? 0f : MathF.Atan2(way.Y, way.X) * Maths.RadiansToDegrees;
        var heading = MathF.Atan2(velocity.Y, velocity.X) * Maths.RadiansToDegrees;
        var turn = Maths.DeltaAngle(heading, wanted);
        heading += Maths.MoveTowards(0f, turn, rotateSpeed * 180f * Time.Step);
        var (sin, cos) = MathF.SinCos(heading * Maths.DegreesToRadians);
        return new Vector2(cos, sin) * speed;
    }

    protected override void Paint(WidgetPainter painter)
    {
        var pixels = Maths.RoundToInt(ParticleSize * painter.PixelScale);
        if (partSys.Live.Count == 0 || Sprite?.Bake(pixels, pixels) is not { } picture)
            return;
        foreach (var particle in partSys.Live)
        {
            var (x, y) = RectTransform.ScreenToLocal(particle.Position);
            var half = ParticleSize / 2f * Maths.Lerp(0.4f, 1f, particle.Age / 0.15f);
            painter.DrawImage(picture, new SKRect(x - half, -y - half, x + half, half - y), Color);
        }
    }

    float Speed => startSpeed * Unit;

    IEnumerable<Wait> PlaySequence(int num)
    {
        var total = num switch
        {
            <= 1 => num,
            <= 200 => 5,
            <= 10_000 => 10,
            _ => 20,
        };
        var burst = num > 1 ? Math.Max(1, burstAmount) : 1;
        for (; total >= 1; total -= burst)
        {
            partSys.Emit((Vector2)Transform.Position, burst, Speed);
            yield return Wait.UnscaledSeconds(burstRate);
        }
    }

    void Arrive()
    {
        if (desObject.OrNull()?.GetComponent<Animator>() is { IsActiveAndEnabled: true } icon)
            icon.Play("Collect_Icon_On");
        OnCollideTarget?.Invoke(this);
    }
}
