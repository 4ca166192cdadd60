namespace KSkill;

/// <summary>Sets wandering hazards loose at the targets, applying its hit actions to whoever they pass over.</summary>
public class LingeringProjectileAction : _ProjectileAction
{
    [Authored]
    public LingeringProjectileKType lingeringProjectile = new();

    /// <summary>Callbacks that abilities attached to the designer's kind before the copy reach the copy.</summary>
    public override object DeepCopy()
    {
        var copy = (LingeringProjectileAction)base.DeepCopy();
        var kind = (LingeringProjectileKType)lingeringProjectile.DeepCopy();
        (kind.intervalAction, kind.detectNewTargetsAction) = (
            lingeringProjectile.intervalAction,
            lingeringProjectile.detectNewTargetsAction
        );
        (kind.duration, kind.findTargetsToHitInterval) = (
            lingeringProjectile.duration,
            lingeringProjectile.findTargetsToHitInterval
        );
        (kind.findNewPathToTravelInterval, kind.intervalDoSomeActionToTargetsInRadius) = (
            lingeringProjectile.findNewPathToTravelInterval,
            lingeringProjectile.intervalDoSomeActionToTargetsInRadius
        );
        copy._Current = kind;
        return copy;
    }

    public override bool CheckAllProjectilesCompleted() => _Current?.IsCompletedWhenAllProjectileHit() ?? true;
}
