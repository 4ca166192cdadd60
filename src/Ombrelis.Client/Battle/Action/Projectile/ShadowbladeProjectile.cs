namespace KSkill;

/// <summary>Throws blades that fly past their targets, wait, and cut again on their way back.</summary>
public class ShadowbladeProjectile : _ProjectileAction
{
    [Authored]
    public Shadowblade shadowBale = new();

    /// <summary>Applied to the other side's units that a returning blade hits.</summary>
    [Authored]
    public Action? HitWhenBack;

    /// <summary>Applied to the units that every blade of a fan struck on its way back.</summary>
    [Authored]
    public Action? HitMaxDagger;

    [Transient]
    public Action<ICharacter, List<ICharacter>, Projectile>? OnHitTargetsWhenBack;

    public override object DeepCopy() => CopyWithBlades(null);

    /// <summary>A copy whose blades also tell <paramref name="onReach"/> when they turn.</summary>
    public ShadowbladeProjectile DeepCopyWithShadowBladeCallBack(System.Action onReach) => CopyWithBlades(onReach);

    ShadowbladeProjectile CopyWithBlades(System.Action? onReach)
    {
        var copy = (ShadowbladeProjectile)base.DeepCopy();
        copy.HitWhenBack = HitWhenBack?.DeepCopy() as Action;
        copy.HitMaxDagger = HitMaxDagger?.DeepCopy() as Action;
        if (shadowBale.DeepCopy() is not Shadowblade blades)
            return copy;
        blades.HitMax += copy.ActHitMax;
        if (onReach is not null)
            blades.OnReach += onReach;
        copy._Current = blades;
        return copy;
    }

    public override void DoActionHit(ICharacter caster, List<ICharacter> hits, Projectile projectile)
    {
        if (projectile.Path is not SwingBackNotFollowUnit { IsBack: true })
        {
            base.DoActionHit(caster, hits, projectile);
            return;
        }
        ReportHits(caster, hits, followUp: false);
        OnHitTargetsWhenBack?.Invoke(caster, hits, projectile);
        ReportHits(caster, hits, followUp: true, recordUltimate: false);
        HitWhenBack?.Act(caster, SplitBySide(caster, hits, includeShooter: false).Enemies, ExtraSpellPower());
    }

    public void ActHitMax(ICharacter owner, List<ICharacter> units) =>
        HitMaxDagger?.Act(owner, units, ExtraSpellPower());

    public override bool CheckAllProjectilesCompleted() => _Current?.IsCompletedWhenAllProjectileHit() ?? true;
}
