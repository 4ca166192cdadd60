/*
 * Stores one player's clan counters, damage records and reset times, written by MessagePack under
 * the number of each key and by JSON under the property name. GetDailyHighestDamage picks the
 * damage record that belongs to a boss.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The player's own hunts, check-ins and gifts in the clan.</summary>
[MessagePackObject]
public sealed class ClanActivity
{
    /// <summary>
    /// The key numbers are positions in the MessagePack array. Changing or reusing one would make
    /// data already written load into the wrong field.
    /// </summary>
    [Key(0), JsonProperty("0")]
    public int dailyBossKOL;

    [Key(1), JsonProperty("1")]
    public int dailyBossQOD;

    [Key(2), JsonProperty("2")]
    public DateTime nextResetActivity;

    [Key(3), JsonProperty("3")]
    public DateTime nextResetSessionQoD;

    [Key(4), JsonProperty("4")]
    public long highestDamageKOL;

    [Key(5), JsonProperty("5")]
    public long highestDamageQOD;

    [Key(6), JsonProperty("6")]
    public int checkIn;

    [Key(7), JsonProperty("7")]
    public DateTime nextCanJoinClan;

    [Key(8), JsonProperty("8")]
    public DateTime nextResetClanGift;

    [Key(9), JsonProperty("9")]
    public int numClaimedGift;

    [Key(10), JsonProperty("10")]
    public List<int>? giftReceived;

    [Key(11), JsonProperty("11")]
    public int dailyBossRealm;

    [Key(12), JsonProperty("12")]
    public long highestDamageRealm;

    [Key(13), JsonProperty("13")]
    public DateTime nextResetRealm;

    [Key(14), JsonProperty("14")]
    public int countResetChallengeRealm;

    [Key(15), JsonProperty("realm_logs")]
    public List<PFClanRealmBattleLog>? realmBattleLogs;

    /// <summary>
    /// With no JsonProperty, this goes into JSON under its own name, so renaming the field changes
    /// the JSON.
    /// </summary>
    [Key(16)]
    public DateTime joinedAt;

    /// <summary>
    /// Covers the realm boss too, unlike ClanMember.GetHighestDamageByBossType. Any other value
    /// gives 0, the same answer as a boss not yet damaged.
    /// </summary>
    public long GetDailyHighestDamage(ClanBossType boss) =>
        boss switch
        {
            ClanBossType.QUEEN_OF_DARKNESS => highestDamageQOD,
            ClanBossType.KING_OF_LIGHT => highestDamageKOL,
            ClanBossType.REALM => highestDamageRealm,
            _ => 0,
        };
}
