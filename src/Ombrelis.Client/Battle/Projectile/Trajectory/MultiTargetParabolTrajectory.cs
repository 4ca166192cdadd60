/*
 * Flies a point along a gravity arc and parks it where it lands, ready for another target. Each
 * Calculate re-aims at a living target, estimates progress, moves the point and then changes its
 * vertical speed. The isPause flag gates all of this: landing or losing the target sets it, and
 * SetNewTarget clears it after launching a fresh arc from the current point.
 */
namespace KSkill;

/// <summary>An arc that stops where it lands and can be sent on to another target; only its owner ends it.</summary>
public class MultiTargetParabolTrajectory : KTrajectory
{
    public Transform? Target;
    public float CollisionDistance = 5f;
    public float m_Height;
    /// <summary>
    /// True when the end is a fixed point, which keeps a missing target from pausing the flight.
    /// </summary>
    public bool IsToPoint;

    /// <summary>Landed or lost its target: it neither moves nor ages.</summary>
    public bool isPause;

    public MultiTargetParabolTrajectory(Vector3 StartPosition, Transform? Target, float height)
    {
        SetUp(StartPosition, Target, height);
        isPause = false;
    }

    public MultiTargetParabolTrajectory(Vector3 StartPosition, Vector3 Target, float height)
    {
        (m_Begin, m_Current, m_End, m_Height, IsToPoint) = (StartPosition, StartPosition, Target, height, true);
        m_Duration = Vector3.Distance(StartPosition, Target) / height;
        m_Change = GetDirection();
    }

    /// <summary>
    /// A target that is already gone makes the start the end as well, so the next Calculate finds
    /// the distance to be zero and pauses on the spot.
    /// </summary>
    public void SetUp(Vector3 StartPosition, Transform? Target, float height)
    {
        (m_Begin, m_Current, this.Target) = (StartPosition, StartPosition, Target);
        (IsToPoint, m_End) = Target.IsAlive() ? (false, Target!.Position) : (true, m_Begin);
        m_Height = height;
        // Distance over height: 10 units at a height of 2 give 5. A zero height gives infinity or
        // NaN, not an exception.
        m_Duration = Vector3.Distance(m_Current, m_End) / height;
        // The launch velocity reads m_Begin, m_End and m_Height, so it has to come after all three
        // are set.
        m_Change = GetDirection();
    }

    /// <summary>A new arc from where it stands, keeping its height, progress and time.</summary>
    public void SetNewTarget(Transform? newTarget)
    {
        SetUp(m_Current, newTarget, m_Height);
        isPause = false;
    }

    public void CompleteOnCall() { }

    public override Vector3 Calculate(float dt)
    {
        if (isPause)
            return m_Current;
        m_Time += dt;
        if (Target.IsAlive())
            Arc.ReAim(this, ref m_Height, Target!.Position, dt);
        else if (!IsToPoint)
        {
            isPause = true;
            return m_Current;
        }
        Progress = Arc.EstimateProgress(m_End, m_Current);
        if (Vector3.Distance(m_End, m_Current) <= ParabolTrajectory.LandingDistance)
            isPause = true;
        // A pause set just above does not skip this tick's move; only a progress of exactly 1
        // does.
        if (m_Progress != 1f)
        {
            Arc.Move(this, dt);
            if (Arc.HasLanded(m_End, m_Current))
                (isPause, m_Current) = (true, m_End);
            m_Change.Y += Arc.VelocityChange(dt);
        }
        return m_Current;
    }

    public override void DoSomeThingWhenCompleted() { }

    public override Vector3 PointLookAt(float delta) => Arc.Ahead(m_Current, m_Change, delta);

    /// <summary>
    /// With level ends 10 units apart and a height of 4.9, the climb and the drop take one second
    /// each, giving 5 across and 9.8 up.
    /// </summary>
    public override Vector3 GetDirection() =>
        GetParabolaInitVelocity(m_Begin, m_End, ParabolTrajectory.Gravity, m_Height, 0f);

    public static Vector3 GetParabolaInitVelocity(
        Vector3 from,
        Vector3 to,
        float gravity,
        float heightOff,
        float rangeOff
    ) => ParabolTrajectory.GetParabolaInitVelocity(from, to, gravity, heightOff, rangeOff);

    public static Vector3 GetParabolaNextPosition(Vector3 position, Vector3 velocity, float gravity, float time) =>
        ParabolTrajectory.GetParabolaNextPosition(position, velocity, gravity, time);
}
