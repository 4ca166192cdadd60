namespace Ombrelis.Features.PvE;

/// <summary>
/// An arena trial: the tower of floors of one trial hero, the top floor first, each with its door, its boss and its
/// reward, climbed one floor at a time by a team that must hold the trial hero.
/// </summary>
public sealed partial class PopupArenaTrial : UIDialog
{
    public sealed partial class Param
    {
        public string heroCatalogId = "";
    }

    Param param = new();

    /// <summary>The player's place in the trial: a player who has not fought it yet stands on floor 1.</summary>
    public ArenaTrialInfo arenaTrialInfo = new();

    public override void Shown()
    {
        base.Shown();
        param = Parameter as Param ?? new();
        if (GameConfigManager.ConfigArenaTrial.GetConfigByCatalogId(param.heroCatalogId) is not { } trial)
        {
            Log.Error("There is no arena trial for " + param.heroCatalogId + ".");
            this.CloseDialogOnceShown();
            return;
        }
        var hero = GameManager.PlayerMe?.Data.KeyArenaTrial.TrialHero;
        arenaTrialInfo =
            hero?.arenaTrials.Find(entry => entry.heroId == param.heroCatalogId)
            ?? new() { heroId = param.heroCatalogId, currentFloor = 1 };
        var ends = trial.activeNewbie ? hero?.timeEndForNewbie ?? trial.dtEnd : trial.dtEnd;
        timeEnd.Init(UtcTime.Now, ends, CloseDialog, "UI_END_IN");
        var battle = GameManager.instance;
        floorContent.Show(
            trial.ListFloorEnemies,
            (row, floor) =>
            {
                var justWon = battle?.arenaTrialJustCompletedFloor == floor.floor;
                if (justWon && battle is not null)
                    battle.arenaTrialJustCompletedFloor = 0;
                row.SceneObject.Name = "floor";
                row.Setup(this, arenaTrialInfo, trial.ListReward.GetValueOrDefault(floor.floor), floor, justWon);
                row.SceneObject.SetAsFirstSibling();
            }
        );
        scrollRect.NormalizedPosition = new(0f, Math.Clamp((arenaTrialInfo.currentFloor - 1) / 7f, 0f, 1f));
    }

    /// <summary>The team setup of a floor: its enemies, and the saved team if it holds the trial hero, else the hero alone.</summary>
    public void Challenge(AscensionEnemyInfo floor)
    {
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(param.heroCatalogId) is not { } hero)
            return;
        List<BattleHeroInfo> enemies = [.. (floor.formation ?? []).Select(entry => TrialHeroInfo(entry.id, entry.idx))];
        var saved = GameManager.instance?.listPlayerArenaTrial;
        if (saved is { Count: > 0 } && !saved.Values.Any(entry => entry.id == hero.id))
            saved.Clear();
        List<BattleHeroInfo> players = saved is { Count: > 0 }
            ? [.. saved.Select(pair => TrialHeroInfo(pair.Value.id, pair.Key, pair.Value.instanceId))]
            : [TrialHeroInfo(hero.id, 0)];
        UIManager.ShowDialog(
            UIDialogName.PopupSetupTeam,
            new PopupSetupTeamParam
            {
                gameMode = GameMode.ARENA_TRIAL,
                floorArenaTrial = floor.floor,
                arenaTrialHeroCatalogId = param.heroCatalogId,
                listEnemies = enemies,
                listPlayers = players,
            }
        );
    }
}
