namespace KSkill;

/// <summary>Fires curses that may start from a given point instead of the caster.</summary>
public class LeoricCurseProjectileAction : _ProjectileAction
{
    [Authored]
    public LeoricCurseProjectile curseProjectile = new();

    public override object DeepCopy()
    {
        var copy = (LeoricCurseProjectileAction)base.DeepCopy();
        copy._Current = curseProjectile.DeepCopy() as LeoricCurseProjectile;
        return copy;
    }

    /// <summary>A wave from <paramref name="startPoint"/>, without the camera shake.</summary>
    public void ActWithStartPosition(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        Vector3 startPoint,
        List<IVisitor>? extra
    )
    {
        PrepareWave(caster, extra, shake: false);
        Fire((_Current as LeoricCurseProjectile)?.CreateNewWithStartPostion(targets, startPoint));
    }

    public override bool CheckAllProjectilesCompleted() => _Current?.IsCompletedWhenAllProjectileHit() ?? true;
}
