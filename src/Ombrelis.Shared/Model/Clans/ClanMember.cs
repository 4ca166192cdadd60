/*
 * Extends ClanPlayer with a member's rank, activity and best damage against two clan bosses.
 * UpdateHighestDamage raises those records and GetHighestDamageByBossType reads them, which is how
 * MasterClan finds its top hunter.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Clan.Data;

/// <summary>A member of the clan, with rank, activity and boss records.</summary>
[MessagePackObject]
public sealed class ClanMember : ClanPlayer
{
    /// <summary>
    /// Keys go on from 7 because PlayerPortrait takes 0 to 5 and ClanPlayer takes 6, and all share
    /// one MessagePack array.
    /// </summary>
    [Key(7), JsonProperty("p")]
    public int activityPoint;

    [Key(8), JsonProperty("r")]
    public ClanRoleType role;

    [Key(9), JsonProperty("kol")]
    public long highestDamageKoL;

    [Key(10), JsonProperty("qod")]
    public long highestDamageQoD;

    [Key(11), JsonProperty("c")]
    public int checkedIn;

    /// <summary>Unix seconds.</summary>
    [Key(12), JsonProperty("t")]
    public long loginAt;

    [Key(13), JsonProperty("wp")]
    public short warTicketPlayer;

    [Key(14)]
    public long joinedAt;

    public long GetHighestDamageByBossType(ClanBossType boss) =>
        boss switch
        {
            ClanBossType.QUEEN_OF_DARKNESS => highestDamageQoD,
            ClanBossType.KING_OF_LIGHT => highestDamageKoL,
            _ => 0,
        };

    /// <summary>
    /// A record only rises: with 800 stored, 500 leaves 800 and 900 replaces it. Other bosses, the
    /// realm's among them, are ignored without an error.
    /// </summary>
    public void UpdateHighestDamage(ClanBossType boss, long damage)
    {
        if (boss == ClanBossType.QUEEN_OF_DARKNESS)
            highestDamageQoD = Math.Max(highestDamageQoD, damage);
        else if (boss == ClanBossType.KING_OF_LIGHT)
            highestDamageKoL = Math.Max(highestDamageKoL, damage);
    }
}
