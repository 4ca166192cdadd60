using MessagePack;
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>The groups of heroes, own and borrowed, that grant their members a bonus.</summary>
[MessagePackObject]
public sealed class KeyHeroUnion
{
    [Key(0), JsonProperty("lt")]
    public List<HeroUnionData>? listUnions = [];

    /// <summary>The first union in which the player's own copy of the hero stands.</summary>
    public HeroUnionData? GetHeroUnionPlayerData(int heroId) =>
        listUnions?.Find(union => union.heroPlayer?.Exists(hero => hero.heroId == heroId) == true);
}

/// <summary>One union and the grade that it has reached.</summary>
[MessagePackObject]
public sealed class HeroUnionData
{
    [Key(0), JsonProperty("id")]
    public int idConfig;

    [Key(1), JsonProperty("hp")]
    public List<HeroUnionPlayerData>? heroPlayer;

    [Key(2), JsonProperty("hf")]
    public List<HeroUnionFriendData>? heroFriends;

    [Key(3), JsonProperty("t")]
    public int tier;

    [Key(4), JsonProperty("d")]
    public int division;

    [Key(5), JsonProperty("pa")]
    public bool permanentActive;
}

/// <summary>One of the player's heroes in a union.</summary>
[MessagePackObject]
public sealed class HeroUnionPlayerData
{
    [Key(0), JsonProperty("id")]
    public int heroId;

    [Key(1), JsonProperty("pi")]
    public string? itemInstanceId;

    [Key(2), JsonProperty("pa")]
    public bool permanentActive;
}

/// <summary>A friend's hero in a union.</summary>
[MessagePackObject]
public sealed class HeroUnionFriendData
{
    [Key(0), JsonProperty("fi")]
    public string? friendId;

    [Key(1), JsonProperty("fn")]
    public string? friendName;

    [Key(2), JsonProperty("ft")]
    public string? tierName;
}
