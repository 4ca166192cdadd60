using Ombrelis.Server;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Dev.Mutate;

/// <summary>
/// Fights begun where a loss costs something and then left unreported, as a cheating client leaves the ones it lost:
/// replaced by a new begin of the mode, or left by signing out. Each must end where an honest report of the server's
/// verdict would have left it: the wounds and fallen heroes, the day's chances, the step, tile or floor, the chests and
/// the points.
/// </summary>
static class MutateSpentFights
{
    /// <param name="Look">Reads what the fight may move, before it is left; gives the check of what leaving it did.</param>
    sealed record Order(string Name, GameMode Mode, Func<INetData?> Begin, Func<Func<FightVerdict?, string?>> Look)
    {
        /// <summary>Left by signing out rather than by a new begin.</summary>
        public bool SignsOut { get; init; }
    }

    /// <summary>Gives what was settled otherwise than its report would have; prints how many orders were sent.</summary>
    public static IEnumerable<(Type Command, string Fault)> Play(
        ScriptedClient attacker,
        ServerHost server,
        VirtualClock clock,
        TextWriter output
    )
    {
        var api = attacker.Api;
        var id = attacker.PlayerId;
        List<(Type, string)> faults = [];
        List<string> unreached = [];
        var (orders, lost) = (0, 0);
        foreach (var order in Orders(attacker, server, clock))
        {
            var begun = order.Begin();
            if (begun is null)
            {
                unreached.Add(order.Name);
                continue;
            }
            void Fault(string how) => faults.Add((begun.GetType(), $"{order.Name}: {how}"));
            orders++;
            var first = server.KeptFightOf(id, order.Mode)?.id;
            try
            {
                attacker.WaitUntil(() => server.VerdictOf(id, order.Mode) is not null);
            }
            catch (TimeoutException)
            {
                Fault("the server's fight of the begin gave no verdict");
                continue;
            }
            var verdict = server.VerdictOf(id, order.Mode);
            lost += Won(verdict) ? 0 : 1;
            var check = order.Look();
            beganAgain = false;
            if (order.SignsOut)
            {
                attacker.Api.Dispose();
                attacker.WaitUntil(() => server.KeptFightOf(id, order.Mode) is null);
                // Signed in afresh, as the game does after a while away: the ticket of the first sign-in is long spent.
                attacker.SignIn(MutateForgeries.AttackerGuest);
                attacker.LogIn();
                api = attacker.Api;
            }
            else
                beganAgain = Send(api, begun) == SUCCESSFUL;
            if (server.KeptFightOf(id, order.Mode)?.id is { } kept && kept == first)
                Fault("the fight left unreported is still kept, unsettled");
            if (check(verdict) is { } wrong)
                Fault(wrong);
        }
        output.WriteLine(
            $"fights left unreported: {orders} ({lost} lost), settled otherwise than their reports: {faults.Count}"
                + (unreached.Count == 0 ? "" : $"; not begun: {string.Join(", ", unreached)}")
        );
        return faults;
    }

    static bool Won(FightVerdict? verdict) => verdict is { Decided: true, result: BattleResult.WIN };

    static int Send(ScriptedLink api, INetData request) =>
        ScriptedLink.ErrorOf(
            (INetData)
                typeof(ScriptedLink)
                    .GetMethod(nameof(ScriptedLink.Try))!
                    .MakeGenericMethod(AnswerTo(request.GetType()))
                    .Invoke(api, [request])!
        );

    static Type AnswerTo(Type request) =>
        RecordAnswers.AnswerTo(request) ?? throw new InvalidOperationException($"{request.Name} has no answer.");

    static T Copy<T>(T value) => Json.Read<T>(Json.Write(value))!;

    static IEnumerable<Order> Orders(ScriptedClient attacker, ServerHost server, VirtualClock clock)
    {
        var id = attacker.PlayerId;
        ScriptedLink Api() => attacker.Api;

        yield return new(
            "a dungeon battle begun again",
            GameMode.DUNGEON,
            () => DungeonBegin(Api(), server, id),
            Dungeon
        );
        yield return new(
            "a dungeon battle left by signing out",
            GameMode.DUNGEON,
            () => DungeonBegin(Api(), server, id),
            Dungeon
        )
        {
            SignsOut = true,
        };
        yield return new(
            "a vault tile's battle begun again",
            GameMode.MATRIX,
            () => VaultBegin(Api(), server, id),
            Vault
        );
        yield return new(
            "a twisted realm fight begun again",
            GameMode.CLAN_BOSS_REALM,
            () =>
                Api().ErrorOf(new ClanBossFightBeginRequest(ClanBossType.REALM, false)) == SUCCESSFUL
                    ? new ClanBossFightBeginRequest(ClanBossType.REALM, false)
                    : null,
            Realm
        );
        yield return new("a trail floor begun again", GameMode.TRAIL_ASCENSION, () => TrailBegin(Api(), clock), Trail);
        yield return new("a raid floor begun again", GameMode.RAID_BOSS, () => RaidBegin(Api()), Raid);
        MutateMagicTrick.MoveTo(server, GameEventType.Cake, clock);
        attacker.WaitUntil(() => true);
        yield return new(
            "a cake challenge begun again",
            GameMode.EVENT_CAKE,
            () => ChallengeBegin(Api(), server, id, cake: true),
            () => Challenge(cake: true)
        );
        MutateMagicTrick.MoveTo(server, GameEventType.Lost_Sigil, clock);
        attacker.WaitUntil(() => true);
        yield return new(
            "a lost sigils challenge begun again",
            GameMode.EVENT_LOST_SIGIL,
            () => ChallengeBegin(Api(), server, id, cake: false),
            () => Challenge(cake: false)
        );

        // A lost battle fells the run's placed heroes and leaves the step's enemies as the server's fight left them; a
        // won one moves the run on and carries the heroes' wounds.
        Func<FightVerdict?, string?> Dungeon()
        {
            var before = Copy(server.DungeonRunOf(id));
            return verdict =>
            {
                var after = Copy(server.DungeonRunOf(id));
                var (was, now) = ((before.floor, before.nextNode?.node), (after.floor, after.nextNode?.node));
                if (!Won(verdict))
                {
                    if (was != now)
                        return $"moved the run on from step {was} to {now} past a lost battle";
                    if (after.listHeroes?.Exists(hero => hero is { idx: >= 0, status: HeroStatus.ALIVE }) == true)
                        return "kept a placed hero standing whom the lost battle felled";
                    return WoundsOf(verdict?.enemyStates, after.nextNode?.listEnemiesNormal, byIndex: true);
                }
                if (was == now)
                    return $"kept the run on step {was} after a won battle";
                return WoundsOf(verdict!.playerStates, after.listHeroes, byIndex: false);
            };
        }

        // A lost tile keeps its foes as the server's fight left them; a won one falls; the heroes carry their wounds.
        Func<FightVerdict?, string?> Vault()
        {
            var tile = vaultTile;
            return verdict =>
            {
                var after = Copy(server.MatrixOf(id));
                var info = after.GetCurrentMatrixFloor()?.tilesInfo?.GetValueOrDefault(tile);
                if (Won(verdict) != (info?.IsAllEnemiesDied() != false))
                    return Won(verdict)
                        ? $"left tile {tile}'s foes standing after a won battle"
                        : $"felled tile {tile}'s foes after a lost battle";
                return WoundsOf(verdict?.playerStates, after.listHeroes, byIndex: false)
                    ?? (Won(verdict) ? null : WoundsOf(verdict?.enemyStates, info?.listEnemies, byIndex: true));
            };
        }

        // The day's count takes one fight for each begin, no more and no fewer; the fight left is logged at its damage.
        Func<FightVerdict?, string?> Realm()
        {
            var before = Copy(server.DataOf(id).KeyClan.activity);
            return verdict =>
            {
                var after = Copy(server.DataOf(id).KeyClan.activity);
                var taken = beganAgain ? 1 : 0;
                // The realm counts the day's fights left.
                if (after.dailyBossRealm != before.dailyBossRealm - taken)
                    return $"took {before.dailyBossRealm - after.dailyBossRealm} of the day's fights for {taken} new begins";
                var damage = verdict is { Decided: true } ? Math.Max(verdict.damage, 0) : 0;
                var logged = (List<PFClanRealmBattleLog>? logs) => logs?.Count(log => log.damage == damage) ?? 0;
                return logged(after.realmBattleLogs) > logged(before.realmBattleLogs)
                    ? null
                    : $"logged no fight of the {damage} damage that the server's fight dealt";
            };
        }

        // A won floor opens the next and unlocks only the chests the fight met; a lost one moves nothing.
        Func<FightVerdict?, string?> Trail()
        {
            var floor = trailFloor;
            var before = Copy(server.DataOf(id).KeyTrailAscension.info);
            return verdict =>
            {
                var after = Copy(server.DataOf(id).KeyTrailAscension.info);
                var opened = after.listRewardsUnlocked?.GetValueOrDefault(floor) ?? [];
                var had = before.listRewardsUnlocked?.GetValueOrDefault(floor) ?? [];
                if (!Won(verdict))
                    return
                        after.currentFloorUnlocked != before.currentFloorUnlocked
                        || !opened.Order().SequenceEqual(had.Order())
                        ? $"moved floor {floor} on after a lost battle"
                        : null;
                if (after.currentFloorUnlocked <= floor)
                    return $"kept floor {floor + 1} shut after a won battle of floor {floor}";
                var battleOnly = server.TrailChestsOf(id, floor).Except(had).Where(grade => BattleChest(floor, grade));
                return
                    battleOnly.FirstOrDefault(grade => verdict!.requirements?.Contains(grade) != true) is var unmet
                    && unmet != 0
                    ? $"opened chest {unmet} of floor {floor}, which the server's fight did not meet"
                    : null;
            };
        }

        // The raid's chances: one for each begin; the floor's requirements unlocked are those the fight met.
        Func<FightVerdict?, string?> Raid()
        {
            var before = Copy(server.DataOf(id).KeyGameMode.RaidBoss.floorsData.GetValueOrDefault(raidFloor));
            return verdict =>
            {
                var after = Copy(server.DataOf(id).KeyGameMode.RaidBoss.floorsData.GetValueOrDefault(raidFloor));
                if (before is null || after is null)
                    return "kept no record of the floor";
                var taken = beganAgain ? 1 : 0;
                if (after.changeRemainning != before.changeRemainning - taken)
                    return $"took {before.changeRemainning - after.changeRemainning} chances for {taken} new begins";
                var come = (after.listRewardsUnlocked ?? []).Except(before.listRewardsUnlocked ?? []).ToList();
                var unmet = come.Where(need => verdict?.requirements?.Contains(need) != true).ToList();
                return unmet.Count == 0
                    ? null
                    : $"unlocked the requirements {string.Join(", ", unmet)} the fight did not meet";
            };
        }

        // The opponent is passed over; a won cake challenge pays two fragments and a lost one one; a won sigil challenge
        // pays the team's sigils and a lost one none.
        Func<FightVerdict?, string?> Challenge(bool cake)
        {
            var before = Copy(server.DataOf(id).KeyEvent);
            return verdict =>
            {
                var after = Copy(server.DataOf(id).KeyEvent);
                var (opponent, matched, gained) = cake
                    ? (
                        after.cake.curOpponentProfile,
                        after.cake.listOpponentIdMatched,
                        Fragments(after.cake) - Fragments(before.cake)
                    )
                    : (
                        after.lostSigil.curOpponentProfile,
                        after.lostSigil.listOpponentIdMatched,
                        Sigils(after.lostSigil) - Sigils(before.lostSigil)
                    );
                if (opponent is not null || challenged is null || matched?.Contains(challenged) != true)
                    return "kept the opponent of the challenge left to be fought again";
                var fits =
                    cake ? gained == (Won(verdict) ? 2 : 1)
                    : Won(verdict) ? gained > 0
                    : gained == 0;
                return fits
                    ? null
                    : $"paid {gained} for a challenge the server's fight {(Won(verdict) ? "won" : "lost")}";
            };
        }
    }

    static int Fragments(EventCake cake) => cake.cake1 + cake.cake2 + cake.cake3 + cake.cake4;

    static int Sigils(EventLostSigil sigils) =>
        sigils.godSigil
        + sigils.humanSigil
        + sigils.elfSigil
        + sigils.undeadSigil
        + sigils.beastSigil
        + sigils.goblinSigil
        + sigils.demonSigil;

    /// <summary>Where each unit the verdict names stands otherwise in the record than the server's fight left it.</summary>
    static string? WoundsOf(List<BattleHeroInfo>? verdict, List<BattleHeroInfo>? held, bool byIndex)
    {
        foreach (var unit in verdict ?? [])
        {
            var found = held?.Find(each => byIndex ? each.idx == unit.idx : each.instanceId == unit.instanceId);
            if (found is null || (unit.status == HeroStatus.DIED) != (found.status == HeroStatus.DIED))
                return found is null
                    ? null
                    : $"kept {Name(unit)} {found.status} where the server's fight left it {unit.status}";
            if (unit.status != HeroStatus.DIED && Math.Abs(found.hpPercent - unit.hpPercent) > 0.001f)
                return $"kept {Name(unit)} at {found.hpPercent:P0} health where the server's fight left it at {unit.hpPercent:P0}";
        }
        return null;

        static string Name(BattleHeroInfo unit) => $"unit {unit.id} of slot {unit.idx}";
    }

    static bool BattleChest(int floor, int grade) =>
        ConfigTables
            .ConfigTrailAscension.GetListRewardsByFloor(floor)
            ?.rewards?.Find(reward => reward.typeReward == grade)
            is { condition: { } condition }
        && AscensionLineUp.NamesBattle(condition)
        && !AscensionLineUp.NamesMakeUp(condition);

    /// <summary>Whether the begin that left the last fight began one of its own, which takes what a begin takes.</summary>
    static bool beganAgain;

    static int vaultTile;
    static int trailFloor;
    static int raidFloor;
    static string? challenged;

    /// <summary>The weakest of the player's heroes, alone: a team that loses where the mode's foes are any match.</summary>
    static Dictionary<int, string> Weakest(ServerHost server, string id) =>
        new()
        {
            [0] = server
                .HoldingsOf(id)
                .Items.Where(item => item.ItemClass == PFConstants.CLASS_HERO)
                .OrderBy(PFHero.GetLevel)
                .First()
                .ItemInstanceId!,
        };

    static Dictionary<int, string> Strongest(ServerHost server, string id) =>
        server
            .HoldingsOf(id)
            .Items.Where(item => item.ItemClass == PFConstants.CLASS_HERO)
            .OrderByDescending(PFHero.GetLevel)
            .DistinctBy(item => item.ItemId)
            .Take(5)
            .Select((hero, cell) => (cell, hero.ItemInstanceId!))
            .ToDictionary(pair => pair.cell, pair => pair.Item2);

    static SetupFormationRequest Formation(GameMode mode, Dictionary<int, string> team) =>
        new(mode, team, 0, 0, false, TowerRace.Normal, "", 0, "");

    /// <summary>The run's heroes stood up again with an elixir, the weakest alone placed, a side chosen and its battle begun.</summary>
    static INetData? DungeonBegin(ScriptedLink api, ServerHost server, string id)
    {
        server.Grant(id, Elixir());
        api.Try(Formation(GameMode.DUNGEON, Weakest(server, id)));
        api.Try(new DungeonUseElixirRequest());
        foreach (var side in (int[])[0, 1])
        {
            api.Try(new DungeonChooseNodeRequest(side));
            if (api.ErrorOf(new DungeonStartBattleRequest()) == SUCCESSFUL)
                return new DungeonStartBattleRequest();
        }
        return null;
    }

    static GiftPack Elixir()
    {
        GiftPack pack = new();
        pack.AddItem("ELIXIR", 1);
        return pack;
    }

    /// <summary>The vault's first stage opened afresh with the weakest hero alone, and the first tile in reach begun.</summary>
    static INetData? VaultBegin(ScriptedLink api, ServerHost server, string id)
    {
        api.Try(new MatrixInitStageRequest(1));
        api.Try(Formation(GameMode.MATRIX, Weakest(server, id)));
        for (var tile = 0; tile < 64; tile++)
        {
            api.Try(new MatrixInteractTileRequest(tile, ""));
            if (api.ErrorOf(new MatrixStartBattleRequest(tile)) == SUCCESSFUL)
            {
                vaultTile = tile;
                return new MatrixStartBattleRequest(tile);
            }
        }
        return null;
    }

    /// <summary>Inside the month's trail (from its 6th), the first floor that begins.</summary>
    static INetData? TrailBegin(ScriptedLink api, VirtualClock clock)
    {
        var now = UtcTime.Now;
        if (now.Day < 6)
            clock.Advance(new DateTime(now.Year, now.Month, 6, 1, 0, 0, DateTimeKind.Utc) - now);
        for (var floor = 1; floor <= 3; floor++)
            if (api.ErrorOf(new TrailAscensionStartBattleRequest(floor, false)) == SUCCESSFUL)
            {
                trailFloor = floor;
                return new TrailAscensionStartBattleRequest(floor, false);
            }
        return null;
    }

    static INetData? RaidBegin(ScriptedLink api)
    {
        for (var floor = 1; floor <= 3; floor++)
            if (api.ErrorOf(new RaidBossFloorBeginRequest(floor)) == SUCCESSFUL)
            {
                raidFloor = floor;
                return new RaidBossFloorBeginRequest(floor);
            }
        return null;
    }

    /// <summary>A resident the challenge has not met, its opponent, fought by the player's strongest team.</summary>
    static INetData? ChallengeBegin(ScriptedLink api, ServerHost server, string id, bool cake)
    {
        api.Try(Formation(GameMode.EVENT_LOST_SIGIL, Strongest(server, id)));
        foreach (var resident in server.ResidentIds)
        {
            var met = cake
                ? api.ErrorOf(new EventCakeUpdateOpponentFormationRequest(new() { playFabId = resident }, null))
                : api.ErrorOf(new LostSigilUpdateOpponentFormationRequest(new() { playFabId = resident }, null));
            if (met != SUCCESSFUL)
                continue;
            challenged = resident;
            INetData begin = cake ? new EventCakeBeginRequest() : new LostSigilBeginRequest();
            return
                (cake ? api.ErrorOf(new EventCakeBeginRequest()) : api.ErrorOf(new LostSigilBeginRequest()))
                == SUCCESSFUL
                ? begin
                : null;
        }
        return null;
    }
}
