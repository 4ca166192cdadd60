/*
 * Turns a cast into burns: Act copies the subclass's authored Template for each target and hands
 * the copy to the BurnedDamagedManager held by AbilityManager, which decides whether it lands.
 * Subclasses steer this through hooks: Allowed gates the whole cast, BeforeApply runs before the
 * copy has its owner and victim, and Prepare runs after. The calculated kinds use Prepare to fix
 * the damage while the cast's visitors are still at hand.
 */
namespace KSkill;

/// <summary>Puts a copy of its burn on each target.</summary>
public abstract class BurnAction<T> : Action
    where T : BurnDamaged
{
    /// <summary>The copy being put on the current victim, for whoever hears the caster's damage event.</summary>
    [Transient]
    public T? newBurn;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targetBehaviour, List<IVisitor>? extra)
    {
        if (
            !Allowed(caster)
            || (AbilityManager.IsInstanceValid ? AbilityManager.Instance.BurnedDamaged : null) is not { } burns
        )
            return;
        foreach (var target in targetBehaviour)
        {
            var burn = (T)Template.DeepCopy();
            // Set ahead of BeforeApply, because that hook may raise an event whose listeners read
            // it.
            newBurn = burn;
            BeforeApply(caster);
            (burn.owner, burn.victim) = (caster, target);
            // Has to precede Apply: the manager compares burns without visitors, and a burn that
            // fixes its damage on first calculation would then miss their extras.
            Prepare(burn, caster, target, extra);
            burns.Apply(burn);
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }

    protected abstract T Template { get; }

    protected virtual bool Allowed(IAbilityExecuter caster) => true;

    protected virtual void BeforeApply(IAbilityExecuter caster) { }

    protected virtual void Prepare(T burn, IAbilityExecuter caster, ICharacter target, List<IVisitor>? extra) { }
}

/// <summary>Casts an ardent burn, unless the enemy brings the boss that no burn touches.</summary>
public class ArdentBurn : BurnAction<ArdentBurned>
{
    const int UnburnableBoss = 35;

    [Authored]
    public ArdentBurned ardentBurned = new();

    protected override ArdentBurned Template => ardentBurned;

    protected override bool Allowed(IAbilityExecuter caster)
    {
        // One such boss on the other team stops the cast for every target, not just for itself.
        foreach (var unit in FinderCharacter.GetAllCharacter())
            if (unit is BossCharacter boss && boss.IdTeam != caster.IdTeam && boss.Id == UnburnableBoss)
                return false;
        return true;
    }
}

public class BleedBurn : BurnAction<BleedBurned>
{
    [Authored]
    public BleedBurned ardentBurned = new();

    protected override BleedBurned Template => ardentBurned;
}

/// <summary>A burn action whose copy works out its damage against each victim as it is put on.</summary>
public abstract class CalculatedBurnAction<T> : BurnAction<T>
    where T : BurnDamaged, new()
{
    [Authored]
    public T IgniteBurned = new();

    protected override T Template => IgniteBurned;

    protected override void Prepare(T burn, IAbilityExecuter caster, ICharacter target, List<IVisitor>? extra) =>
        burn.CalculateDamagedValue(caster, target, extra);
}

public class IgniteBurn : CalculatedBurnAction<IgniteBurned>
{
    /// <summary>
    /// Runs once per target, so listeners hear one event for each copy.
    /// </summary>
    protected override void BeforeApply(IAbilityExecuter caster) =>
        (caster as CCharacter)?.OnCreateSkillDamage?.Invoke(this);
}

/// <summary>
/// Its copies are IgniteBurned, so on one unit they compete with those of IgniteBurn for the same
/// place in the manager.
/// </summary>
public class PoisonBurn : CalculatedBurnAction<IgniteBurned>;

public class PoisonCaskBurn : CalculatedBurnAction<PoisonCaskBurnd>
{
    [Authored]
    public string CameraShake = "";

    protected override void Prepare(
        PoisonCaskBurnd burn,
        IAbilityExecuter caster,
        ICharacter target,
        List<IVisitor>? extra
    )
    {
        base.Prepare(burn, caster, target, extra);
        // Shakes once per target, before the manager has decided whether the burn lands.
        if (!string.IsNullOrEmpty(CameraShake))
            Shaker.Shake(CameraShake);
    }
}
