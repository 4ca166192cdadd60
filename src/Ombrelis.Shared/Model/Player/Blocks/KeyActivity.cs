using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>
/// Quests, achievements and what the player has done in each mode, over the record of a quest line. A quest line is
/// null until it begins.
/// </summary>
public sealed class KeyActivity<T>
    where T : class
{
    [JsonProperty("d")]
    public T? daily;

    [JsonProperty("w")]
    public T? weekly;

    [JsonProperty("p")]
    public T? progress;

    [JsonProperty("a")]
    public Dictionary<int, int>? achievement;

    [JsonProperty("c")]
    public List<string>? claimedRedemptionCodes;

    [JsonProperty("b")]
    public BountyHunter? bounty;

    [JsonProperty("bc1")]
    public T? bootcamp1;

    [JsonProperty("bc2")]
    public T? bootcamp2;

    [JsonProperty("bc3")]
    public T? bootcamp3;

    [JsonProperty("bc4")]
    public T? bootcamp4;

    [JsonProperty("bc5")]
    public T? bootcamp5;

    [JsonProperty("bc")]
    public BootCampInfo? bootCampInfo;

    [JsonProperty("bcc")]
    public T? bootcampchest;

    [JsonProperty("pvs")]
    public int progressQuestVersion;

    [JsonProperty("roe")]
    public RiseOfEmpire? riseOfEmpire;

    [JsonProperty("r")]
    public RateHero? rateHero;

    [JsonProperty("ca")]
    public CampaignActivity campaignActivity = new();

    [JsonProperty("ta")]
    public TowerActivity towerActivity = new();

    [JsonProperty("aa")]
    public ArenaActivity arenaActivity = new();

    [JsonProperty("toa")]
    public TournamentActivity tournamentActivity = new();

    [JsonProperty("s")]
    public HeroStory heroStory = new();

    [JsonProperty("th")]
    public TrialHeroOwned trialHeroesOwned = new();

    [JsonProperty("aw")]
    public T? arenaWeekly;

    /// <summary>The quest line a name stands for, null until it begins; for a name that no line goes by, the fallback.</summary>
    public T? LineOf(string? name, T? fallback = null) =>
        name switch
        {
            QuestLineName.DAILY => daily,
            QuestLineName.WEEKLY => weekly,
            QuestLineName.PROGRESS => progress,
            QuestLineName.BOOT_CAMP_DAY_1 => bootcamp1,
            QuestLineName.BOOT_CAMP_DAY_2 => bootcamp2,
            QuestLineName.BOOT_CAMP_DAY_3 => bootcamp3,
            QuestLineName.BOOT_CAMP_DAY_4 => bootcamp4,
            QuestLineName.BOOT_CAMP_DAY_5 => bootcamp5,
            QuestLineName.BOOT_CAMP_CHEST => bootcampchest,
            QuestLineName.ARENA_WEEKLY => arenaWeekly,
            _ => fallback,
        };
}
