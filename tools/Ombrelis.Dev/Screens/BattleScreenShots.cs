using Ombrelis.Dev.Battle;
using Ombrelis.Dev.Shots;
using Timer = Ombrelis.Core.Timer;

namespace Ombrelis.Dev.Screens;

/// <summary>A campaign battle on its field, with the battle screen over it, as the menu scene stages it.</summary>
static class BattleStage
{
    public const int SampleStage = 214;
    const long Seed = 7;

    public static GameManager Build()
    {
        MenuShot.SignIn();
        var player = ServerAPINetwork.GetPlayerMe()!;
        player.Statistic.Stage = SampleStage;
        EnsureStages();
        SceneObject root = new("Battle");
        ServerScene.AddBattleSystems(root);
        BattleScenery.AddCamera(root);
        ChessBoardHexagon.Create().SceneObject.SetParent(root);
        var battle = new SceneObject("GameManager", root).AddComponent<GameManager>();
        // Stacked as the menu stacks them: the units' marks and numbers under the battle screen.
        Ui.Canvas("Bars", -2).With<StatusCompManager>().Build();
        Ui.Canvas("Texts", -1).With<HUDTextManager>().Build();
        Ui.Canvas("Battle", 0, MainGameUI.Scene()).Build();
        return battle;
    }

    // While the campaign has no rows of its own, the shots bring the few stages they stand on.
    static void EnsureStages()
    {
        if (ConfigTables.configCampaignChapter.GetConfigById(SampleStage + 1) is not null)
            return;
        World.Current.Ended += () => (ConfigTables.Instance = new()).ReloadAllConfigLocal();
        (ConfigTables.configCampaignChapter = new()).LoadFromJson(
            "[{id: 213, stage: 13, goldReward: 3900}, {id: 214, stage: 14, goldReward: 4200},"
                + " {id: 215, stage: 15, goldReward: 4300}, {id: 216, stage: 16, goldReward: 4400}]"
        );
    }

    /// <summary>Both sides on the board, from the same seed every time.</summary>
    public static void LineUp(GameManager battle)
    {
        RandomStream.Rules.Seed(Seed);
        RandomStream.Looks.Seed(Seed);
        Timer.Rebase();
        battle.gameMode = GameMode.CAMPAIGN;
        battle.confCampaign = ConfigTables.configCampaignChapter.GetConfigById(SampleStage);
        var (players, enemies) = new BattleSetup(Seed, null, null, 40, 1f).LineUps();
        battle.LoadPlayerFromList(Team(players, 40));
        battle.LoadEnemyFromList(Team(enemies, 38));
        BattleScenery.ShowField(Seed);
    }

    static List<BattleHeroInfo> Team(List<int> ids, int level) =>
        [
            .. ids.Select(
                (id, slot) =>
                    new BattleHeroInfo
                    {
                        idx = slot,
                        id = id,
                        level = level + slot * 3,
                        tier = slot % 3,
                        instanceId = "",
                    }
            ),
        ];

    /// <summary>What the battle just fought leaves in its log.</summary>
    public static PFBattleLogInfo SampleLog(bool won)
    {
        // Ten heroes, repeating those of a small table, such as the one other samples swap in.
        var table = ConfigTables
            .configHero.Records.Where(hero => hero.unplayable != 1)
            .OrderBy(hero => hero.id)
            .ToList();
        var heroes =
            table.Count == 0 ? [] : Enumerable.Range(0, 10).Select(index => table[index % table.Count]).ToList();
        return new()
        {
            battleId = 9_000_001,
            isPlayerWin = won,
            opponentName = "Goblin raiders",
            avatar = heroes.ElementAtOrDefault(5)?.id ?? 1,
            playerStatistics = Side(heroes.Take(5), won ? 1f : 0.55f),
            opponentStatistics = Side(heroes.Skip(5).Take(5), won ? 0.5f : 1f),
            gameMode = GameMode.CAMPAIGN,
            myElderTree = SampleTree(1),
            opponentElderTree = SampleTree(0),
            myPets = SamplePet(0),
            oppPets = SamplePet(1),
        };
    }

    static KeyElderTree SampleTree(int stronger) =>
        new()
        {
            levelTree = 18 + stronger * 4,
            levelAssassin = 3 + stronger,
            levelRanger = 5 + stronger,
            levelKnight = 2 + stronger * 2,
            levelMage = 4,
            levelSupporter = 1 + stronger,
            levelWarrior = 6 - stronger,
        };

    static List<BattlePetData> SamplePet(int index) =>
        ConfigTables.ConfigPet.Records.ElementAtOrDefault(index) is { } pet
            ?
            [
                new()
                {
                    id = pet.catalogId,
                    lv_str = 4 + index,
                    lv_int = 3,
                    lv_agl = 5,
                },
            ]
            : [];

    static List<BattleStatisticsHeroData> Side(IEnumerable<ConfigHeroRecord> heroes, float strength) =>
        [
            .. heroes.Select(
                (hero, slot) =>
                    new BattleStatisticsHeroData
                    {
                        heroId = hero.id,
                        level = 40 + slot * 3,
                        tier = slot % 3,
                        idxFormation = slot,
                        dealDamage = (long)(strength * (9_800 - slot * 1_450 + slot * slot * 210)),
                        takeDamage = (long)(strength * (3_100 + slot * 900)),
                        heal = slot == 3 ? (long)(strength * 4_600) : slot * 120,
                    }
            ),
        ];
}

/// <summary>Runs the steps of a shot once its scene has settled, so that a journey that starts from it sees them too.</summary>
sealed class ShotDirector : Component
{
    public Action? Steps;

    public static void After(GameManager battle, Action steps) =>
        battle.SceneObject.AddComponent<ShotDirector>().Steps = steps;

    protected override void OnStart() => StartRoutine(Direct());

    IEnumerable<Wait> Direct()
    {
        yield return Wait.Seconds(0.3f);
        Steps?.Invoke();
    }
}

/// <summary>Eight seconds into a campaign battle at double speed.</summary>
class BattleScreenShot : Shot
{
    protected GameManager battle = null!;

    public override void Build()
    {
        battle = BattleStage.Build();
        ShotDirector.After(
            battle,
            () =>
            {
                BattleStage.LineUp(battle);
                battle.usingSpeedX2 = Fast;
                battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);
            }
        );
    }

    protected virtual bool Fast => true;

    public override void Pose(HeadlessHost host)
    {
        host.StepUntil(() => battle.gamePhase == GamePhase.BATTLE, 10f);
        host.Wait(8f);
    }
}

/// <summary>The same battle paused, with the ways out of it.</summary>
sealed class BattlePausedShot : BattleScreenShot
{
    protected override bool Fast => false;

    public override void Pose(HeadlessHost host)
    {
        host.StepUntil(() => battle.gamePhase == GamePhase.BATTLE, 10f);
        host.Wait(4f);
        MainGameUI.Instance!.OnClickedPause();
        host.Wait(0.5f);
    }
}

/// <summary>The same battle with its help bubble open under the buttons.</summary>
sealed class BattleHelpShot : BattleScreenShot
{
    protected override bool Fast => false;

    public override void Pose(HeadlessHost host)
    {
        host.StepUntil(() => battle.gamePhase == GamePhase.BATTLE, 10f);
        host.Wait(2f);
        MainGameUI.Instance!.ActiveHelpDeskUI();
        host.Wait(0.5f);
    }
}

/// <summary>A won campaign stage over its field: rewards, the MVP and the way on.</summary>
class ResultVictoryShot() : DialogShot(UIDialogName.PopupResult)
{
    protected GameManager battle = null!;
    protected virtual bool Won => true;

    protected override object? Sample =>
        new PopupResult.Param
        {
            result = Won ? BattleResult.WIN : BattleResult.LOSE,
            gameMode = GameMode.CAMPAIGN,
            giftPack = Won ? ItemSamples.Pack(("GO", 4200), ("GE", 30), ("HX", 1800), ("Gear_Sword_Epic", 1)) : null,
            oldStage = BattleStage.SampleStage,
            currentStage = BattleStage.SampleStage + (Won ? 1 : 0),
        };

    /// <summary>What the dialog needs on its own, as the dialog benchmark opens it.</summary>
    public override void Prepare()
    {
        MenuShot.SignIn();
        ServerAPINetwork.GetPlayerMe()!.Statistic.Stage = BattleStage.SampleStage + (Won ? 1 : 0);
        Scenery.Build();
    }

    /// <summary>A daily win the battle moved on by one and a stage quest it finished, as the victory lists them.</summary>
    static void AdvanceQuests()
    {
        var activity = ServerAPINetwork.GetPlayerMe()!.Data.KeyActivity;
        activity.daily = Line((1, 2));
        activity.progress = Line((31, 105));
        PFDataManager.DailyQuests = Line((1, 1));
        PFDataManager.ProcessQuests = Line((31, 104));
    }

    static QuestLineModel Line(params (int Id, int Done)[] quests) =>
        new() { quests = [.. quests.Select(quest => new Quest([quest.Id, quest.Done, 0, 0]))] };

    public override void Build()
    {
        battle = BattleStage.Build();
        ShotDirector.After(
            battle,
            () =>
            {
                BattleStage.LineUp(battle);
                battle.LastBattleLog = BattleStage.SampleLog(Won);
                if (Won)
                {
                    ServerAPINetwork.GetPlayerMe()!.Statistic.Stage = BattleStage.SampleStage + 1;
                    AdvanceQuests();
                }
                BeforeOpen();
                Open();
            }
        );
    }

    /// <summary>What a mode's battle leaves behind for its result, once the battle has been laid out.</summary>
    protected virtual void BeforeOpen() { }

    public override void Pose(HeadlessHost host) => host.Wait(3.3f);
}

/// <summary>A lost campaign stage: the suggestions and the retry.</summary>
sealed class ResultDefeatShot : ResultVictoryShot
{
    protected override bool Won => false;
}

/// <summary>A lost campaign stage with the list of the friends who fought it.</summary>
sealed class ResultFriendBattlesShot : ResultVictoryShot
{
    protected override bool Won => false;

    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        if (UIManager.Instance.GetTopDialogShowing() is not PopupResult dialog)
            return;
        dialog.pnlFriendLog.SetActive(true);
        dialog.ShowFriendLogs([
            new()
            {
                DisplayName = "Wren",
                Level = 37,
                Avatar = 3,
                Frame = 1,
            },
            new()
            {
                DisplayName = "Tamsin",
                Level = 52,
                Avatar = 7,
                Frame = 2,
            },
        ]);
        host.Wait(0.5f);
    }
}

/// <summary>A boss stage won: more rewards than one row holds.</summary>
sealed class ResultBossVictoryShot : ResultVictoryShot
{
    protected override object? Sample =>
        new PopupResult.Param
        {
            result = BattleResult.WIN,
            gameMode = GameMode.CAMPAIGN,
            giftPack = ItemSamples.Pack(
                ("GO", 384),
                ("GE", 30),
                ("HX", 102),
                ("HE", 21),
                ("Gear_Sword_Epic", 1),
                ("Gear_Sword_Rare", 1),
                ("Gear_Robe_Epic", 1)
            ),
            oldStage = BattleStage.SampleStage,
            currentStage = BattleStage.SampleStage + 1,
        };
}

/// <summary>A base taken in the clan war: the points it brought, and no rewards of its own.</summary>
sealed class ResultClanWarShot : ResultVictoryShot
{
    protected override object? Sample =>
        new PopupResult.Param
        {
            result = BattleResult.WIN,
            gameMode = GameMode.CLAN_WAR,
            conquestPoint = 14,
            prestigePoint = 30,
        };
}

/// <summary>A lost-sigils challenge won: the sigils it brought, and the way to the next opponent.</summary>
sealed class ResultLostSigilsShot : ResultVictoryShot
{
    protected override object? Sample =>
        new PopupResult.Param
        {
            result = BattleResult.WIN,
            gameMode = GameMode.EVENT_LOST_SIGIL,
            giftPack = ItemSamples.Pack(("GO", 1200)),
        };
}

/// <summary>A base taken in the legion war, which brings nothing until the match is settled.</summary>
sealed class ResultLegionWarShot : ResultVictoryShot
{
    protected override object? Sample =>
        new PopupResult.Param { result = BattleResult.WIN, gameMode = GameMode.LEGION_WAR };
}

/// <summary>
/// The raid's first floor won: it pays in the steps claimed on the raid's screen, so the result shows no rewards, and
/// offers the next floor or the same again.
/// </summary>
sealed class ResultRaidShot : ResultVictoryShot
{
    protected override object? Sample =>
        new PopupResult.Param
        {
            result = BattleResult.WIN,
            gameMode = GameMode.RAID_BOSS,
            floor = 1,
        };

    /// <summary>The battle met the boss's first three conditions, which its result ticks.</summary>
    protected override void BeforeOpen()
    {
        PopupSetupTeam.param = new() { gameMode = GameMode.RAID_BOSS, raidBossId = 1 };
        RaidBossQuest.questCompletedCacheNode.Clear();
        if (ConfigTables.ConfigRaidBoss.GetConfigById(1) is { } boss)
            RaidBossQuest.questCompletedCacheNode.AddRange(boss.ListReward.Take(3).Select(reward => reward.require));
    }
}

/// <summary>A won hidden-challenge stage: its targets listed, the win and one other ticked.</summary>
sealed class ResultHiddenChallengeShot : ResultVictoryShot
{
    protected override object? Sample =>
        new PopupResult.Param
        {
            result = BattleResult.WIN,
            gameMode = GameMode.HIDDEN_CHALLENGE,
            giftPack = ItemSamples.Pack(("GE", 60)),
        };

    protected override void BeforeOpen()
    {
        if (ConfigTables.ConfigHiddenChallenge.GetConfigById(1) is not { } map)
            return;
        PopupSetupTeam.param = new()
        {
            gameMode = GameMode.HIDDEN_CHALLENGE,
            mapCatalog = map.catalogId,
            mapStage = 2,
        };
        // A minute fought: the targets of time are missed, those of the heroes are met.
        battle.intCountdown = 30;
    }
}

/// <summary>The statistics of a won campaign battle.</summary>
sealed class BattleStatisticsShot() : DialogShot(UIDialogName.PopupBattleStatistics)
{
    protected override object? Sample =>
        new PopupBattleStatistics.Param { gameMode = GameMode.CAMPAIGN, battleLog = BattleStage.SampleLog(won: true) };

    public override void Prepare()
    {
        MenuShot.SignIn();
        ServerAPINetwork.GetPlayerMe()!.Statistic.Stage = BattleStage.SampleStage + 1;
        Scenery.Build();
    }
}

/// <summary>The battle's smaller widgets: a boss's panel with its skills, reward cells and a dragged hero's name.</summary>
sealed class BattleWidgetsShot : Shot
{
    GameManager battle = null!;

    public override void Build() => battle = BattleStage.Build();

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.3f);
        BattleStage.LineUp(battle);
        var boss = battle.heroesManager.listHeroOnBoard.First(unit => !unit.IsPlayer).LiveCharacter;
        boss.AttributeRef.currentHP = (long)(boss.MaxHP * 0.62f);
        Ui.Canvas(
                "Widgets",
                1,
                Ui.Column(
                        Ui.View(out UIBossHudComp panel).Width(640f),
                        Ui.Row(
                                Ui.View(out RewardBattleItemComp gold),
                                Ui.View(out RewardBattleItemComp gems),
                                Ui.View(out RewardBattleItemComp exp)
                            )
                            .Gap(Skin.Gap),
                        Ui.View(out ChessInfoDrag dragged)
                    )
                    .Gap(40f)
                    .Align(Anchor.Center)
                    .At(Anchor.Top, 0f, -80f)
            )
            .Build();
        panel.LoadUI(
            boss,
            new()
            {
                indexBoss = 0,
                scale = 1.3f,
                bonusStats = new(),
                passiveSkills = ["BossSuccubusAbility1", "BossSuccubusAbility2"],
            }
        );
        var sprites = SpriteResource.Instance;
        gold.LoadUI(
            sprites.GetIconCurrency(CurrencyType.GOLD, noFrame: true),
            4200,
            "",
            "",
            ItemRewardType.GOLD,
            default,
            false,
            false
        );
        gems.LoadUI(
            sprites.GetIconCurrency(CurrencyType.GEM, noFrame: true),
            30,
            "",
            "",
            ItemRewardType.GEM,
            default,
            true,
            false
        );
        exp.LoadUI(
            sprites.GetIconCurrency(CurrencyType.HERO_EXP, noFrame: true),
            1800,
            "",
            "",
            ItemRewardType.HERO_EXP,
            default,
            false,
            true
        );
        dragged.SetChessInfoUI(battle.heroesManager.listHeroOnBoard[0]);
        host.Wait(0.5f);
    }
}

/// <summary>The record of a stage fought group by group, three groups in, the second of them lost.</summary>
sealed class TeamCampaignRecordShot : Shot
{
    public override void Build()
    {
        MenuShot.SignIn();
        Scenery.Build(
            Ui.Plate(Plates.Panel, Ui.View(out UITeamCampaignLogRecord record).Padding(30f))
                .Width(Skin.DialogWidth)
                .At(Anchor.Center)
        );
        Dictionary<int, PFBattleLogInfo> logs = [];
        foreach (var team in (int[])[2, 0, 1])
        {
            var log = BattleStage.SampleLog(won: team != 1);
            log.opponentName = $"Goblin camp {team + 1}";
            if (team == 2)
                log.opponentStatistics!.RemoveRange(3, 2);
            logs[team] = log;
        }
        record.LoadUI(logs, 3104, isPopupResult: true);
    }
}

/// <summary>
/// A boss hunt past the clan boss's last chest: the fight's damage, the full chest bar, and what the damage paid.
/// </summary>
sealed class ResultClanBossShot : ResultVictoryShot
{
    const long Damage = 15_703_224;

    protected override object? Sample =>
        new PopupResult.Param
        {
            result = BattleResult.WIN,
            gameMode = GameMode.CLAN_BOSS_KOL,
            dealDamageClanBoss = Damage,
            giftPack = ItemSamples.Pack(("GO", ConfigClanBossReward.GetGoldRewardByDamage(Damage)), ("GP", 80)),
        };
}
