namespace Ombrelis.Features.Clans;

/// <summary>One member's fight: who, and how much damage they dealt.</summary>
public sealed partial class UIClanHuntingLogComp : View
{
    ClanBattleLog? log;

    public void LoadUI(ClanBattleLog battle, ClanBossType boss)
    {
        log = battle;
        avatarComp.RenderUserAvatar(
            battle.avatar,
            true,
            battle.frame,
            battle.playfabId,
            battle.server,
            PopupProfile.Tab.Info,
            battle.avatarUrl
        );
        txtName.Value = battle.displayName ?? "";
        txtLevel.Value = Localization.Format("UI_LEVEL_SHORT", battle.level);
        txtDamage.Value = $"{Localization.Get("UI_DAMAGE")}: {GameUtils.MinimizeValue(battle.totalDealDamage)}";
    }

    void OnClickedGetPlayerInfo()
    {
        if (log?.playfabId is { } id)
            Social.UIFriendComp.ShowFriendProfile(id, log.server);
    }
}
