namespace Ombrelis.Battle;

/// <summary>A raised shot that flies straight at its target without turning.</summary>
public class VayneProjectile : BaseProjectile
{
    public override void UpdateMovement(float dt)
    {
        if (!target.IsAlive())
            return;
        Transform.Position = Vector3.MoveTowards(
            Transform.Position,
            target.Transform.Position + Vector3.Up,
            speed * dt
        );
    }
}
