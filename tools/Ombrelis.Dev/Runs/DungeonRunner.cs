using Ombrelis.Dev.Battle;
using Ombrelis.Dev.Mutate;
using Ombrelis.Server;
using static global::DungeonNodeType;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Dev.Runs;

/// <summary>
/// One rich player far into the campaign walks dungeon runs as the screens walk them: a side chosen at each step, the
/// team saved, the battle begun, fought and reported, runes taken, stores bought from, the floor's chest opened and
/// the gate passed. The run is read from the server between steps, as the client reads its own copy.
/// </summary>
sealed class DungeonRunner(HeadlessHost host, RunTally tally, int level)
{
    /// <summary>Far enough into the campaign for every floor and the hard way.</summary>
    const int Stage = 640;

    /// <summary>More requests than any run of three floors of ten steps can take, with its runes and chests.</summary>
    const int MostSteps = 400;

    const int TeamSize = 5;

    ServerHost server = null!;
    ScriptedLink api = null!;
    string playerId = "";
    int runNumber;

    /// <summary>Plays the runs, then hands the server and the signed-in player on to <paramref name="then"/>.</summary>
    public void Play(int first, int runs, Action<ServerHost, ScriptedLink, string> then)
    {
        using TemporaryFolder folder = new();
        var clockBefore = UtcTime.Clock;
        UtcTime.Clock = host.Clock;
        try
        {
            using (server = new(new(folder.Path) { InMemory = true }))
            {
                server.Start();
                ScriptedClient client = new(server.Access, server.Poll);
                using (client)
                {
                    client.SignIn("runs-dungeon");
                    client.LogIn();
                    (api, playerId) = (client.Api, client.PlayerId);
                    MutateWealth.Grant(server, playerId);
                    server.PutAtStage(playerId, Stage);
                    // Grown as a player this far on has grown them, so that the vault's helpers join at that level too.
                    foreach (
                        var hero in server
                            .HoldingsOf(playerId)
                            .Items.Where(item => item.ItemClass == PFConstants.CLASS_HERO)
                            .Select(item => item.ItemId)
                            .Distinct()
                            .ToList()
                    )
                        server.Level(playerId, hero, level);
                    // Runs from a later first one begin that many runs' time on, so that split runs differ.
                    host.Clock.Advance(TimeSpan.FromDays(2.1 * (first - 1)));
                    for (runNumber = first; runNumber < first + runs; runNumber++)
                    {
                        PlayOne();
                        // The run lasts two days; the next begins once it is over.
                        host.Clock.Advance(TimeSpan.FromDays(2.1));
                        client.WaitUntil(() => true);
                    }
                    then(server, api, playerId);
                }
            }
        }
        finally
        {
            UtcTime.Clock = clockBefore;
        }
    }

    void PlayOne()
    {
        tally.Runs++;
        var run = server.DungeonRunOf(playerId);
        var seen = -1;
        for (var steps = 0; steps < MostSteps; steps++)
        {
            run = server.DungeonRunOf(playerId);
            var ended = Step(run);
            foreach (var error in host.TakeErrors())
                Fault($"logged {error}");
            if (ended is { } won)
            {
                tally.Floors[run.floor] = tally.Floors.GetValueOrDefault(run.floor) + 1;
                if (won)
                    tally.Won++;
                else
                    tally.Lost++;
                return;
            }
            var place = run.floor * 1000 + (run.nextNode?.node ?? 0);
            if (place != seen)
                (seen, steps) = (place, 0);
        }
        tally.Stuck++;
        tally.Faults.Add($"run {runNumber}: stuck on floor {run.floor + 1} at step {run.nextNode?.node}");
    }

    /// <summary>Takes one step of the run; answers whether the run ended won or lost, null while it goes on.</summary>
    bool? Step(DungeonMode run)
    {
        if (run.giftPackFinishedFloor is not null)
        {
            var claimed = Send(new DungeonClaimRewardRequest());
            return claimed?.finishedDungeon == true ? true : null;
        }
        if (run.IsFinished())
            return true;
        var next = run.nextNode!;
        if (next.listRunesToChoose is { Count: > 0 })
        {
            Send(new DungeonCompletedNodeRequest(null, 0, BattleResult.NONE, null, next.nodeChosen));
            return null;
        }
        if (next.nodeLeft == DOOR)
        {
            var answer = api.Try(new DungeonCompletedNodeRequest(null, 0, BattleResult.NONE, null, 0));
            tally.Steps++;
            return ScriptedLink.ErrorOf(answer) switch
            {
                SUCCESSFUL => null,
                // The gate of the last floor leads nowhere: the run is over and won.
                DUNGEON_FINISHED_ALREADY => true,
                var error => Refused("the next floor", error),
            };
        }
        if (next.IsBossNode())
            return Fight(run, next, 0);
        var side = Pick(next);
        var type = side == 0 ? next.nodeLeft : next.nodeRight;
        switch (type)
        {
            case NORMAL_BATTLE or ELITE_BATTLE or BOSS or MYSTERY_BOSS:
                if (next.nodeChosen == -1 && Send(new DungeonChooseNodeRequest(side)) is null)
                    return false;
                return Fight(run, next, side);
            case STORE:
                if (next.nodeChosen == -1 && Send(new DungeonChooseNodeRequest(side)) is null)
                    return false;
                Buy(next);
                Send(new DungeonCompletedNodeRequest(null, 0, BattleResult.NONE, null, side));
                return null;
            case RECRUIT:
                Send(new DungeonCompletedNodeRequest(null, 0, BattleResult.NONE, null, side));
                return null;
            default:
                // Heal, revival, chest and mystery are taken with a tap that reports them as won.
                Send(new DungeonCompletedNodeRequest(null, 0, BattleResult.WIN, null, side));
                return null;
        }
    }

    /// <summary>The side the player takes: the one already chosen, else a gentle one when the team is hurt, else a fight.</summary>
    static int Pick(PFDungeonNode next)
    {
        if (next.nodeChosen is 0 or 1)
            return next.nodeChosen;
        if (next.nodeRight is NONE)
            return 0;
        if (next.nodeLeft is NONE)
            return 1;
        return (next.node % 2 == 0) ? 0 : 1;
    }

    void Buy(PFDungeonNode next)
    {
        if (next.listStoreItems is { Count: > 0 })
            api.Try(new DungeonBuyItemRequest(0));
    }

    bool UseElixir()
    {
        if (!server.HoldingsOf(playerId).Items.Any(item => item.ItemId == "ELIXIR" && item.RemainingUses is not 0))
            return false;
        return Send(new DungeonUseElixirRequest()) is not null;
    }

    static IEnumerable<BattleHeroInfo> Living(DungeonMode run) =>
        (run.listHeroes ?? []).Where(hero => hero.status == HeroStatus.ALIVE);

    bool? Fight(DungeonMode run, PFDungeonNode next, int side)
    {
        // With every hero fallen the elixir is the last way on; without one the run is lost.
        if (!SaveTeam(run) && !(UseElixir() && SaveTeam(run)))
            return false;
        if (Send(new DungeonStartBattleRequest()) is null)
            return false;
        run = server.DungeonRunOf(playerId);
        next = run.nextNode!;
        var type = side == 0 ? next.nodeLeft : next.nodeRight;
        var enemies = (
            type switch
            {
                NORMAL_BATTLE => next.listEnemiesNormal,
                MYSTERY_BOSS => next.listEnemiesMysteryBoss,
                _ => next.listEnemiesHard,
            } ?? []
        ).Where(enemy => enemy.status != HeroStatus.DIED).ToDictionary(enemy => enemy.idx, Copy);
        var roster = (run.listHeroes ?? []).ConvertAll(Copy);
        List<BattleHeroInfo> team = [.. roster.Where(hero => hero.idx >= 0 && hero.status == HeroStatus.ALIVE)];
        foreach (var hero in team.Where(hero => hero.level <= 0))
            hero.level = level;
        List<BattleHeroInfo> standing = [];
        BattleSetup setup = new(runNumber * 1000 + run.floor * 100 + next.node, null, null, level, 1f)
        {
            PlayerSide = team,
            EnemySide = enemies,
        };
        BattleOutcome outcome;
        try
        {
            outcome = HeadlessBattle.Fight(host, setup, null, 0, finished: battle => Read(battle, roster, standing));
        }
        catch (Exception exception) when (exception is DevException or LoggedErrorException)
        {
            Fault($"battle on floor {run.floor + 1}, step {next.node}: {exception.Message}");
            return false;
        }
        tally.Battles++;
        if (outcome.Result == BattleResult.WIN)
            tally.BattlesWon++;
        var result = outcome.Result == BattleResult.WIN ? BattleResult.WIN : BattleResult.LOSE;
        var answer = Send(
            new DungeonCompletedNodeRequest(
                roster,
                0,
                result,
                result == BattleResult.LOSE ? standing : [],
                next.nodeChosen
            )
        );
        return answer is null ? false : null;
    }

    /// <summary>As the battle's end reports the run: each of the run's heroes who fought, and the enemies still standing.</summary>
    internal static void Read(GameManager battle, List<BattleHeroInfo> roster, List<BattleHeroInfo> standing)
    {
        var won = battle.battleResult == BattleResult.WIN;
        foreach (var unit in battle.heroesManager.listHeroOnBoard)
        {
            if (unit.OrNull() is not { Character: { } character } hero)
                continue;
            if (hero.IsPlayer)
            {
                if (roster.Find(entry => entry.id == hero.Id && entry.instanceId == character.InstanceId) is { } entry)
                    (entry.hpPercent, entry.mana, entry.status) = won
                        ? (
                            character.CurrentHp / character.MaxHP,
                            (int)character.Fury,
                            character.IsDied ? HeroStatus.DIED : HeroStatus.ALIVE
                        )
                        : (0f, 0, HeroStatus.DIED);
            }
            else
                standing.Add(
                    new()
                    {
                        idx = hero.idxFormation,
                        id = hero.Id,
                        instanceId = $"{hero.Id}{hero.idxFormation}",
                        hpPercent = character.CurrentHp / character.MaxHP,
                        mana = (int)character.Fury,
                        status = character.IsDied ? HeroStatus.DIED : HeroStatus.ALIVE,
                    }
                );
        }
    }

    /// <summary>The team setup saves up to five living heroes, the run's own first; false when none is left.</summary>
    bool SaveTeam(DungeonMode run)
    {
        var dead = (run.listHeroes ?? [])
            .Where(hero => hero.status == HeroStatus.DIED)
            .Select(hero => hero.instanceId)
            .ToHashSet();
        HashSet<int> ids = [];
        List<string> chosen = [];
        foreach (var hero in Living(run))
            if (chosen.Count < TeamSize && ids.Add(hero.id))
                chosen.Add(hero.instanceId!);
        foreach (var item in server.HoldingsOf(playerId).Items.Where(item => item.ItemClass == PFConstants.CLASS_HERO))
        {
            if (chosen.Count >= TeamSize)
                break;
            var row = ConfigTables.configHero.GetConfigRecordByCatalogId(item.ItemId);
            if (row is null || dead.Contains(item.ItemInstanceId) || chosen.Contains(item.ItemInstanceId!))
                continue;
            if (ids.Add(row.id))
                chosen.Add(item.ItemInstanceId!);
        }
        if (chosen.Count == 0)
            return false;
        var slots = chosen.Select((id, slot) => (slot, id)).ToDictionary(pair => pair.slot, pair => pair.id);
        return Send(new SetupFormationRequest(GameMode.DUNGEON, slots, 0, 0, false, TowerRace.Normal, "", 0, ""))
            is not null;
    }

    internal static BattleHeroInfo Copy(BattleHeroInfo hero) =>
        new()
        {
            idx = hero.idx,
            id = hero.id,
            instanceId = hero.instanceId,
            level = hero.level,
            tier = hero.tier,
            division = hero.division,
            skinId = hero.skinId,
            signatureLevel = hero.signatureLevel,
            hpPercent = hero.hpPercent,
            mana = hero.mana,
            status = hero.status,
        };

    /// <summary>Sends a request the game would send; a refusal is a fault.</summary>
    TResponse? Send<TResponse>(INetRequest<TResponse> request)
        where TResponse : INetData, INetResponse, new()
    {
        tally.Steps++;
        var answer = api.Try(request);
        if (ScriptedLink.ErrorOf(answer) is not SUCCESSFUL and var error)
        {
            Refused(request.GetType().Name, error);
            return null;
        }
        return answer;
    }

    bool? Refused(string what, int error)
    {
        Fault($"{what} refused with error {error}");
        return false;
    }

    void Fault(string fault) => tally.Faults.Add($"run {runNumber}: {fault}");
}
