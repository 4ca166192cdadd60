namespace Ombrelis.Features.Events;

/// <summary>One lunar boss fight: who fought, at what level, the ingots it brought; the fighter and the fight open.</summary>
public sealed class UILunarBossLogComp : BossLogRow
{
    public LunarBossBattleLog? log;

    protected override ItemRewardType Brought => ItemRewardType.GOLD_INGOT;

    public void LoadUI(LunarBossBattleLog fight)
    {
        log = fight;
        ShowFighter(
            fight.displayName,
            fight.level,
            fight.itemGot,
            fight.avatar,
            fight.frame,
            fight.playfabId,
            fight.server
        );
    }

    public override void OnClickedAvatar()
    {
        if (log?.playfabId is not { } id)
            return;
        PopupProfile.ShowPlayer(id, log.server, [PopupProfile.Tab.Info]);
    }

    public override void OnClickedStatistic()
    {
        if (log is not { } fight)
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupBattleStatistics,
            new PopupBattleStatistics.Param
            {
                gameMode = GameMode.LUNAR_BOSS,
                battleLog = new()
                {
                    battleId = fight.battleId,
                    playerStatistics = fight.playerStatistics,
                    opponentStatistics = fight.opponentStatistics,
                },
            }
        );
    }
}

/// <summary>A row of the naga queen's log, which never has one.</summary>
public sealed class UINagaBossLogComp : BossLogRow
{
    protected override ItemRewardType Brought => ItemRewardType.GOLD_INGOT;
}
