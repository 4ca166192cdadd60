namespace KSkill;

/// <summary>A homing boomerang: it follows its target, turns on reaching it and follows its owner home.</summary>
public class SwingBackTracjectory : FollowTrajectory
{
    /// <summary>The outward leg has ended.</summary>
    public bool IsHitted;

    public Transform? owner;

    public SwingBackTracjectory(Transform? owner, Transform? targetEnd, float speed, float collision)
        : base(owner.IsAlive() ? owner!.Position : Vector3.Zero, targetEnd, speed, collision, 1f) =>
        (this.owner, IsHitted) = (owner, false);

    /// <summary>Turns without stopping; the next step homes on the owner.</summary>
    public override void DoWhenReach()
    {
        if (IsHitted)
        {
            Completed();
            return;
        }
        Target = owner;
        if (owner.IsAlive())
            m_End = owner!.Position;
        IsHitted = true;
    }
}
