/*
 * Draws one fight of the world-boss log and opens the details behind it. LoadUI keeps the fight in
 * log and passes its fighter to the base row. The two click handlers read log afterwards, so they
 * do nothing on a row that has not been loaded.
 */
namespace Ombrelis.Features.PvE;

/// <summary>One world-boss fight: who fought, at what level, and the crowns it brought; the fighter and the fight open.</summary>
public sealed class UIWorldBossLogComp : BossLogRow
{
    public EventWorldBossLog? log;

    protected override ItemRewardType Brought => ItemRewardType.ITEM_CROWN;

    protected override string StatisticsButton => "btn_world_boss_statistics";

    Image imgDivision = null!;

    protected override Node Face() =>
        Ui.Stack(
                base.Face(),
                Ui.Image(out imgDivision).Size(48f).At(Anchor.TopRight, 0f, 0f).PassThrough().Name("imgDivision")
            )
            .Size(120f);

    // The world boss's log also draws the frame's division badge.
    protected override void ShowFace(int avatar, int frame, string? playerId, int server)
    {
        // The override lets the badge follow the same frame id as the face, so a row given another
        // fight has both redrawn together.
        base.ShowFace(avatar, frame, playerId, server);
        DVGameObjectUtils.SetUserFrameDivison(imgDivision, frame);
    }

    public void LoadUI(EventWorldBossLog fight)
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
        // The player's own id must be known to choose the tabs, so nothing opens without a loaded
        // player. The player's own profile gets Info and Setting, anybody else's only Info.
        if (log?.playfabId is not { } id || GameManager.PlayerMe is not { } me)
            return;
        PopupProfile.Tab[] tabs =
            id == me.PlayerId ? [PopupProfile.Tab.Info, PopupProfile.Tab.Setting] : [PopupProfile.Tab.Info];
        PopupProfile.ShowPlayer(id, log.server, tabs);
    }

    public override void OnClickedStatistic()
    {
        if (log is not { } fight)
            return;
        // Repackages the fight in the shape the shared statistics dialog takes. The win flag is
        // fixed at true here, not read from the fight.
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
