using Newtonsoft.Json;

namespace Share.Configs;

/// <summary>A skill or stat buff that opens at a total engrave level.</summary>
public sealed class BuffLevelNode
{
    public int ultimateStar;
    public float ultimateSkillBuff;
    public float abilitySkillBuff;

    /// <summary>A bonus as JSON with single quotes, so that it can sit inside the cell's own JSON.</summary>
    public string? statBuff;
    public string? gameMode;

    [JsonIgnore]
    public BonusAttribute? buff => statBuff is null ? null : BonusCell.One(statBuff.Replace('\'', '"'));
}
