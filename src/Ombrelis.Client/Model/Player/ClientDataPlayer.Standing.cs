/*
 * Answers questions about where the player stands, such as clan, spending, campaign, colosseum and
 * comeback rewards. Each answer is worked out on reading from the loaded data, the config and the
 * clock, so it can change between two reads and nothing has to be refreshed.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ombrelis.Model;

public sealed partial class ClientDataPlayer
{
    public bool IsJoinedClan => !string.IsNullOrEmpty(Data.KeyClan.info.id);

    /// <summary>The logged-in player's, whoever is asked. See <see cref="OtherClanName"/>.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "Screens read it beside the player's other facts.")]
    public string? MyClanName => ClientClanManager.myClan?.sharedInfo.name;

    public bool IsUnlockCustomOffer => Statistic.SpendMoney >= 25;
    /// <summary>
    /// PlayedDays is 0 until it is set, so a player whose days are unknown does not count as free;
    /// day 21 is the first that does.
    /// </summary>
    public bool IsFreeUser => Statistic.SpendMoney < 1 && PlayedDays > 20;
    /// <summary>
    /// The lower bound turns 0 points into 1, so the rank lookup for the number of teams gets at
    /// least 1.
    /// </summary>
    public int ColosseumPoint => Math.Clamp(Statistic.ColosseumPoint, 1, 12_300);
    public bool CheckArenaDefTeamValid => Data.KeyFormation.arena.defFormation?.Count > 0;

    /// <summary>Far enough into the campaign to count for whoever invited this player.</summary>
    public bool IsVerified =>
        Statistic.Stage
        >= GameConfigManager.ConfigSingleValue.GetIntValue(
            ConfigSingleValueName.REQUIRE_STAGE_UPDATE_REWARD_REFERRAL,
            504
        );

    /// <summary>
    /// An activeAt of DateTime.MinValue means that the login run has not started.
    /// </summary>
    public bool IsComebackLoginActive =>
        ComebackRules is { enable: true } && Comeback.activeAt > DateTime.MinValue && Comeback.activeAt <= UtcTime.Now;

    /// <summary>
    /// With 7 rewards, day index 5 may still claim and index 6 may not. Missing rules make the
    /// comparison false.
    /// </summary>
    public bool CanClaimComebackLogin =>
        IsComebackLoginActive
        && Comeback.currentDayIdx < ComebackRules?.Rewards.Count - 1
        && UtcTime.Now >= Comeback.canClaimAt;

    /// <summary>
    /// Judged by its end and the switch in the rules; unlike the login rewards, it does not ask for
    /// activeAt.
    /// </summary>
    public bool IsComebackEventActive => ComebackRules is { enable: true } && UtcTime.Now < Comeback.EventConcludeAt;

    /// <summary>
    /// The first record alone sets the rules, and an empty config turns the comeback features off.
    /// </summary>
    static ConfigComebackLoginRecord? ComebackRules => GameConfigManager.ConfigComebackLogin.Records.FirstOrDefault();

    ComebackLoginReward Comeback => Data.KeyReward.ComebackLoginReward;

    public int GetCurrentChapter() => Statistic.GetCurrentChapter();

    public int GetCurrentNumTeamColosseum() =>
        GameFormula.GetNumTeamColosseumByRank(
            GameConfigManager.ConfigColosseumSeasonReward.GetRankNameByPoint(ColosseumPoint)
        );

    public int GetClanBossCountLimit() => Statistic.VipLevel > 5 ? 3 : 2;

    public int GetMaxFreeArenaTicket() => MyPFData.FreeArenaTickets(Statistic.VipLevel);

    /// <summary>
    /// Comparing with false makes missing event data count as not active. Stage 201 is the first
    /// that qualifies.
    /// </summary>
    public bool IsEventRiseOfEmpireActive() =>
        Statistic.Stage > 200 && Data.KeyActivity.riseOfEmpire?.IsExpired() == false;
}
