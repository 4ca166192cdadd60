using MessagePack;
using Newtonsoft.Json;

/// <summary>One hero of a team that is fought from a snapshot rather than from a live roster.</summary>
[MessagePackObject]
public sealed class BattleHeroInfo
{
    /// <summary>The slot in the formation.</summary>
    [Key(0), JsonProperty("0")]
    public int idx;

    /// <summary>The id of the hero's table row.</summary>
    [Key(1), JsonProperty("1")]
    public int id;

    [Key(2), JsonProperty("2")]
    public string? instanceId;

    [Key(3), JsonProperty("3")]
    public int level;

    [Key(4), JsonProperty("4")]
    public int tier;

    [Key(5), JsonProperty("5")]
    public int division;

    [Key(6), JsonProperty("6")]
    public List<HeroGearInfo>? listGearEquipped = [];

    /// <summary>Health left, from 0 to 1, in modes that carry it from battle to battle.</summary>
    [Key(7), JsonProperty("7")]
    public float hpPercent = 1f;

    [Key(8), JsonProperty("8")]
    public int mana;

    [Key(9), JsonProperty("9")]
    public HeroStatus status;

    [Key(10), JsonProperty("10")]
    public int levelStrengthen;

    /// <summary>Extra damage, as a fraction, from buffs picked up in the matrix.</summary>
    [Key(11), JsonProperty("11")]
    public float damageBoostPercent;

    /// <summary>-1 without a signature.</summary>
    [Key(12), JsonProperty("12")]
    public int signatureLevel = -1;

    [Key(13), JsonProperty("13")]
    public int levelTree;

    [Key(14), JsonProperty("14")]
    public int skinId;

    /// <summary>The level of each engraving slot.</summary>
    [Key(15), JsonProperty("15")]
    public Dictionary<int, int>? engraveLevel;

    [Key(16), JsonProperty("16")]
    public List<PlayerBattleRuneData>? listRuneEquipped = [];

    public override string ToString() =>
        $"idx={idx}, id={id}, level={level} tier={tier} div={division} levelStrengthen={levelStrengthen} "
        + $"signature={signatureLevel} levelTree={levelTree}\n"
        + $"instanceId={instanceId}, hpPercent={hpPercent}, mana={mana}, status={status}";
}
