namespace KSkill;

/// <summary>A boomerang that hovers at its far point until told to come back, and ends only when told.</summary>
public class ConditionalSwingbackTracjectory : SwingBackNotFollowUnit
{
    /// <summary>Kept for whoever commands the path; the path never runs it.</summary>
    public System.Action? doOnComplete;

    public bool firstReach = true;

    public ConditionalSwingbackTracjectory(Transform? owner, Vector3 targetEnd, float speed, float collision)
        : base(owner, targetEnd, speed, collision) { }

    public override void DoWhenReach()
    {
        if (!firstReach)
            return;
        if (Owner.IsAlive())
            m_End = Owner!.Position;
        firstReach = false;
        currentTimeDelay = TimerConstant.TIME_BATTLE;
    }

    /// <summary>Ends the hover without the reach callback; a path without an owner keeps hovering.</summary>
    public void SwingbackOnCall()
    {
        IsBack = true;
        if (!Owner.IsAlive())
            return;
        currentTimeDelay = 0f;
        m_End = Owner!.Position;
    }

    public void CompleteOnCall() => Progress = 1f;
}
