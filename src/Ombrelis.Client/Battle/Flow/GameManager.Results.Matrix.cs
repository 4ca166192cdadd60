using QUV.MatrixGame;

namespace Ombrelis.Battle;

// Reporting a vault battle: the run's heroes keep their wounds, and after a loss so do the tile's enemies.
public sealed partial class GameManager
{
    void RequestMatrixBattleCompleted(BattleResult result)
    {
        var timeSinceRequest = Time.Unscaled;
        var roster = ServerAPINetwork.GetPlayerMe()?.Data.KeyMatrix.matrix.listHeroes ?? [];
        List<BattleHeroInfo> enemies = [];
        List<(int Slot, string InstanceId)> fallen = [];
        foreach (var unit in heroesManager.listHeroOnBoard)
        {
            // A copy that a hero makes shares its id; were it counted, its fall would mark the real hero dead.
            if (unit.OrNull() is not { } hero || IsCopyOfCopyingHero(hero))
                continue;
            var character = hero.Character;
            if (hero.IsPlayer)
            {
                if (roster.Find(entry => entry?.id == hero.Id && entry.instanceId == character.InstanceId) is { } entry)
                    Carry(entry, character, result, fallen);
            }
            else if (result == BattleResult.LOSE)
                enemies.Add(EnemyStateOf(hero));
        }
        foreach (var (slot, instanceId) in fallen)
        {
            if (listPlayerMatrix.GetValueOrDefault(slot)?.instanceId == instanceId)
                listPlayerMatrix.Remove(slot);
        }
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
    static BattleHeroInfo EnemyStateOf(AIController enemy)
    {
        var state = StateOf(enemy);
        state.instanceId = $"{enemy.idxFormation}";
        if (state.hpPercent <= 0)
            state.status = HeroStatus.DIED;
        return state;
    }
}
