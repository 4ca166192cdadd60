namespace Ombrelis.Features.Campaign;

/// <summary>A gods' trial floor: the trial's heroes keep their health from floor to floor.</summary>
public sealed class STGodsTrialState : STBaseState
{
    const GameMode Mode = GameMode.GODS_TRIAL;

    public override void EnterState(PopupSetupTeam popup)
    {
        base.EnterState(popup);
        EnterChallenge(
            Mode,
            [
                .. PopupGodsTrial.listRunesPlayer.Select(rune => rune.id),
                .. PopupGodsTrial.listRunesEnemy.Select(rune => rune.id),
            ],
            () => UIManager.HideDialog(UIDialogName.PopupGodsTrial)
        );
    }

    public override void UpdatePlayerPowerRating() => ShowChallengePlayerPower();

    public override void UpdateEnemyPowerRating() => ShowChallengeEnemyPower(Mode);

    /// <summary>
    /// Each unit stands with the health and mana the trial left it. Both teams come from records rather than the
    /// formation, so nothing else switches their health bars on: the restore does, for fresh and wounded alike.
    /// </summary>
    public override void UpdateHudPos()
    {
        var block = player?.Data.KeyGameMode.GodsTrial;
        StandAsKept(block?.listHeroes, block?.listHeroesEnemy);
    }

    public override void OnToggleSubFormation() { }

    public override void HandleOnClickedBack()
    {
        base.HandleOnClickedBack();
        UIManager.ShowDialog(UIDialogName.PopupGodsTrial);
    }

    public override void OnClickedBattle()
    {
        base.OnClickedBattle();
        FieldChallengeTeam(battle => battle.listPlayerTeamGodsTrial, StrengthOf);
    }

    (int Level, int Tier, int Division) StrengthOf(HeroBoardInfo hero)
    {
        var instance = player?.Inventory.FindFromInstanceId(hero.instanceId);
        var rarity = GameConfigManager.configHero.GetConfigRecordById(hero.id)?.GetHeroRarity ?? ItemRarity.Common;
        return (ConfigGodsTrial.LEVEL_PLAYER_CAP, PFHero.GetTier(instance, rarity), PFHero.GetDivision(instance));
    }
}
