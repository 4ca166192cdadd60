/*
 * Fills a battle row from one of two log types and opens the dialogs behind its taps. The clan
 * LoadUI keeps the log and boss type, which the click handlers read later. The PFBattleLogInfo
 * overload does not set them, so on a row never given a clan log both handlers return at once and
 * the statistics are left to the callback.
 */
namespace Ombrelis.Features.Clans;

/// <summary>One member's fight: who, and how much damage they dealt.</summary>
public sealed partial class UIClanHuntingLogComp : View
{
    const string StatisticsButton = "btn_statistic";

    ClanBattleLog? log;
    ClanBossType bossType;

    public void LoadUI(ClanBattleLog battle, ClanBossType boss)
    {
        (log, bossType) = (battle, boss);
        avatarComp.RenderUserAvatar(battle.avatar, true, battle.frame, "", 1, PopupProfile.Tab.Info, battle.avatarUrl);
        txtName.Value = battle.displayName ?? "";
        txtLevel.Value = $"{battle.level}";
        txtDamage.Value = $"{Localization.Get("UI_DAMAGE")}: {battle.totalDealDamage}";
    }

    /// <summary>
    /// Another mode's fight, with no level to show: the row hands its statistics button to <paramref name="statistics"/>,
    /// which decides what the button opens.
    /// </summary>
    public void LoadUI(PFBattleLogInfo battle, long damage, Action<Button>? statistics)
    {
        avatarComp.RenderUserAvatar(battle.avatar, true, battle.frame, null, 1);
        txtName.Value = battle.friendDisplayName ?? "";
        txtLevel.Value = "";
        txtDamage.Value = $"{Localization.Get("UI_DAMAGE")}: {damage}";
        // Without a callback, or with no button under that name, the row is still filled and
        // nothing is handed over.
        if (SceneObject.Find(StatisticsButton)?.GetComponent<Button>() is { } button && statistics is not null)
            statistics(button);
    }

    void OnClickedBattleStatistic()
    {
        if (log is null)
            return;
        // Any boss other than KING_OF_LIGHT falls to CLAN_BOSS_QOD, so a new boss type needs its
        // own case here.
        var mode = bossType == ClanBossType.KING_OF_LIGHT ? GameMode.CLAN_BOSS_KOL : GameMode.CLAN_BOSS_QOD;
        // The dialog takes a PFBattleLogInfo, so the clan log is copied field by field; a field
        // not listed here keeps its default.
        PFBattleLogInfo shown = new()
        {
            battleId = log.battleId,
            friendDisplayName = log.displayName,
            avatar = log.avatar,
            frame = log.frame,
            playerStatistics = log.playerStatistics,
            opponentStatistics = log.opponentStatistics,
            myElderTree = log.myElderTree,
            opponentElderTree = log.opponentElderTree,
            myPets = log.myPets,
            oppPets = log.oppPets,
            avatarUrl = log.avatarUrl,
        };
        UIManager.ShowDialog(
            UIDialogName.PopupBattleStatistics,
            new PopupBattleStatistics.Param { gameMode = mode, battleLog = shown }
        );
    }

    /// <summary>The player's own fight opens the player's own profile, settings and all; another's is fetched.</summary>
    void OnClickedGetPlayerInfo()
    {
        // Covers both a row without a clan log and a log without a player id.
        if (log?.playfabId is not { } id)
            return;
        if (ServerAPINetwork.GetPlayerMe() is { } me && me.PlayerId == id)
            UIManager.ShowDialog(
                UIDialogName.PopupProfile,
                new PopupProfile.Param { Player = me, ActiveTabs = [PopupProfile.Tab.Info, PopupProfile.Tab.Setting] }
            );
        else
            Social.UIFriendComp.ShowFriendProfile(id, log.server);
    }
}
