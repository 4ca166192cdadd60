using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The player's heroes that friends have borrowed.</summary>
[MessagePackObject]
public sealed class HeroesOnLoan
{
    [Key(0), JsonProperty("0")]
    public List<HeroesOnLoanSlot> Slots = [];

    public void MakeNewSession() => Slots = [];
}

/// <summary>A lent hero and who has it.</summary>
[MessagePackObject]
public sealed class HeroesOnLoanSlot
{
    [Key(0), JsonProperty("0")]
    public string? heroItemId;

    [Key(1), JsonProperty("1")]
    public string? renterId;

    [Key(2), JsonProperty("2")]
    public string? renterName;

    [Key(3), JsonProperty("3")]
    public int renterServer;
}
