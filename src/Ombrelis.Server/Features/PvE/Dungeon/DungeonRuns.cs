using static global::DungeonNodeType;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The dungeon run: floors of ten steps walked in order, two sides at each step, the heroes' wounds carried from
/// battle to battle. The server holds the run; the client only says which side it took, a battle is the server's own
/// fight of it, and every heal, revival and reward is the server's own. A run lasts two days and then begins again.
/// </summary>
[Handlers]
static class DungeonRuns
{
    /// <summary>Most mana a hero carries to the next battle.</summary>
    const int MostMana = 200;

    /// <summary>What a heal node gives every other living hero, as a share of full health.</summary>
    const float HealShare = 0.3f;

    public const string Elixir = "ELIXIR";

    static DungeonChooseNodeResponse Choose(Player player, DungeonChooseNodeRequest request)
    {
        var run = OpenRun(player);
        var next = run.nextNode!;
        var side = SideOf(next, request.node);
        Refuse.Unless(IsBattle(side) || side == STORE, DUNGEON_NODE_EMPTY);
        Refuse.Unless(next.nodeChosen == -1 || next.nodeChosen == request.node, PARAM_INVALID);
        next.nodeChosen = request.node;
        return new(request) { enemyHeroes = IsBattle(side) ? next.GetListEnemies(player.Stage) : null };
    }

    static DungeonStartBattleResponse Start(Player player, DungeonStartBattleRequest request) =>
        JudgedFights.Spending(
            player,
            GameMode.DUNGEON,
            request,
            () =>
            {
                var run = OpenRun(player);
                var next = run.nextNode!;
                // The boss waits alone on its step: it needs no choice before the battle.
                if (next.IsBossNode() && next.nodeChosen == -1)
                    next.nodeChosen = 0;
                Refuse.Unless(next.nodeChosen is 0 or 1 && IsBattle(SideOf(next, next.nodeChosen)), DUNGEON_NODE_EMPTY);
                Refuse.Unless(
                    run.listHeroes?.Exists(hero => hero is { idx: >= 0, status: HeroStatus.ALIVE }) == true,
                    DUNGEON_HEROES_EMPTY
                );
                var fight = player.Private.Get<DungeonFight>();
                (fight.begun, fight.run, fight.floor, fight.step) = (true, run.countInitDungeon, run.floor, next.node);
                var judged = FightOf(player, run, next);
                return JudgedFights.Answer(player, judged, new DungeonStartBattleResponse(request));
            }
        );

    /// <summary>From the fourth floor on the run strengthens its enemies, by the step: the client's own rule.</summary>
    const int BoostFrom = 3;

    /// <summary>
    /// The step's battle as its screen fields it: the run's placed living heroes, the player's own as the server holds
    /// them and the recruits as the run does, with the health and mana the run left them, the run's pet, awakened hero
    /// and runes; against the step's enemies with their wounds, or the mystery boss.
    /// </summary>
    static FightToJudge FightOf(Player player, DungeonMode run, PFDungeonNode next)
    {
        var placed = (run.listHeroes ?? []).Where(hero => hero is { idx: >= 0, status: HeroStatus.ALIVE }).ToList();
        Dictionary<int, string> own = [];
        List<BattleHeroInfo> recruits = [];
        foreach (var hero in placed)
        {
            if (player.Inventory.Find(hero.instanceId) is { ItemClass: CLASS_HERO })
                own.TryAdd(hero.idx, hero.instanceId!);
            else if (hero.level != 0)
            {
                var recruit = Copy(hero);
                recruit.listGearEquipped = [];
                recruits.Add(recruit);
            }
        }
        var enemies = Copy(next.GetListEnemies(player.Stage) ?? []);
        Dictionary<int, BattleHeroInfo> bySlot = [];
        foreach (var enemy in enemies)
            bySlot.TryAdd(enemy.idx, enemy);
        var team = DefendingTeams.TeamDataOf(player, own, run.petformation, run.awakenSkillSelected);
        return new()
        {
            mode = GameMode.DUNGEON,
            stage = next.node,
            attack = DefendingTeams.AsAttacker(player, team),
            supporters = recruits,
            slotOrder = [.. placed.Select(hero => hero.idx)],
            enemies = bySlot,
            mysteryBoss = SideOf(next, next.nodeChosen) == MYSTERY_BOSS,
            playerRunes = run.listRunes is { Count: > 0 } runes ? [.. runes] : null,
            hard = run.hardMode,
            enemyBoost = run.floor >= BoostFrom ? (next.node + run.floor * 10) % 30 * 5 : null,
            playerStates = Copy(run.listHeroes ?? []),
            enemyStates = enemies,
        };
    }

    static List<BattleHeroInfo> Copy(List<BattleHeroInfo> heroes) =>
        Json.Read<List<BattleHeroInfo>>(Json.Write(heroes)) ?? [];

    static BattleHeroInfo Copy(BattleHeroInfo hero) => Json.Read<BattleHeroInfo>(Json.Write(hero))!;

    static DungeonCompletedNodeResponse Complete(Player player, DungeonCompletedNodeRequest request)
    {
        var run = OpenRun(player);
        var fight = player.Private.Get<DungeonFight>();
        // A battle's report carries its heroes; the server may have settled that battle already.
        if (
            !fight.begun
            && request is { heroesStatus: not null, result: BattleResult.WIN or BattleResult.LOSE }
            && JudgedFights.Recorded<DungeonCompletedNodeResponse>(player, GameMode.DUNGEON, request) is { } recorded
        )
            return recorded;
        if (fight.begun && request.result is BattleResult.WIN or BattleResult.LOSE)
            return Battle(player, run, fight, request);
        var next = run.nextNode!;
        if (next.listRunesToChoose is { Count: > 0 } && request.result == BattleResult.NONE)
            return TakeRune(player, run, request);
        if (next.nodeLeft == DOOR)
        {
            Refuse.Unless(request.result == BattleResult.NONE, PARAM_INVALID);
            if (request.pathChosen == 1)
                return new(request) { nextNode = HardFloor(player, run) };
            return new(request) { nextNode = NextFloor(player, run) };
        }
        var chosen = next.nodeChosen == -1 ? request.pathChosen : next.nodeChosen;
        Refuse.Unless(chosen is 0 or 1 && request.pathChosen == chosen, PARAM_INVALID);
        var side = SideOf(next, chosen);
        Refuse.If(IsBattle(side), BATTLE_SESSION_IS_NULL);
        DungeonCompletedNodeResponse answer = new(request);
        switch (side, request.result)
        {
            case (STORE, BattleResult.NONE):
                Refuse.Unless(next.nodeChosen == chosen, PARAM_INVALID);
                break;
            case (RECRUIT, BattleResult.NONE):
                var recruit = next.listRecruits?.ElementAtOrDefault(request.idxItem);
                Refuse.If(recruit is null || request.idxItem < 0, PARAM_INVALID);
                (run.listHeroes ??= []).Add(Joined(recruit!));
                break;
            case (HEAL, BattleResult.WIN):
                (answer.heroChosenResurrect, answer.isResurrect) = (Heal(run), false);
                break;
            case (RESURRECTION, BattleResult.WIN):
                (answer.heroChosenResurrect, answer.isResurrect) = Resurrect(run);
                break;
            case (CHEST, BattleResult.WIN):
                answer.giftPack = player.Grant(DungeonFloors.WayChest(run));
                break;
            case (MYSTERY, BattleResult.WIN):
                if (Mystery(player, run, answer))
                    return answer;
                break;
            default:
                throw new Refusal(DUNGEON_NODE_EMPTY);
        }
        MoveOn(player, run, chosen);
        answer.nextNode = run.nextNode;
        answer.path = run.pathChosen;
        return answer;
    }

    /// <summary>The battle begun and never reported, settled as a report of the server's fight of it would settle it.</summary>
    public static DungeonCompletedNodeResponse Unreported(Player player, KeptFight kept) =>
        Complete(
            player,
            new DungeonCompletedNodeRequest(
                null,
                0,
                JudgedFights.ResultOf(kept),
                null,
                RunOf(player).nextNode?.nodeChosen ?? 0
            )
        );

    static DungeonUseElixirResponse UseElixir(Player player, DungeonUseElixirRequest request)
    {
        var run = OpenRun(player);
        Refuse.Unless(run.listHeroes is { Count: > 0 }, DUNGEON_HEROES_EMPTY);
        Refuse.If(player.Inventory.Count(Elixir) < 1, NOT_ENOUGH_ELIXIR);
        player.Pay(Elixir, 1);
        // The elixir is the one thing that brings the whole run back: every hero stands again at full health.
        foreach (var hero in run.listHeroes)
            (hero.status, hero.hpPercent, hero.mana) = (HeroStatus.ALIVE, 1f, 0);
        return new(request) { nextNode = run.nextNode };
    }

    static DungeonBuyItemResponse Buy(Player player, DungeonBuyItemRequest request)
    {
        var run = OpenRun(player);
        var next = run.nextNode!;
        Refuse.Unless(next.nodeChosen is 0 or 1 && SideOf(next, next.nodeChosen) == STORE, DUNGEON_ITEM_NOT_FOUND);
        var offer = next.listStoreItems?.ElementAtOrDefault(request.idx);
        Refuse.If(offer is null || request.idx is < 0 or >= 32, DUNGEON_ITEM_NOT_FOUND);
        Refuse.If((next.maskBought & (1 << request.idx)) != 0, DUNGEON_ITEM_BOUGHT);
        player.Pay(offer!.currency ?? GEM, DungeonFloors.PriceOf(offer));
        next.maskBought |= 1 << request.idx;
        GiftPack pack = new();
        pack.AddItem(offer.itemId, offer.quantity);
        return new(request) { giftPack = player.Grant(pack) };
    }

    static DungeonClaimRewardResponse Claim(Player player, DungeonClaimRewardRequest request)
    {
        var run = OpenRun(player, finishedToo: true);
        var chest = run.giftPackFinishedFloor ?? throw new Refusal(DUNGEON_END_REWARD_EMPTY);
        run.giftPackFinishedFloor = null;
        return new(request) { giftPack = player.Grant(chest), finishedDungeon = run.IsFinished() };
    }

    static DungeonChooseHardModeResponse ChooseHard(Player player, DungeonChooseHardModeRequest request) =>
        new(request) { nextNode = HardFloor(player, OpenRun(player)) };

    /// <summary>The dungeon's team takes the saved slots: the player's own heroes and those the run recruited.</summary>
    public static void SaveTeam(Player player, Dictionary<int, string>? slots, string pet)
    {
        var run = RunOf(player);
        var roster = run.listHeroes ??= [];
        HashSet<int> heroIds = [];
        List<(int Slot, BattleHeroInfo Hero)> placed = [];
        foreach (var (slot, instanceId) in slots ?? [])
        {
            if (string.IsNullOrEmpty(instanceId))
                continue;
            Refuse.Unless(slot is >= 0 and < GameConst.MAX_HERO_EACH_SIDE, FORMATION_INVALID);
            var known = roster.Find(hero => hero.instanceId == instanceId);
            Refuse.If(known?.status == HeroStatus.DIED, FORMATION_HERO_INVALID);
            if (known is null)
            {
                var row = ConfigTables.configHero.GetConfigRecordByCatalogId(
                    player.Inventory.Find(instanceId) is { ItemClass: CLASS_HERO } owned ? owned.ItemId : null
                );
                Refuse.If(row is null, FORMATION_HERO_NOT_FOUND);
                known = new()
                {
                    idx = -1,
                    id = row!.id,
                    instanceId = instanceId,
                    hpPercent = 1f,
                    status = HeroStatus.ALIVE,
                };
                roster.Add(known);
            }
            Refuse.Unless(heroIds.Add(known.id), FORMATION_HERO_DUPLICATE);
            placed.Add((slot, known));
        }
        foreach (var hero in roster)
            hero.idx = -1;
        foreach (var (slot, hero) in placed)
            hero.idx = slot;
        run.petformation = pet;
    }

    [On(Moment.NewPlayer)]
    static void Welcome(Player player) => RunOf(player);

    [On(Moment.Login)]
    static void SignIn(Player player) => RunOf(player);

    /// <summary>The player's run, begun afresh once the last one's time is over.</summary>
    public static DungeonMode RunOf(Player player)
    {
        var run = player.Blocks.GameMode.DungeonMode;
        if (run.sessionTime > UtcTime.Now && run.nextNode is not null)
        {
            DungeonFloors.BossOnBothSides(run.nextNode);
            return run;
        }
        run.countInitDungeon++;
        run.sessionTime = GameFormula.GetNextDateResetDungeonMode(UtcTime.Now);
        (run.floor, run.hardMode, run.countChooseMystery, run.countRewardEndFloor) = (0, false, 0, 0);
        (run.listHeroes, run.listRunes, run.pathChosen) = ([], [], []);
        (run.currentNode, run.giftPackFinishedFloor, run.rateEnemyPower) = (null, null, 1f);
        run.nextNode = DungeonFloors.Step(player, run, 1);
        player.Private.Get<DungeonFight>().begun = false;
        return run;
    }

    /// <summary>Begins the run afresh with runes on offer at its first step, as a won elite leaves them. For tools.</summary>
    public static List<int> FreshRunOfferingRunes(Player player)
    {
        player.Blocks.GameMode.DungeonMode.sessionTime = DateTime.MinValue;
        var run = RunOf(player);
        return run.nextNode!.listRunesToChoose = DungeonFloors.Runes(DungeonFloors.Seed(player, run, 1) + 7, run);
    }

    /// <summary>The run, open for a step: the dungeon is unlocked and the run not over.</summary>
    static DungeonMode OpenRun(Player player, bool finishedToo = false)
    {
        Refuse.Unless(ConfigFeatureUnlock.IsUnlocked(GameFeature.Dungeon, player.Stage, 0), LOCK_FEATURE);
        var run = RunOf(player);
        Refuse.If(!finishedToo && run.IsFinished() && run.giftPackFinishedFloor is null, DUNGEON_FINISHED_ALREADY);
        return run;
    }

    static DungeonCompletedNodeResponse Battle(
        Player player,
        DungeonMode run,
        DungeonFight fight,
        DungeonCompletedNodeRequest request
    )
    {
        fight.begun = false;
        var next = run.nextNode!;
        Refuse.Unless(
            fight.run == run.countInitDungeon && fight.floor == run.floor && fight.step == next.node,
            BATTLE_SESSION_IS_NULL
        );
        var side = SideOf(next, next.nodeChosen);
        var settled = JudgedFights.Close(
            player,
            GameMode.DUNGEON,
            BATTLE_SESSION_IS_NULL,
            request.result,
            request.sync
        );
        var won = settled.Won;
        // The heroes and the enemies leave the battle as the server's own fight left them.
        var verdict = settled.Kept.verdict is { Decided: true } decided ? decided : null;
        JudgedTeams.CompareStates(player, "Dungeon", request.heroesStatus, verdict?.playerStates);
        CarriedHeroes.Carry(
            run.listHeroes ?? [],
            won ? verdict?.playerStates : null,
            won,
            healthMayRise: false,
            MostMana
        );
        DungeonCompletedNodeResponse answer = new(request) { path = run.pathChosen };
        if (!won)
        {
            Wound(EnemiesOf(next, side), verdict?.enemyStates);
            answer.nextNode = next;
            return answer;
        }
        answer.giftPack = player.Grant(
            side switch
            {
                NORMAL_BATTLE => next.giftPackNormal,
                ELITE_BATTLE => next.giftPackHard,
                BOSS => next.giftPackBoss,
                _ => DungeonFloors.MysteryBossPack(player),
            } ?? new()
        );
        if (next.IsBossNode())
        {
            run.currentNode = next;
            run.giftPackFinishedFloor = DungeonFloors.FloorChest(run);
            DungeonOffers.OnFloorCleared(player);
            // A normal run ends with its third floor's boss: no gate follows it.
            run.nextNode = run.IsFinished() ? DungeonFloors.RunEnd() : DungeonFloors.Door();
            (run.pathChosen ??= []).Add(0);
            answer.chestEndFloor = true;
        }
        else
            MoveOn(player, run, next.nodeChosen);
        // A hard battle, a boss or a mystery boss won lets the player take a rune, unless the way already offers one.
        if (side is ELITE_BATTLE or BOSS or MYSTERY_BOSS && run.nextNode!.listRunesToChoose is not { Count: > 0 })
        {
            var runes = DungeonFloors.Runes(DungeonFloors.Seed(player, run, next.node) + 7, run);
            if (runes.Count > 0)
            {
                run.nextNode.listRunesToChoose = runes;
                answer.runesToChoose = runes.ConvertAll(id => new PFItemRune { id = id });
            }
        }
        answer.nextNode = run.nextNode;
        answer.path = run.pathChosen;
        return answer;
    }

    /// <summary>One of the runes on offer joins the run; a rune step is then behind the player.</summary>
    static DungeonCompletedNodeResponse TakeRune(Player player, DungeonMode run, DungeonCompletedNodeRequest request)
    {
        var next = run.nextNode!;
        var offered = next.listRunesToChoose!;
        Refuse.Unless(request.idxItem >= 0 && request.idxItem < offered.Count, PARAM_INVALID);
        var id = offered[request.idxItem];
        var runes = run.listRunes ??= [];
        if (runes.Find(rune => rune.id == id) is { } held)
            held.currentStack = Math.Min(held.currentStack + 1, ConfigDungeonRuneStack.CapOf(id));
        else
            runes.Add(new() { id = id });
        next.listRunesToChoose = null;
        var runeSide =
            next.nodeLeft == RUNE ? 0
            : next.nodeRight == RUNE ? 1
            : -1;
        if (runeSide >= 0)
            MoveOn(player, run, runeSide);
        // A rune taken after the boss leaves the floor's chest still waiting before the gate.
        return new(request)
        {
            nextNode = run.nextNode,
            path = run.pathChosen,
            chestEndFloor = run.giftPackFinishedFloor is not null,
        };
    }

    /// <summary>Through the gate to the next floor, once its chest is opened; a normal run ends on its third.</summary>
    static PFDungeonNode NextFloor(Player player, DungeonMode run)
    {
        Refuse.Unless(run.nextNode!.nodeLeft == DOOR, DUNGEON_END_INVALID);
        Refuse.If(run.giftPackFinishedFloor is not null, DUNGEON_END_INVALID);
        Refuse.If(!run.hardMode && run.floor >= DungeonFloors.NormalFloors - 1, DUNGEON_FINISHED_ALREADY);
        return Enter(player, run, run.floor + 1);
    }

    /// <summary>Hard mode is taken at the gate of the second floor, by a player whose campaign has opened it.</summary>
    static PFDungeonNode HardFloor(Player player, DungeonMode run)
    {
        Refuse.Unless(
            ConfigFeatureUnlock.IsUnlocked(GameFeature.DungeonHardMode, player.Stage, 0),
            DUNGEON_HARD_MODE_LEVEL_INVALID
        );
        Refuse.Unless(
            run.nextNode!.nodeLeft == DOOR && run.giftPackFinishedFloor is null && run.floor == 1 && !run.hardMode,
            DUNGEON_HARD_MODE_FLOOR_INVALID
        );
        run.hardMode = true;
        return Enter(player, run, run.floor + 1);
    }

    static PFDungeonNode Enter(Player player, DungeonMode run, int floor)
    {
        run.floor = floor;
        (run.currentNode, run.pathChosen) = (null, []);
        run.nextNode = DungeonFloors.Step(player, run, 1);
        return run.nextNode;
    }

    static void MoveOn(Player player, DungeonMode run, int side)
    {
        var passed = run.nextNode!;
        passed.nodeChosen = side;
        run.currentNode = passed;
        (run.pathChosen ??= []).Add(side);
        run.nextNode = DungeonFloors.Step(player, run, passed.node + 1);
    }

    /// <summary>
    /// The first mystery of a run wakes a boss in its place; later ones leave a pouch of gold or an elixir. Answers
    /// whether the player stays on the step to face the boss.
    /// </summary>
    static bool Mystery(Player player, DungeonMode run, DungeonCompletedNodeResponse answer)
    {
        var next = run.nextNode!;
        var roll = run.countChooseMystery == 0 ? 0 : DungeonFloors.Seed(player, run, next.node) % 3;
        run.countChooseMystery++;
        GiftPack pack = new();
        switch (roll)
        {
            case 0:
                run.nextNode = DungeonFloors.MysteryBoss(player, run, next);
                answer.nextNode = run.nextNode;
                answer.path = run.pathChosen;
                return true;
            case 1:
                pack.IncGold(10000 * (run.floor + 1));
                break;
            default:
                pack.AddItem(Elixir, 1);
                break;
        }
        answer.giftPack = player.Grant(pack);
        return false;
    }

    /// <summary>The weakest living hero is made whole and every other living hero gains a share; answers the first.</summary>
    static string? Heal(DungeonMode run)
    {
        var living = (run.listHeroes ?? []).Where(hero => hero.status == HeroStatus.ALIVE).ToList();
        if (living.Count == 0)
            return null;
        var weakest = living.MinBy(hero => hero.hpPercent)!;
        foreach (var hero in living)
            hero.hpPercent = hero == weakest ? 1f : Math.Min(1f, hero.hpPercent + HealShare);
        return weakest.instanceId;
    }

    /// <summary>The strongest fallen hero stands again at full health; with none fallen, the weakest is healed.</summary>
    static (string? Hero, bool Revived) Resurrect(DungeonMode run)
    {
        var fallen = (run.listHeroes ?? [])
            .Where(hero => hero.status == HeroStatus.DIED)
            .OrderByDescending(hero => hero.level)
            .FirstOrDefault();
        if (fallen is null)
            return (Heal(run), false);
        (fallen.status, fallen.hpPercent, fallen.mana) = (HeroStatus.ALIVE, 1f, 0);
        return (fallen.instanceId, true);
    }

    static BattleHeroInfo Joined(BattleHeroInfo recruit) =>
        new()
        {
            idx = -1,
            id = recruit.id,
            instanceId = recruit.instanceId,
            level = recruit.level,
            tier = recruit.tier,
            division = recruit.division,
            skinId = recruit.skinId,
            hpPercent = 1f,
            status = HeroStatus.ALIVE,
        };

    /// <summary>
    /// The enemies of a lost battle keep their wounds: each stored enemy takes the state reported for the first
    /// unused report of its hero, never healthier than it was. Reports of heroes the node does not hold are ignored.
    /// </summary>
    static void Wound(List<BattleHeroInfo>? enemies, List<BattleHeroInfo>? reported)
    {
        if (enemies is null || reported is null)
            return;
        List<BattleHeroInfo> unused = [.. reported.Where(report => report is not null)];
        foreach (var enemy in enemies)
        {
            var seen = unused.Find(report => report.id == enemy.id);
            if (seen is null)
                continue;
            unused.Remove(seen);
            var fell = enemy.status == HeroStatus.DIED || seen.status == HeroStatus.DIED || !(seen.hpPercent > 0f);
            enemy.status = fell ? HeroStatus.DIED : HeroStatus.ALIVE;
            enemy.hpPercent = fell ? 0f : Math.Clamp(seen.hpPercent, 0f, enemy.hpPercent);
            enemy.mana = fell ? 0 : Math.Clamp(seen.mana, 0, MostMana);
        }
    }

    static List<BattleHeroInfo>? EnemiesOf(PFDungeonNode node, DungeonNodeType side) =>
        side switch
        {
            NORMAL_BATTLE => node.listEnemiesNormal,
            ELITE_BATTLE or BOSS => node.listEnemiesHard,
            MYSTERY_BOSS => node.listEnemiesMysteryBoss,
            _ => null,
        };

    static DungeonNodeType SideOf(PFDungeonNode node, int side) =>
        side switch
        {
            0 => node.nodeLeft,
            1 => node.nodeRight,
            _ => NONE,
        };

    static bool IsBattle(DungeonNodeType type) => type is NORMAL_BATTLE or ELITE_BATTLE or BOSS or MYSTERY_BOSS;
}

/// <summary>The dungeon battle that the player has begun and not yet reported, and the step it belongs to.</summary>
sealed class DungeonFight
{
    public bool begun;
    public int run;
    public int floor;
    public int step;
}
