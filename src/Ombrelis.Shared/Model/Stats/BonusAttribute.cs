/*
 * Holds the flat and percentage bonuses of one source, or of several summed together. A total
 * starts from the empty constructor, and each AddBonusAttribute overload then adds another kind of
 * source to it in place: a second block, the columns of an Ultimate gear record, or rolls keyed by
 * field name. A BonusAttrJson cell has to become a block first, through the constructor that takes
 * one. The overloads cover different sets of fields, so a new field must be added by hand wherever
 * it should be carried. Applying the bonuses to a hero's stats is left to the caller.
 */
using System.Globalization;
using static Ombrelis.Model.Rounding;

namespace Ombrelis.Model;

/// <summary>What a source, such as a rune or the elder tree, adds to a hero.</summary>
public sealed class BonusAttribute : ICloneable
{
    public int bonusMaxHP;
    public float bonusMaxHPPercent;
    public int bonusAtkDamage;
    public float bonusAtkDamagePercent;
    /// <summary>
    /// The constructors and the AddBonusAttribute overloads leave this at its value, so it holds
    /// only what a caller assigns; Clone carries it over. Attack speed from tables, gear and rolls
    /// goes into bonusAtkSpeedPercent instead.
    /// </summary>
    public float bonusAtkSpeed;
    public float bonusAtkSpeedPercent;
    public int bonusAccuracy;
    public float bonusCriticalRate;
    public float bonusCriticalBlockRate;
    public float bonusCriticalDamageResist;
    public float bonusCriticalDamage;
    public float bonusLifeLeech;
    public float bonusEvasion;
    /// <summary>
    /// Like the flat attack speed, this has to be assigned directly on the block that is read in
    /// the end. ToString does not print it.
    /// </summary>
    public float bonusCooldownReduce;
    public int bonusDefense;
    public float bonusDefensePercent;
    public float bonusMagicResist;
    public float bonusMagicPierce;
    public float bonusPhysicResist;
    public float bonusPhysicPierce;
    public float bonusCCReduce;
    public float bonusRecoveryPercent;
    public float bonusManaRecoveryPercent;

    /// <summary>
    /// Leaves every field at 0, which is the neutral start for a sum. It has to be written out
    /// because the class declares another constructor.
    /// </summary>
    public BonusAttribute() { }

    /// <summary>A table cell's bonuses. A cell has no flat attack speed and no cooldown reduction.</summary>
    public BonusAttribute(BonusAttrJson bonus)
    {
        // The values are copied, so the block can grow as a running total without changing the
        // table's cell.
        bonusMaxHP = bonus.bonusMaxHP;
        bonusMaxHPPercent = bonus.bonusMaxHPPercent;
        bonusAtkDamage = bonus.bonusAtkDamage;
        bonusAtkDamagePercent = bonus.bonusAtkDamagePercent;
        bonusAtkSpeedPercent = bonus.bonusAtkSpeedPercent;
        bonusCriticalRate = bonus.bonusCriticalRate;
        bonusCriticalDamage = bonus.bonusCriticalDamage;
        bonusEvasion = bonus.bonusEvasion;
        bonusDefense = bonus.bonusDefense;
        bonusDefensePercent = bonus.bonusDefensePercent;
        bonusMagicResist = bonus.bonusMagicResist;
        bonusPhysicResist = bonus.bonusPhysicResist;
        bonusAccuracy = bonus.bonusAccuracy;
        bonusLifeLeech = bonus.bonusLifeLeech;
        bonusRecoveryPercent = bonus.bonusRecoveryPercent;
        bonusManaRecoveryPercent = bonus.bonusManaRecoveryPercent;
        bonusCriticalDamageResist = bonus.bonusCriticalDamageResist;
        bonusCriticalBlockRate = bonus.bonusCriticalBlockRate;
        bonusCCReduce = bonus.bonusCCReduce;
        bonusMagicPierce = bonus.bonusMagicPierce;
        bonusPhysicPierce = bonus.bonusPhysicPierce;
    }

    /// <summary>
    /// A memberwise copy is fully independent here because the fields are all numbers. A field of a
    /// reference type would be shared between the two copies and would need copying by hand.
    /// </summary>
    public BonusAttribute Clone() => (BonusAttribute)MemberwiseClone();

    object ICloneable.Clone() => Clone();

    /// <summary>Flat attack speed and cooldown reduction are never summed.</summary>
    public void AddBonusAttribute(BonusAttribute other)
    {
        // Only this block changes. When the other block belongs to a table, add it to a fresh
        // block or to a clone, as EngraveBonus does, and not the other way round, or the table's
        // own values would grow with each call.
        bonusMaxHP += other.bonusMaxHP;
        bonusMaxHPPercent += other.bonusMaxHPPercent;
        bonusAtkDamage += other.bonusAtkDamage;
        bonusAtkDamagePercent += other.bonusAtkDamagePercent;
        bonusAtkSpeedPercent += other.bonusAtkSpeedPercent;
        bonusDefense += other.bonusDefense;
        bonusDefensePercent += other.bonusDefensePercent;
        bonusCriticalRate += other.bonusCriticalRate;
        bonusCriticalDamage += other.bonusCriticalDamage;
        bonusEvasion += other.bonusEvasion;
        bonusMagicResist += other.bonusMagicResist;
        bonusPhysicResist += other.bonusPhysicResist;
        bonusAccuracy += other.bonusAccuracy;
        bonusLifeLeech += other.bonusLifeLeech;
        bonusRecoveryPercent += other.bonusRecoveryPercent;
        bonusManaRecoveryPercent += other.bonusManaRecoveryPercent;
        bonusCCReduce += other.bonusCCReduce;
        bonusCriticalDamageResist += other.bonusCriticalDamageResist;
        bonusCriticalBlockRate += other.bonusCriticalBlockRate;
        bonusMagicPierce += other.bonusMagicPierce;
        bonusPhysicPierce += other.bonusPhysicPierce;
    }

    /// <summary>Adds the bonus columns of Ultimate gear at tier 3 or 4.</summary>
    public void AddBonusAttribute(IBonusGearRecord gear)
    {
        // Both tiers have these eight columns, and they are added as they stand, without the
        // rounding that rolled bonuses get.
        bonusMaxHPPercent += gear.bonusMaxHPPercent;
        bonusAtkDamagePercent += gear.bonusAtkDamagePercent;
        bonusDefensePercent += gear.bonusDefensePercent;
        bonusAtkSpeedPercent += gear.bonusAtkSpeedPercent;
        bonusCriticalRate += gear.bonusCriticalRate;
        bonusEvasion += gear.bonusEvasion;
        bonusMagicResist += gear.bonusMagicResist;
        bonusPhysicResist += gear.bonusPhysicResist;
        // The type of the record decides, not a tier number: a record of another type has given
        // all it has by now, and only a tier 4 record goes on to the five columns below.
        if (gear is not ConfigGearUltimateTier4Record tier4)
            return;

        bonusCCReduce += tier4.bonusCCReduce;
        bonusMagicPierce += tier4.bonusMagicPierce;
        bonusPhysicPierce += tier4.bonusPhysicPierce;
        bonusCriticalBlockRate += tier4.bonusCriticalBlockRate;
        bonusCriticalDamageResist += tier4.bonusCriticalDamageResist;
    }

    /// <summary>Adds bonuses by field name, as gear rolls them. Other names are ignored.</summary>
    public void AddBonusAttribute(IReadOnlyDictionary<string, float> attrs)
    {
        // Each roll is rounded before it is added, so the total is a sum of rounded values. Two
        // rolls of 1.004 add 1.00 each and make 2.00, where rounding their sum of 2.008 would make
        // 2.01. Rounding once at the end would therefore change hero stats.
        bonusMaxHPPercent += RoundToDecimals(Named(nameof(bonusMaxHPPercent)), 2);
        // The field is a whole number, so the fraction of each roll is settled here: 12.4 adds 12,
        // and two separate rolls of 0.4 add nothing.
        bonusAtkDamage += RoundToInt(Named(nameof(bonusAtkDamage)));
        bonusAtkDamagePercent += Named(nameof(bonusAtkDamagePercent));
        // Attack speed keeps three decimals where the other rounded percentages keep two, so a
        // roll of 0.125 is added in full.
        bonusAtkSpeedPercent += RoundToDecimals(Named(nameof(bonusAtkSpeedPercent)), 3);
        bonusCriticalRate += Named(nameof(bonusCriticalRate));
        bonusCriticalDamage += Named(nameof(bonusCriticalDamage));
        bonusEvasion += RoundToDecimals(Named(nameof(bonusEvasion)), 2);
        bonusDefense += RoundToInt(Named(nameof(bonusDefense)));
        bonusDefensePercent += RoundToDecimals(Named(nameof(bonusDefensePercent)), 2);
        bonusMagicResist += Named(nameof(bonusMagicResist));
        bonusPhysicResist += Named(nameof(bonusPhysicResist));
        bonusAccuracy += RoundToInt(Named(nameof(bonusAccuracy)));
        bonusLifeLeech += Named(nameof(bonusLifeLeech));
        bonusRecoveryPercent += Named(nameof(bonusRecoveryPercent));
        bonusManaRecoveryPercent += Named(nameof(bonusManaRecoveryPercent));

        // A missing name gives 0, so a roll needs to hold only the bonuses it has. The keys come
        // from nameof, which means that renaming a field also changes the name looked up, and
        // rolls stored under the old name would stop counting.
        float Named(string name) => attrs.GetValueOrDefault(name);
    }

    // Each value in the current culture's default number format.
    public override string ToString() =>
        string.Concat(
            string.Format(CultureInfo.CurrentCulture, "bonusMaxHP:{0}\n", bonusMaxHP),
            string.Format(CultureInfo.CurrentCulture, "bonusAtkDamage:{0}\n", bonusAtkDamage),
            string.Format(CultureInfo.CurrentCulture, "bonusDefense:{0}\n", bonusDefense),
            string.Format(CultureInfo.CurrentCulture, "bonusAtkSpeed:{0}\n", bonusAtkSpeed),
            string.Format(CultureInfo.CurrentCulture, "bonusMaxHPPercent:{0}\n", bonusMaxHPPercent),
            string.Format(CultureInfo.CurrentCulture, "bonusAtkDamagePercent:{0}\n", bonusAtkDamagePercent),
            string.Format(CultureInfo.CurrentCulture, "bonusAtkSpeedPercent:{0}\n", bonusAtkSpeedPercent),
            string.Format(CultureInfo.CurrentCulture, "bonusCriticalRate:{0}\n", bonusCriticalRate),
            string.Format(CultureInfo.CurrentCulture, "bonusCriticalDamage:{0}\n", bonusCriticalDamage),
            string.Format(CultureInfo.CurrentCulture, "bonusEvasion:{0}\n", bonusEvasion),
            string.Format(CultureInfo.CurrentCulture, "bonusDefensePercent:{0}\n", bonusDefensePercent),
            string.Format(CultureInfo.CurrentCulture, "bonusMagicResist:{0}\n", bonusMagicResist),
            string.Format(CultureInfo.CurrentCulture, "bonusPhysicResist:{0}\n", bonusPhysicResist),
            string.Format(CultureInfo.CurrentCulture, "bonusLifeLeech:{0}\n", bonusLifeLeech),
            string.Format(CultureInfo.CurrentCulture, "bonusRecoveryPercent:{0}\n", bonusRecoveryPercent),
            string.Format(CultureInfo.CurrentCulture, "bonusManaRecoveryPercent:{0}\n", bonusManaRecoveryPercent),
            string.Format(CultureInfo.CurrentCulture, "bonusAccuracy:{0}", bonusAccuracy)
        );
}
