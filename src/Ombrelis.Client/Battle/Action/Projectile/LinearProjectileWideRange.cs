namespace KSkill;

/// <summary>Fires rockets from the caster toward the first target that also hit to either side.</summary>
public class LinearProjectileWideRange : LinearProjectile
{
    /// <summary>How far to each side, in board steps, the rockets also hit.</summary>
    [Authored]
    public float Radius;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        var aim = targets.Count > 0 ? targets[0].Position : caster.Position;
        ActWithDifferentSpawnPlace(caster, targets, extra, caster, aim);
    }

    public override void ActWithDifferentSpawnPlace(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        List<IVisitor>? extra,
        IEntity spawn,
        Vector3 targetPoint
    )
    {
        PrepareWave(caster, extra, shake: true);
        Fire(_Current?.CreateNewwithSpawnPoint(targets, spawn, targetPoint, spawn.Position, Radius));
    }
}
