namespace DRAV.GameDefine;

public enum AttackMoveState
{
    Idle,

    /// <summary>The swing is under way and its blow has not landed.</summary>
    ReachingPoint,

    /// <summary>The blow has landed and the swing is finishing.</summary>
    Swingback,
}

/// <summary>The timing of a unit's current basic attack, in times of the battle clock.</summary>
public sealed class AttackTimeInstance
{
    public float TimeAttackStart;
    public float TimeAttackPoint;
    public float TimeAttackEnd;
    public float TimeCanAttackNext;
    public AttackMoveState State;

    public float EndPoint => TimeAttackEnd;

    /// <summary>Starts a swing. The speed is in attacks per second; the point is how far into the swing it lands.</summary>
    public void ResetData(float atkSpeed, float atkPoint, float timeStamp)
    {
        TimeAttackStart = timeStamp;
        State = AttackMoveState.Idle;
        SetTimes(atkSpeed, atkPoint);
    }

    /// <summary>Times the swing again from the same start, for a new speed.</summary>
    public void UpdateTime(float ats, float ATK_Point) => SetTimes(ats, ATK_Point);

    public bool HasChanged(float ats, float ATK_Point) =>
        MathF.Round(TimeAttackEnd, 3) != MathF.Round(TimeAttackStart + Period(ats), 3);

    public float Progress(float timeStamp) =>
        TimeAttackEnd == TimeAttackStart
            ? 0f
            : Maths.Clamp01((timeStamp - TimeAttackStart) / (TimeAttackEnd - TimeAttackStart));

    public bool IsAttackStart(float t) => t >= TimeAttackStart;

    public bool IsAttackPoint(float t) => t >= TimeAttackPoint;

    public bool IsAttackEnd(float t) => t >= TimeAttackEnd;

    public bool CanStartAttack(float t) => t >= TimeCanAttackNext;

    void SetTimes(float atkSpeed, float atkPoint)
    {
        var period = Period(atkSpeed);
        TimeAttackEnd = TimeCanAttackNext = TimeAttackStart + period;
        TimeAttackPoint = TimeAttackStart + period * atkPoint;
    }

    static float Period(float atkSpeed) => Timer.FixedTimeSecond / atkSpeed;
}
