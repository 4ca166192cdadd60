/*
 * Turns a boss id, or a map from slot to record, into units standing on the enemy side. LoadBoss
 * and LoadClanBoss meet in LoadOneBoss, which wraps one record for LoadBossFromList; that builds
 * each unit with LoadBossContorller and hands it to StandEnemy. LoadMysteryBoss builds its unit
 * with LoadAIController, as heroes are built, and joins the others at StandEnemy. There the unit
 * list, the chess board and listEnemyBattle are updated together, so a new kind of boss has to
 * pass through it too.
 */
using System.Globalization;

namespace Ombrelis.Battle;

// Bosses that stand alone on the enemy side, and the dungeon's mystery boss.
public sealed partial class GameManager
{
    const int BossSlot = 3;
    /// <summary>
    /// Counts the entries tried, so one that fails to load uses up a place as well.
    /// </summary>
    const int MaxBosses = 5;
    const int MaxMysteryLevel = 410;
    const int TournamentLevel = 240;

    public void LoadBoss(int bossId) => LoadOneBoss(bossId, 1f);

    public void LoadClanBoss(ClanBossType bossType, float mulScale) => LoadOneBoss((int)bossType, mulScale);

    /// <summary>
    /// Checks the hero table only; LoadBossContorller checks the boss table later, so an id needs a
    /// row in both.
    /// </summary>
    void LoadOneBoss(int bossId, float scale)
    {
        if (GameConfigManager.configHero.GetConfigRecordById(bossId) is null)
        {
            Log.Error("Clan Boss Config not found. Id = " + bossId.ToString(CultureInfo.InvariantCulture));
            return;
        }
        // A boss without a row gets tier 3.
        var tier = (int?)BossData.Row(bossId)?.Rariry ?? 3;
        BattleHeroInfo boss = new()
        {
            idx = BossSlot,
            id = bossId,
            level = 1,
            tier = tier,
            instanceId = bossId.ToString(CultureInfo.InvariantCulture),
        };
        LoadBossFromList(new() { [BossSlot] = boss }, scale);
    }

    /// <summary>
    /// The dictionary key decides the slot; the record's own idx is not read. Null or empty leaves
    /// the board as it is.
    /// </summary>
    public void LoadBossFromList(Dictionary<int, BattleHeroInfo>? listConf, float mulScale)
    {
        if (listConf is not { Count: > 0 })
            return;
        var cells = EnemyCellsOfSetup();
        var made = 0;
        foreach (var (slot, record) in listConf)
        {
            if (made++ >= MaxBosses)
                break;
            var unit = LoadBossContorller(
                slot,
                record.id,
                "",
                record.level,
                record.tier,
                record.division,
                record.listGearEquipped,
                EnemyTag
            );
            if (unit is null)
                continue;
            // Multiplies the scale the unit came with, so 1 changes nothing; the mystery boss's
            // scale is assigned outright.
            unit.Transform.LocalScale *= mulScale;
            StandEnemy(unit, slot, cells, record.id);
        }
    }

    void StandEnemy(AIController unit, int slot, IReadOnlyList<Vector2Int> cells, int heroId)
    {
        heroesManager.listHeroOnBoard.Add(unit);
        // A slot beyond the cells still gets a unit and an entry, both at EMPTY_GRID: with five
        // cells, slot 4 has one and slot 5 has none.
        var cell = slot < cells.Count ? cells[slot] : BoardGeometryHexagon.EMPTY_GRID;
        chessBoard?.SpawnHeroToBoard(unit.SceneObject, cell, EnemyTag);
        // The entry is keyed by slot and replaces an earlier one there; its instanceId is the slot
        // number, not the unit's own id.
        listEnemyBattle[slot] = new()
        {
            id = heroId,
            instanceId = slot.ToString(CultureInfo.InvariantCulture),
            gridPoint = cell,
        };
    }

    static IReadOnlyList<Vector2Int> EnemyCellsOfSetup() =>
        GameUtils.GetChessBoardByMaxTeam(GameShareUtils.GetMaxHeroBattle(SetupMode), false);

    /// <summary>
    /// The set-up screen's mode wins over the running manager's, and so decides how many cells
    /// there are.
    /// </summary>
    static GameMode SetupMode => PopupSetupTeam.param?.gameMode ?? instance?.gameMode ?? GameMode.NONE;

    public AIController? LoadBossContorller(
        int idxFormation,
        int heroId,
        string? instanceId,
        int level,
        int tier,
        int division,
        List<HeroGearInfo>? listGears,
        string teamTag
    )
    {
        // A boss needs its row in the boss table as well as in the hero table.
        if (GameConfigManager.configBoss.GetConfigRecordById(heroId) is null)
        {
            Log.Error("Boss Config not found. Id = " + heroId.ToString(CultureInfo.InvariantCulture));
            return null;
        }
        var data = new BossData(heroId);
        if (
            Modeling.LoadPrefab<AIController, IOnInit>(data.Path, Vector3.One, FacingOf(teamTag), Vector3.Zero, teamTag)
            is not { } root
        )
            return null;
        var controller = root.GetComponent<AIController>()!;
        InitComponentBoss(heroId, controller);
        AddAIControllerComponent(root);
        var character = controller.LiveCharacter;
        // Filled in before Init, so that Init runs with the level, tier and gear in place.
        character.Id = data.Id;
        character.InstanceId = instanceId ?? "";
        character.level = level;
        character.tier = tier;
        character.division = division;
        character.listGearEquipped = listGears ?? [];
        controller.Init(this, data);
        controller.idxFormation = idxFormation;
        chessBoard?.ScaleObjOnBoard(root);
        return controller;
    }

    /// <summary>The lunar, world and naga bosses have a character of their own.</summary>
    public void InitComponentBoss(int heroId, AIController controller)
    {
        if (heroId is 18 or 35 or 48)
            controller.AddBossComponent<KaiserEventBoss>();
        else
            controller.AddBossComponent<BossCharacter>();
    }

    public void LoadMysteryBoss(
        BattleHeroInfo? bossInfo,
        Vector3 scale,
        float mulStatHP,
        float critChance,
        string abilityList
    )
    {
        if (bossInfo is null)
        {
            Log.Error("bossInfo null");
            return;
        }
        var cells = EnemyCellsOfSetup();
        // The level is clamped but the strengthening is reckoned from the raw one: level 250 gives
        // 10 * (250 - 240) = 100, while level 430 fights at 410 with 1900. The -1 is what a hero
        // without a signature level passes too.
        var unit = LoadAIController(
            bossInfo.idx,
            bossInfo.id,
            bossInfo.instanceId ?? "",
            Math.Clamp(bossInfo.level, 1, MaxMysteryLevel),
            bossInfo.tier,
            bossInfo.division,
            bossInfo.level > TournamentLevel ? 10 * (bossInfo.level - TournamentLevel) : 0,
            -1,
            bossInfo.listGearEquipped,
            EnemyTag,
            0,
            0,
            null,
            null
        );
        if (unit is null)
            return;
        unit.LiveCharacter.IsMysteryBoss = true;
        unit.Transform.LocalScale = scale;
        bossUpStat = new()
        {
            mulHP = mulStatHP,
            critChance = critChance,
            abilityList = abilityList,
        };
        bossUpStat.ApplyCharacterStat(unit.LiveCharacter);
        StandEnemy(unit, bossInfo.idx, cells, bossInfo.id);
    }
}
