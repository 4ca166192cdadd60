/*
 * Adds damage that mostly lands as separate magic hits through ExtraHits instead of as a returned
 * extra. Dusk and Pigrider share HitByMaxHp and return 0, while Bomber returns a bonus for the hit
 * it reads and also strikes the enemies outside its squad range. LoadData has to run first, since
 * it supplies the owner and the percentages. For Pigrider and Bomber it also sets the flag that
 * the calculation later clears, which limits the extra hit to one per load.
 */
namespace Ombrelis.Battle;

/// <summary>Dusk's first ability adds a magic hit by the victim's max HP, capped by Dusk's attack.</summary>
[Authored]
[Serializable]
public class DuskSign30Ability1DamageNormalize : ExtraNormalize, IAbilityTag
{
    public AbilityTag Tag;

    [Transient]
    public BaseCharacter? _Owner;

    public float percentBonusByMaxHp;
    public float percentAttackDamageCap;

    public int A_Tag => (int)Tag;

    public void LoadData(BaseCharacter owner, float bonusByMaxHp, float attackDamageCap) =>
        (_Owner, percentBonusByMaxHp, percentAttackDamageCap) = (owner, bonusByMaxHp, attackDamageCap);

    public override float CalculateExtraWithData(FlatValue value, object? data)
    {
        if (data is CCharacter victim)
            HitByMaxHp(_Owner, victim, percentBonusByMaxHp, percentAttackDamageCap, Tag);
        return 0f;
    }

    public static void HitByMaxHp(BaseCharacter? owner, CCharacter victim, float percent, float cap, AbilityTag tag)
    {
        // Without an owner the limit is 0, so the bonus is 0 as well.
        var limit = (owner?.AttackDamage ?? 0f) * cap / 100f;
        // With 300 attack and a cap of 200 the limit is 600, so 10 percent of 8000 max HP, 800, is
        // cut to 600. The inner Max keeps the upper bound from going below 0, where Math.Clamp
        // would throw.
        var bonus = Math.Clamp(percent * victim.MaxHP / 100f, 0f, MathF.Max(limit, 0f));
        ExtraHits.CreateDamage(owner, [(ICharacter)victim], DamageType.Magical, bonus, tag);
    }
}

/// <summary>Pigrider's ultimate adds, once a cast, the same kind of hit as Dusk's.</summary>
[Authored]
public class PigriderSign0UltimateDamageNormalize : ExtraNormalize, IAbilityTag
{
    public AbilityTag Tag;

    [Transient]
    public BaseCharacter? _Owner;

    [Transient]
    public bool isFirstDealDame;

    public float percentTargetMaxHealthAsBonusDame;
    public float percentAttackDamageCap;

    public int A_Tag => (int)Tag;

    public void LoadData(BaseCharacter owner, float bonusByMaxHp, float attackDamageCap)
    {
        (_Owner, percentTargetMaxHealthAsBonusDame, percentAttackDamageCap) = (owner, bonusByMaxHp, attackDamageCap);
        // Arms the single hit; the flag is false by default, so a calculation before LoadData
        // deals nothing.
        isFirstDealDame = true;
    }

    public override float CalculateExtraWithData(DamagedHasVistior value, object? data)
    {
        if (!isFirstDealDame)
            return 0f;
        // Cleared before the victim is checked, so a first target that is no CCharacter uses up
        // the hit.
        isFirstDealDame = false;
        if (data is CCharacter victim)
            DuskSign30Ability1DamageNormalize.HitByMaxHp(
                _Owner,
                victim,
                percentTargetMaxHealthAsBonusDame,
                percentAttackDamageCap,
                Tag
            );
        return 0f;
    }
}

/// <summary>Bomber's blast stuns whom it hits, and once a cast stuns and hurts the enemies beyond its squad's reach.</summary>
[Authored]
[Serializable]
public class BomberSuicideDamageNormmalize : ExtraNormalize, IAbilityTag
{
    /// <summary>
    /// Search radius taken as everyone; an enemy farther away would get neither the outside stun
    /// nor the outside hit.
    /// </summary>
    const float WholeBoard = 7f;

    public AbilityTag Tag;

    [Transient]
    public ICharacter? _Owner;

    public float percentDamageBonus;
    public float stunTime;
    public float suicideSquadRange;

    [Transient]
    public bool isDamageOutside;

    public float outsideStunTime;

    public int A_Tag => (int)Tag;

    public void LoadData(
        ICharacter owner,
        float damageBonus,
        float stun,
        float squadRange,
        bool damageOutside,
        float outsideStun
    ) =>
        (_Owner, percentDamageBonus, stunTime, suicideSquadRange, isDamageOutside, outsideStunTime) = (
            owner,
            damageBonus,
            stun,
            squadRange,
            damageOutside,
            outsideStun
        );

    public override float CalculateExtraWithData(DamagedHasVistior value, object? data)
    {
        var bonus = value._Value * percentDamageBonus / 100f;
        if (isDamageOutside && _Owner is { } owner)
        {
            var everyone = Enemies(owner, WholeBoard);
            var squad = Enemies(owner, suicideSquadRange);
            // Removes the squad's enemies by reference: if A, B and C are within the wide radius
            // and A and B within the squad's, only C remains.
            var outside = everyone.FindAll(unit => !squad.Exists(near => ReferenceEquals(near, unit)));
            foreach (var unit in outside)
                (unit as CCharacter)?.DoStun(new CCValueTimer(outsideStunTime), owner);
            // Outside enemies take the bonus before Result is applied, whereas the hit being read
            // gets it through Result below.
            ExtraHits.CreateDamage(owner, outside, DamageType.Magical, bonus, Tag);
            isDamageOutside = false;
        }
        // The direct stun needs both a victim and an owner, but the bonus is returned either way.
        if (data is CCharacter victim && _Owner is not null)
            victim.DoStun(new CCValueTimer(stunTime), _Owner);
        return Result(bonus);
    }

    static List<ICharacter> Enemies(ICharacter owner, float range) =>
        FinderCharacter.FindCharacterByAOETerm(owner, owner.Position, range, true, RelationShip.Enemies);
}
