using static global::DungeonNodeType;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// What the dungeon puts on its floors. Every floor follows one plan of ten steps, its sides swapped on every other
/// floor, so a player learns the way; what varies is the strength of the enemies, which grows with the floor, the
/// side and hard mode, and is measured against the player's own strongest hero.
/// </summary>
static class DungeonFloors
{
    public const int StepsAFloor = 10;

    /// <summary>The normal run ends with the boss of its third floor; hard mode goes on from there.</summary>
    public const int NormalFloors = 3;

    public const int RunesOffered = 3;
    public const int RecruitsOffered = 3;

    /// <summary>The two sides of each step before the boss, for floors of even index; odd floors swap them.</summary>
    static readonly (DungeonNodeType Left, DungeonNodeType Right)[] Plan =
    [
        (NORMAL_BATTLE, NORMAL_BATTLE),
        (RECRUIT, HEAL),
        (NORMAL_BATTLE, ELITE_BATTLE),
        (STORE, CHEST),
        (RESURRECTION, MYSTERY),
        (ELITE_BATTLE, NORMAL_BATTLE),
        (RUNE, HEAL),
        (NORMAL_BATTLE, RECRUIT),
        (CHEST, RESURRECTION),
    ];

    /// <summary>The step <paramref name="step"/> of the run's floor, filled with its enemies, goods and rewards.</summary>
    public static PFDungeonNode Step(Player player, DungeonMode run, int step)
    {
        PFDungeonNode node = new() { node = step };
        // The boss stands on both sides of its step: the map shows the left, and a step nobody has chosen on yet
        // is read by its right.
        if (step % StepsAFloor == 0)
            (node.nodeLeft, node.nodeRight) = (BOSS, BOSS);
        else
        {
            var (left, right) = Plan[(step - 1) % Plan.Length];
            (node.nodeLeft, node.nodeRight) = run.floor % 2 == 0 ? (left, right) : (right, left);
            // The rune stones offer only runes made for the dungeon; a table without any puts a chest there.
            if (Runes(0).Count == 0)
                (node.nodeLeft, node.nodeRight) = (WithoutRune(node.nodeLeft), WithoutRune(node.nodeRight));
        }
        var seed = Seed(player, run, step);
        foreach (var side in new[] { node.nodeLeft, node.nodeRight })
            Fill(player, run, node, side, seed);
        // A run that already holds every hero has nobody left to recruit: a chest takes the recruit's place, or the
        // step would offer a choice that nothing can settle.
        if (node.listRecruits is [])
            (node.nodeLeft, node.nodeRight, node.listRecruits) = (
                WithoutRecruit(node.nodeLeft),
                WithoutRecruit(node.nodeRight),
                null
            );
        return node;
    }

    /// <summary>A boss step saved with the boss on its left side alone gets it on its right as well.</summary>
    public static void BossOnBothSides(PFDungeonNode node)
    {
        if (node.IsBossNode() && node is { nodeLeft: BOSS, nodeRight: NONE })
            node.nodeRight = BOSS;
    }

    static DungeonNodeType WithoutRune(DungeonNodeType side) => side == RUNE ? CHEST : side;

    static DungeonNodeType WithoutRecruit(DungeonNodeType side) => side == RECRUIT ? CHEST : side;

    /// <summary>The gate at the end of a floor, which leads on once the floor's chest is opened.</summary>
    public static PFDungeonNode Door() =>
        new()
        {
            node = StepsAFloor + 1,
            nodeLeft = DOOR,
            nodeRight = NONE,
        };

    /// <summary>What stands after the last boss of a normal run: no gate, since no floor lies beyond it.</summary>
    public static PFDungeonNode RunEnd() =>
        new()
        {
            node = StepsAFloor + 1,
            nodeLeft = NONE,
            nodeRight = NONE,
        };

    static void Fill(Player player, DungeonMode run, PFDungeonNode node, DungeonNodeType side, int seed)
    {
        switch (side)
        {
            case NORMAL_BATTLE:
                node.listEnemiesNormal = Enemies(player, run, node.node, 0.85f, seed);
                node.giftPackNormal = BattlePack(run, 1);
                break;
            case ELITE_BATTLE:
                node.listEnemiesHard = Enemies(player, run, node.node, 1f, seed + 1);
                node.giftPackHard = BattlePack(run, 2);
                break;
            case BOSS:
                node.listEnemiesHard = Enemies(player, run, node.node, 1.1f, seed + 2);
                node.giftPackBoss = BattlePack(run, 4);
                break;
            case RECRUIT:
                node.listRecruits = Recruits(player, run, seed);
                break;
            case STORE:
                node.listStoreItems = Store(run);
                break;
            case RUNE:
                node.listRunesToChoose = Runes(seed, run);
                break;
        }
    }

    /// <summary>The mystery's boss, which the mystery may raise in its own place.</summary>
    public static PFDungeonNode MysteryBoss(Player player, DungeonMode run, PFDungeonNode mystery)
    {
        var boss = Enemies(player, run, mystery.node, 1.2f, Seed(player, run, mystery.node) + 3) ?? [];
        return new()
        {
            node = mystery.node,
            nodeLeft = MYSTERY_BOSS,
            nodeRight = NONE,
            listEnemiesMysteryBoss = boss.Count > 0 ? [boss.MaxBy(enemy => enemy.level)!] : null,
        };
    }

    /// <summary>The coins a mystery boss pays, twice as many while the week's dungeon event runs.</summary>
    public static GiftPack MysteryBossPack(Player player)
    {
        var twice = player.Blocks.Event.weeklyEvent.IsEventPlayerActive(CircleEventID.Daily_Dungeon, player.Stage);
        GiftPack pack = new();
        pack.IncChallengerCoin(twice ? 6000 : 3000);
        pack.IncClanCoin(twice ? 6000 : 3000);
        pack.IncGladiatorCoin(twice ? 20000 : 10000);
        return pack;
    }

    /// <summary>The chest at the end of a floor: more for each floor, half as much again in hard mode.</summary>
    public static GiftPack FloorChest(DungeonMode run)
    {
        var scale = (run.floor + 1) * (run.hardMode ? 1.5f : 1f);
        GiftPack pack = new();
        pack.IncGold((int)(20000 * scale));
        pack.IncGem((int)(50 * scale));
        pack.IncChallengerCoin((int)(400 * scale));
        return pack;
    }

    /// <summary>A chest node on the way.</summary>
    public static GiftPack WayChest(DungeonMode run)
    {
        GiftPack pack = new();
        pack.IncGold(5000 * (run.floor + 1));
        pack.IncGem(20);
        return pack;
    }

    static GiftPack BattlePack(DungeonMode run, int weight)
    {
        GiftPack pack = new();
        pack.IncGold(2000 * weight * (run.floor + 1));
        pack.IncChallengerCoin(50 * weight * (run.floor + 1));
        return pack;
    }

    /// <summary>
    /// A team of the player's campaign stage, brought to a level measured against the player's strongest hero: a
    /// share for the side, five hundredths more for each floor, a fifth more in hard mode.
    /// </summary>
    static List<BattleHeroInfo>? Enemies(Player player, DungeonMode run, int step, float share, int seed)
    {
        var team = PFDungeonNode.RandomHeroByCampaignStage(player.Stage);
        if (team is not { Count: > 0 })
            return null;
        var strength = share * (1f + 0.05f * run.floor + 0.01f * step) * (run.hardMode ? 1.2f : 1f);
        var level = Math.Clamp((int)(HighestLevel(player) * strength), 1, MostLevel);
        Random random = new(seed);
        foreach (var enemy in team)
        {
            enemy.level = Math.Clamp(level + random.Next(-2, 3), 1, MostLevel);
            enemy.hpPercent = 1f;
            enemy.status = HeroStatus.ALIVE;
        }
        return team;
    }

    const int MostLevel = 360;

    /// <summary>
    /// Three heroes who may join the run, at the level of the player's strongest hero. None is a hero that the run
    /// already holds, whom a team could never field beside the recruit.
    /// </summary>
    static List<BattleHeroInfo> Recruits(Player player, DungeonMode run, int seed)
    {
        var held = (run.listHeroes ?? []).Select(hero => hero.id).ToHashSet();
        var heroes = ConfigTables
            .configHero.Records.Where(row => row is { unplayable: 0, isAwakenHero: 0 } && !held.Contains(row.id))
            .Select(row => row.id)
            .ToList();
        Random random = new(seed);
        var level = Math.Max(HighestLevel(player), 1);
        return
        [
            .. heroes
                .OrderBy(_ => random.Next())
                .Take(RecruitsOffered)
                .Select(
                    (id, i) =>
                        new BattleHeroInfo
                        {
                            idx = -1,
                            id = id,
                            instanceId = $"sp_{seed & 0xFFFF:x}_{i}",
                            level = level,
                            tier = 3,
                            hpPercent = 1f,
                            status = HeroStatus.ALIVE,
                        }
                ),
        ];
    }

    /// <summary>The store: an elixir and a few goods, priced in gold or gems, with a sale on later floors.</summary>
    static List<PFShopDungeonNode> Store(DungeonMode run)
    {
        var off = Math.Min(run.floor * 0.1f, 0.3f);
        return
        [
            Offer("ELIXIR", 1, 300, GEM, off),
            Offer(GOLD, 50000, 100, GEM, off),
            Offer("HX", 20000, 30000, GOLD, off),
            Offer(CHALLENGER_COIN, 500, 20000, GOLD, off),
        ];

        static PFShopDungeonNode Offer(string item, int quantity, int cost, string currency, float saleOff) =>
            new()
            {
                itemId = item,
                quantity = quantity,
                cost = cost,
                saleOff = saleOff,
                currency = currency,
            };
    }

    /// <summary>What an offer costs: its price less its sale, rounded as the store shows it.</summary>
    public static int PriceOf(PFShopDungeonNode offer) =>
        StorePrices.Sale(StoreType.DUNGEON, offer.cost, offer.saleOff);

    /// <summary>
    /// Three different runes of those the dungeon may give; a rune is not offered again to a run that holds as many of
    /// it as it stacks to.
    /// </summary>
    public static List<int> Runes(int seed, DungeonMode? run = null)
    {
        Random random = new(seed);
        return
        [
            .. ConfigTables
                .configRune.Records.Where(row => row.notUsed != 1 && row.gameMode.Contains(nameof(GameMode.DUNGEON)))
                .Where(row => HeldOf(run, row.id) < ConfigDungeonRuneStack.CapOf(row.id))
                .Select(row => row.id)
                .OrderBy(_ => random.Next())
                .Take(RunesOffered),
        ];
    }

    static int HeldOf(DungeonMode? run, int rune) => run?.listRunes?.Find(held => held.id == rune)?.currentStack ?? 0;

    public static int HighestLevel(Player player) =>
        player.Inventory.OfClass(CLASS_HERO).Select(PFHero.GetLevel).DefaultIfEmpty(1).Max();

    /// <summary>The same step of the same run always holds the same things.</summary>
    public static int Seed(Player player, DungeonMode run, int step)
    {
        // A hash of our own: the runtime's string hashes change from one start to the next.
        var hash = 17;
        foreach (var letter in $"{player.Id}/{run.countInitDungeon}/{run.floor}/{run.hardMode}/{step}")
            hash = unchecked(hash * 31 + letter);
        return hash & int.MaxValue;
    }
}
