namespace KSkill;

/// <summary>Lobs arcs that, after each hit, are sent on to another unit, up to a number of targets in all.</summary>
public class MultiTargetParabolProjectileAction : _ProjectileAction
{
    [Authored]
    public MultiTargetParabolProjectile parabols = new();

    /// <summary>Finds the next unit after a hit, around the unit that hit.</summary>
    [Authored]
    public TargetBehaviour? extraTargetFinder;

    /// <summary>The targets an arc may hit in all, the first one included.</summary>
    [Authored]
    public int totalExtraTarget;

    /// <summary>Hits counted over every arc of this copy.</summary>
    [Transient]
    public int currentExtraTargetCount;

    /// <summary>Other code chooses the next targets: the action then neither sends arcs on nor ends after a hit.</summary>
    [Transient]
    public bool isSetCodeToFindTargetInstead;

    /// <summary>The bouncing has ended; the arcs that still wait on their last targets are then brought down.</summary>
    bool isBouncingOver;

    public override object DeepCopy()
    {
        currentExtraTargetCount = 0;
        var copy = (MultiTargetParabolProjectileAction)base.DeepCopy();
        copy._Current = parabols.DeepCopy();
        copy.isBouncingOver = false;
        return copy;
    }

    public override bool CheckAllProjectilesCompleted() => _Current?.IsCompletedWhenAllProjectileHit() ?? true;

    public override void Reset()
    {
        base.Reset();
        isBouncingOver = false;
    }

    public override void DoActionHit(ICharacter caster, List<ICharacter> hits, Projectile projectile)
    {
        base.DoActionHit(caster, hits, projectile);
        if (hits.Count == 0)
        {
            EndBouncing();
            return;
        }
        if (isSetCodeToFindTargetInstead)
            return;
        currentExtraTargetCount++;
        if (currentExtraTargetCount >= totalExtraTarget)
        {
            EndBouncing();
            return;
        }
        var candidates = extraTargetFinder?.Func(caster, caster.Position) ?? [];
        if (candidates.Count == 0)
        {
            EndBouncing();
            return;
        }
        projectile.Target = candidates[0];
        (projectile.Path as MultiTargetParabolTrajectory)?.SetNewTarget(candidates[0]._Transform);
    }

    /// <summary>
    /// Arcs that bounce never complete by themselves, so once the bouncing is over each is brought down where it waits,
    /// and the action completes when all are down.
    /// </summary>
    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    )
    {
        base.DoUpdate(caster, targets, delaTime, extra);
        if (!isBouncingOver || IsCompleted || _Current?.Projectiles is not { } arcs)
            return;
        foreach (var arc in arcs)
            if (arc.Path is MultiTargetParabolTrajectory { isPause: true } waiting && !waiting.IsCompleted())
                waiting.ForceCompleted();
        if (CheckAllProjectilesCompleted())
            Completed();
    }

    void EndBouncing() => _IsCompleted = isBouncingOver = true;
}
