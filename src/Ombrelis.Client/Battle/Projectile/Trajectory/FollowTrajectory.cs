namespace KSkill;

/// <summary>A homing flight: it bends toward what it follows and arrives within a distance of it.</summary>
public class FollowTrajectory : KTrajectory
{
    public Transform? Target;
    public float CollisionDistance = 0.5f;
    public float Speed = 5f;

    /// <summary>Weight of the previous heading when turning.</summary>
    public float FactorRotate = 1f;

    public Vector3 OldDirection;

    public FollowTrajectory(Vector3 StartPosition, Transform? Target, float speed, float collision, float factorRotate)
    {
        (m_Begin, m_Current) = (StartPosition, StartPosition);
        m_End = Target.IsAlive() ? Target!.Position : m_Begin;
        (this.Target, CollisionDistance, Speed, FactorRotate) = (Target, collision, speed, factorRotate);
        m_Duration = CalculateTimeToReachTarget();
    }

    public override Vector3 Calculate(float dt)
    {
        m_Time += dt;
        if (!IsInterrupt())
            Prevcalculate(dt);
        if (IsCompleted())
            return m_Current;
        if (IsPrevReach(dt))
            m_Current = m_End;
        else
        {
            UpdatePosition(dt);
            Progress = CalculateProgress();
        }
        if (IsReached())
            DoWhenReach();
        return m_Current;
    }

    public override void DoSomeThingWhenCompleted() { }

    public override Vector3 GetDirection() => (m_End - m_Current).Normalized;

    public virtual float CalculateProgress()
    {
        var d = Vector3.Distance(m_End, m_Current);
        return Maths.Clamp01(1f - d * d);
    }

    /// <summary>The first heading is straight at the target; later ones blend in the previous heading.</summary>
    public virtual void Prevcalculate(float deltaTime)
    {
        m_End = Target!.Position;
        var heading = (GetDirection() + OldDirection * FactorRotate).Normalized;
        // Turning straight back cancels the two headings out, which would leave the flight standing still.
        if (heading == Vector3.Zero)
            heading = GetDirection();
        (m_Change, OldDirection) = (heading, heading);
        m_Duration = CalculateTimeToReachTarget();
    }

    public virtual void Completed() => Progress = 1f;

    public virtual void DoWhenReach()
    {
        m_Current = m_End;
        Completed();
    }

    /// <summary>A lost target stops the re-aiming; the flight keeps its last heading and end.</summary>
    public virtual bool IsInterrupt() => !Target.IsAlive();

    public virtual void DoInterrupt() => Progress = 1f;

    public float CalculateTimeToReachTarget() => Vector3.Distance(m_Current, m_End) / Speed;

    public Vector3 UpdatePosition(float deltaTime) => m_Current += m_Change * Speed * deltaTime;

    public bool IsReached() => Vector3.Distance(m_End, m_Current) <= CollisionDistance;

    public bool IsPrevReach(float deltaTime)
    {
        var step = (m_Change * Speed * deltaTime).Length;
        return Vector3.Distance(m_End, m_Current) <= step * step;
    }
}
