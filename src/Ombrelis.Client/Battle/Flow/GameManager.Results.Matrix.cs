using QUV.MatrixGame;

namespace Ombrelis.Battle;

// Reporting a vault battle: the run's heroes keep their wounds, and after a loss so do the tile's enemies.
public sealed partial class GameManager
{
    void RequestMatrixBattleCompleted(BattleResult result)
    {
        var timeSinceRequest = Time.Unscaled;
        var roster = ServerAPINetwork.GetPlayerMe()?.Data.KeyMatrix.matrix.listHeroes ?? [];
        // Copies that a hero makes are left out, so that a fallen copy cannot mark the real hero dead.
        var enemies = CarryRun(roster, result, listPlayerMatrix, EnemyStateOf);
        MatrixGameManager.SendRequestCompleteBattle(
            result,
            roster,
            enemies,
            response =>
            {
                lastBattleResponse = response;
                ShowResultAfterRequest(
                    timeSinceRequest,
                    new PopupResult.Param { result = result, gameMode = GameMode.MATRIX }
                );
                if (result == BattleResult.LOSE)
                    listPlayerMatrix.Clear();
            }
        );
    }

    /// <summary>An enemy as the vault stores it: known by its place in the line-up.</summary>
    BattleHeroInfo EnemyStateOf(AIController enemy)
    {
        var state = StateOf(enemy);
        // The vault's report of an enemy carries no grade: its level, tier and division stay the record's defaults.
        (state.instanceId, state.level, state.tier, state.division) = (
            $"{enemy.idxFormation}",
            default,
            default,
            default
        );
        if (state.hpPercent <= 0)
            state.status = HeroStatus.DIED;
        return state;
    }
}
