/*
 * Hooks two handlers onto each BaseCharacter it is used on: ChangeName puts ProjectileNew on the
 * controller as an attack starts, and ModifyProjectile inspects the projectile that the controller
 * hands over. The first BallistaProjectile is kept from being destroyed on a hit and its shooter
 * is unhooked, so the swap ends there for that unit. Remove and Reset unhook the units still in
 * targetsCaching.
 */
namespace KSkill;

/// <summary>Swaps the projectile of its units' basic attacks until a ballista bolt goes out, which then pierces.</summary>
public class ModifyBaseProjectile : Action
{
    public List<ICharacter> targetsCaching = [];

    [Authored]
    public string ProjectileNew = "";

    public override object DeepCopy()
    {
        var copy = (ModifyBaseProjectile)base.DeepCopy();
        // A copy starts with no units listed, as handlers are bound to the instance that hooked
        // them.
        copy.targetsCaching = [];
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        targetsCaching = [];
        foreach (var target in targets ?? [])
        {
            if (target is not BaseCharacter unit)
                continue;
            Subscribe(unit);
            targetsCaching.Add(unit);
        }
    }

    public void ChangeName(BaseCharacter attacker, BaseCharacter victim, BasicAttackData record) =>
        attacker.Controller?.ProjectileTempChange = ProjectileNew;

    public virtual void ModifyProjectile(BaseProjectile projectile)
    {
        // Other projectiles pass unchanged and leave the hooks on, so the unit keeps swapping
        // until a bolt comes.
        if (projectile is not BallistaProjectile bolt)
            return;
        bolt.IsDestroyWhenHit = false;
        if (bolt.selfCharacter is not { } shooter)
            return;
        Unsubscribe(shooter);
        targetsCaching.Remove(shooter);
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (target is not BaseCharacter unit || !targetsCaching.Contains(unit))
                continue;
            Unsubscribe(unit);
            targetsCaching.Remove(unit);
        }
    }

    public override void Reset()
    {
        foreach (var target in targetsCaching)
        {
            if (target is BaseCharacter unit)
                Unsubscribe(unit);
        }
    }

    void Subscribe(BaseCharacter unit)
    {
        unit.OnNormalAttackWhenDo += ChangeName;
        // A unit without a controller gets only the first hook; the null check skips the whole
        // assignment.
        unit.Controller?.ModifyProjectile += ModifyProjectile;
    }

    void Unsubscribe(BaseCharacter unit)
    {
        unit.OnNormalAttackWhenDo -= ChangeName;
        unit.Controller?.ModifyProjectile -= ModifyProjectile;
    }
}
