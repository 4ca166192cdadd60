using System.Globalization;

namespace Ombrelis.Battle;

// Putting both sides on the board as units, from the shapes the modes store their teams in.
public sealed partial class GameManager
{
    const int HighestPlainLevel = 240;
    const int SevenHeroes = 7;

    /// <summary>The player's stored formation for the mode of the formation screen, read from the inventory.</summary>
    public void LoadPlayerHeroes(bool spawnEffect)
    {
        var setup = PopupSetupTeam.param?.Copy();
        var mode = setup?.gameMode ?? gameMode;
        var size = GameShareUtils.GetMaxHeroBattle(mode);
        chessBoard?.UpdateFormationHighLight(false);
        heroesManager.DestroyUnitsByGameTag(PlayerTag);
        listPlayerBattle.Clear();
        var cells = GameUtils.GetChessBoardByMaxTeam(size, true);
        var made = 0;
        foreach (var (slot, entry) in GetListFormationByGameMode(setup))
        {
            if (made >= size)
                break;
            if (slot < 0 || OutOfPlayerCells(slot, size, cells.Count))
                continue;
            listPlayerBattle[slot] = new()
            {
                id = entry.id,
                instanceId = entry.instanceId,
                gridPoint = cells[slot],
            };
            // A borrowed hero fights once in a mode: spent, it stays off the board.
            if (IsSpentMercenary(ServerAPINetwork.GetPlayerMe(), entry.instanceId, mode))
                continue;
            // A hero given up since the team was saved stays off the board; its slot stays in the battle's map.
            if (PlayerRecordOf(entry, mode, setup) is not { } hero)
                continue;
            // The modes that level the field start every hero at 240 with no strengthening, and their state adds what it
            // adds to that.
            if (mode is GameMode.TOURNAMENT or GameMode.GRAND_TOURNAMENT or GameMode.COLOSSEUM)
                (hero.level, hero.levelStrengthen) = (HighestPlainLevel, 0);
            // The realm and a raid floor field a borrowed hero at their one level, as they field the player's own.
            if (MercenaryManager.IsMercenary(entry.instanceId))
                hero.level = BorrowedLevelIn(mode, setup, hero.level);
            // The mode's state may change the record, its level and its gear, before the unit is made of it. An own
            // hero's stats still come from what it wears; the record's gear is the unit's list, which its artifact's
            // effect and the mode's runes read.
            popupSetupTeam.OrNull()?.currentState?.HandleOnSetupHeroPlayer(hero);
            var unit = MakeUnit(
                hero,
                slot,
                PlayerTag,
                hero.instanceId ?? "",
                0,
                false,
                hero.level,
                hero.levelStrengthen,
                withRunes: true
            );
            if (unit is null)
                continue;
            made++;
            heroesManager.listHeroOnBoard.Add(unit);
            chessBoard?.SetPlayerToBoard(unit.SceneObject, entry.gridPoint);
            if (spawnEffect)
                ShowSelectEffect(entry.gridPoint);
            unit.hudController.OrNull()?.ActiveTextLevel = true;
        }
        chessBoard?.UpdateFormationHighLight(true);
    }

    static int BorrowedLevelIn(GameMode mode, PopupSetupTeamParam? setup, int level) =>
        mode switch
        {
            GameMode.CLAN_BOSS_REALM => ServerAPINetwork.GetPlayerMe()?.GetHeroLevelStrengthenBlessing() ?? level,
            GameMode.RAID_BOSS when setup?.configRaidBoss is { } raid => raid.capLevel,
            _ => level,
        };

    // The board's own bound, and the mode's table, the shorter of the two when the board is laid out for seven.
    bool OutOfPlayerCells(int slot, int size, int cells) =>
        slot >= cells || chessBoard?.CheckPlayerFormationOutOfLength(slot, size == SevenHeroes) == true;

    void ShowSelectEffect(Vector2Int cell)
    {
        if (chessBoard?.GetPiece(cell) is not { } piece)
            return;
        if (Pool.Named(POOL.KEY).Spawn("FxTeamSetup_SelectHero", parent: piece.SceneObject) is not { } effect)
            return;
        // The pool places in the world; the effect stands at the piece's own origin.
        effect.Transform.LocalPosition = Vector3.Zero;
        Delay.Call(2f, () => Pool.Named(POOL.KEY).Despawn(effect));
    }

    BattleHeroInfo? PlayerRecordOf(HeroBoardInfo entry, GameMode mode, PopupSetupTeamParam? setup)
    {
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return null;
        // A stored formation fields the player's own heroes and the rented ones; any other id finds no hero.
        var owned = player.Inventory.FindFromInstanceId(entry.instanceId);
        var record =
            owned is not null || MercenaryManager.IsMercenary(entry.instanceId)
                ? player.GetBattleHeroInfo(entry.instanceId, mode)
                : null;
        if (record is null)
        {
            Log.Info("Cannot find hero with instanceId = " + entry.instanceId);
            return null;
        }
        // The player's own block dresses a hero, a borrowed one too: the look its lender gave it stays with the lender.
        var item =
            owned
            ?? player.Data.KeyFriend.rentMercenaries.FindMercenaryByInstanceId(
                entry.instanceId,
                MercenaryManager.GetHighestHeroLevel()
            );
        record.skinId = player.Inventory.GetHeroSkinEquipped(player.Data.KeyEquippedGear, item);
        if (owned is not null)
        {
            // An own hero fights in the gear it wears, whatever gear a trial gives it elsewhere.
            record.listGearEquipped = player.Inventory.GetHeroGearsEquipped(
                player.Data.KeyEquippedGear.GetEquippedGearsOfHero(owned.ItemInstanceId),
                owned
            );
        }
        record.listGearEquipped ??= [];
        return record;
    }

    /// <summary>The player's side from hero records, taken as they stand.</summary>
    public void LoadPlayerFromList(List<BattleHeroInfo>? heroes)
    {
        heroesManager.DestroyUnitsByGameTag(PlayerTag);
        LoadSide(heroes, PlayerTag, listPlayerBattle, ApplyStrengthenRule: false, writeMap: false);
    }

    /// <summary>The enemy side from hero records.</summary>
    public void LoadEnemyFromList(List<BattleHeroInfo>? heroes)
    {
        heroesManager.DestroyUnitsByGameTag(EnemyTag);
        LoadSide(heroes, EnemyTag, listEnemyBattle, ApplyStrengthenRule: true, writeMap: false);
    }

    /// <summary>The enemy side from a slot map: heroes without a row, or unplayable, stay out.</summary>
    public void LoadEnemyFromList(Dictionary<int, BattleHeroInfo>? team)
    {
        heroesManager.DestroyUnitsByGameTag(EnemyTag);
        listEnemyBattle.Clear();
        if (team is not { Count: > 0 })
            return;
        var size = GameShareUtils.GetMaxHeroBattle(SetupMode);
        var cells = GameUtils.GetChessBoardByMaxTeam(size, false);
        var made = 0;
        foreach (var (slot, hero) in team)
        {
            if (made >= size)
                break;
            if (slot < 0 || slot >= cells.Count || hero is null)
                continue;
            if (GameConfigManager.configHero.GetConfigRecordById(hero.id) is not { unplayable: not 1 })
                continue;
            var level = SetupMode is GameMode.TOURNAMENT or GameMode.GRAND_TOURNAMENT ? HighestPlainLevel : hero.level;
            var strengthen = StrengthenOf(hero, hero.level);
            if (
                MakeUnit(hero, slot, EnemyTag, "", hero.levelTree, withEngraves: true, level, strengthen)
                is not { } unit
            )
                continue;
            made++;
            Stand(unit, cells[slot], EnemyTag, listEnemyBattle, slot, hero.id);
        }
    }

    /// <summary>An opponent's battle data, with its pet, elder tree, hero union and awakened hero.</summary>
    public void LoadEnemyFromList(PlayerBattleDataInfo? opponent)
    {
        LoadEnemyFromList(opponent?.listHeroes);
        if (opponent is null)
            return;
        heroesManager.opponentPetOnBoard = opponent.petData;
        heroesManager.opponentElderTree = opponent.elderTree;
        heroesManager.opponentHeroUnion = opponent.heroUnion;
        heroesManager.opponentAwk = opponent.awk;
        heroesManager.SummonPet(opponent.petData, EnemyTag);
    }

    void LoadSide(
        List<BattleHeroInfo>? heroes,
        string tag,
        Dictionary<int, HeroBoardInfo> placed,
        bool ApplyStrengthenRule,
        bool writeMap
    )
    {
        if (heroes is not { Count: > 0 })
            return;
        var size = GameShareUtils.GetMaxHeroBattle(SetupMode);
        var cells = GameUtils.GetChessBoardByMaxTeam(size, tag == PlayerTag);
        FieldInOrder(
            ByIndex(heroes),
            size,
            cells.Count,
            (slot, hero) =>
            {
                var strengthen = ApplyStrengthenRule ? StrengthenOf(hero, hero.level) : hero.levelStrengthen;
                var instance = hero.instanceId ?? "";
                if (MakeUnit(hero, slot, tag, instance, hero.levelTree, false, hero.level, strengthen) is not { } unit)
                    return false;
                Stand(unit, cells[slot], tag, placed, slot, hero.id);
                return true;
            }
        );
    }

    void Stand(
        AIController unit,
        Vector2Int cell,
        string tag,
        Dictionary<int, HeroBoardInfo> placed,
        int slot,
        int heroId,
        string? instanceId = null
    )
    {
        heroesManager.listHeroOnBoard.Add(unit);
        chessBoard?.SpawnHeroToBoard(unit.SceneObject, cell, tag);
        placed[slot] = new()
        {
            id = heroId,
            instanceId = instanceId ?? slot.ToString(CultureInfo.InvariantCulture),
            gridPoint = cell,
        };
    }

    AIController? MakeUnit(
        BattleHeroInfo hero,
        int slot,
        string tag,
        string instanceId,
        int levelTree,
        bool withEngraves,
        int level,
        int levelStrengthen,
        List<HeroGearInfo>? gears = null,
        bool withRunes = false
    ) =>
        LoadAIController(
            slot,
            hero.id,
            instanceId,
            level,
            hero.tier,
            hero.division,
            levelStrengthen,
            hero.signatureLevel,
            gears ?? hero.listGearEquipped,
            tag,
            levelTree,
            hero.skinId,
            withEngraves ? hero.engraveLevel : null,
            // Runes reach a unit only through the player's own formation loaders.
            withRunes ? hero.listRuneEquipped : null
        );

    /// <summary>A hero above the plain levels without a strengthen level fights with one worked out from its level.</summary>
    static int StrengthenOf(BattleHeroInfo hero, int level) =>
        level > HighestPlainLevel && hero.levelStrengthen < 1
            ? level * 10 - HighestPlainLevel * 10
            : hero.levelStrengthen;
}
