namespace KSkill;

/// <summary>A flight path that moves a point: the base of every path that projectiles fly.</summary>
public abstract class KTrajectory : ITrajectoryPath
{
    /// <summary>A heading, a whole displacement or a velocity, as each kind says.</summary>
    public Vector3 m_Change;

    public Vector3 m_Current;

    /// <summary>The path's estimate of the time to its end.</summary>
    public float m_Duration { get; set; }

    public override Vector3 Calculate(float dt)
    {
        m_Time += dt;
        Progress = Maths.Clamp01(m_Time / m_Duration);
        return m_Begin;
    }

    public override bool IsCompleted() => m_Progress >= 1f;

    public virtual void Init(Vector3 Start, Vector3 End)
    {
        (m_Begin, m_End, JustCompleted) = (Start, End, false);
        m_Change = GetDirection();
    }

    public virtual Vector3 GetDirection() => (m_End - m_Current).Normalized;

    /// <summary>Ends the path at once; its listeners hear of it again even when it had already completed.</summary>
    public void ForceCompleted()
    {
        Progress = 1f;
        m_Current = m_End;
        ActionCompleted?.Invoke();
        TrajectoryCompleted?.Invoke(this);
        JustCompleted = true;
    }
}
