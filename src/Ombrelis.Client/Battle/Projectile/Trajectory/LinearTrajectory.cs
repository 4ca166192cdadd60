namespace KSkill;

/// <summary>A straight flight that takes its distance over its speed, whatever happens on the way.</summary>
public class LinearTrajectory : KTrajectory
{
    public LinearTrajectory(Vector3 position, Vector3 targetEnd, float speed)
    {
        (m_Begin, m_Current, m_End) = (position, position, targetEnd);
        m_Duration = Vector3.Distance(position, targetEnd) / speed;
        m_Change = GetDirection();
    }

    public override Vector3 Calculate(float dt)
    {
        m_Time += dt;
        Progress = m_Time / m_Duration;
        Progress = Maths.Clamp01(m_Progress);
        m_Current = m_Begin + m_Change * m_Progress;
        return m_Current;
    }

    public override void DoSomeThingWhenCompleted() { }

    /// <summary>The whole way still to go, not normalised.</summary>
    public override Vector3 GetDirection() => m_End - m_Current;
}
