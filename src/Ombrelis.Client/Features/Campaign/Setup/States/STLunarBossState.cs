namespace Ombrelis.Features.Campaign;

/// <summary>The lunar boss: the player's own team against the dark knight.</summary>
public sealed class STLunarBossState : STBaseState
{
    public const int BossId = 18;

    public override void EnterState(PopupSetupTeam popup)
    {
        base.EnterState(popup);
        if (Battle is not { } battle)
            return;
        battle.LoadPlayerHeroes(true);
        battle.heroesManager.DestroyUnitsByGameTag(EnemyTag);
        battle.LoadBoss(BossId);
        popup.txtEnemyPowerRating.Value = battle.heroesManager.GetStringEnemyPowerRating();
        popup.txtStage.Value = Localization.Get("UI_DARK_KNIGHT");
        popup.txtStage.SetActive(true);
    }

    public override void HandleOnClickedBack()
    {
        if (!popup.btnBack.SceneObject.ActiveSelf)
            return;
        base.HandleOnClickedBack();
        UIManager.ShowDialog(UIDialogName.PopupEvents);
        UIManager.ShowDialog(UIDialogName.PopupEventLunarBoss);
    }
}
