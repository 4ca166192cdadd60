namespace Ombrelis.Config;

/// <summary>The ultimate tiers write accuracy as a whole number, so an empty cell reads 0.</summary>
public sealed class ConfigGearUltimateTier1Record : GearRecord
{
    [ColumnAfter(nameof(physicalResist))]
    public int accuracy;

    protected override float Accuracy => accuracy;
}

public sealed class ConfigGearUltimateTier2Record : GearRecord
{
    [ColumnAfter(nameof(physicalResist))]
    public int accuracy;

    protected override float Accuracy => accuracy;
}

/// <summary>From tier 3 on a piece also gives bonuses, some of them a share of its wearer's stats.</summary>
public class ConfigGearUltimateTier3Record : GearRecord
{
    [ColumnAfter(nameof(physicalResist))]
    public int accuracy;

    [ColumnAfter(nameof(bonusDefense))]
    public float bonusDefensePercent;

    protected override float Accuracy => accuracy;

    public BaseAttribute ToBaseAttribute(bool includeBonus, BaseAttribute? heroOwner)
    {
        var stats = ToBaseAttribute();
        if (includeBonus)
            AddBonuses(stats, heroOwner ?? throw new ArgumentNullException(nameof(heroOwner)));
        return stats;
    }

    /// <summary>The percent bonuses, taken of the piece's own stats.</summary>
    public BaseAttribute GetBaseAttributeFromBonusPercent() => PercentBonusesOf(ToBaseAttribute());

    protected virtual void AddBonuses(BaseAttribute stats, BaseAttribute owner)
    {
        var share = PercentBonusesOf(owner);
        stats.maxHP += share.maxHP;
        stats.atkDamage += share.atkDamage;
        stats.defense += share.defense;
        stats.atkSpeed += bonusAtkSpeed;
        stats.criticalRate += bonusCriticalRate;
        stats.evasion += bonusEvasion;
        stats.lifeLeech += bonusLifeLeech;
        stats.magicResist += bonusMagicResist;
        stats.physicResist += bonusPhysicResist;
        stats.accuracy += bonusAccuracy;
    }

    BaseAttribute PercentBonusesOf(BaseAttribute stats) =>
        new()
        {
            maxHP = (long)(bonusMaxHPPercent * stats.maxHP / 100),
            atkDamage = (int)(bonusAtkDamagePercent * stats.atkDamage / 100),
            defense = (int)(bonusDefensePercent * stats.defense / 100),
        };
}

public sealed class ConfigGearUltimateTier4Record : ConfigGearUltimateTier3Record
{
    public float bonusCriticalBlockRate;
    public float bonusCriticalDamageResist;
    public float bonusPhysicPierce;
    public float bonusMagicPierce;

    protected override void AddBonuses(BaseAttribute stats, BaseAttribute owner)
    {
        base.AddBonuses(stats, owner);
        stats.criticalBlockRate = bonusCriticalBlockRate;
        stats.criticalDamageResist = bonusCriticalDamageResist;
        stats.physicPierce = bonusPhysicPierce;
        stats.magicPierce = bonusMagicPierce;
    }
}

public sealed class ConfigGearUltimateTier1 : GearTable<ConfigGearUltimateTier1Record>;

public sealed class ConfigGearUltimateTier2 : GearTable<ConfigGearUltimateTier2Record>;

public sealed class ConfigGearUltimateTier3 : GearTable<ConfigGearUltimateTier3Record>;

public sealed class ConfigGearUltimateTier4 : GearTable<ConfigGearUltimateTier4Record>;
