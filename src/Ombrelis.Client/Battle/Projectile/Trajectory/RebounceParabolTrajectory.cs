/*
 * Splits a lob into a rise and a fall, with IsReachedMaxHeigh choosing the half. Each Calculate
 * re-aims at a living target and moves the point, then Rise watches for the apex or Fall updates
 * progress and looks for the landing. Losing the target ends the path in either half.
 */
namespace KSkill;

/// <summary>An arc that tells a listener when it passes its apex, and only then looks for its landing.</summary>
public class RebounceParabolTrajectory : ParabolTrajectory
{
    public bool IsReachedMaxHeigh;
    public Action<RebounceParabolTrajectory>? _callback;

    public RebounceParabolTrajectory(Vector3 StartPosition, Transform? Target, float height)
        : base(StartPosition, Target, height) => IsReachedMaxHeigh = false;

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
        Arc.Move(this, dt);
        if (!IsReachedMaxHeigh)
            Rise(dt);
        else
            Fall(dt);
        return m_Current;
    }

    public override bool IsCompleted() => m_Progress >= 1f;

    /// <summary>
    /// SetUp leaves the flag alone, so a reused path needs this call to report its apex again.
    /// </summary>
    public override void ResetData()
    {
        base.ResetData();
        IsReachedMaxHeigh = false;
    }

    void Rise(float dt)
    {
        m_Change.Y += Arc.VelocityChange(dt);
        // The apex is a band, not a point: with the end at 1 and a height of 3, any Y from 3.5 to
        // 4.5 counts.
        if (MathF.Abs(m_Current.Y - (m_Height + m_End.Y)) > 0.5f)
            return;
        // The listener runs while the flag is still false; a reset made inside it is overwritten
        // by the next line.
        _callback?.Invoke(this);
        IsReachedMaxHeigh = true;
    }

    void Fall(float dt)
    {
        Progress = Arc.EstimateProgress(m_End, m_Current);
        if (Arc.HasLanded(m_End, m_Current))
        {
            Progress = 1f;
            m_Current = m_End;
        }
        if (m_Progress != 1f)
            m_Change.Y += Arc.VelocityChange(dt);
    }
}
