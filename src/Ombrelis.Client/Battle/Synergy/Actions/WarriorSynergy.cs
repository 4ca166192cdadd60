/*
 * Watches the HP of the targeted units and, the first time one is at or below the trigger during
 * battle, makes it ignore damage and briefly immortal. Act records the units, hooks their HP event
 * and checks each at once; OnCheckCondition then runs on later HP changes. _Caching holds the
 * units that have not fired yet, and firing takes a unit out of it. If reflection is set, a second
 * handler strikes attackers back during the immunity.
 */
namespace KSkill;

/// <summary>A warrior brought low becomes untouchable for a moment, and may turn the blows back on their dealers.</summary>
public class WarriorSynergy : Action
{
    const float ImmortalSeconds = 0.1f;

    [Authored]
    public float PercentHPTrigger;

    [Authored]
    public float TimeIgnoreAllDamaged;

    /// <summary>A fraction: 0.3 sends back 30 %.</summary>
    [Authored]
    public float PercentReflectionDamaged;

    [Authored]
    public DamageType DamageTypeReflection;

    [Authored]
    public VFXSettings VFX_Shield = new();

    public List<BaseCharacter> _Caching = [];

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        _Caching.Clear();
        foreach (var target in targets)
            if (target is BaseCharacter unit)
                _Caching.Add(unit);
        // Walks a copy, because a unit that fires during the check below is removed from _Caching,
        // and changing a list while enumerating it throws.
        foreach (var unit in _Caching.ToArray())
        {
            // Hooked before the check, so that a unit already low enough can fire and unhook
            // itself at once; the reverse order would leave a spent unit hooked.
            unit.OnPrevCalculateHp += OnCheckCondition;
            var percent = (long)MathF.Round(unit.CurrentHpPercent, MidpointRounding.ToEven);
            OnCheckCondition(unit, percent, percent);
        }
    }

    /// <summary>Each warrior stands its last only once a battle.</summary>
    public void OnCheckCondition(CCharacter character, long before, long after)
    {
        // Equality fires: with a trigger of 30, an HP percent of 30 passes and 31 does not.
        // Outside the battle phase nothing is used up, so the unit stays hooked and can still fire
        // later.
        if (
            PercentHPTrigger < after
            || character is not BaseCharacter unit
            || !_Caching.Contains(unit)
            || !unit.IsAlive()
            || (unit.gameManager ?? GameManager.instance)?.gamePhase != GamePhase.BATTLE
        )
            return;
        var immunity = new __CCConst(TimeIgnoreAllDamaged);
        if (PercentReflectionDamaged > 0f)
        {
            unit.OnPrevCalculateTakeDamge += OnPrevCalculateDamaged;
            // The detaching travels with the immunity as its callback, so the reflection is tied
            // to that effect and not to a timer of its own.
            immunity.DoTrue = () => unit.OnPrevCalculateTakeDamge -= OnPrevCalculateDamaged;
        }
        unit.DoIgnoreAllDamage(immunity, this);
        unit.DoImmortal(new __CCConst(ImmortalSeconds), this);
        VFX_Shield.RemoveAll();
        VFX_Shield.Spawn(unit.Transform, true);
        unit.OnPrevCalculateHp -= OnCheckCondition;
        _Caching.Remove(unit);
    }

    public void OnPrevCalculateDamaged(CCharacter? attacker, CCharacter victim, float damage)
    {
        if (attacker is not BaseCharacter striker)
            return;
        var reflected = PercentReflectionDamaged * damage;
        var result = striker.OnTakeDamagedIgnoreNotify(
            reflected,
            reflected,
            DamageTypeReflection,
            false,
            victim.SceneObject,
            false,
            IgnoreResistant.None
        );
        if (HUDTextManager.IsInstanceValid)
            HUDTextManager.Instance.SpawnHUD(result, striker.Transform.Position);
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset()
    {
        // Only units that have not fired are still listed here; a unit that fired dropped its HP
        // hook at that moment.
        foreach (var unit in _Caching)
        {
            if (unit.OrNull() is not { } alive)
                continue;
            alive.OnPrevCalculateHp -= OnCheckCondition;
            alive.OnPrevCalculateTakeDamge -= OnPrevCalculateDamaged;
        }
        VFX_Shield.RemoveAll();
        _Caching.Clear();
    }
}
