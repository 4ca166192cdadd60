/*
 * Is written as JSON under the short names in the attributes, so those fields can be renamed
 * freely, but a changed JSON name loses the value stored under the old one. Nothing here compares
 * or updates the times; that is left to the code that uses them.
 */
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>When the player last saw each feature (0 for never), so that red dots mark only what is new.</summary>
public sealed class PlayerNotice
{
    [JsonProperty("a")]
    public long tickDefeatedArena;

    [JsonProperty("b")]
    public long tickBountyViewed;

    [JsonProperty("t")]
    public long tickDefeatedTournament;

    [JsonProperty("ed")]
    public long tickEventDailyDungeon;

    [JsonProperty("eb")]
    public long tickEventX2Bounty;

    [JsonProperty("ec")]
    public long tickEventX2Clan;

    [JsonProperty("et")]
    public long tickEventTreasureHunter;

    [JsonProperty("eh")]
    public long tickEventHalloween;

    [JsonProperty("eck")]
    public long tickEventCollectKey;

    [JsonProperty("ets")]
    public long tickEventTrialAscension;

    [JsonProperty("ecg")]
    public long tickEventClanGift;

    /// <summary>
    /// The one time kept as a DateTime; unset, it is DateTime.MinValue and not 0.
    /// </summary>
    [JsonProperty("eng")]
    public DateTime dateTimeNewGift;

    [JsonProperty("ecb")]
    public long tickEventCustomBundle;

    [JsonProperty("elt")]
    public long tickEventLostTreasure;

    [JsonProperty("ett")]
    public long tickEventTutorialLostTreasure;

    [JsonProperty("em")]
    public long tickEventMatrix;

    [JsonProperty("fdr")]
    public long tickEventFreeDailyReset;

    [JsonProperty("k")]
    public long tickClanBossKoL;

    [JsonProperty("hc")]
    public long tickHeroGrowthCustom;

    /// <summary>
    /// One time for each key. The dictionary is null until one is assigned, so check before looking
    /// up.
    /// </summary>
    [JsonProperty("hg")]
    public Dictionary<string, long>? tickHeroGrowthPack;

    /// <summary>
    /// The JSON names "0" to "3" belong to int fields, which are too narrow for present-day
    /// DateTime ticks.
    /// </summary>
    [JsonProperty("0")]
    public int campaignFirstLose;

    [JsonProperty("1")]
    public int towerFirstLose;

    [JsonProperty("2")]
    public int arenaFirstLose;

    [JsonProperty("3")]
    public int firstPurchase;

    [JsonProperty("cwhof")]
    public long tickClanWarHOF;

    [JsonProperty("cwp")]
    public long tickClanWarPhaseChanged;

    [JsonProperty("th")]
    public Dictionary<string, long>? tickTrialHero;

    [JsonProperty("wb")]
    public long tickWorldBoss;

    [JsonProperty("vp")]
    public long tickVipPack;

    [JsonProperty("tr")]
    public long tickTowerRace;

    [JsonProperty("sw")]
    public long tickSummonWishlist;

    [JsonProperty("hdc")]
    public long notiHiddenChallenge;

    [JsonProperty("got")]
    public long notiGiftOfTime;

    [JsonProperty("xsolla")]
    public long notiXsolla;

    /// <summary>
    /// Has no JsonProperty, so by default the field's own name is the JSON name, and renaming it
    /// loses the stored value.
    /// </summary>
    public int suggestFriend;

    /// <summary>
    /// Holds texts, not a time, and is null until a list is assigned.
    /// </summary>
    [JsonProperty("redemptionClaimed")]
    public List<string>? listRedemptionClaimed;
}
