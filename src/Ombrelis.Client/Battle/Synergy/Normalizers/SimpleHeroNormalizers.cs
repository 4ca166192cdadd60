/*
 * Works out what five ultimates add to a hit. Each class overrides CalculateExtraWithData, which
 * takes the damage and, as data, the unit being hit, and returns 0 when its condition fails.
 * Wounds, life leech and defence cuts are side effects of that same call, so calling it again
 * repeats them. Finn's flag and Viktor's marks are state kept between calls and have to be set for
 * the cast in hand.
 */
namespace Ombrelis.Battle;

/// <summary>ClockCrank's ultimate grows with the distance to its target.</summary>
[Authored]
[Serializable]
public class ClockCrankUltimateDamageNormalize : ExtraNormalize
{
    public float distanceToTarget;
    public float percentDamageBonusPerUnit;

    /// <summary>
    /// A hit of 200 at distance 3 with 10 percent per unit passes 200 * 3 * 10 / 100 = 60 to
    /// Result.
    /// </summary>
    public override float CalculateExtraWithData(DamagedHasVistior value, object? data) =>
        Result(value._Value * distanceToTarget * percentDamageBonusPerUnit / 100f);
}

/// <summary>Finn's ultimate hits its first target by its lost HP and wounds it.</summary>
[Authored]
public class FinnUltimateDamageNormalize : ExtraNormalize
{
    public float percentBonusByLostHp;

    [Transient]
    public bool isMainTarget = true;

    public GrievousWounds _GrievousWounds = new();

    public override float CalculateExtraWithData(DamagedHasVistior value, object? data)
    {
        if (!isMainTarget)
            return 0f;
        // The flag is spent before the victim's type is checked, so a first target that is no
        // CCharacter still uses it up.
        isMainTarget = false;
        if (data is not CCharacter victim)
            return 0f;
        GrievousWoundsManager
            .Instance.OrNull()
            ?.Apply(null, (ICharacter)victim, (__GrievousWounds)_GrievousWounds.DeepCopy());
        // With 1000 max HP, 400 left and 20 percent, 600 * 20 / 100 = 120 goes to Result.
        return Result((victim.MaxHP - victim.CurrentHp) * percentBonusByLostHp / 100f);
    }
}

/// <summary>Odin's ultimate is a sure critical hit on a victim above a share of its HP.</summary>
public class OdinUltimateDamageNormmalize : ExtraNormalize
{
    public float minPercentHpAffected = 100f;
    public BaseCharacter? _Owner;
    public float percentLifeLeech;
    public bool isTriggered;

    public OdinUltimateDamageNormmalize(
        BaseCharacter owner,
        float minPercentHpAffected,
        float percentExtraDame,
        float percentLifeLeech
    )
    {
        (_Owner, this.minPercentHpAffected, this.percentLifeLeech) = (owner, minPercentHpAffected, percentLifeLeech);
        normalizeTime = 1f;
        // An owner's 50 percent and an extra 30 percent make a factor of 1.8.
        factor = (owner.PercentExtraCriticalDamage + percentExtraDame) / 100f + 1f;
    }

    /// <summary>
    /// Strict comparison: with a minimum of 50, a victim at exactly 50 percent does not qualify.
    /// </summary>
    public bool isHPAbove(float percent) => minPercentHpAffected < percent;

    public override float CalculateExtraWithData(DamagedHasVistior value, object? data)
    {
        if (data is not CCharacter victim)
            return 0f;
        var extra = 0f;
        isTriggered = isHPAbove(victim.CurrentHp * 100f / victim.MaxHP);
        // A hit that is already critical gets no extra here, though isTriggered still records that
        // the HP condition held.
        if (isTriggered && !value.IsCritical)
        {
            value.IsCritical = true;
            extra = Result(value._Value);
        }
        if (_Owner is not null)
        {
            // Leech counts the hit and the extra together, and runs without a trigger too: (80 +
            // 100) * 20 / 100 = 36.
            var leech = new DamagedHasVistior((extra + value._Value) * percentLifeLeech / 100f, value.TypeOfDamaged);
            LifeLeechSystem.Instance.SkillLeech(_Owner, victim, ref leech, 0f);
        }
        return extra;
    }
}

/// <summary>Spectune's ultimate wears down the defence of whom it hits for the battle.</summary>
[Authored]
public class SpectuneUltimateDamageNormalize : ExtraNormalize
{
    /// <summary>The owning signature, which owns the defence cuts.</summary>
    [Transient]
    public object? spectuneSign0;

    public float percentReduceDefense;

    public override float CalculateExtraWithData(DamagedHasVistior value, object? data)
    {
        if (data is CCharacter victim)
            victim.DoModifyDefense(
                new SoftCCValueTimer(AbilityManager.TIME_BATTLE, -percentReduceDefense, 0f),
                spectuneSign0
            );
        return 0f;
    }
}

/// <summary>Viktor's ultimate hits its marked units harder.</summary>
[Authored]
public class ViktorSign0UltimateDamageNormalize : ExtraNormalize
{
    public float percentBonus;

    [Transient]
    public List<ICharacter>? markCharacters;

    /// <summary>
    /// Copies the list, so later changes to the caller's list do not move the marks; null clears
    /// them.
    /// </summary>
    public void UpdateMarkCharacters(List<ICharacter>? marked) => markCharacters = marked is null ? null : [.. marked];

    public override float CalculateExtraWithData(DamagedHasVistior value, object? data)
    {
        if (
            markCharacters is null
            || data is not ICharacter victim
            || !markCharacters.Exists(unit => ReferenceEquals(unit, victim))
        )
            return 0f;
        return percentBonus * Result(value._Value) / 100f;
    }
}
