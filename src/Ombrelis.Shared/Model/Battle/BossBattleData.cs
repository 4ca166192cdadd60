using Newtonsoft.Json;

namespace Ombrelis.Model;

/// <summary>What makes one enemy of a stage a boss.</summary>
public sealed class BossBattleData
{
    [JsonProperty("idx")]
    public int indexBoss;

    public float scale;

    [JsonProperty("bonus")]
    public OriginBonusAttribute? bonusStats;

    [JsonProperty("skills")]
    public List<string>? passiveSkills;
}
