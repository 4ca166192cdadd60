/*
 * Keeps one player's state for rewards tied to time and events, each part stored under a short
 * JSON key. That key, not the field name, links a field to saved data, so a changed key loses what
 * was stored under the old one. Parts that are objects start as new instances, so a key absent
 * from the JSON leaves a usable default. GetLoginModelByType picks the calendar field for an event
 * type, and HasClaimableLoginReward combines that calendar with the holiday's config record to
 * decide whether something can be claimed.
 */
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>The rewards that come with time: idle gains, login calendars, cards and ads.</summary>
public sealed class KeyReward
{
    [JsonProperty("0")]
    public IdleTime IdleTime = new();

    /// <summary>
    /// Set to the current time on construction and then overwritten by a stored "2". JSON without
    /// that key therefore yields the time of loading.
    /// </summary>
    [JsonProperty("2")]
    public DateTime CreatePlayerAt = UtcTime.Now;

    [JsonProperty("3")]
    public NewComerLoginReward NewComerLoginReward = new();

    [JsonProperty("4")]
    public DailyLoginReward DailyLoginReward = new();

    [JsonProperty("5")]
    public FastReward FastReward = new();

    [JsonProperty("6")]
    public ArenaReward ArenaReward = new();

    [JsonProperty("7")]
    public TournamentReward TournamentReward = new();

    [JsonProperty("8")]
    public MonthlyCardRewards MonthlyCardRewards = new();

    [JsonProperty("h")]
    public HallOfFameReward HallOfFameReward = new();

    [JsonProperty("alp")]
    public AlphaTestLoginReward AlphaTestLoginReward = new();

    [JsonProperty("ny")]
    public LoginNewYear LoginNewYear = new();

    [JsonProperty("lunar")]
    public LoginLunarNewYear LoginLunarNewYear = new();

    [JsonProperty("va")]
    public LoginValentine LoginValentine = new();

    [JsonProperty("wd")]
    public LoginWomenDay LoginWomenDay = new();

    [JsonProperty("af")]
    public LoginAprilFool LoginAprilFool = new();

    [JsonProperty("iw")]
    public LoginInternationalWorker LoginInternationalWorker = new();

    [JsonProperty("md")]
    public LoginMotherDay LoginMotherDay = new();

    [JsonProperty("cd")]
    public LoginChildrenDay LoginChildrenDay = new();

    [JsonProperty("fd")]
    public LoginFatherDay LoginFatherDay = new();

    [JsonProperty("gl")]
    public LoginGameLaunch LoginGameLaunch = new();

    [JsonProperty("iy")]
    public LoginInternationalYouth LoginInternationalYouth = new();

    [JsonProperty("bs")]
    public LoginBack2School LoginBack2School = new();

    [JsonProperty("hw")]
    public LoginHalloween LoginHalloween = new();

    [JsonProperty("cm")]
    public LoginChristmas LoginChristmas = new();

    [JsonProperty("cb")]
    public ComebackLoginReward ComebackLoginReward = new();

    [JsonProperty("fh")]
    public bool haveRecieveFreeHero;

    [JsonProperty("me")]
    public MailCommunityReward MailCommunityReward = new();

    [JsonProperty("ads")]
    public AdsReward AdsReward = new();

    /// <summary>
    /// The only link between an event type and its calendar field. A type without an arm gives
    /// null, which HasClaimableLoginReward reads as nothing to claim, so a new event needs a field
    /// and an arm here.
    /// </summary>
    public IEventLoginModel? GetLoginModelByType(EventLoginType type) =>
        type switch
        {
            EventLoginType.NEW_YEAR => LoginNewYear,
            EventLoginType.LUNAR_NEW_YEAR => LoginLunarNewYear,
            EventLoginType.VALENTINE => LoginValentine,
            EventLoginType.WOMEN_DAY => LoginWomenDay,
            EventLoginType.APRIL_FOOL_DAY => LoginAprilFool,
            EventLoginType.INTERNATIONAL_WORKERS => LoginInternationalWorker,
            EventLoginType.MOTHER_DAY => LoginMotherDay,
            EventLoginType.CHILDREN_DAY => LoginChildrenDay,
            EventLoginType.FATHER_DAY => LoginFatherDay,
            EventLoginType.GAME_LAUNCH_ANNIVERSARY => LoginGameLaunch,
            EventLoginType.INTERNALTIONAL_YOUTH => LoginInternationalYouth,
            EventLoginType.BACK2SCHOOL => LoginBack2School,
            EventLoginType.HALLOWEEN => LoginHalloween,
            EventLoginType.CHRISTMAS => LoginChristmas,
            _ => null,
        };

    /// <summary>
    /// An inactive holiday is refused before its calendar is looked up. An auto-claim calendar must
    /// also stand before the last reward: with 7 rewards, day index 5 can pass and 6 cannot, and
    /// with no rewards the limit is -1, so index 0 fails too. Other calendars are judged by
    /// HasClaimable alone.
    /// </summary>
    public bool HasClaimableLoginReward(ConfigEventLoginRecord holiday) =>
        holiday.IsActive
        && GetLoginModelByType(holiday.EventLoginType) switch
        {
            LoginAutoClaimModel calendar => calendar.HasClaimable()
                && calendar.CurrentDayIndex < holiday.Rewards.Count - 1,
            { } calendar => calendar.HasClaimable(),
            null => false,
        };
}
