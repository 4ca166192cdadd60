using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The player's own tickets, team and purchases in the clan war.</summary>
[MessagePackObject]
public sealed class PlayerClanWar
{
    /// <summary>War tickets.</summary>
    [Key(0), JsonProperty("w")]
    public int warTicker;

    [Key(1), JsonProperty("t")]
    public DateTime nextResetSession;

    [Key(2), JsonProperty("p")]
    public int prestigePoint;

    /// <summary>The bases already fought, by tower.</summary>
    [Key(3), JsonProperty("b")]
    public Dictionary<int, List<int>>? listTowerDefBaseHadFight;

    [Key(4), JsonProperty("l")]
    public List<BattleHeroInfo> listHeroes = [];

    [Key(5), JsonProperty("e")]
    public List<ExchangeItem> listExchanged = [];

    [Key(6), JsonProperty("d")]
    public DateTime timeResetExchange;

    [Key(7), JsonProperty("r")]
    public ClanWarResult? warResult;

    [Key(8), JsonProperty("awk")]
    public int awakenSkillSelected;
}
