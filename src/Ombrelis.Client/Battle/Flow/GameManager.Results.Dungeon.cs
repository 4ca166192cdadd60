namespace Ombrelis.Battle;

// The completion of a dungeon node's battle.
public sealed partial class GameManager
{
    /// <summary>
    /// Reports a dungeon battle with the state of every hero of the run who fought, and on a loss the enemies as they
    /// stand; a won battle may then offer the runes to choose from.
    /// </summary>
    void RequestDungeonCompleted(BattleResult result)
    {
        var timeSinceRequest = Time.Unscaled;
        var me = ServerAPINetwork.GetPlayerMe();
        var run = me?.Data.KeyGameMode.DungeonMode ?? new();
        var roster = run.listHeroes ?? [];
        List<BattleHeroInfo> enemies = [];
        List<(int Slot, string InstanceId)> fallen = [];
        foreach (var unit in UnitsOnBoardAtEnd())
        {
            if (unit.OrNull() is not { Character: { } character } hero)
                continue;
            // A copy shares its hero's instance: reported, a fallen copy would mark the hero dead. An enemy's copy is
            // reported as any other enemy.
            if (hero.IsPlayer)
            {
                if (IsCopyAtEnd(hero))
                    continue;
                if (roster.Find(entry => entry?.id == hero.Id && entry.instanceId == character.InstanceId) is { } entry)
                    Carry(entry, AtEnd(hero), result, fallen);
            }
            else if (result == BattleResult.LOSE)
                enemies.Add(DungeonEnemyStateOf(hero));
        }
        foreach (var (slot, instanceId) in fallen)
            if (listPlayerDungeon.GetValueOrDefault(slot)?.instanceId == instanceId)
                listPlayerDungeon.Remove(slot);
        var next = run.nextNode;
        var isHardBattle = next?.IsHardBattle() == true;
        var (playerPower, enemyPower) = (heroesManager.GetPlayerPowerRating(), heroesManager.GetEnemyPowerRating());
        SendCompletion(
            () => new DungeonCompletedNodeRequest(roster, 0, result, enemies, next?.nodeChosen ?? 0),
            (response, _) =>
            {
                var runes =
                    result == BattleResult.WIN && response.runesToChoose is { Count: > 0 } offered
                        ? offered.ConvertAll(rune => rune.id)
                        : null;
                ShowResultAfterRequest(
                    timeSinceRequest,
                    new PopupResult.Param
                    {
                        result = result,
                        giftPack = response.giftPack,
                        listRunes = runes,
                        gameMode = GameMode.DUNGEON,
                        isHardBattleDungeon = isHardBattle,
                    }
                );
                if (result == BattleResult.LOSE)
                    listPlayerDungeon.Clear();
                else
                    MessageBus.Send(MessageType.OnCompletedNodeDungeon, this, response);
                if (result == BattleResult.LOSE || runes is not null || next?.IsBossNode() == true)
                    GameAnalytic.DungeonEnd(
                        run.floor,
                        next?.node ?? 0,
                        result,
                        playerPower,
                        enemyPower,
                        result == BattleResult.LOSE ? "lose" : ""
                    );
            }
        );
    }

    /// <summary>An enemy as a dungeon run reports it: by its hero alone, with no place in the line-up.</summary>
    BattleHeroInfo DungeonEnemyStateOf(AIController enemy)
    {
        var character = enemy.LiveCharacter;
        var ended = AtEnd(enemy);
        return new()
        {
            id = enemy.Id,
            signatureLevel = character.levelSignature,
            hpPercent = ended.Hp / ended.MaxHp,
            mana = (int)ended.Mana,
            status = ended.Died ? HeroStatus.DIED : HeroStatus.ALIVE,
            levelTree = character.levelTree,
        };
    }
}
