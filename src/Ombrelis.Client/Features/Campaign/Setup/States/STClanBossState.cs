namespace Ombrelis.Features.Campaign;

/// <summary>The clan bosses and the friend exploration's boss: the enemy side is one boss.</summary>
public sealed class STClanBossState : STBaseState
{
    public override void EnterState(PopupSetupTeam popup)
    {
        base.EnterState(popup);
        if (Battle is not { } battle)
            return;
        FaceBoss(battle, () => LoadBoss(battle));
        UIManager.HideDialog(UIDialogName.PopupClan);
    }

    /// <summary>Puts the mode's boss on the board and answers the term of its caption.</summary>
    string LoadBoss(GameManager battle)
    {
        if (param.gameMode == GameMode.FRIEND_BOSS)
        {
            battle.LoadBoss(param.bossId);
            return GameConfigManager.configHero.GetConfigRecordById(param.bossId)?.prefab ?? "";
        }
        var (caption, boss, scale) = param.gameMode switch
        {
            GameMode.CLAN_BOSS_REALM => ("UI_BOSS_TWISTED_REALM", ClanBossType.REALM, 2.25f),
            GameMode.CLAN_BOSS_QOD => ("UI_QUEEN_OF_DARKNESS", ClanBossType.QUEEN_OF_DARKNESS, 1f),
            _ => ("UI_KING_OF_LIGHT", ClanBossType.KING_OF_LIGHT, 1f),
        };
        battle.LoadClanBoss(boss, scale);
        return caption;
    }

    public override void OnToggleSubFormation() { }

    public override void HandleOnClickedBack()
    {
        base.HandleOnClickedBack();
        UIManager.ShowDialog(
            param.gameMode == GameMode.CLAN_BOSS_REALM ? UIDialogName.PopupClanRealm : UIDialogName.PopupClanHunting
        );
    }
}
