using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>One world-boss fight: who fought, at what level, and the crowns it brought; the fighter and the fight open.</summary>
public sealed class UIWorldBossLogComp : View
{
    public EventWorldBossLog? log;
    Text txtPlayerName = null!;
    Text txtLevel = null!;
    Text txtGot = null!;
    AvatarComp imgAvatar = null!;

    protected override Node Layout() =>
        BossLogRow.Layout(
            this,
            ItemRewardType.ITEM_CROWN,
            "btn_world_boss_statistics",
            OnClickedAvatar,
            OnClickedStatistic,
            out imgAvatar,
            out txtPlayerName,
            out txtLevel,
            out txtGot
        );

    public void LoadUI(EventWorldBossLog fight)
    {
        log = fight;
        txtPlayerName.Value = fight.displayName ?? "";
        txtLevel.Value = fight.level.ToString(CultureInfo.InvariantCulture);
        txtGot.Value = string.Format(CultureInfo.InvariantCulture, "{0}", fight.itemGot);
        imgAvatar.RenderUserAvatar(fight.avatar, true, fight.frame, fight.playfabId, fight.server);
    }

    public void OnClickedAvatar()
    {
        if (log?.playfabId is not { } id || GameManager.PlayerMe is not { } me)
            return;
        PopupProfile.Tab[] tabs =
            id == me.PlayerId ? [PopupProfile.Tab.Info, PopupProfile.Tab.Setting] : [PopupProfile.Tab.Info];
        PFDataManager.GetPlayerProfile(
            id,
            log.server,
            player =>
            {
                if (player is not null)
                    UIManager.ShowDialog(
                        UIDialogName.PopupProfile,
                        new PopupProfile.Param { Player = player, ActiveTabs = tabs }
                    );
            }
        );
    }

    public void OnClickedStatistic()
    {
        if (log is not { } fight)
            return;
        PFBattleLogInfo info = new()
        {
            battleId = fight.battleId,
            isPlayerWin = true,
            friendDisplayName = fight.displayName,
            avatar = fight.avatar,
            frame = fight.frame,
            playerStatistics = fight.playerStatistics,
            opponentStatistics = fight.opponentStatistics,
            myElderTree = fight.myElderTree,
            opponentElderTree = fight.opponentElderTree,
            myPets = fight.myPets,
            oppPets = fight.oppPets,
        };
        UIManager.ShowDialog(
            UIDialogName.PopupBattleStatistics,
            new PopupBattleStatistics.Param { gameMode = GameMode.WORLD_BOSS, battleLog = info }
        );
    }
}
