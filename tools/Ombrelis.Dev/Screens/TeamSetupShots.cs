using Ombrelis.Dev.Battle;
using Timer = Ombrelis.Core.Timer;

namespace Ombrelis.Dev.Screens;

/// <summary>The formation screen before a campaign stage, on the board of the campaign's field.</summary>
abstract class TeamSetupShot(PopupSetupTeamParam sample) : DialogShot(UIDialogName.PopupSetupTeam)
{
    // Heroes of every tier, with their level, tier and division.
    static readonly (string Name, int Level, int Tier, int Division)[] Roster =
    [
        ("Akyla", 88, 5, 3),
        ("Atharina", 72, 4, 1),
        ("Durin", 64, 3, 1),
        ("Ava", 61, 3, 0),
        ("Bertha", 55, 2, 1),
        ("Neptune", 48, 2, 0),
        ("Lorki", 41, 1, 1),
        ("Balerion", 36, 1, 0),
        ("Capling", 30, 0, 0),
        ("Tusker", 24, 0, 0),
        ("Wick", 18, 0, 0),
    ];

    protected override object Sample => sample;

    /// <summary>The heroes standing in the saved campaign team, by slot.</summary>
    protected virtual int[] Team => [0, 1, 2, 3, 4];

    public override void Prepare()
    {
        InstallStage();
        MenuShot.SignIn();
        var player = ServerAPINetwork.GetPlayerMe()!;
        player.Statistic.Stage = SampleStage;
        var heroes = Roster.Select((hero, index) => Hero(player, hero, index)).ToList();
        player.Data.KeyFormation.camp.l = Team.Select((hero, slot) => (slot, heroes[hero].ItemInstanceId))
            .ToDictionary(pair => pair.slot, pair => pair.ItemInstanceId);
        SetupStage.Build(onCampaignMap: sample.gameMode == GameMode.CAMPAIGN);
    }

    const int SampleStage = 1205;

    /// <summary>A stage of chapter 12 with a strong enemy line, until the world ends.</summary>
    static void InstallStage()
    {
        if (ConfigTables.configCampaignChapter.GetConfigById(SampleStage) is not null)
            return;
        World.Current.Ended += () => (ConfigTables.Instance = new()).ReloadAllConfigLocal();
        (ConfigTables.configCampaignChapter = new()).LoadFromJson(
            $"[{{id: {SampleStage}, stage: '12_5', arenaId: 1, enemyId: '0_23_60_3_1;1_22_58_2_1;2_102_55_1_0;3_51_57_2_0;4_39_52_1_1', "
                + "enemyLevel: 60, enemySignature: -1, goldReward: 4200, heroExpReward: 900, playerExpReward: 60}]"
        );
    }

    static ItemInstance Hero(ClientDataPlayer player, (string Name, int Level, int Tier, int Division) hero, int index)
    {
        ItemInstance item = new()
        {
            ItemId = "hero_" + hero.Name,
            ItemInstanceId = $"SAMPLEHERO{index:D2}",
            ItemClass = PFConstants.CLASS_HERO,
            CustomData = new()
            {
                [PFHero.KEY_LEVEL] = $"{hero.Level}",
                [PFHero.KEY_TIER] = $"{hero.Tier}",
                [PFHero.KEY_DIVISION] = $"{hero.Division}",
            },
        };
        player.Inventory.Set(item);
        return item;
    }

    // The battle's controller starts on the first frame; the screen opens once it has.
    public override void Build() => Prepare();

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.1f);
        GameManager.instance!.SaveListFormationPlayerData(GameMode.CAMPAIGN, 0, false, TowerRace.Normal);
        Open();
        host.Wait(1.5f);
    }
}

sealed class TeamSetupCampaignShot() : TeamSetupShot(new() { gameMode = GameMode.CAMPAIGN });

/// <summary>Three heroes placed: the rest of the list waits to be chosen.</summary>
sealed class TeamSetupPartialShot() : TeamSetupShot(new() { gameMode = GameMode.CAMPAIGN })
{
    protected override int[] Team => [5, 8, 10];
}

/// <summary>No hero placed: the race row shows the badge of no synergy.</summary>
sealed class TeamSetupEmptyShot() : TeamSetupShot(new() { gameMode = GameMode.CAMPAIGN })
{
    protected override int[] Team => [];
}

/// <summary>The class filters opened in the race filters' place, with the Mages chosen.</summary>
sealed class TeamSetupClassFilterShot() : TeamSetupShot(new() { gameMode = GameMode.CAMPAIGN })
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        TrialSamples.Tap(host, "btnShowClass");
        TrialSamples.Tap(host, "img_classMage");
        host.Wait(0.5f);
    }
}

/// <summary>The style filters opened in the class filters' place, with the agile heroes chosen.</summary>
sealed class TeamSetupStyleFilterShot() : TeamSetupShot(new() { gameMode = GameMode.CAMPAIGN })
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        TrialSamples.Tap(host, "btnShowClass");
        TrialSamples.Tap(host, "btnShowStyle");
        TrialSamples.Tap(host, "img_styleAgility");
        host.Wait(0.5f);
    }
}

/// <summary>An Elf tower, which lists only its Elves, with them placed; only its own race's filter answers.</summary>
sealed class TeamSetupRaceTowerShot() : TeamSetupShot(new() { gameMode = GameMode.TOWER, towerRace = TowerRace.Elf })
{
    protected override int[] Team => [];

    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        foreach (var card in GameManager.instance!.popupSetupTeam!.uISetupHero.heroCards.Shown.ToList())
            card.OnClicked();
        host.Wait(1f);
    }
}

/// <summary>The spare teams instead of the hero list.</summary>
sealed class TeamSetupFormationsShot() : TeamSetupShot(new() { gameMode = GameMode.CAMPAIGN })
{
    public override void Prepare()
    {
        base.Prepare();
        var saved = ServerAPINetwork.GetPlayerMe()!.Data.KeyFormation;
        saved.sub1.l = new()
        {
            [0] = "SAMPLEHERO00",
            [1] = "SAMPLEHERO02",
            [2] = "SAMPLEHERO05",
            [3] = "SAMPLEHERO07",
        };
        saved.sub1.name = "Vanguard";
        saved.sub2.l = new()
        {
            [0] = "SAMPLEHERO01",
            [1] = "SAMPLEHERO03",
            [4] = "SAMPLEHERO09",
        };
    }

    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        GameManager.instance!.popupSetupTeam!.toggleFormation.IsOn = true;
        host.Wait(1f);
    }
}

/// <summary>A spare team of two heroes picked from the spare teams: it stands on the board and its card is marked.</summary>
sealed class TeamSetupFormationPickedShot() : TeamSetupShot(new() { gameMode = GameMode.CAMPAIGN })
{
    protected override int[] Team => [];

    public override void Prepare()
    {
        base.Prepare();
        var saved = ServerAPINetwork.GetPlayerMe()!.Data.KeyFormation;
        saved.sub1.l = new() { [0] = "SAMPLEHERO00", [1] = "SAMPLEHERO03" };
        saved.sub1.name = "Vanguard";
    }

    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        GameManager.instance!.popupSetupTeam!.toggleFormation.IsOn = true;
        host.Wait(0.5f);
        MessageBus.Send(MessageType.OnSelectSubFormation, this, 0);
        host.Wait(1f);
    }
}

/// <summary>A saved spare team opened from the heroes screen, to be edited and saved.</summary>
sealed class TeamSetupSpareTeamShot()
    : TeamSetupShot(
        new()
        {
            gameMode = GameMode.NONE,
            subFormation = true,
            idxSubFormation = 0,
        }
    )
{
    public override void Prepare()
    {
        base.Prepare();
        ServerAPINetwork.GetPlayerMe()!.Data.KeyFormation.sub1.l = new()
        {
            [0] = "SAMPLEHERO00",
            [1] = "SAMPLEHERO04",
            [3] = "SAMPLEHERO06",
        };
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.1f);
        GameManager.instance!.SaveListFormationPlayerData(GameMode.NONE, 0, false, TowerRace.Normal);
        base.Pose(host);
    }
}

/// <summary>What a scene needs to show and fight a battle: the clock, the board, the controller and its systems.</summary>
static class SetupStage
{
    /// <summary>Further back than in battle, so that the board stands clear of the hero list.</summary>
    static readonly Vector3 SetupView = BattleView.Position + new Vector3(0f, 4f, -16f);

    /// <summary>
    /// A campaign stage is set up over the campaign's map, whose idle battle walks the saved team on the board's cells:
    /// the setup takes its heroes from there.
    /// </summary>
    public static void Build(bool onCampaignMap = false)
    {
        SceneObject root = new("Battle");
        root.AddComponent<Timer>();
        Catalogs.Templates.Find("BattleEffects")!.Copy();
        root.AddComponent<CCharacterManager>();
        root.AddComponent<AbilityManager>();
        root.AddComponent<PlayerRuneManager>();
        root.AddComponent<ShieldManager>();
        root.AddComponent<RaceClassBuffGiver>();
        List<SceneObject> scene = [];
        BattleScenery.Dress(root, scene);
        var placing = root.GetComponentInChildren<GameCameraPosition>()!;
        (placing.posInSetupTeam, placing.fovSetupTeam) = (SetupView, BattleView.FieldOfView);
        ChessBoardHexagon.Create().SceneObject.SetParent(root);
        new SceneObject("GameManager", root).AddComponent<GameManager>();
        if (onCampaignMap)
            root.AddComponent<IdleBattleManager>();
    }
}

sealed class RenameFormationShot() : DialogShot(UIDialogName.PopupChangeSubFormationName)
{
    protected override object Sample =>
        new PopupChangeSubFormationName.Param { givenFormationIdx = 2, giveFormationName = "Vanguard" };
}

sealed class StageInfoShot() : DialogShot(UIDialogName.PopupNodeInfo)
{
    protected override object Sample =>
        new PopupNodeInfo.Param
        {
            conf =
                ConfigTables.configCampaignChapter.Records.FirstOrDefault(stage => stage.id == 1205)
                ?? ConfigTables.configCampaignChapter.Records.First(),
        };
}

/// <summary>An early stage whose line leaves places empty.</summary>
sealed class StageInfoFewEnemiesShot() : DialogShot(UIDialogName.PopupNodeInfo)
{
    protected override object Sample =>
        new PopupNodeInfo.Param
        {
            conf =
                ConfigTables.configCampaignChapter.Records.FirstOrDefault(stage => stage.id == 103)
                ?? ConfigTables.configCampaignChapter.Records.First(),
        };
}

/// <summary>A stage fought group by group, each group behind its tab.</summary>
sealed class StageInfoGroupsShot() : DialogShot(UIDialogName.PopupNodeInfo)
{
    protected override object Sample =>
        new PopupNodeInfo.Param
        {
            conf =
                ConfigTables.configCampaignChapter.Records.FirstOrDefault(stage => stage.IsSpecialStage)
                ?? ConfigTables.configCampaignChapter.Records.First(),
        };
}

/// <summary>Balerion's first trial floor: the trial's own heroes, Balerion first, and one of them already placed.</summary>
sealed class TeamSetupArenaTrialShot()
    : TeamSetupShot(new() { gameMode = GameMode.ARENA_TRIAL, arenaTrialHeroCatalogId = "hero_Balerion" })
{
    const string Trial = "hero_Balerion";

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.1f);
        GameManager.instance!.SaveListFormationPlayerData(GameMode.CAMPAIGN, 0, false, TowerRace.Normal);
        UIManager.ShowDialog(UIDialogName.PopupArenaTrial, new PopupArenaTrial.Param { heroCatalogId = Trial });
        host.Wait(0.5f);
        var trial = ConfigTables.ConfigArenaTrial.GetConfigByCatalogId(Trial)!;
        ((PopupArenaTrial)UIManager.Instance.GetTopDialogShowing()!).Challenge(trial.ListFloorEnemies[0]);
        host.Wait(1.5f);
        GameManager
            .instance!.popupSetupTeam!.uISetupHero.heroCards.Shown.Single(card =>
                card.heroInstanceId == trial.ListPlayerHeroes[0]
            )
            .OnClicked();
        host.Wait(1f);
    }
}

/// <summary>
/// The circus's set-up: the campaign team at the cap raised by a blessing of 35, against the circus's runes. The
/// blessing opens on five Ultimate heroes at the top level, so the team stands there.
/// </summary>
sealed class TeamSetupCircusShot() : TeamSetupShot(new() { gameMode = GameMode.MAGICIAN_TRICK })
{
    public override void Prepare()
    {
        base.Prepare();
        var player = ServerAPINetwork.GetPlayerMe()!;
        foreach (var id in player.Data.KeyFormation.camp.l!.Values)
        {
            var hero = player.Inventory.FindFromInstanceId(id)!;
            PFHero.SetLevel(hero, 240);
            PFHero.SetTier(hero, (int)ItemRarity.Ultimate);
            PFHero.SetDivision(hero, 5);
        }
        var blessing = player.Data.KeyShop.shopResonate;
        (blessing.strengthBlessing, blessing.levelStrengthen) = (1, 35);
    }
}

/// <summary>A dungeon node: the run's wounded heroes against the node's enemies, with the run's runes counted.</summary>
sealed class TeamSetupDungeonShot()
    : TeamSetupShot(
        new()
        {
            gameMode = GameMode.DUNGEON,
            listEnemies =
            [
                new()
                {
                    id = 23,
                    idx = 0,
                    level = 60,
                    tier = 3,
                    division = 1,
                    instanceId = "NODE0",
                },
                new()
                {
                    id = 22,
                    idx = 2,
                    level = 58,
                    tier = 2,
                    division = 1,
                    instanceId = "NODE1",
                },
                new()
                {
                    id = 51,
                    idx = 4,
                    level = 57,
                    tier = 2,
                    division = 0,
                    instanceId = "NODE2",
                },
            ],
        }
    )
{
    public override void Prepare()
    {
        base.Prepare();
        var run = ServerAPINetwork.GetPlayerMe()!.Data.KeyGameMode.DungeonMode;
        // Two rare, one epic and a legendary rune.
        run.listRunes = [.. new[] { 21, 22, 25, 28 }.Select(id => new PFItemRune { id = id, currentStack = 1 })];
        run.listHeroes =
        [
            .. new[] { (0, 1f), (1, 0.6f), (2, 0.35f), (3, 1f) }.Select(
                (hero, slot) =>
                    new BattleHeroInfo
                    {
                        id = ConfigTables
                            .configHero.GetConfigRecordByCatalogId(
                                ServerAPINetwork
                                    .GetPlayerMe()!
                                    .Inventory.FindFromInstanceId($"SAMPLEHERO{hero.Item1:D2}")!
                                    .ItemId
                            )!
                            .id,
                        instanceId = $"SAMPLEHERO{hero.Item1:D2}",
                        idx = slot,
                        level = 60,
                        hpPercent = hero.Item2,
                        status = HeroStatus.ALIVE,
                    }
            ),
        ];
    }
}
