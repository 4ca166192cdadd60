/*
 * Forces nearby enemies onto a target by hooking the FindTarget of their AI behaviour and
 * switching them at once. Act starts from an empty list, taunts around each target in turn and
 * then watches the last one for death. OnBeforeReceiveCC frees a single unit, while OnRealDead
 * frees those in cachedEnemies.
 */
namespace KSkill;

/// <summary>A taunt: the enemies near each target attack it until crowd control or the taunter's death frees them.</summary>
public class EnemiesSwitchToTargets : Action
{
    const float MostCells = 7f;

    [Authored]
    public bool DontIgnoreUntargetable = true;

    /// <summary>Hex cells; capped at seven when it is used.</summary>
    [Authored]
    public float rangeToFindEnemies;

    /// <summary>The last target of the last use. Every taunted enemy that looks for a target is given it.</summary>
    public IDamagedAble? currentTarget;

    public List<ICharacter> cachedEnemies = [];

    public override object DeepCopy()
    {
        var copy = (EnemiesSwitchToTargets)base.DeepCopy();
        (copy.cachedEnemies, copy.currentTarget) = ([], null);
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        currentTarget = null;
        cachedEnemies.Clear();
        foreach (var target in targets ?? [])
        {
            currentTarget = target as IDamagedAble;
            foreach (var enemy in FindEmemies(target, target.Position))
                Taunt(enemy, target);
        }
        // Only the last target is watched, as it is the one FindTarget hands out.
        if (currentTarget is CCharacter taunter)
        {
            // Removing before adding keeps a single subscription when the same taunter is used
            // again.
            taunter.OnRealDead -= OnRealDead;
            taunter.OnRealDead += OnRealDead;
        }
    }

    void Taunt(ICharacter enemy, ICharacter target)
    {
        if (enemy is CCharacter unit)
        {
            // An enemy in range of two targets comes through here twice; removing first leaves it
            // one handler.
            unit.OnBeforeReceiveCC -= OnBeforeReceiveCC;
            unit.OnBeforeReceiveCC += OnBeforeReceiveCC;
        }
        if (BehaviourOf(enemy) is { } behaviour)
        {
            behaviour.FindTarget -= FindTarget;
            behaviour.FindTarget += FindTarget;
            // The hook only answers when the AI looks for a target, so the switch is also made
            // directly.
            behaviour.SwitchTarget(target as IDamagedAble);
        }
        (enemy as BaseCharacter)?.Controller?.SetAttackState(true);
        cachedEnemies.Add(enemy);
    }

    public List<ICharacter> FindEmemies(ICharacter? unit, Vector3 position)
    {
        if (unit is null || unit._Transform is null)
            return [];
        // The cap is written back to the field: 9 becomes 7, while 3 stays 3.
        rangeToFindEnemies = MathF.Min(rangeToFindEnemies, MostCells);
        var found = _FindAll(unit, position);
        // Keeps the target from being taunted onto itself.
        found.Remove(unit);
        return found;
    }

    public virtual List<ICharacter> _FindAll(ICharacter unit, Vector3 position) =>
        DontIgnoreUntargetable
            ? FinderCharacter.FindAOECharacterDontIgnoreUntargetable(
                unit,
                position,
                rangeToFindEnemies,
                RelationShip.Enemies,
                1
            )
            : FinderCharacter.FindAOECharacter(unit, position, rangeToFindEnemies, RelationShip.Enemies);

    public IDamagedAble? FindTarget() => currentTarget;

    /// <summary>
    /// Frees one unit as crowd control reaches it; the handler then takes itself off, so it runs
    /// once per taunt.
    /// </summary>
    public void OnBeforeReceiveCC(CCharacter unit, CCharacter? source, CCValueTimer value)
    {
        BehaviourOf(unit)?.FindTarget = null;
        unit.OnBeforeReceiveCC -= OnBeforeReceiveCC;
    }

    public void OnRealDead(CCharacter taunter)
    {
        foreach (var enemy in cachedEnemies)
        {
            if (enemy is CCharacter unit && unit.OrNull() is not null)
                unit.OnBeforeReceiveCC -= OnBeforeReceiveCC;
            BehaviourOf(enemy)?.FindTarget = null;
        }
        taunter.OnRealDead -= OnRealDead;
    }

    /// <summary>
    /// Yields null at the first link that is missing, such as a unit without an AI controller, and
    /// callers then skip the behaviour step.
    /// </summary>
    static BaseAIBehavior? BehaviourOf(ICharacter? unit) =>
        ((unit as BaseCharacter).OrNull()?.Controller as AIController).OrNull()?.aIBehavior;

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }
}
