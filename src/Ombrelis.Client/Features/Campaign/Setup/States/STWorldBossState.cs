namespace Ombrelis.Features.Campaign;

/// <summary>The world boss: the player's own team against the boss of the event.</summary>
public sealed class STWorldBossState : STBaseState
{
    public const int BossId = 35;

    public override void EnterState(PopupSetupTeam popup)
    {
        base.EnterState(popup);
        if (Battle is not { } battle)
            return;
        battle.LoadPlayerHeroes(true);
        battle.heroesManager.DestroyUnitsByGameTag(EnemyTag);
        battle.LoadBoss(BossId);
        popup.txtEnemyPowerRating.Value = battle.heroesManager.GetStringEnemyPowerRating();
        popup.txtStage.Value = Localization.Get("UI_THE_UNBREAKABLE_CHAIN");
        popup.txtStage.SetActive(true);
    }

    public override void HandleOnClickedBack()
    {
        if (!popup.btnBack.SceneObject.ActiveSelf)
            return;
        base.HandleOnClickedBack();
        UIManager.ShowDialog(UIDialogName.PopupEventWorldBossInfo);
    }
}
