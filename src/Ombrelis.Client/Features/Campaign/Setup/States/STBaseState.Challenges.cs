namespace Ombrelis.Features.Campaign;

// The modes whose screen has prepared both teams and chosen the runes: the gods' trials and the hidden challenge. The
// runes are counted on the enemy side, and the team sent into battle takes the mode's fixed strength.
public abstract partial class STBaseState
{
    /// <summary>Hides the team tools, counts the runes on the enemy side and stands both prepared teams.</summary>
    protected void EnterChallenge(GameMode mode, List<int> runes, Action enterTeams)
    {
        popup.btnResetFormation.SetActive(false);
        popup.btnSelectAwakenSkill.SetActive(false);
        popup.toggleFormation.SceneObject.SetActive(false);
        var power = Battle?.playerRuneManager?.GetTotalRunePower(mode) ?? 0f;
        ShowRuneSummary(runes, power, popup.txtRunesEnemyPowerUp, popup.img_dungeon_enhaced_enemy);
        if (runes.Count > 0 && MainGameUI.Instance.OrNull() is { } screen)
        {
            screen.listRune = runes;
            screen.ActiveRuneBuff(true);
        }
        enterTeams();
        if (Battle is { } battle)
        {
            battle.LoadPlayerFromList(param.listPlayers);
            battle.LoadEnemyFromList(param.listEnemies);
        }
        popup.txtStage.SceneObject.SetActive(false);
        popup.btnSave.SetActive(false);
    }

    /// <summary>The player's rating, kept for the result, and the enemy's synergy rows.</summary>
    protected void ShowChallengePlayerPower()
    {
        popup.txtPlayerPowerRating.Value = Units?.GetStringPlayerPowerRating() ?? "0";
        param.playerPowerRate = Units?.GetPlayerPowerRating() ?? 0;
        RebuildEnemySynergyRows();
    }

    /// <summary>The enemy's rating raised by the mode's runes, kept for the result.</summary>
    protected void ShowChallengeEnemyPower(GameMode mode)
    {
        var rating = (int)(Units?.GetEnemyPowerRating() ?? 0);
        if (Battle?.gameMode == mode)
            rating += (int)(popup.totalRunePower * rating);
        popup.txtEnemyPowerRating.Value = GameUtils.MinimizeValue(rating, false);
        param.enemyPowerRate = rating;
    }

    /// <summary>The team sent into battle, rebuilt from the mode's formation at the mode's strength.</summary>
    protected void FieldChallengeTeam(
        Func<GameManager, Dictionary<int, HeroBoardInfo>> formationOf,
        Func<HeroBoardInfo, (int Level, int Tier, int Division)> strengthOf
    )
    {
        if (Battle is not { } battle || param.listPlayers is not { } players)
            return;
        players.Clear();
        foreach (var (slot, hero) in formationOf(battle))
        {
            var (level, tier, division) = strengthOf(hero);
            players.Add(Fielded(slot, hero, level, tier, division));
        }
    }
}
