namespace KSkill;

/// <summary>A boomerang to a fixed point: it pauses there, then flies back to wherever its owner is.</summary>
public class SwingBackNotFollowUnit : BaseLinearTrjactory
{
    /// <summary>On the way back, from the moment the far point is reached.</summary>
    public bool IsBack;

    public Transform? Owner;
    public float DelayWhenReach = 0.75f;
    public float currentTimeDelay;

    /// <summary>Runs when the pause at the far point runs out.</summary>
    public System.Action? callbackWhenReachPoint;

    public SwingBackNotFollowUnit(Vector3 StartPosition, Vector3 Target, float speed, float collision)
        : base(StartPosition, Target, speed, collision) { }

    public SwingBackNotFollowUnit(Transform? owner, Vector3 Target, float speed, float collision)
        : base(owner.IsAlive() ? owner!.Position : Vector3.Zero, Target, speed, collision) => Owner = owner;

    public override Vector3 Calculate(float dt)
    {
        m_Time += dt;
        Prevcalculate(dt);
        if (IsCompleted())
            return m_Current;
        if (currentTimeDelay > 0f)
        {
            currentTimeDelay -= dt;
            if (currentTimeDelay <= 0f)
                callbackWhenReachPoint?.Invoke();
        }
        else
            Step(dt);
        return m_Current;
    }

    /// <summary>The heading uses the end of the previous tick; the end then moves to the owner.</summary>
    public override void Prevcalculate(float deltaTime)
    {
        base.Prevcalculate(deltaTime);
        if (IsBack && Owner.IsAlive())
            m_End = Owner!.Position;
    }

    public override void DoWhenReach()
    {
        if (IsBack)
        {
            Completed();
            return;
        }
        if (Owner.IsAlive())
            m_End = Owner!.Position;
        IsBack = true;
        currentTimeDelay = DelayWhenReach;
    }

    public bool IsDelayWhenReachPoint() => currentTimeDelay > 0f;
}
