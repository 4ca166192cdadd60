namespace Ombrelis.Battle;

/// <summary>A raised shot that turns slowly, on the ground plane, toward its target.</summary>
public class JinxProjectile : BaseProjectile
{
    public override void UpdateMovement(float dt)
    {
        if (IsReplaying() || !target.IsAlive())
            return;
        var goal = target.Transform.Position;
        Transform.Position = Vector3.MoveTowards(Transform.Position, goal + new Vector3(0f, 1.5f, 0f), speed * dt);
        TurnAlong((goal - Transform.Position).Flat, 0.1f);
    }
}
