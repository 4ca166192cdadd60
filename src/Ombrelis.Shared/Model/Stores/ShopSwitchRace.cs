using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The races opened and chosen for the race summon.</summary>
[MessagePackObject]
public sealed class ShopSwitchRace
{
    /// <summary>One bit for each race index.</summary>
    [Key(0), JsonProperty("0")]
    public int bought;

    [Key(1), JsonProperty("1")]
    public DateTime time;

    [Key(2), JsonProperty("2")]
    public int raceSelected = -1;

    public bool IsBoughtRace(ERace race) => (bought & (1 << GameFormula.GetIndexRace(race))) != 0;

    public bool IsSelected(ERace race) => GameFormula.GetIndexRace(race) == raceSelected;
}
