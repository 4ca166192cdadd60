/*
 * Describes hero skins with their percentage bonuses and finds them by number, item id or hero. An
 * item id is split and its number handed to the lookup by number, which turns away values below 1
 * before it asks the table. For display, a record pairs its bonuses with label terms, and a static
 * helper formats one pair as a line of coloured text.
 */
namespace Ombrelis.Config;

/// <summary>
/// The empty primary constructor keeps creation without arguments possible beside the four-argument
/// constructor, which must chain to it.
/// </summary>
public sealed class ConfigHeroSkinRecord()
{
    public int id;
    public int heroId;
    public string name = "";
    public string avatar = "";
    public float growthStat;
    public int maxHpPercentBonus;
    public int atkDamagePercentBonus;
    public float atkSpeedPercentBonus;
    public float atkRangePercentBonus;
    public float atkPointPercentBonus;
    public float movementSpeedPercentBonus;
    public int defensePercentBonus;
    public float evasionPercentBonus;
    public float accuracyPercentBonus;
    public float critRatePercentBonus;
    public float physicResistPercentBonus;
    public float magicResistPercentBonus;
    public float lifeLeechPercentBonus;
    public float reduceCCPercentBonus;
    /// <summary>
    /// Not part of the Bonuses list, so a screen built from that list does not show it.
    /// </summary>
    public int recoveryPercentBonus;
    public string? catalogId;
    public string? iconName;
    public int eventSources;

    /// <summary>A look without bonuses, such as the hero's own.</summary>
    public ConfigHeroSkinRecord(int id, int heroId, string name, string avatar)
        : this() => (this.id, this.heroId, this.name, this.avatar) = (id, heroId, name, avatar);

    public string AvatarFrame => avatar + "_frame";

    /// <summary>The shown bonuses in display order, each under the term that labels it.</summary>
    public (string Term, float Value)[] Bonuses =>
        [
            ("UI_MAX_HP", maxHpPercentBonus),
            ("UI_ATTACK_DAMAGE", atkDamagePercentBonus),
            ("UI_ATTACK_SPEED", atkSpeedPercentBonus),
            ("UI_ATTACK_RANGE", atkRangePercentBonus),
            ("UI_ATTACK_POINT", atkPointPercentBonus),
            ("UI_MOVE_SPEED", movementSpeedPercentBonus),
            ("UI_DEFENSE", defensePercentBonus),
            ("UI_ACCURACY", accuracyPercentBonus),
            ("UI_EVASION", evasionPercentBonus),
            ("UI_CRITICAL_RATE", critRatePercentBonus),
            ("UI_PHYSIC_RESIST", physicResistPercentBonus),
            ("UI_MAGIC_RESIST", magicResistPercentBonus),
            ("UI_LIFE_LEECH", lifeLeechPercentBonus),
            ("UI_REDUCE_CC", reduceCCPercentBonus),
        ];

    /// <summary>
    /// A zero bonus gives an empty string, so it leaves no blank line when the results are joined.
    /// Other values keep at most two decimals: 12.5 shows as +12.5% and 3 as +3%.
    /// </summary>
    public static string GetBonusStatString(string key, float value, string keyHexCode, string valueHexCode) =>
        value == 0 ? "" : $"<color={keyHexCode}>{key}</color>: <color={valueHexCode}>+{value:0.##}%</color>\n";
}

/// <summary>Hero skins and the bonuses that they give. A skin's item id is "heroSkin_" and its id.</summary>
public sealed class ConfigHeroSkin : IdTable<ConfigHeroSkinRecord>
{
    public ConfigHeroSkinRecord? GetConfigRecordById(int id) => id < 1 ? null : GetConfigById(id);

    /// <summary>
    /// The prefix must match exactly and a second part must follow; further parts are ignored.
    /// "heroSkin_12" and "heroSkin_12_x" both look up skin 12, while null or another prefix gives
    /// null.
    /// </summary>
    public ConfigHeroSkinRecord? GetConfigByItemId(string? itemId) =>
        itemId?.Split('_') is ["heroSkin", var id, ..] ? GetConfigRecordById(PackedCell.IntOrZero(id)) : null;

    /// <summary>The first skin of a hero, if it has any.</summary>
    public ConfigHeroSkinRecord? GetConfigBySkinId(int heroId) => Records.Find(row => row.heroId == heroId);
}
