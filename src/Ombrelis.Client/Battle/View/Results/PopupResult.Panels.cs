/*
 * Fills the part of the battle result dialog that differs by game mode. The main flow first sets
 * the shared widgets for a win or a loss and hides the mode panels, then calls one method here,
 * which turns back on what its mode needs, so these methods rely on that reset. The arena,
 * tournament, friendly, lost sigil and clan war methods run after either outcome; the others are
 * reached only after a win. Their input is the shared param, and some write back into it.
 */
using System.Globalization;

namespace Ombrelis.Battle;

// The panels of the modes: points, rounds, the clan boss's chests, texts and quests.
public sealed partial class PopupResult
{
    const float ArenaRewardDelay = 0.5f;

    /// <summary>
    /// Keeps a result already in param, else takes the one PopupBattleStatistics holds, else an
    /// empty one. Callers run it before they read pointResult, which is why they can treat it as
    /// not null.
    /// </summary>
    void FillPointResult() => param.pointResult ??= PopupBattleStatistics.pointResult ?? new();

    void SetupArenaResult()
    {
        arenaInfo.SetActive(true);
        scrollItems.SetActive(false);
        FillPointResult();
        var points = param.pointResult!;
        if (Player is { } player)
            me.LoadUI_Result(
                new()
                {
                    displayName = player.Profile.DisplayName ?? "",
                    avatarId = player.Statistic.Avatar,
                    level = player.Statistic.Level,
                    avatarFrame = player.Statistic.Frame,
                    avatarUrl = player.Profile.Avatar ?? "",
                },
                points.playerNewPoint,
                points.playerPointChanged
            );
        if (PFDataManager.currentArenaOpp is { } opponent)
            opp.LoadUI_Result(opponent, points.opponentNewPoint, points.opponentPointChanged);
        // Cleared once shown, so a second pass without a new opponent leaves the opponent's panel
        // as it was.
        PFDataManager.currentArenaOpp = null;
        if (param.giftPack is { } rewards && rewards.Count() > 0)
            After(ArenaRewardDelay, () => PopupReward.Show(rewards));
    }

    void SetupTournamentResult()
    {
        FillPointResult();
        // Everything goes off first; the coin panel comes back below only on a win, and the
        // tournament panel only when there are team logs.
        SetActive(
            false,
            arenaInfo,
            scrollItems,
            advices,
            questItems,
            pnl_gladiCoin_gain,
            btn_stat_win.SceneObject,
            btn_stat_lose.SceneObject,
            pnlClanBoss
        );
        var logs = param.tournamentLogs;
        pnl_tournament.SetActive(logs is { Count: > 0 });
        pnl_gladiCoin_gain.SetActive(param.result == BattleResult.WIN);
        txt_gladiCoin_gain.Value = CoinGainText(param.pointResult!.playerPointChanged);
        if (logs is { Count: > 0 })
            pnl_tournament.LoadData(logs, param.pointResult, true);
    }

    /// <summary>
    /// A minus sign comes from the number itself, so only zero and gains get a prefix: 12 gives
    /// "+12/h", 0 gives "+0/h" and -5 gives "-5/h".
    /// </summary>
    public static string CoinGainText(int change) =>
        change >= 0
            ? "+" + change.ToString(CultureInfo.InvariantCulture) + "/h"
            : change.ToString(CultureInfo.InvariantCulture) + "/h";

    void SetupLostSigilResult()
    {
        pnlLostSigil.SetActive(true);
        scrollItems.SetActive(param.result == BattleResult.WIN);
        txtLostSigilDesc.Value = param.result switch
        {
            BattleResult.LOSE => Localization.Get("UI_LOST_SIGIL_LOSE_DESC"),
            BattleResult.WIN => Localization.Get("UI_LOST_SIGIL_WIN_DESC"),
            _ => "",
        };
    }

    void SetupFriendlyBattleResult()
    {
        scrollItems.SetActive(false);
        btnProgress.SetActive(false);
    }

    void SetupClanWar()
    {
        pnlClanWar.SetActive(true);
        advices.SetActive(false);
        var won = param.result == BattleResult.WIN;
        pnlConquestPoint.SetActive(won);
        txtConquestPoint.SetActive(won);
        txtPrestigePoint.SetActive(true);
        txtPrestigePoint.Value = param.prestigePoint.ToString(CultureInfo.InvariantCulture);
        if (won)
            txtConquestPoint.Value = "+" + param.conquestPoint.ToString(CultureInfo.InvariantCulture);
        const string prestige = nameof(ItemRewardType.PRESTIGE);
        // The quantity comes from the first matching inventory item; the next line replaces it
        // with 0 when there is no player or no such item.
        var held = PFItemInstanceExtend.FindRemainQuantity(Player?.Inventory.FindFromItemId(prestige).FirstOrDefault());
        held = Player?.Inventory.FindFromItemId(prestige).Any() == true ? held : 0;
        if (ItemGrid.MakeItemDetail(prestige, held) is { } detail)
            toolTipPrestige.Setup(detail);
    }

    void SetupEventBoss() => scrollItems.SetActive(true);

    void SetupTeamCampaignResult()
    {
        // Passes only when a win leads out of the group stages: if the current stage is a group
        // stage too, SetupVictory has already returned.
        if (!IsGroupStage(param.oldStage))
            return;
        SetActive(false, arenaInfo, advices, pnl_gladiCoin_gain, pnlClanBoss);
    }

    void SetupClanMode()
    {
        pnlMainContent.SetActive(false);
        pnl_tournament.SetActive(false);
        pnlClanBoss.SetActive(true);
        pnlNewRecord.SetActive(true);
        txtBossResult.Value = Localization.Get("UI_VICTORY");
        bossRewardGrid.giftPack = param.giftPack;
        var table = GameConfigManager.configClanBossReward;
        var damage = param.dealDamageClanBoss;
        var (slider, damageText, chests) = ClanBossProgress(
            damage,
            table.Records,
            table.GetNextIndexConfigRecordByDamage(damage)
        );
        (sldBossDamage.Value, txtBossDamage.Value, txtBossChestReward.Value) = (slider, damageText, chests);
    }

    /// <summary>The chest bar of a clan boss: how far the damage is to the next tier, and the chests it brings.</summary>
    public static (float Slider, string Damage, string Chests) ClanBossProgress(
        long damage,
        IReadOnlyList<ConfigClanBossRewardRecord> tiers
    ) => ClanBossProgress(damage, tiers, NextTier(damage, tiers));

    /// <summary>The first tier the damage has not reached; -1 once it reaches them all.</summary>
    static int NextTier(long damage, IReadOnlyList<ConfigClanBossRewardRecord> tiers)
    {
        // Tiers must be in ascending order, as the first larger requirement wins. An exact hit
        // counts as reached: with tiers 100 and 200, damage 100 gives index 1 and damage 200 gives
        // -1.
        for (var i = 0; i < tiers.Count; i++)
            if (tiers[i].requiredDamage > damage)
                return i;
        return -1;
    }

    /// <summary>The chest bar for the tier the reward table gives as the next one.</summary>
    static (float Slider, string Damage, string Chests) ClanBossProgress(
        long damage,
        IReadOnlyList<ConfigClanBossRewardRecord> tiers,
        int index
    )
    {
        // With no tier left the bar is full and both figures show the last requirement, not the
        // damage dealt: tiers 100 and 500 with damage 900 give "500/500" and "2" chests. An empty
        // list gives "0/0" and "0".
        if (index < 0)
        {
            var last = tiers.Count > 0 ? tiers[^1].requiredDamage : 0;
            return (1f, Pair(last, Figure(last)), tiers.Count.ToString(CultureInfo.InvariantCulture));
        }
        var tier = tiers[index];
        var target = tier.requiredDamage < 1 ? "--" : Figure(tier.requiredDamage);
        // A requirement below 1 leaves the bar empty beside "--", which also avoids dividing by
        // zero. The cast keeps the fraction: 150 of 600 gives 0.25, where whole-number division
        // would give 0.
        var slider = tier.requiredDamage < 1 ? 0f : Math.Clamp(damage / (float)tier.requiredDamage, 0f, 1f);
        // The count shown is one less than the next tier's itemChest, so a tier with itemChest 3
        // shows "2".
        return (slider, Pair(damage, target), (tier.itemChest - 1).ToString(CultureInfo.InvariantCulture));
    }

    static string Pair(long value, string target) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}", value, target);

    static string Figure(long value) => value.ToString(CultureInfo.InvariantCulture);

    void SetupTrailAscensionResult()
    {
        pnlTrailAscension.SetActive(true);
        var won = param.result == BattleResult.WIN;
        tsRefundContent.SetActive(won && param.isRefundHelp);
        tsHelpSuccessContent.SetActive(won && param.isHelpSuccess);
        // Rows are hidden before the early return below, so a floor without rewards shows no quest
        // from an earlier battle.
        foreach (var row in tsQuestContent.Children)
            row.SetActive(false);
        var completed = param.listTSQuestCompleted ??= [];
        // A win fulfils quest type 0, added here if the battle did not report it. The list belongs
        // to param, so the addition stays there.
        if (won && !completed.Contains(0))
            completed.Add(0);
        var table = GameConfigManager.ConfigTrailAscension;
        if (table.GetListRewardsByFloor(param.floor)?.rewards is not { Count: > 0 } rewards)
            return;
        List<(string Condition, bool Done)> quests = [];
        foreach (var reward in rewards)
        {
            var condition = table.GetStringQuestCondition(param.floor, reward.typeReward);
            if (!string.IsNullOrEmpty(condition))
                quests.Add((condition, completed.Count > 0 && completed.Contains(reward.typeReward)));
        }
        ContainerRows.Fill(
            quests,
            tsQuestContent,
            (row, quest) => row.GetComponent<TrailQuestLine>()!.Show(quest.Condition, quest.Done)
        );
        tsQuestContent.SetActive(true);
    }
}
