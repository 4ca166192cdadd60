/*
 * Defines the slots of four stores that each charge a coin of their own. The classes have similar
 * layouts but separate types, and their numeric keys serve both MessagePack and JSON, so a field
 * must keep its number. Clone gives a copy whose fields can be changed without touching the source
 * slot.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>A slot of the barracks.</summary>
[MessagePackObject]
public sealed class PFShopBarrackData
{
    /// <summary>
    /// The null! only quiets the compiler: the id is null until a reader or caller sets it.
    /// </summary>
    [Key(0), JsonProperty("0")]
    public string itemId = null!;

    [Key(1), JsonProperty("1")]
    public int quantity;

    [Key(2), JsonProperty("2")]
    public int heroCoinRequired;

    /// <summary>
    /// A shallow copy suffices, since the fields are numbers and an immutable string.
    /// </summary>
    public PFShopBarrackData Clone() => (PFShopBarrackData)MemberwiseClone();
}

/// <summary>A slot of the tournament store.</summary>
[MessagePackObject]
public sealed class PFShopTournamentData
{
    [Key(0), JsonProperty("0")]
    public string itemId = null!;

    [Key(1), JsonProperty("1")]
    public int quantity;

    [Key(2), JsonProperty("2")]
    public int gladiatorCoinRequired;

    public PFShopTournamentData Clone() => (PFShopTournamentData)MemberwiseClone();
}

/// <summary>A slot of the challenger store.</summary>
[MessagePackObject]
public sealed class PFShopChallengerData
{
    [Key(0), JsonProperty("0")]
    public string itemId = null!;

    [Key(1), JsonProperty("1")]
    public int quantity;

    [Key(2), JsonProperty("2")]
    public int challengerCoinRequired;

    /// <summary>
    /// This slot alone among the four carries a sale value, under the next free key.
    /// </summary>
    [Key(3), JsonProperty("3")]
    public float saleOff;

    public PFShopChallengerData Clone() => (PFShopChallengerData)MemberwiseClone();
}

/// <summary>A slot of the arena store.</summary>
[MessagePackObject]
public sealed class PFShopArenaData
{
    [Key(0), JsonProperty("0")]
    public string itemId = null!;

    [Key(1), JsonProperty("1")]
    public int quantity;

    [Key(2), JsonProperty("2")]
    public int arenaCoinRequired;

    public PFShopArenaData Clone() => (PFShopArenaData)MemberwiseClone();
}
