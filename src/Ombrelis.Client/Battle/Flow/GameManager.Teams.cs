using System.Globalization;

namespace Ombrelis.Battle;

// Loading sides from hero records and from the team lists of the modes that fight team after team.
public sealed partial class GameManager
{
    /// <summary>The player's side from hero records, refreshed from the player's own heroes where they are known.</summary>
    public void LoadPlayerHeroes(List<BattleHeroInfo>? heroes, bool spawnEffect)
    {
        heroesManager.DestroyUnitsByGameTag(PlayerTag);
        listPlayerBattle.Clear();
        if (heroes is not { Count: > 0 })
            return;
        var mode = SetupMode;
        var size = GameShareUtils.GetMaxHeroBattle(mode);
        var cells = GameUtils.GetChessBoardByMaxTeam(size, true);
        var player = ServerAPINetwork.GetPlayerMe();
        FieldInOrder(
            ByIndex(heroes),
            size,
            cells.Count,
            (slot, record) =>
            {
                var cell = cells[slot];
                // The player's own heroes are kept by their instances, as the stored formation keeps them.
                listPlayerBattle[slot] = new()
                {
                    id = record.id,
                    instanceId = record.instanceId ?? "",
                    gridPoint = cell,
                };
                if (IsSpentMercenary(player, record.instanceId, mode))
                    return false;
                // The player's data for the hero as it fights in this mode, as it stands: its look included.
                var hero = player?.GetBattleHeroInfo(record.instanceId, mode) ?? record;
                var unit = MakeUnit(
                    hero,
                    slot,
                    PlayerTag,
                    record.instanceId ?? "",
                    hero.levelTree,
                    false,
                    hero.level,
                    hero.levelStrengthen,
                    withRunes: true
                );
                if (unit is null)
                    return false;
                heroesManager.listHeroOnBoard.Add(unit);
                chessBoard?.SetPlayerToBoard(unit.SceneObject, cell);
                if (spawnEffect)
                    ShowSelectEffect(cell);
                unit.hudController.OrNull()?.ActiveTextLevel = true;
                return true;
            }
        );
    }

    static bool IsSpentMercenary(ClientDataPlayer? player, string? instanceId, GameMode mode) =>
        MercenaryManager.IsMercenary(instanceId)
        && player?.Data.KeyFriend.rentMercenaries.GetUseCount(mode, PopupSetupTeam.param?.towerRace ?? TowerRace.Normal)
            > 0;

    /// <summary>A side of a battle between two teams of hero records; team A stands on the player's cells.</summary>
    public void LoadHerosByTeamMode(List<BattleHeroInfo>? heroes, bool mine, bool teamA)
    {
        if (heroes is not { Count: > 0 })
            return;
        var size = GameShareUtils.GetMaxHeroBattle(SetupMode);
        var cells = GameUtils.GetChessBoardByMaxTeam(size, teamA);
        FieldInOrder(
            ByIndex(heroes),
            size,
            cells.Count,
            (slot, hero) =>
            {
                var unit = MakeUnit(
                    hero,
                    slot,
                    EnemyTag,
                    hero.instanceId ?? "",
                    hero.levelTree,
                    false,
                    hero.level,
                    StrengthenOf(hero, hero.level)
                );
                if (unit is null)
                    return false;
                unit.Transform.Rotation = teamA ? BoardGeometryHexagon.DIR_UP : BoardGeometryHexagon.DIR_DOWN;
                heroesManager.listHeroOnBoard.Add(unit);
                chessBoard?.SpawnHeroToBoard(unit.SceneObject, cells[slot], mine ? PlayerTag : EnemyTag);
                if (mine)
                    unit.hudController.OrNull()?.ActiveTextLevel = true;
                return true;
            }
        );
    }

    /// <summary>A side from hero records on the cells named for each hero; a hero without one stands on (1, 1).</summary>
    public void LoadAllHerosFromList(List<BattleHeroInfo>? heroes, Dictionary<int, Vector2Int>? cells, bool mine)
    {
        if (heroes is not { Count: > 0 })
            return;
        var tag = mine ? PlayerTag : EnemyTag;
        var placed = mine ? listPlayerBattle : listEnemyBattle;
        var size = GameShareUtils.GetMaxHeroBattle(SetupMode);
        var made = 0;
        foreach (var hero in heroes)
        {
            if (made >= size)
                break;
            if (hero is null || hero.idx < 0)
                continue;
            var unit = MakeUnit(
                hero,
                hero.idx,
                tag,
                hero.instanceId ?? "",
                hero.levelTree,
                false,
                hero.level,
                hero.levelStrengthen
            );
            if (unit is null)
                continue;
            made++;
            Stand(unit, cells?.GetValueOrDefault(hero.id, new(1, 1)) ?? new(1, 1), tag, placed, hero.idx, hero.id);
        }
    }

    /// <summary>One team of a mode that keeps several, with the bosses of a campaign or raid-boss team.</summary>
    public void LoadHeroesFromTeam(List<Dictionary<int, BattleHeroInfo>>? teams, int team, string tag)
    {
        if (teams is null || team < 0 || team >= teams.Count || teams[team] is not { } heroes)
            return;
        heroesManager.DestroyUnitsByGameTag(tag);
        var isPlayer = tag == PlayerTag;
        // Only the side's units go: the map keeps the slots a larger team before wrote, and this team overwrites its own.
        var placed = isPlayer ? listPlayerBattle : listEnemyBattle;
        var size = GameShareUtils.GetMaxHeroBattle(gameMode);
        var cells = GameUtils.GetChessBoardByMaxTeam(size, isPlayer);
        var setup = PopupSetupTeam.param;
        FieldInOrder(
            BySlot(heroes),
            size,
            cells.Count,
            (slot, hero) =>
            {
                // The formation screen loads the opponent before the battle takes the screen's mode.
                if (SetupMode is GameMode.TOURNAMENT or GameMode.GRAND_TOURNAMENT or GameMode.COLOSSEUM)
                    hero.level = HighestPlainLevel;
                if (setup is { gameMode: GameMode.RAID_BOSS, configRaidBoss: { } raid })
                    hero.level = raid.capLevel;
                if (popupSetupTeam.OrNull()?.currentState is { } state)
                {
                    if (isPlayer)
                        state.HandleOnSetupHeroPlayer(hero);
                    else
                        state.HandleOnSetupHeroEnemy(hero);
                }
                var unit = MakeUnit(hero, slot, tag, "", hero.levelTree, false, hero.level, hero.levelStrengthen);
                if (unit is null)
                    return false;
                Stand(unit, cells[slot], tag, placed, slot, hero.id);
                unit.hudController.OrNull()?.ActiveTextLevel = true;
                if (!isPlayer)
                    RaiseTeamBosses(team);
                return true;
            }
        );
    }

    // Runs after each enemy is placed, so a boss placed early is raised again for every later enemy of its team.
    void RaiseTeamBosses(int team)
    {
        var setup = PopupSetupTeam.param;
        List<BossBattleData>? bosses = null;
        if (
            setup?.gameMode == GameMode.CAMPAIGN
            && confCampaign?.BossStats is { } stageBosses
            && team < stageBosses.Count
        )
            bosses = [stageBosses[team]];
        var raidStats = setup?.configRaidBoss?.BossStats;
        if (setup?.gameMode == GameMode.RAID_BOSS && raidStats is { } stats && team < stats.Count)
            bosses = stats.GetValueOrDefault(team);
        if (bosses is null)
            return;
        foreach (var unit in heroesManager.listHeroOnBoard)
        {
            if (unit.OrNull() is not { IsPlayer: false } enemy)
                continue;
            var boss = bosses.Find(entry => entry.indexBoss == enemy.idxFormation);
            if (boss is { passiveSkills: not null, bonusStats: { } bonus })
                RaiseBoss(enemy, boss, bonus);
        }
    }

    static void RaiseBoss(AIController enemy, BossBattleData boss, OriginBonusAttribute bonus)
    {
        var character = enemy.LiveCharacter;
        enemy.IsBoss = true;
        bonus.ParseToBonusAttr().BuffCharacter(character, true);
        character.AttributeRef.currentHP = character.MaxHP;
        enemy.Transform.LocalScale = Vector3.One * boss.scale;
        MainGameUI.Instance.OrNull()?.GetHPBar(character)?.bossStatscale = boss.scale;
    }

    /// <summary>One team of a castle battle, with its stored health; only the defence loads teams after the first.</summary>
    public void LoadHeroesFromTeamInCastleMode(
        Dictionary<int, Dictionary<int, BattleHeroInfo>>? teams,
        int team,
        string tag
    )
    {
        heroesManager.DestroyUnitsByGameTag(tag);
        if (team != 0 && PopupSetupTeam.param?.isDefTeam != true)
        {
            chessBoard?.UpdateHiddenHighlight();
            return;
        }
        if (teams?.GetValueOrDefault(team) is not { } heroes)
        {
            chessBoard?.UpdateFormationHighLight(true);
            return;
        }
        var isPlayer = tag == PlayerTag;
        var placed = isPlayer ? listPlayerBattle : listEnemyBattle;
        var size = GameShareUtils.GetMaxHeroBattle(SetupMode);
        var cells = GameUtils.GetChessBoardByMaxTeam(size, isPlayer);
        FieldInOrder(
            BySlot(heroes),
            size,
            cells.Count,
            (slot, hero) =>
            {
                var unit = MakeUnit(hero, slot, tag, "", hero.levelTree, false, hero.level, hero.levelStrengthen);
                if (unit is null)
                    return false;
                Stand(unit, cells[slot], tag, placed, slot, hero.id);
                var character = unit.LiveCharacter;
                character.AttributeRef.currentHP = (long)
                    Math.Round(hero.hpPercent * (double)character.MaxHP, MidpointRounding.ToEven);
                if (unit.hudController.OrNull() is { } bar)
                    (bar.ActiveHPBar, bar.ActiveTextLevel) = (true, true);
                return true;
            }
        );
    }

    /// <summary>
    /// Fields a side's records in their order: at most <paramref name="size"/> of them, passing over a record that is
    /// missing or has no slot and stopping at the first whose slot lies beyond the side's <paramref name="cells"/>.
    /// <paramref name="field"/> answers whether it fielded the record.
    /// </summary>
    static void FieldInOrder(
        IEnumerable<(int Slot, BattleHeroInfo? Hero)> records,
        int size,
        int cells,
        Func<int, BattleHeroInfo, bool> field
    )
    {
        var made = 0;
        foreach (var (slot, hero) in records)
        {
            if (made >= size)
                break;
            if (hero is null || slot < 0)
                continue;
            if (slot >= cells)
                break;
            if (field(slot, hero))
                made++;
        }
    }

    /// <summary>Records that carry their own slot.</summary>
    static IEnumerable<(int Slot, BattleHeroInfo? Hero)> ByIndex(List<BattleHeroInfo> heroes) =>
        heroes.Select(hero => (hero?.idx ?? -1, (BattleHeroInfo?)hero));

    static IEnumerable<(int Slot, BattleHeroInfo? Hero)> BySlot(Dictionary<int, BattleHeroInfo> heroes) =>
        heroes.Select(pair => (pair.Key, (BattleHeroInfo?)pair.Value));
}
