namespace KSkill;

/// <summary>The root of every flight path: where it starts and aims, how far along it is, and who hears it finish.</summary>
public abstract class ITrajectoryPath
{
    public Vector3 m_Begin;
    public Vector3 m_End;

    /// <summary>Written only through <see cref="Progress"/>, which runs the completion step.</summary>
    protected float m_Progress;

    public bool JustCompleted;
    public System.Action? ActionCompleted;
    public Action<ITrajectoryPath>? TrajectoryCompleted;
    protected float m_Time;

    public float Time => m_Time;

    /// <summary>At 1 or more the path has completed; only the first time runs the listeners.</summary>
    public float Progress
    {
        get => m_Progress;
        set
        {
            m_Progress = value;
            if (value < 1f || JustCompleted)
                return;
            JustCompleted = true;
            DoSomeThingWhenCompleted();
            ActionCompleted?.Invoke();
            TrajectoryCompleted?.Invoke(this);
        }
    }

    public float GetProgress() => m_Progress;

    public virtual ITrajectoryPath Clone() => (ITrajectoryPath)MemberwiseClone();

    public abstract Vector3 Calculate(float dt);

    public abstract void DoSomeThingWhenCompleted();

    public abstract bool IsCompleted();

    /// <summary>Rewinds time and progress; a reused path does not complete a second time.</summary>
    public virtual void ResetData() => (m_Time, m_Progress) = (0f, 0f);

    /// <summary>The point that a projectile's visual faces.</summary>
    public virtual Vector3 PointLookAt(float deltaTime) => m_End;
}
