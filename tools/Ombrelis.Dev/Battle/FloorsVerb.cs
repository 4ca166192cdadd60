using System.CommandLine;
using System.Globalization;
using Ombrelis.Features.Campaign;
using Ombrelis.Features.PvE;

namespace Ombrelis.Dev.Battle;

/// <summary>
/// Fights the authored floors of the towers, the raid, the arena trials, the Seven Lords, the trail, the gods' trials
/// and the hidden challenge's maps against the teams
/// meant to climb them, and prints the curve: each floor's enemy strength, its step from the floor before, and how
/// often each team of the band wins there. The band is the team that has just opened the mode (as strong as the
/// campaign stage it passed, or an arena trial's own team), and teams of the floor's own strength with their levels a
/// tenth below, level and a tenth above.
/// </summary>
sealed class FloorsVerb : Verb
{
    const int TeamSize = 5;
    const int TopLevel = 240;
    const int LordsWeek = 30;
    const int LordsTeam = 7;

    /// <summary>A gods' trial fields the player's heroes at this level, and a tenth of the highest hero's more.</summary>
    const int TrialLevel = 240;

    /// <summary>A hidden challenge fields both sides at this level, at the top grade.</summary>
    const int MapLevel = 360;
    const int TopGrade = 5;

    /// <summary>The first floors of the lords and the trail are all fought, to show the curve where a player meets it.</summary>
    const int Dense = 3;

    static readonly (string Name, double Levels)[] bands = [("-10%", 0.9), ("par", 1.0), ("+10%", 1.1)];

    readonly Option<string> mode = Optional<string>(
        "--mode",
        "all",
        "tower, a race's tower (beast, elf, ...), raid, arena (the arena trials), lords (the Seven Lords), trail, gods (the gods' trials), hidden (the hidden challenge), or all."
    );
    readonly Option<int> every = Optional<int>(
        "--every",
        25,
        "Fight every this many floors of a tower, and always its first and last."
    );
    readonly Option<int> repeat = Optional<int>(
        "--repeat",
        6,
        "Battles for each team of the band on each floor, each with heroes drawn from its own seed."
    );
    readonly Option<long> seed = Optional<long>("--seed", 1, "The first battle's seed.");

    public FloorsVerb()
        : base(
            "floors",
            "Fight the floors of the towers, the raid, the trials, the lords and the maps with the teams meant to climb them; print the curve."
        )
    {
        Add(mode, every, repeat, seed);
    }

    /// <summary>
    /// A floor to fight. Its enemies are fixed, or, for the lords and the trail, grow from the power of the team that
    /// climbs (<see cref="Scaled"/> builds them for a team; <see cref="Enemies"/> are then those met by the opening
    /// team, whom the opening team's own draws fight grown anew and the bands fight as they stand).
    /// </summary>
    sealed record Floor(
        string Mode,
        int Number,
        Dictionary<int, BattleHeroInfo> Enemies,
        int RaidFloor,
        Func<IReadOnlyCollection<BattleHeroInfo>, Dictionary<int, BattleHeroInfo>>? Scaled = null,
        int Size = TeamSize,
        List<BattleHeroInfo>? Fixed = null,
        int OpenerLevel = 0
    );

    protected override bool Run(ParseResult arguments)
    {
        var chosen = arguments.GetValue(mode)!.ToLowerInvariant();
        var step = Math.Max(1, arguments.GetValue(every));
        var times = Math.Max(1, arguments.GetValue(repeat));
        var first = arguments.GetValue(seed);
        var culture = CultureInfo.InvariantCulture;
        RepeatTally tally = new();
        Sandbox.Run(host =>
        {
            host.ExpectingErrors(() =>
            {
                var header = string.Join(" ", new[] { "unlock" }.Concat(bands.Select(band => band.Name)));
                Console.WriteLine($"mode    floor  level tier   power    step  win%: {header}");
                foreach (var (name, floors, opener) in Modes(chosen, step, host, tally, first, times))
                {
                    if (opener.Gear >= 0)
                    {
                        var (level, tier) = Grade(opener.Grades.Values);
                        Console.WriteLine(
                            string.Create(
                                culture,
                                $"{name, -7} opened by a team at level {level}, grades {tier}, in {(ItemRarity)opener.Gear} gear"
                            )
                        );
                    }
                    long? before = null;
                    foreach (var floor in floors)
                    {
                        var power = PowerOf(floor.Enemies.Values);
                        List<string> wins = [];
                        wins.Add(
                            Share(
                                host,
                                tally,
                                floor,
                                opener.Grades,
                                1.0,
                                first,
                                times,
                                floor.Scaled,
                                opener.Gear,
                                floor.Fixed,
                                floor.OpenerLevel
                            )
                        );
                        // Grown enemies would stay as far above every band as above the opener, so the bands meet
                        // the enemies that the opener met: how far above its measured power a team must stand.
                        foreach (var (_, levels) in bands)
                            wins.Add(Share(host, tally, floor, floor.Enemies, levels, first, times));
                        var change = before is { } last and > 0 ? $"{(power - last) * 100.0 / last:+0;-0}%" : "";
                        var (level, tier) = Grade(floor.Enemies.Values);
                        Console.WriteLine(
                            string.Create(
                                culture,
                                $"{name, -7} {floor.Number, 5}  {level, 5} {tier, -5} {power, 7}  {change, 6}  {string.Join(" ", wins.Select(win => $"{win, 5}"))}"
                            )
                        );
                        before = power;
                    }
                }
            });
        });
        Console.WriteLine(string.Create(culture, $"{tally.Battles} battles, {tally.Errors} faults"));
        return tally.Errors == 0;
    }

    /// <summary>
    /// The team that has just opened a mode. For the towers and the raid, whose floors stand as authored, a team as
    /// strong as the enemies of the stage that opens the mode; for the lords and the trail, whose enemies grow from the
    /// climbing team's power, a player's team (<see cref="Opening"/>), since a player gets past a stage with less
    /// power than its enemies show.
    /// </summary>
    sealed record Climber(Dictionary<int, BattleHeroInfo> Grades, int Gear = -1);

    /// <summary>The modes asked for: their sampled floors and the team that has just opened each.</summary>
    static IEnumerable<(string Name, List<Floor> Floors, Climber Opener)> Modes(
        string chosen,
        int step,
        HeadlessHost host,
        RepeatTally tally,
        long first,
        int times
    )
    {
        var all = chosen == "all";
        if (all || chosen == "tower")
            yield return ("tower", Tower(TowerRace.Normal, step), new(OpenerOf(Opens(GameFeature.Tower))));
        foreach (var race in TowerFloors.Races)
        {
            var name = race.ToString().ToLowerInvariant();
            if (all || chosen == name)
                yield return (name, Tower(race, Math.Max(1, step / 2)), new(OpenerOf(Opens(GameFeature.TowerRace))));
        }
        if (all || chosen == "raid")
        {
            var raid = ConfigTables
                .ConfigRaidBoss.Records.OrderBy(row => row.id)
                .Select((row, index) => new Floor("raid", index + 1, row.listEnemyInfo, row.id))
                .ToList();
            yield return ("raid", raid, new(OpenerOf(Opens(GameFeature.RaidBoss))));
        }
        if (all || chosen == "arena")
            foreach (var trial in ConfigTables.ConfigArenaTrial.Records.OrderBy(row => row.id))
                yield return ($"arena{trial.id}", ArenaTrial(trial, Math.Max(1, step / 5)), new([]));
        if (all || chosen == "lords")
        {
            var climber = Opening(host, tally, Opens(GameFeature.SevenLords), first, times);
            // A week climbs a block of thirty levels; the first block stands for the others.
            var lords = ConfigTables.ConfigSevenLords.Records.OrderBy(row => row.level).Take(LordsWeek).ToList();
            var every = Math.Max(1, step / 5);
            List<Floor> sampled =
            [
                .. lords
                    .Where((row, index) => index < Dense || index == lords.Count - 1 || row.level % every == 0)
                    .Select(row =>
                    {
                        // The lords stand at the power of the climbing team's five strongest, the campaign team the
                        // game reckons them from, and a share more for the week's floor.
                        Dictionary<int, BattleHeroInfo> EnemiesFor(IReadOnlyCollection<BattleHeroInfo> team)
                        {
                            var campaign = team.OrderByDescending(hero => PowerOf([hero])).Take(TeamSize).ToList();
                            var (tier, division) = AverageGrade(campaign);
                            var level = STSevenLordsState.EnemyLevel(
                                (row.level - 1) % 30,
                                PowerOf(campaign),
                                tier,
                                division
                            );
                            return row.listEnemyInfo.Values.ToDictionary(
                                enemy => enemy.idx,
                                enemy => new BattleHeroInfo
                                {
                                    idx = enemy.idx,
                                    id = enemy.id,
                                    level = level,
                                    tier = tier,
                                    division = division,
                                    instanceId = "",
                                }
                            );
                        }
                        // One opening team for every floor, so that the step is the floors' own.
                        var opening = TeamLike(climber.Grades.Values, 1.0, first, LordsTeam, climber.Gear);
                        return new Floor("lords", row.level, EnemiesFor(opening), 0, EnemiesFor, LordsTeam);
                    }),
            ];
            yield return ("lords", sampled, climber);
        }
        if (all || chosen == "trail")
        {
            var climber = Opening(host, tally, Opens(GameFeature.TrailAscension), first, times);
            yield return ("trail", Trail(climber, Math.Max(1, step / 5), first), climber);
        }
        if (all || chosen == "gods")
            foreach (var trial in ConfigTables.ConfigGodsTrial.GetListGodsTrialActive())
            {
                var climber = Opening(host, tally, trial.unlockAt, first, times);
                yield return ($"gods{trial.id}", GodsTrial(trial, climber), climber);
            }
        if (all || chosen == "hidden")
            foreach (var map in ConfigTables.ConfigHiddenChallenge.GetListAvailable())
                yield return ($"hidden{map.id}", HiddenChallenge(map, Opens(GameFeature.HiddenChallenge)), new([]));
    }

    /// <summary>
    /// A gods' trial's floors, every one: a trial has few. The enemies stand at the floor's own strength; the player's
    /// heroes keep their grades and gear and fight at the trial's level, raised by a tenth of their highest level. The
    /// runes a player chooses for the trial all make it harder, and are not fought here: the least a trial can be.
    /// </summary>
    static List<Floor> GodsTrial(ConfigGodsTrialRecord trial, Climber opener)
    {
        var highest = opener.Grades.Values.Select(hero => hero.level).DefaultIfEmpty(1).Max();
        return
        [
            .. trial
                .ListChallenger.OrderBy(floor => floor.stage)
                .Select(floor => new Floor(
                    "gods",
                    floor.stage + 1,
                    floor.formation.ToDictionary(
                        enemy => enemy.idx,
                        enemy => new BattleHeroInfo
                        {
                            idx = enemy.idx,
                            id = enemy.id,
                            level = floor.level > 0 ? floor.level : TrialLevel,
                            tier = floor.tier > 0 ? floor.tier : TopGrade,
                            division = floor.division > 0 ? floor.division : TopGrade,
                            instanceId = "",
                        }
                    ),
                    0,
                    OpenerLevel: highest / 10 + TrialLevel
                )),
        ];
    }

    /// <summary>
    /// A hidden challenge map's stages, every one. Both sides stand at the map's level and the top grade whoever plays
    /// it, so the team that climbs is the line-up of the campaign stage that opens the mode, raised to it. The stage's
    /// runes, which strengthen its enemies, and its pet are not fought here.
    /// </summary>
    static List<Floor> HiddenChallenge(ConfigHiddenChallengeRecord map, int opens)
    {
        List<BattleHeroInfo> team =
        [
            .. OpenerOf(opens)
                .Values.OrderBy(hero => hero.idx)
                .Take(TeamSize)
                .Select((hero, slot) => AtMapStrength(hero.id, slot)),
        ];
        return
        [
            .. map
                .ListStageEnemies.OrderBy(stage => stage.stage)
                .Select(
                    (stage, index) =>
                        new Floor(
                            "hidden",
                            index + 1,
                            stage.formation.ToDictionary(
                                enemy => enemy.idx,
                                enemy => AtMapStrength(enemy.id, enemy.idx)
                            ),
                            0,
                            Fixed: team
                        )
                ),
        ];
    }

    static BattleHeroInfo AtMapStrength(int id, int slot) =>
        new()
        {
            idx = slot,
            id = id,
            level = MapLevel,
            tier = TopGrade,
            division = TopGrade,
            instanceId = "",
        };

    /// <summary>
    /// This month's trail floors (every N-th, with the first and last). Their enemies are the floor's heroes at the
    /// strength the trail gives a climbing team: its own power, a twentieth more each floor, at its grade raised by
    /// the floor's bonus.
    /// </summary>
    static List<Floor> Trail(Climber opener, int step, long first)
    {
        var trail = ConfigTables.ConfigTrailAscension;
        List<AscensionEnemyInfo> floors = [];
        for (var number = 1; trail.GetEnemyInfoByFloor(number) is { } floor; number++)
            floors.Add(floor);
        return
        [
            .. floors
                .Where((row, index) => index < Dense || index == floors.Count - 1 || row.floor % step == 0)
                .Select(row =>
                {
                    Dictionary<int, BattleHeroInfo> EnemiesFor(IReadOnlyCollection<BattleHeroInfo> team)
                    {
                        var (tier, own) = AverageGrade(team);
                        var (level, raised, division) = UITrailAscensionBattleInfo.EnemyStrength(
                            row.floor,
                            row.tierBonus,
                            PowerOf(team),
                            tier,
                            own
                        );
                        return (row.formation ?? []).ToDictionary(
                            entry => entry.idx,
                            entry => new BattleHeroInfo
                            {
                                idx = entry.idx,
                                id = entry.id,
                                level = level,
                                tier = raised,
                                division = division,
                                instanceId = "",
                            }
                        );
                    }
                    var opening = TeamLike(opener.Grades.Values, 1.0, first, TeamSize, opener.Gear);
                    return new Floor("trail", row.floor, EnemiesFor(opening), 0, EnemiesFor);
                }),
        ];
    }

    /// <summary>
    /// An arena trial's floors (every N-th, with the first three and the last). Both sides stand at the trial's own
    /// strength whoever plays it, so the team that climbs is the trial's hero with the first four others it offers.
    /// </summary>
    static List<Floor> ArenaTrial(ConfigArenaTrialRecord trial, int step)
    {
        var heroes = ConfigTables.configHero;
        var own = heroes.GetConfigRecordByCatalogId(trial.heroCatalogId);
        List<BattleHeroInfo> team =
        [
            .. trial
                .ListPlayerHeroes.Select(heroes.GetConfigRecordByCatalogId)
                .OfType<ConfigHeroRecord>()
                .Where(hero => hero.id != own?.id)
                .Prepend(own)
                .OfType<ConfigHeroRecord>()
                .Take(TeamSize)
                .Select((hero, slot) => PopupArenaTrial.TrialHeroInfo(hero.id, slot)),
        ];
        var floors = trial.ListFloorEnemies.OrderBy(floor => floor.floor).ToList();
        return
        [
            .. floors
                .Where((row, index) => index < Dense || index == floors.Count - 1 || row.floor % step == 0)
                .Select(row => new Floor(
                    "arena",
                    row.floor,
                    (row.formation ?? []).ToDictionary(
                        entry => entry.idx,
                        entry => PopupArenaTrial.TrialHeroInfo(entry.id, entry.idx)
                    ),
                    0,
                    Fixed: team
                )),
        ];
    }

    static List<Floor> Tower(TowerRace race, int step)
    {
        var rows = GameManager.TowerTableOf(race).Records.OrderBy(row => row.level).ToList();
        return
        [
            .. rows.Where((row, index) => index == 0 || index == rows.Count - 1 || row.level % step == 0)
                .Select(row => new Floor(race.ToString(), row.level, row.listEnemyInfo, 0)),
        ];
    }

    static int Opens(GameFeature feature) =>
        ConfigTables.configFeatureUnlock.GetConfigByFeature(feature.ToString())?.stage ?? 0;

    /// <summary>The enemies of the stage that opens the mode: a team that beat them is as strong as they were.</summary>
    static Dictionary<int, BattleHeroInfo> OpenerOf(int stage) =>
        ConfigTables.configCampaignChapter.GetConfigById(stage)?.listEnemyInfo ?? [];

    /// <summary>The win share, as a percentage, of teams drawn at the strength of <paramref name="model"/>.</summary>
    static string Share(
        HeadlessHost host,
        RepeatTally tally,
        Floor floor,
        Dictionary<int, BattleHeroInfo> model,
        double levels,
        long first,
        int times,
        Func<IReadOnlyCollection<BattleHeroInfo>, Dictionary<int, BattleHeroInfo>>? scaled = null,
        int gear = -1,
        List<BattleHeroInfo>? fixedTeam = null,
        int fieldedLevel = 0
    )
    {
        if (model.Count == 0 && fixedTeam is null)
            return "-";
        var won = 0;
        for (var i = 0; i < times; i++)
        {
            var battleSeed = first + floor.Number * 1_000 + i;
            var team = fixedTeam is null
                ? TeamLike(model.Values, levels, battleSeed, floor.Size, gear, fieldedLevel)
                :
                [
                    .. fixedTeam.Select(hero => new BattleHeroInfo
                    {
                        idx = hero.idx,
                        id = hero.id,
                        level = hero.level,
                        tier = hero.tier,
                        division = hero.division,
                        signatureLevel = hero.signatureLevel,
                        instanceId = "",
                    }),
                ];
            BattleSetup setup = new(battleSeed, null, null, 1, 1f)
            {
                PlayerSide = team,
                EnemySide =
                    floor.RaidFloor > 0 ? null
                    : scaled is not null ? scaled(team)
                    : floor.Enemies,
                RaidFloor = floor.RaidFloor,
                Board = floor.Size == LordsTeam ? GameMode.SEVEN_LORDS : GameMode.FRIENDLY_BATTLE,
            };
            try
            {
                var outcome = HeadlessBattle.Fight(host, setup, null, i);
                tally.Count(setup, outcome);
                if (outcome.Result == BattleResult.WIN)
                    won++;
            }
            catch (Exception exception) when (exception is DevException or LoggedErrorException)
            {
                tally.Fault(battleSeed, $"{floor.Mode} {floor.Number}: {exception.Message}");
            }
            foreach (var error in host.TakeErrors())
                tally.Fault(battleSeed, $"{floor.Mode} {floor.Number}: logged {error}");
        }
        return string.Create(CultureInfo.InvariantCulture, $"{won * 100 / times}%");
    }

    /// <summary>
    /// Five heroes drawn from the seed, each at the level (scaled), grade and division of one of the model's heroes in
    /// turn, and with a set of gear of the given rarity when there is one. A mode that fields every hero at one level
    /// gives it, in place of the model's.
    /// </summary>
    static List<BattleHeroInfo> TeamLike(
        IEnumerable<BattleHeroInfo> model,
        double levels,
        long battleSeed,
        int size = TeamSize,
        int gear = -1,
        int fieldedLevel = 0
    )
    {
        var grades = model
            .OrderByDescending(hero => hero.tier)
            .ThenByDescending(hero => hero.division)
            .ThenByDescending(hero => hero.level)
            .ToList();
        var pool = ConfigTables
            .configHero.Records.Where(hero => hero.unplayable != 1)
            .OrderBy(hero => hero.id)
            .ToList();
        RandomStream draw = new((ulong)battleSeed);
        return
        [
            .. Enumerable
                .Range(0, size)
                .Select(slot =>
                {
                    var like = grades[slot % grades.Count];
                    var hero = draw.Pick(pool);
                    return new BattleHeroInfo
                    {
                        idx = slot,
                        id = hero.id,
                        listGearEquipped = gear < 0 ? [] : GearSet(hero, gear),
                        level =
                            fieldedLevel > 0
                                ? fieldedLevel
                                : Math.Clamp((int)Math.Round(like.level * levels), 1, TopLevel),
                        tier = like.tier,
                        division = like.division,
                        instanceId = "",
                    };
                }),
        ];
    }

    /// <summary>
    /// The grade the game reckons for a player from the five highest grades: the whole part of the mean of their places
    /// among the level caps.
    /// </summary>
    static (int Tier, int Division) AverageGrade(IEnumerable<BattleHeroInfo> team)
    {
        var caps = ConfigTables.ConfigHeroLevelCap;
        var mean = team.Select(hero => caps.GetConfigByHeroTierAndDivision(hero.tier, hero.division)?.id ?? 1)
            .OrderDescending()
            .Take(TeamSize)
            .DefaultIfEmpty(1)
            .Average();
        return caps.GetConfigByRecordId(Math.Max((int)mean, 1)) is { } cap ? ((int)cap.Tier, cap.division) : (0, 0);
    }

    /// <summary>The heroes' power as the game counts a player's, with what they wear.</summary>
    static long PowerOf(IEnumerable<BattleHeroInfo> heroes) => heroes.Sum(GameFormula.GetHeroPowerRating);

    /// <summary>A piece of each kind of gear of the rarity, made for the hero's class, without stars.</summary>
    static List<HeroGearInfo> GearSet(ConfigHeroRecord hero, int rarity) =>
        [
            .. ConfigTables
                .configGear.Records.Where(gear =>
                    gear.rarity == rarity && gear.HeroClazzes.Any(kind => (hero._Classes & kind) != 0)
                )
                .GroupBy(gear => gear.GearType)
                .Select(
                    (kind, place) =>
                        new HeroGearInfo
                        {
                            idx = place,
                            id = kind.First().id,
                            rarity = rarity,
                        }
                ),
        ];

    /// <summary>
    /// A player who has just beaten the stage that opens a mode: heroes of the stage's grades, each in a set of the gear
    /// that the campaign gives by then, at the lowest level at which such teams beat the stage's own enemies as often as
    /// not. Such a player stands at fewer levels than the stage's enemies and shows less power, and that power, gear and
    /// all, is what the lords and the trail grow their enemies from.
    /// </summary>
    static Climber Opening(HeadlessHost host, RepeatTally tally, int stage, long first, int times)
    {
        var foes = OpenerOf(stage);
        var row = ConfigTables.configCampaignChapter.GetConfigById(stage);
        var gear = row?.listGearReward is { Count: > 0 } drops ? drops.Max() / 1_000 % 10 : (int)ItemRarity.Common;
        if (foes.Count == 0)
            return new(foes, gear);
        Floor fight = new("stage", stage, foes, 0);
        bool Beats(int level)
        {
            var model = foes.Values.Select(hero => Copy(hero, level)).ToDictionary(hero => hero.idx);
            var share = Share(host, tally, fight, model, 1.0, first, times, null, gear);
            return int.Parse(share.TrimEnd('%'), CultureInfo.InvariantCulture) >= 50;
        }
        // Drawn heroes may need more levels than the stage's own to beat it.
        var (low, high) = (1, TopLevel);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (Beats(middle))
                high = middle;
            else
                low = middle + 1;
        }
        return new(foes.Values.Select(hero => Copy(hero, low)).ToDictionary(hero => hero.idx), gear);
    }

    static BattleHeroInfo Copy(BattleHeroInfo hero, int level) =>
        new()
        {
            idx = hero.idx,
            id = hero.id,
            level = level,
            tier = hero.tier,
            division = hero.division,
            instanceId = "",
        };

    /// <summary>The enemies' mean level, and their grades as "lowest+raised".</summary>
    static (int Level, string Tier) Grade(ICollection<BattleHeroInfo> heroes)
    {
        if (heroes.Count == 0)
            return (0, "-");
        var lowest = heroes.Min(hero => hero.tier);
        var raised = heroes.Count(hero => hero.tier > lowest);
        var level = (int)Math.Round(heroes.Average(hero => hero.level));
        return (level, raised > 0 ? $"{lowest}+{raised}" : lowest.ToString(CultureInfo.InvariantCulture));
    }
}
