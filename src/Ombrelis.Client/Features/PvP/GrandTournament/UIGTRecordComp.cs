using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>One battle of a match: the round, both teams as they stood, and who won.</summary>
public sealed partial class UIGTRecordComp : View
{
    /// <summary>Every hero of these rows is shown at this level, whatever the log recorded.</summary>
    const int ShownLevel = 240;

    public PFBattleLogInfo? log;
    public int round;

    public void LoadData(int round, PFBattleLogInfo log)
    {
        (this.round, this.log) = (round, log);
        // A side with no heroes lost that battle; with neither side recorded, the log's own result stands.
        var (mine, theirs) = (log.playerStatistics is { Count: > 0 }, log.opponentStatistics is { Count: > 0 });
        if (mine != theirs)
            log.isPlayerWin = mine;
        var won = log.isPlayerWin;
        Side(listHeroP1, log.playerStatistics, greyed: !won);
        iconWinLoseP1.Sprite = log.playerStatistics is { Count: > 0 } && won ? sprWin : sprLose;
        Side(listHeroP2, log.opponentStatistics, greyed: won);
        iconWinLoseP2.Sprite = log.opponentStatistics is { Count: > 0 } && !won ? sprWin : sprLose;
        txt_round.Value = string.Format(
            CultureInfo.InvariantCulture,
            "{0} {1}",
            Localization.Get("UI_ROUND"),
            round + 1
        );
        txt_round.Color = GameColorUtils.GetTextColorByPosibility(won);
    }

    /// <summary>Heroes by their formation slot; where every one claims slot 0, in the order they come.</summary>
    static void Side(HeroTierComp[] slots, List<BattleStatisticsHeroData>? heroes, bool greyed)
    {
        var atZero = heroes?.Count(hero => hero.idxFormation == 0) ?? 0;
        for (var k = 0; k < slots.Length; k++)
        {
            var slot = slots[k];
            slot.emptyGO.SetActive(false);
            var hero =
                heroes is null ? null
                : atZero <= 1 ? heroes.Find(entry => entry.idxFormation == k)
                : heroes.ElementAtOrDefault(k);
            if (hero is null || GameConfigManager.configHero.GetConfigRecordById(hero.heroId) is not { } row)
            {
                slot.Empty = true;
                continue;
            }
            slot.Empty = false;
            slot.LoadUI(row, ShownLevel, hero.tier, hero.division, 0, true, -1, 0, false, null);
            slot.SetInactiveComp(greyed, false, false);
        }
    }

    public void OnStatisticClick()
    {
        if (log is null)
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupBattleStatistics,
            new PopupBattleStatistics.Param
            {
                gameMode = GameMode.GRAND_TOURNAMENT,
                battleLog = log,
                battleTeam = round,
            }
        );
    }
}
