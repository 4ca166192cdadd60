namespace Ombrelis.Features.Campaign;

/// <summary>
/// A Seven Lords floor, fought seven against seven. The floor's lords take their level from the power of the player's
/// campaign team, five heroes with what they wear, a little more on each floor: the first floor's seven stand at 1.35
/// times those five, just short of seven such heroes, and the second at 1.4.
/// </summary>
public sealed class STSevenLordsState : STBaseState
{
    const int TeamSize = 7;

    /// <summary>The signed-in player, whose power the lords are measured against.</summary>
    public ClientDataPlayer? Player => GameManager.PlayerMe;

    public override void EnterState(PopupSetupTeam popup)
    {
        base.EnterState(popup);
        popup.toggleFormation.SceneObject.SetActive(false);
        if (Battle is not { } battle || Player is not { } me)
            return;
        battle.LoadPlayerHeroes(true);
        var climb = me.Data.KeyGameMode.SevenLords;
        battle.listEnemyBattle.Clear();
        battle.heroesManager.DestroyUnitsByGameTag(EnemyTag);
        if (GameConfigManager.ConfigSevenLords.GetConfigByLevel(climb.GetCurrentConfigId()) is not { } row)
            return;
        var (tier, division) = (me.TierAverage, me.DivisionAverage);
        var level = EnemyLevel(climb.currentFloor, me.Statistic.PowerLostSigil, tier, division);
        foreach (var enemy in row.listEnemyInfo.Values)
            (enemy.level, enemy.tier, enemy.division) = (level, tier, division);
        battle.LoadEnemyFromList(row.listEnemyInfo);
        if (GameUtils.GetHeroStrongestInList(row.listEnemyInfo) is { } strongest)
            PopupSetupTeam.param?.opponentAvatar = strongest.id;
        popup.txtEnemyPowerRating.Value = battle.heroesManager.GetStringEnemyPowerRating();
        popup.txtStage.Value = $"{Localization.Get("UI_FLOOR")} {climb.currentFloor + 1}";
        popup.txtStage.SetActive(true);
    }

    /// <summary>The level at which seven lords are as strong as the player's power and a share more for the floor.</summary>
    public static int EnemyLevel(int floor, long power, int tier, int division) =>
        Math.Max(
            GameFormula.GetLevelFromPowerRating(
                tier,
                division,
                GameModeSevenLords.LordsPower(floor, power),
                TeamSize,
                defaultLevel: 1
            ),
            1
        );

    public override void HandleOnClickedBack()
    {
        base.HandleOnClickedBack();
        UIManager.ShowDialog(UIDialogName.PopupSevenLords);
    }
}
