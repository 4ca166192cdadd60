/*
 * Fires straight rockets whose hits are weighed by the share of the path flown. DeepCopy puts a
 * rocket copy in _Current, and Act fires it through the inherited wave code. On a hit, DoActionHit
 * sets both modifiers before the base handling reads them through ExtraSpellPower, then puts them
 * back to 0.
 */
namespace KSkill;

/// <summary>Fires rockets that hit harder the farther they flew, or the nearer with <see cref="IsInverse"/>.</summary>
public class LinearProjectileBasedOnDistance : ProjectileScaleSpellBasedOnDistance
{
    [Authored]
    public RocketLinear rocket = new();

    [Authored]
    public bool IsInverse;

    /// <summary>One effect a target, from the rocket's start toward where it aims.</summary>
    [Authored]
    public VFXSettings VfxLookAt = new();

    public override object DeepCopy()
    {
        var copy = (LinearProjectileBasedOnDistance)base.DeepCopy();
        // Without a rocket copy, the action is returned with _Current as the base copy left it.
        if (rocket.DeepCopy() is not RocketLinear copied)
            return copy;
        (copied.lookAtDestination, copied.useCustomStartPos) = (rocket.lookAtDestination, rocket.useCustomStartPos);
        copied.useYAxisToCalculateFlyingPath = rocket.useYAxisToCalculateFlyingPath;
        copied.useYAxisToCalculateCollision = rocket.useYAxisToCalculateCollision;
        (copied.useCustomDirPos, copied.customStartPos) = (rocket.useCustomDirPos, rocket.customStartPos);
        copied.customDirPos = rocket.customDirPos;
        copy._Current = copied;
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        base.Act(caster, targets, extra);
        // Later waves also come through Act, so each of them spawns its own effects.
        if (string.IsNullOrEmpty(VfxLookAt.GetVfxName()) || _Current is not RocketLinear flying)
            return;
        foreach (var target in targets)
        {
            var start = flying.useCustomStartPos ? flying.customStartPos : caster.Position;
            var aim = flying.useCustomDirPos ? flying.customDirPos : target.Position;
            VfxLookAt.SpawnAndLookAtPos(start, aim);
        }
    }

    public override void DoActionHit(ICharacter caster, List<ICharacter> hits, Projectile projectile)
    {
        // A flown share of 0.25 stays 0.25, or becomes 0.75 with IsInverse; the clamp holds it
        // within 0 to 1.
        var flown = Maths.Clamp01(IsInverse ? 1f - projectile.NormalizeDistance : projectile.NormalizeDistance);
        modifierDamaged.normalizeTime = modifierCCTimer.normalizeTime = flown;
        base.DoActionHit(caster, hits, projectile);
        // The modifiers are shared by all hits of this copy, so one hit's share must not linger
        // for readers between hits.
        modifierDamaged.normalizeTime = modifierCCTimer.normalizeTime = 0f;
    }

    public override void Reset()
    {
        base.Reset();
        VfxLookAt.RemoveAll();
    }

    public override bool CheckAllProjectilesCompleted() => _Current?.IsCompletedWhenAllProjectileHit() ?? true;
}
