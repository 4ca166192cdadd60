using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>Which ad rewards have been taken today, and when the timed ones come back.</summary>
public sealed class AdsReward
{
    public DateTime timeReset;

    [JsonProperty("dailylogin")]
    public bool claimedDailyLogin;

    [JsonProperty("summonCommon")]
    public bool claimedSummonCommon;

    [JsonProperty("summonSpecial")]
    public bool claimedSummonSpecial;

    [JsonProperty("summonPet")]
    public bool claimedSummonPet;

    [JsonProperty("gacha")]
    public bool claimedGacha;

    [JsonProperty("rune")]
    public bool claimedRune;

    public bool refreshedDailyStore;
    public bool refreshedClanStore;
    public bool refreshedBountyHunter;

    [JsonProperty("fastReward")]
    public DateTime nextClaimFastReward;

    [JsonProperty("dungeonElixir")]
    public bool claimedDungeonElixir;

    [JsonProperty("dtSummonCommon")]
    public DateTime nextClaimSummonCommon;

    [JsonProperty("dtSummonSpecial")]
    public DateTime nextClaimSummonSpecial;

    [JsonProperty("dtSummonGrand")]
    public DateTime nextClaimSummonGrand;

    [JsonProperty("dtSummonPet")]
    public DateTime nextClaimSummonPet;

    [JsonProperty("dtSummonFriend")]
    public DateTime nextClaimSummonFriend;

    [JsonProperty("dtRune")]
    public DateTime nextClaimRune;

    [JsonProperty("dtelixir")]
    public DateTime nextClaimDungeonElixir;

    [JsonProperty("dtGacha")]
    public DateTime nextClaimGacha;

    [JsonProperty("dtArenaTicket")]
    public DateTime nextClaimArenaTicket;

    [JsonProperty("dtTournamentTicket")]
    public DateTime nextClaimTournamentTicket;

    public void ResetNextDay()
    {
        claimedDailyLogin = claimedDungeonElixir = claimedGacha = claimedRune = false;
        claimedSummonCommon = claimedSummonSpecial = claimedSummonPet = false;
        refreshedDailyStore = refreshedClanStore = refreshedBountyHunter = false;
    }
}
