/*
 * Carries the bonuses of a table cell as plain fields, with no logic of its own. BonusAttribute's
 * constructor copies them one by one, so a field added here stays out of that block, and of the
 * totals built from it, until the constructor copies it too.
 */
namespace Ombrelis.Model;

/// <summary>The bonuses that a table cell can hold. Percentages are in points: 10 is a tenth.</summary>
public class BonusAttrJson
{
    public int bonusMaxHP;
    public float bonusMaxHPPercent;
    public int bonusAtkDamage;
    public float bonusAtkDamagePercent;
    public float bonusAtkSpeedPercent;
    public float bonusCriticalRate;
    public float bonusCriticalDamage;
    public float bonusEvasion;
    public int bonusDefense;
    public float bonusDefensePercent;
    public float bonusMagicResist;
    public float bonusPhysicResist;
    public int bonusAccuracy;
    public float bonusLifeLeech;
    public float bonusRecoveryPercent;
    public float bonusManaRecoveryPercent;
    public float bonusCriticalDamageResist;
    public float bonusCriticalBlockRate;
    public float bonusCCReduce;
    public float bonusMagicPierce;
    public float bonusPhysicPierce;
}
