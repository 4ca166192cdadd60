/*
 * Swaps the scenery under the board as messages arrive on MessageBus. The handlers turn a GameMode
 * into a row id of configArena, or reach one through the chapter of the current campaign stage,
 * and pass it to LoadMapByArenaId, which uses ShowMap for the model and ChangeMusic for the theme.
 * The shared state is modelMap: ShowMap destroys the old copy and LoadMapModel records the new
 * one. Create subscribes the handlers and OnDestroy takes them off, while the static loaders work
 * on the singleton instance.
 */
namespace Ombrelis.Battle;

/// <summary>Shows the map under the board, following the campaign and each mode, and plays its music.</summary>
public sealed partial class ArenaManager : ManualSingletonMono<ArenaManager>
{
    /// <summary>
    /// Played for an arena whose themeMusic is empty.
    /// </summary>
    const string MenuMusic = "music_menu";

    /// <summary>
    /// These ids are keys into configArena, and one row can serve several modes: 11 is the plain
    /// tower, CLAN_BOSS_QOD and SEVEN_LORDS alike, so an edit to that row shows in all three.
    /// </summary>
    public static int IDMapColiseum = 10;
    public static int IDMapDungeon = 12;
    public static int IDMapTower = 11;
    public static int IDMapTowerHuman = 15;
    public static int IDMapTowerUndead = 16;
    public static int IDMapTowerBeast = 19;
    public static int IDMapTowerElf = 21;
    public static int IDMapTowerGoblin = 23;
    public static int IDMapTowerDemon = 29;
    public static int IDMapTowerGod = 30;
    public static int IDMapClanBossKOL = 17;
    public static int IDMapClanBossQOD = 11;
    public static int IDMapLunar = 26;
    public static int IDMapRaidBoss = 34;
    public static int IDMapWorldBoss = 18;
    public static int IDMapSevenLords = 11;

    /// <summary>The map shown, or none.</summary>
    public SceneObject? modelMap;

    public Transform? portalPoint;

    /// <summary>Where heroes enter the campaign map.</summary>
    public Transform? enterPoint;

    public static ClientDataPlayer Player => GameManager.PlayerMe;

    /// <summary>The map of the tower race that the formation screen is set to.</summary>
    public static int GetTowerRaceID =>
        (PopupSetupTeam.param?.towerRace ?? TowerRace.Normal) switch
        {
            TowerRace.Beast => IDMapTowerBeast,
            TowerRace.Elf => IDMapTowerElf,
            TowerRace.Goblin => IDMapTowerGoblin,
            TowerRace.Human => IDMapTowerHuman,
            TowerRace.Undead => IDMapTowerUndead,
            TowerRace.God => IDMapTowerGod,
            TowerRace.Demon => IDMapTowerDemon,
            _ => IDMapTower,
        };

    (string, Action<BusMessage>)[] Listeners =>
        field ??= [
            ("OnResetGame", OnResetGame),
            ("OnClosePopupSetupTeam", OnClosePopupSetupTeam),
            ("OnShowPopupSetupTeam", OnShowPopupSetupTeam),
            ("OnReplayGame", OnReplayGame),
            ("OnBeginChangeNextChapter", OnBeginChangeNextChapter),
            ("OnHeroesMovedToPortalChapter", OnHeroesMovedToPortalChapter),
        ];

    public override void Create()
    {
        base.Create();
        // A manager that is not the singleton stops here, so that one message does not load the
        // map twice.
        if (Instance != this)
            return;
        // Listeners is built once and kept, so OnDestroy hands the bus the same delegates that are
        // subscribed here.
        foreach (var (name, listener) in Listeners)
            MessageBus.Subscribe(name, listener, immediate: true);
    }

    protected override void OnStart()
    {
        // The stage is read from GameManager, so without a living one no map is loaded at the
        // start.
        if (GameManager.instance.IsAlive())
            LoadMapByCampaignStage(GameManager.GetCurrentStageId(), changeMusic: true);
    }

    protected override void OnDestroy()
    {
        foreach (var (name, listener) in Listeners)
            MessageBus.Unsubscribe(name, listener);
        base.OnDestroy();
    }

    /// <summary>The map of a campaign stage, shown by the scene's manager.</summary>
    public static void LoadMapByCampaignStage(int stage, bool changeMusic)
    {
        // A stage with no chapter row leaves both map and music as they are; having finished all
        // chapters is only logged.
        var chapters = GameConfigManager.configCampaignChapter;
        if (chapters.GetConfigById(stage) is { } row)
            LoadMapByArenaId(row.arenaId, GameMode.CAMPAIGN, changeMusic);
        else if (chapters.Records.Count > 0 && chapters.IsFinishedAllChapter(stage))
            Log.Info("Finished all chapter roi ne");
    }

    public static void LoadMapCurrentCampaign(bool changeMusic) =>
        LoadMapByCampaignStage(GameManager.GetCurrentStageId(), changeMusic);

    /// <summary>Shows one map in place of the one shown. The mode is not consulted.</summary>
    public static void LoadMapByArenaId(int arenaId, GameMode gameMode, bool forceChangeMusic)
    {
        // Only the map needs the scene's manager, so a call made without one can still change the
        // music.
        if (IsInstanceValid)
            Instance.ShowMap(arenaId);
        if (forceChangeMusic)
            ChangeMusic(arenaId);
    }

    void ShowMap(int arenaId)
    {
        // The old map goes before the new row is looked up, so an unknown id or an empty path
        // leaves the board with no scenery.
        modelMap.OrNull()?.DestroyNow();
        modelMap = null;
        var row = GameConfigManager.configArena.GetConfigById(arenaId);
        // A prefab that GetPrefab can give is copied at once. Failing that, a non-empty path is
        // asked of the bundles in lower case, with LoadMapModel as the callback, and modelMap
        // stays null until that runs.
        if (row is not null && GameResourceManager.GetPrefab(row.pathModel) is { } model)
            LoadMapModel(model);
        else if (row is { pathModel.Length: > 0 })
            GameResourceManager.LoadBundlePrefab(row.pathModel.ToLowerInvariant(), LoadMapModel);
    }

    /// <summary>Puts a copy of a map model where it was made, under the manager, unturned.</summary>
    public void LoadMapModel(SceneObject? model)
    {
        if (model is null)
            return;
        var map = model.Copy();
        // Read before parenting and written back after it, so that the manager's own transform
        // does not shift the map: a model made at height -1 stands at height -1 again.
        var placed = map.Transform.Position;
        map.SetParent(SceneObject);
        (map.Transform.Position, map.Transform.Rotation) = (placed, Quaternion.Identity);
        // Recorded so that the next ShowMap can destroy this copy; a map left out of this field
        // would stay under the new one.
        modelMap = map;
        // The formation screen looks at the map from its own place: its picture is painted with the first.
        if (GameCameraPosition.instance.OrNull() is { } placing)
            foreach (var scenery in map.GetComponentsInChildren<StillScenery>(includeInactive: true))
                scenery.Foresee(placing.posInSetupTeam, placing.cameraRotation);
    }

    public static void ChangeMusic(int arenaId) => ChangeMusic(GameConfigManager.configArena.GetConfigById(arenaId));

    public static void ChangeMusic(ConfigArenaRecord? arena)
    {
        // An arena id with no row ends here and leaves the current music playing.
        if (arena is null)
            return;
        var music = arena.themeMusic.Length > 0 ? arena.themeMusic : MenuMusic;
        AudioCassette.Instance.OrNull()?.ChangeMusicFade(music, 0.5f);
    }

    public static void ChangeMusic(ConfigCampaignChapterRecord? chapter)
    {
        if (chapter is not null)
            ChangeMusic(GameConfigManager.configArena.GetConfigById(chapter.arenaId));
    }

    void OnResetGame(BusMessage message)
    {
        if (message.Data is GameManager.ResetParam reset)
            ShowCampaignAfter(reset.gameMode);
    }

    void OnClosePopupSetupTeam(BusMessage message)
    {
        if (message.Data is GameMode mode)
            ShowCampaignAfter(mode);
    }

    /// <summary>
    /// Brings the campaign map back once another mode is left. The music changes only for CAMPAIGN:
    /// after DUNGEON the campaign map returns, but no theme is asked for here. MATRIX keeps
    /// whatever map is shown.
    /// </summary>
    static void ShowCampaignAfter(GameMode mode)
    {
        if (mode != GameMode.MATRIX)
            LoadMapCurrentCampaign(changeMusic: mode == GameMode.CAMPAIGN);
    }

    void OnShowPopupSetupTeam(BusMessage message)
    {
        if (message.Data is not GameMode mode)
            return;
        // The campaign has no fixed map id; its map follows from the current stage, so it is
        // resolved apart from the other modes.
        if (mode == GameMode.CAMPAIGN)
            LoadMapCurrentCampaign(changeMusic: true);
        else if (SetupMapOf(mode) is { } map)
            LoadMapByArenaId(map, mode, forceChangeMusic: true);
    }

    void OnReplayGame(BusMessage message)
    {
        // A mode for which ReplayMapOf gives null, CAMPAIGN among them, replays on the map already
        // shown.
        if (message.Data is GameMode mode && ReplayMapOf(mode) is { } map)
            LoadMapByArenaId(map, mode, forceChangeMusic: true);
    }

    /// <summary>
    /// The map for a mode's formation screen, or null to keep the one shown. Modes not named here
    /// fall through to BossMapOf.
    /// </summary>
    static int? SetupMapOf(GameMode mode) =>
        mode switch
        {
            GameMode.TOWER or GameMode.TRAIL_ASCENSION => GetTowerRaceID,
            GameMode.ARENA
            or GameMode.TOURNAMENT
            or GameMode.FRIENDLY_BATTLE
            or GameMode.FRIENDLY_CLAN_BATTLE
            or GameMode.EVENT_LOST_SIGIL
            or GameMode.GRAND_TOURNAMENT
            or GameMode.CLAN_WAR
            or GameMode.EVENT_CAKE
            or GameMode.ARENA_TRIAL
            or GameMode.COLOSSEUM
            or GameMode.ARENA_SEVEN_HEROES
            or GameMode.LEGION_WAR => IDMapColiseum,
            GameMode.DUNGEON => IDMapDungeon,
            GameMode.CLAN_BOSS_REALM or GameMode.MAGICIAN_TRICK => IDMapTowerDemon,
            _ => BossMapOf(mode),
        };

    /// <summary>
    /// Names fewer modes than SetupMapOf: TOWER, DUNGEON and FRIENDLY_BATTLE, for example, end as
    /// null here, so their replay reloads nothing. A new mode that needs its map on both occasions
    /// must be added to both switches.
    /// </summary>
    static int? ReplayMapOf(GameMode mode) =>
        mode switch
        {
            GameMode.ARENA
            or GameMode.TOURNAMENT
            or GameMode.GRAND_TOURNAMENT
            or GameMode.CLAN_WAR
            or GameMode.ARENA_TRIAL
            or GameMode.COLOSSEUM
            or GameMode.ARENA_SEVEN_HEROES => IDMapColiseum,
            GameMode.TRAIL_ASCENSION => GetTowerRaceID,
            GameMode.CLAN_BOSS_REALM => IDMapTowerDemon,
            _ => BossMapOf(mode),
        };

    /// <summary>
    /// The fallback shared by both switches above, so a boss mode listed here gets the same map for
    /// setup and replay. Null means that the mode has no map of its own.
    /// </summary>
    static int? BossMapOf(GameMode mode) =>
        mode switch
        {
            GameMode.CLAN_BOSS_KOL => IDMapClanBossKOL,
            GameMode.CLAN_BOSS_QOD => IDMapClanBossQOD,
            GameMode.LUNAR_BOSS => IDMapLunar,
            GameMode.WORLD_BOSS => IDMapWorldBoss,
            GameMode.RAID_BOSS => IDMapRaidBoss,
            GameMode.SEVEN_LORDS => IDMapSevenLords,
            _ => null,
        };

    void OnBeginChangeNextChapter(BusMessage message) => FirstNextChapterEffect()?.SetActive(true);

    /// <summary>
    /// Repeats the search made when the effect was switched on, so it finds the same effect only
    /// while that effect's parent stays active and no earlier match appears.
    /// </summary>
    void OnHeroesMovedToPortalChapter(BusMessage message) => FirstNextChapterEffect()?.SetActive(false);

    SceneObject? FirstNextChapterEffect()
    {
        // Inactive effects are included because the one sought is itself switched off until the
        // chapter changes; the parent's activity decides which one counts. The search covers the
        // map too, since LoadMapModel parents it to this object.
        foreach (var effect in SceneObject.GetComponentsInChildren<EffectNextChapter>(includeInactive: true))
            if (effect.SceneObject.Parent is { ActiveInHierarchy: true })
                return effect.SceneObject;
        return null;
    }
}
