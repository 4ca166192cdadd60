using Share.Configs;

namespace Ombrelis.Config;

/// <summary>A piece from tier 3 on: it also gives bonuses, some of them a share of its wearer's stats.</summary>
public interface IBonusGearRecord : IGearRecord
{
    float bonusDefensePercent => RecordColumn.Of<float>(this);

    BaseAttribute ToBaseAttribute(bool includeBonus, BaseAttribute? heroOwner);

    BaseAttribute GetBaseAttributeFromBonusPercent();

    /// <summary>The piece's stats, and with <paramref name="includeBonus"/> its bonuses; a higher tier adds its own last.</summary>
    static BaseAttribute WithBonuses(
        IBonusGearRecord row,
        bool includeBonus,
        BaseAttribute? heroOwner,
        Action<BaseAttribute>? addTierBonuses = null
    )
    {
        var stats = row.ToBaseAttribute();
        if (!includeBonus)
            return stats;
        var share = PercentBonusesOf(row, heroOwner ?? throw new ArgumentNullException(nameof(heroOwner)));
        stats.maxHP += share.maxHP;
        stats.atkDamage += share.atkDamage;
        stats.defense += share.defense;
        stats.atkSpeed += row.bonusAtkSpeed;
        stats.criticalRate += row.bonusCriticalRate;
        stats.evasion += row.bonusEvasion;
        stats.lifeLeech += row.bonusLifeLeech;
        stats.magicResist += row.bonusMagicResist;
        stats.physicResist += row.bonusPhysicResist;
        stats.accuracy += row.bonusAccuracy;
        addTierBonuses?.Invoke(stats);
        return stats;
    }

    /// <summary>The percent bonuses, taken of the given stats.</summary>
    static BaseAttribute PercentBonusesOf(IBonusGearRecord row, BaseAttribute stats) =>
        new()
        {
            maxHP = (long)(row.bonusMaxHPPercent * stats.maxHP / 100),
            atkDamage = (int)(row.bonusAtkDamagePercent * stats.atkDamage / 100),
            defense = (int)(row.bonusDefensePercent * stats.defense / 100),
        };
}
