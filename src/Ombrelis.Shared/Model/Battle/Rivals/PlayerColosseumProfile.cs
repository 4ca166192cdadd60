/*
 * Pairs an opponent's profile with its points and, optionally, whole teams of heroes carried
 * inside the profile itself.
 */
using MessagePack;
using Newtonsoft.Json;

/// <summary>An opponent in the colosseum.</summary>
[MessagePackObject]
public sealed class PlayerColosseumProfile
{
    [Key(0), JsonProperty("i")]
    public string? playFabId;

    [Key(1), JsonProperty("d")]
    public string? displayName;

    [Key(2), JsonProperty("l")]
    public int level;

    [Key(3), JsonProperty("a")]
    public int avatar;

    [Key(4), JsonProperty("f")]
    public int frame;

    /// <summary>
    /// With no JsonProperty, this field, point and botTeam appear in JSON under their full names,
    /// beside the short ones.
    /// </summary>
    [Key(5)]
    public int power;

    [Key(6)]
    public int point;

    [Key(7), JsonProperty("pointearn")]
    public int pointEarn;

    [Key(8)]
    public List<Dictionary<int, BattleHeroInfo>>? botTeam;

    [Key(9), JsonProperty("pm")]
    public int pointAtMatchmake;

    [Key(10), JsonProperty("aUrl")]
    public string? avatarUrl;
}
