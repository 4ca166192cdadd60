namespace KSkill;

/// <summary>A lob under gravity to a fixed point or to a moving target, which it re-aims at every tick.</summary>
public class ParabolTrajectory : KTrajectory
{
    public const float Gravity = -9.8f;

    /// <summary>Within this distance of its end an arc has landed.</summary>
    public const float LandingDistance = 0.5f;

    public Transform? Target;

    /// <summary>Kept for the designers' reference; the arc lands by <see cref="LandingDistance"/>.</summary>
    public float CollisionDistance = 5f;

    /// <summary>How high the arc rises above its end; also the divisor of the duration estimate.</summary>
    [Authored]
    public float m_Height;

    public bool IsToPoint;

    /// <summary>An arc that content writes: it is given its height, and its ends when it is set up.</summary>
    ParabolTrajectory() { }

    public ParabolTrajectory(Vector3 StartPosition, Transform? Target, float height) =>
        SetUp(StartPosition, Target, height);

    public ParabolTrajectory(Vector3 StartPosition, Vector3 Target, float height) =>
        SetUp(StartPosition, Target, height);

    public virtual Vector3 End
    {
        get => m_End;
        set => m_End = value;
    }

    public void SetUp(Vector3 StartPosition, Transform? Target, float height)
    {
        (m_Begin, m_Current, this.Target) = (StartPosition, StartPosition, Target);
        (IsToPoint, m_End) = Target.IsAlive() ? (false, Target!.Position) : (true, m_Begin);
        m_Height = height;
        m_Duration = Vector3.Distance(m_Current, m_End) / height;
        m_Change = GetDirection();
    }

    public void SetUp(Vector3 StartPosition, Vector3 Target, float height)
    {
        m_Height = height;
        SetUp(StartPosition, Target);
    }

    /// <summary>Keeps the current height.</summary>
    public void SetUp(Vector3 StartPosition, Vector3 Target)
    {
        (m_Begin, m_Current, m_End, IsToPoint) = (StartPosition, StartPosition, Target, true);
        m_Duration = Vector3.Distance(StartPosition, Target) / m_Height;
        m_Change = GetDirection();
    }

    public override Vector3 Calculate(float dt)
    {
        m_Time += dt;
        if (Target.IsAlive())
            Arc.ReAim(this, ref m_Height, Target!.Position, dt);
        else if (!IsToPoint)
        {
            Progress = 1f;
            return m_Current;
        }
        Progress = Arc.EstimateProgress(m_End, m_Current);
        if (Vector3.Distance(m_End, m_Current) <= LandingDistance)
            Progress = 1f;
        if (m_Progress != 1f)
        {
            Arc.Move(this, dt);
            if (Arc.HasLanded(m_End, m_Current))
            {
                Progress = 1f;
                m_Current = m_End;
            }
            m_Change.Y += Arc.VelocityChange(dt);
        }
        return m_Current;
    }

    public override void DoSomeThingWhenCompleted() { }

    /// <summary>One tick ahead on the arc.</summary>
    public override Vector3 PointLookAt(float delta) => Arc.Ahead(m_Current, m_Change, delta);

    public override Vector3 GetDirection() => GetParabolaInitVelocity(m_Begin, m_End, Gravity, m_Height, 0f);

    /// <summary>The launch velocity of an arc whose apex lies <paramref name="heightOff"/> above its end.</summary>
    public static Vector3 GetParabolaInitVelocity(
        Vector3 from,
        Vector3 to,
        float gravity,
        float heightOff,
        float rangeOff
    )
    {
        var (dx, dz) = (to.X - from.X, to.Z - from.Z);
        var range = MathF.Sqrt(dx * dx + dz * dz);
        var (hx, hz) = range <= Vector3.Tiny ? (0f, 0f) : (dx / range, dz / range);
        var top = MathF.Max(to.Y + heightOff, from.Y);
        var tUp = MathF.Sqrt(MathF.Max(0f, -2f * (top - from.Y) / gravity));
        var tDown = MathF.Sqrt(MathF.Max(0f, -2f * (top - to.Y) / gravity));
        var speed = (range + rangeOff) / (tUp + tDown);
        var vy = MathF.Sqrt(MathF.Max(0f, -2f * gravity * (top - from.Y)));
        return new(speed * hx, vy, speed * hz);
    }

    public static Vector3 GetParabolaNextPosition(Vector3 position, Vector3 velocity, float gravity, float time) =>
        new(
            position.X + velocity.X * time,
            position.Y + (velocity.Y + gravity * time) * time,
            position.Z + velocity.Z * time
        );
}
