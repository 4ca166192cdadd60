namespace Ombrelis.Battle;

/// <summary>An orb that homes on a point above its target, turning to face it as it goes.</summary>
public class AhriProjectile : BaseProjectile
{
    public override void UpdateMovement(float dt)
    {
        if (IsReplaying() || !target.IsAlive())
            return;
        var goal = target.Transform.Position;
        Transform.Position = Vector3.MoveTowards(Transform.Position, goal + new Vector3(0f, 1.5f, 0f), speed * dt);
        TurnAlong(goal - Transform.Position, 0.2f);
    }
}
