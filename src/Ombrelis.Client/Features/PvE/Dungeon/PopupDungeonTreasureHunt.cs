/*
 * Shown reads the dialog's parameter, sets the title and button text, has LoadEnemyFormation fill
 * the boss card, and then loads the coin rewards.
 */
namespace Ombrelis.Features.PvE;

/// <summary>The preview of a mystery boss: the boss alone, and the coins he pays.</summary>
public sealed partial class PopupDungeonTreasureHunt : PopupAdvanceBattle
{
    public override void Shown()
    {
        param = Parameter as Param;
        if (param is null)
            return;
        path = param.isLeftNode ? 0 : 1;
        var node = param.nodeInfo;
        // A node divisible by 10, such as 10 or 20, counts as a boss step; a missing node does
        // not.
        isBossNode = node is not null && node.node % 10 == 0;
        // A nodeChosen of -1 means no branch is taken yet, so the button offers to advance; any
        // other value, or a boss step, offers the battle.
        advanceAlready = isBossNode || (node is not null && node.nodeChosen != -1);
        txtTitle?.Value = param.title;
        txtButton?.Value = Localization.Get(advanceAlready ? "UI_BATTLE" : "UI_ADVANCE");
        LoadEnemyFormation();
        var idx = 0;
        // Coins are loaded only for the left branch of a dungeon mystery boss; otherwise idx is
        // still 0 when the cells are hidden.
        if (param.gameMode == GameMode.DUNGEON && node?.nodeLeft == DungeonNodeType.MYSTERY_BOSS && path == 0)
        {
            var twice = IsWeeklyDungeonEvent();
            LoadReward(ref idx, twice ? 6000 : 3000, ItemRewardType.CHALLENGER_COIN, 0, false, twice);
            LoadReward(ref idx, twice ? 6000 : 3000, ItemRewardType.CLAN_COIN, 0, false, twice);
            LoadReward(ref idx, twice ? 20000 : 10000, ItemRewardType.GLADIATOR_COIN, 0, false, twice);
        }
        HideCellsFrom(idx);
    }

    protected override void LoadEnemyFormation()
    {
        if (param?.listEnemies.FirstOrDefault(enemy => enemy is not null) is not { } boss)
            return;
        if (GameConfigManager.configHero.GetConfigRecordById(boss.id) is not { } row)
            return;
        bossComp.Empty = false;
        bossComp.LoadUI(row, boss.level, boss.tier, boss.division, 0, true, -1, boss.skinId, false, null);
        bossComp.SetHeroStatus(boss.status, boss.hpPercent, boss.mana);
    }

    /// <summary>
    /// Without a player this is false, so the single amounts apply.
    /// </summary>
    static bool IsWeeklyDungeonEvent() =>
        GameManager.PlayerMe is { } me
        && me.Data.KeyEvent.weeklyEvent.IsEventPlayerActive(CircleEventID.Daily_Dungeon, me.Statistic.Stage);
}
