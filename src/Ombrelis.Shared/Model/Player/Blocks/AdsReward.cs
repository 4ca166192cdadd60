/*
 * Answers whether the reward behind an ad placement is used up, from two kinds of state: flags set
 * once a reward is taken, and times before which a reward stays closed. IsUsedUp compares the
 * times with UtcTime.Now, so they must hold UTC values, and such rewards reopen by themselves as
 * the clock passes. The flags have no clock behind them and need ResetNextDay to clear them at the
 * change of day.
 */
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

    /// <summary>
    /// A time that was never set is DateTime.MinValue, which lies in the past, so the reward counts
    /// as available at once. It is also available at exactly the stored moment, because IsUsedUp
    /// tests with a strict greater-than.
    /// </summary>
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

    /// <summary>Null for a placement that has no reward.</summary>
    public bool? IsUsedUp(AdsPlacement placement) =>
        placement switch
        {
            AdsPlacement.Daily_Login => claimedDailyLogin,
            AdsPlacement.Summon_Common => nextClaimSummonCommon > UtcTime.Now,
            AdsPlacement.Summon_Special => nextClaimSummonSpecial > UtcTime.Now,
            AdsPlacement.Summon_Pet => nextClaimSummonPet > UtcTime.Now,
            AdsPlacement.Gacha => nextClaimGacha > UtcTime.Now,
            AdsPlacement.Rune => nextClaimRune > UtcTime.Now,
            AdsPlacement.Refresh_Daily_Store => refreshedDailyStore,
            AdsPlacement.Refresh_Clan_Store => refreshedClanStore,
            AdsPlacement.Refresh_Bounty_Hunter => refreshedBountyHunter,
            AdsPlacement.Fast_Reward => nextClaimFastReward > UtcTime.Now,
            AdsPlacement.Dungeon_Elixir => nextClaimDungeonElixir > UtcTime.Now,
            AdsPlacement.Grand_Summon => nextClaimSummonGrand > UtcTime.Now,
            AdsPlacement.Arena_Ticket => nextClaimArenaTicket > UtcTime.Now,
            AdsPlacement.Tournament_Ticket => nextClaimTournamentTicket > UtcTime.Now,
            AdsPlacement.Friend_Summon => nextClaimSummonFriend > UtcTime.Now,
            _ => null,
        };

    /// <summary>
    /// Clears the flags and leaves the next-claim times alone, so a wait that runs past the change
    /// of day still holds: with nextClaimRune at 02:00, Rune stays used up at 00:30 although
    /// claimedRune is already false.
    /// </summary>
    public void ResetNextDay()
    {
        claimedDailyLogin = claimedDungeonElixir = claimedGacha = claimedRune = false;
        claimedSummonCommon = claimedSummonSpecial = claimedSummonPet = false;
        refreshedDailyStore = refreshedClanStore = refreshedBountyHunter = false;
    }
}
