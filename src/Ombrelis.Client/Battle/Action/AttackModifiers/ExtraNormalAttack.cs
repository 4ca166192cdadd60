/*
 * Hooks DoCreateShoot onto the OnReachPointAttack event of each CCharacter it is used on, and each
 * time that event fires sends up to Amount extra shots through the attacker's controller. The
 * handler searches for units around the attacker or its target, drops the target itself, lets
 * listeners rearrange the rest and shoots from the front of the list. targetCaching holds the
 * hooked units, which Remove and Reset rely on to unhook them.
 */
namespace KSkill;

/// <summary>Adds shots at other units to each basic attack of its units.</summary>
public class ExtraNormalAttack : Action
{
    /// <summary>Target searches around the attacker's target, Tracker around the attacker.</summary>
    [Authored]
    public ETypeAddNewAbilityToTarget PositionCalculate;

    [Authored]
    public TargetBehaviour? Finded;

    [Authored]
    public FlatValue percentDamaed = new();

    /// <summary>None keeps the attack's own type.</summary>
    [Authored]
    public DamageType damageType = DamageType.None;

    [Authored]
    public int Amount;

    [Authored]
    public float ManaReceive;

    [Authored]
    public int critPercent;

    public List<ICharacter> targetCaching = [];

    /// <summary>Its listeners may reorder the units found before the shots go.</summary>
    public System.Action<List<ICharacter>>? OnGettingTargetListForExtraAttack;

    public override object DeepCopy()
    {
        var copy = (ExtraNormalAttack)base.DeepCopy();
        copy.targetCaching = [];
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        targetCaching = [];
        foreach (var target in targets ?? [])
        {
            if (target is not CCharacter unit)
                continue;
            // Taking the handler off first keeps it to one per unit even when the unit is listed
            // twice, so an attack gives one volley.
            unit.OnReachPointAttack -= DoCreateShoot;
            unit.OnReachPointAttack += DoCreateShoot;
            targetCaching.Add(unit);
        }
    }

    public void DoCreateShoot(CCharacter attacker)
    {
        attacker.OnCreateSkillDamage?.Invoke(this);
        var controller = (attacker as BaseCharacter)?.Controller;
        var current = controller?.target;
        var point =
            PositionCalculate == ETypeAddNewAbilityToTarget.Target && current.OrNull() is IEntity aimed
                ? aimed.Position
                : attacker.Position;
        var found = Finded?.Func(attacker, point) ?? [];
        // The unit already under attack gets no extra shot and does not use up one of the Amount.
        if (BaseController.UnitOf(current) is { } targeted)
            found.Remove(targeted);
        // The count is fixed before the listeners run: with Amount 3 and two units found, units
        // that a listener adds cannot raise it above 2, while the loop's second bound copes with
        // units it takes away.
        var shots = Math.Min(Amount, found.Count);
        OnGettingTargetListForExtraAttack?.Invoke(found);
        if (controller is null)
            return;
        var shootPoint = controller.ChessPrefabTransformInformation.OrNull()?.shootTransform;
        for (var i = 0; i < shots && i < found.Count; i++)
        {
            var shotAt = found[i]._Transform?.SceneObject;
            controller.DoShootExtra(shotAt, shootPoint, percentDamaed._Value, ManaReceive, critPercent, damageType);
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (target is not CCharacter unit || !targetCaching.Contains(unit))
                continue;
            unit.OnReachPointAttack -= DoCreateShoot;
            targetCaching.Remove(unit);
        }
    }

    public override void Reset()
    {
        foreach (var target in targetCaching)
        {
            if (target is CCharacter unit)
                unit.OnReachPointAttack -= DoCreateShoot;
        }
        targetCaching = [];
    }
}
