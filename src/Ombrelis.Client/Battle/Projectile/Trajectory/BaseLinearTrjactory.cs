namespace KSkill;

/// <summary>A straight flight at a speed to a fixed point, which counts as reached within a distance of it.</summary>
public abstract class BaseLinearTrjactory : KTrajectory
{
    public float CollisionDistance = 0.5f;
    public float Speed = 5f;

    protected BaseLinearTrjactory(Vector3 StartPosition, Vector3 Target, float speed, float collision)
    {
        (m_Begin, m_Current, m_End) = (StartPosition, StartPosition, Target);
        (CollisionDistance, Speed) = (collision, speed);
        m_Duration = CalculateTimeToReachTarget();
    }

    public override Vector3 Calculate(float dt)
    {
        m_Time += dt;
        if (!IsInterrupt())
            Prevcalculate(dt);
        if (!IsCompleted())
            Step(dt);
        return m_Current;
    }

    public override void DoSomeThingWhenCompleted() { }

    public override Vector3 GetDirection() => (m_End - m_Current).Normalized;

    /// <summary>Reaches 1 only on the end point itself.</summary>
    public virtual float CalculateProgress() => Maths.Clamp01(1f - Squared(Vector3.Distance(m_End, m_Current)));

    public virtual void Prevcalculate(float deltaTime)
    {
        m_Change = GetDirection();
        m_Duration = CalculateTimeToReachTarget();
    }

    public virtual void Completed() => Progress = 1f;

    public virtual void DoWhenReach()
    {
        m_Current = m_End;
        Completed();
    }

    public virtual bool IsInterrupt() => false;

    public virtual void DoInterrupt() => Progress = 1f;

    public float CalculateTimeToReachTarget() => Vector3.Distance(m_Current, m_End) / Speed;

    public void UpdatePosition(float deltaTime) => m_Current += m_Change * Speed * deltaTime;

    public bool IsReached() => Vector3.Distance(m_End, m_Current) <= CollisionDistance;

    /// <summary>Compares with the square of the step's length, as the flights were tuned.</summary>
    public bool IsPrevReach(float deltaTime) =>
        Vector3.Distance(m_End, m_Current) <= Squared((m_Change * Speed * deltaTime).Length);

    /// <summary>Snaps or moves, then tests whether the end is reached.</summary>
    protected void Step(float dt)
    {
        if (IsPrevReach(dt))
            m_Current = m_End;
        else
        {
            UpdatePosition(dt);
            Progress = CalculateProgress();
        }
        if (IsReached())
            DoWhenReach();
    }

    static float Squared(float x) => x * x;
}
