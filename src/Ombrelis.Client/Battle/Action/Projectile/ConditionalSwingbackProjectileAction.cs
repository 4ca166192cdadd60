namespace KSkill;

/// <summary>Throws projectiles that wait at their end until the skill calls them back.</summary>
public class ConditionalSwingbackProjectileAction : _ProjectileAction
{
    [Authored]
    public ConditionalSwingbackProjectile conditionalSwingbackProjectile = new();

    public override object DeepCopy()
    {
        var copy = (ConditionalSwingbackProjectileAction)base.DeepCopy();
        copy._Current = conditionalSwingbackProjectile.DeepCopy() as ConditionalSwingbackProjectile;
        return copy;
    }

    /// <summary>A copy that hands each new projectile to <paramref name="onProjectile"/>, so the skill can call it back.</summary>
    public ConditionalSwingbackProjectileAction DeepCopyWithParam(Action<Projectile> onProjectile)
    {
        var copy = (ConditionalSwingbackProjectileAction)DeepCopy();
        if (copy._Current is ConditionalSwingbackProjectile kind)
        {
            kind.setProjectile -= onProjectile;
            kind.setProjectile += onProjectile;
        }
        return copy;
    }

    public void SetProjectileOffset(Vector3 offset) => _Current?.Offset = offset;

    public override bool CheckAllProjectilesCompleted() => _Current?.IsCompletedWhenAllProjectileHit() ?? true;
}
