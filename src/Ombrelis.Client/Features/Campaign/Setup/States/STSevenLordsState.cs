namespace Ombrelis.Features.Campaign;

/// <summary>
/// A Seven Lords floor, fought seven against seven. The floor's lords take their level from the player's own seven
/// strongest heroes, a little more on each floor: the first floor stands at 1.35 times the player's power.
/// </summary>
public sealed class STSevenLordsState : STBaseState
{
    const int TeamSize = 7;

    public override void EnterState(PopupSetupTeam popup)
    {
        base.EnterState(popup);
        popup.toggleFormation.SceneObject.SetActive(false);
        if (Battle is not { } battle || player is not { } me)
            return;
        battle.LoadPlayerHeroes(true);
        var climb = me.Data.KeyGameMode.SevenLords;
        battle.listEnemyBattle.Clear();
        battle.heroesManager.DestroyUnitsByGameTag(EnemyTag);
        if (GameConfigManager.ConfigSevenLords.GetConfigByLevel(climb.GetCurrentConfigId()) is not { } row)
            return;
        var (power, tier, division) = Strength(me);
        var level = EnemyLevel(climb.currentFloor, power, tier, division);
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
    public static int EnemyLevel(int floor, long power, int tier, int division)
    {
        var extra = (long)((float)((floor + 1) * 0.05 + 0.3) * power);
        return Math.Max(GameFormula.GetLevelFromPowerRating(tier, division, power + extra, TeamSize), 1);
    }

    /// <summary>The power of the player's seven strongest heroes, with their average grade and division.</summary>
    static (long Power, int Tier, int Division) Strength(ClientDataPlayer me)
    {
        var heroes = me
            .Inventory.FindFromItemClass(PFConstants.CLASS_HERO)
            .Select(item => (Item: item, Row: GameConfigManager.configHero.GetConfigRecordByCatalogId(item.ItemId)))
            .Where(entry => entry.Row is not null)
            .Select(entry =>
                (
                    Power: entry.Row!.GetTotalPowerRating(
                        PFHero.GetLevel(entry.Item),
                        PFHero.GetTier(entry.Item, entry.Row.GetHeroRarity),
                        PFHero.GetDivision(entry.Item),
                        0
                    ),
                    Tier: PFHero.GetTier(entry.Item, entry.Row.GetHeroRarity),
                    Division: PFHero.GetDivision(entry.Item)
                )
            )
            .OrderByDescending(entry => entry.Power)
            .Take(TeamSize)
            .ToList();
        if (heroes.Count == 0)
            return (0, 0, 0);
        return (
            heroes.Sum(hero => hero.Power),
            heroes.Sum(hero => hero.Tier) / heroes.Count,
            heroes.Sum(hero => hero.Division) / heroes.Count
        );
    }

    public override void HandleOnClickedBack()
    {
        base.HandleOnClickedBack();
        UIManager.ShowDialog(UIDialogName.PopupSevenLords);
    }
}
