/*
 * Runs two quest boards, normal (type 0) and elite (other types), kept in the player's Activity
 * block. Requests enter through Open, which checks the unlock and lets Catch renew the boards once
 * their day has turned. Fill and Roll create quests with dispatch 0, Send marks them 1 and sets
 * claimAt, and Collect removes them, pays the stored reward and counts progress. LevelUp turns
 * that progress into levels, which decide the rarities and gold of later rolls.
 */
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The bounty boards: quests that heroes are sent on for a time and then collected. The server rolls the quests,
/// checks every hero sent against the quest, and pays from the table.
/// </summary>
[Handlers]
static partial class BountyBoard
{
    /// <summary>An elite quest stays on its board for this long unless heroes are sent on it.</summary>
    static readonly TimeSpan EliteLife = TimeSpan.FromDays(3);

    /// <summary>At most so many heroes go on one quest.</summary>
    const int MostHeroes = 5;

    /// <summary>Dispatching and collecting a whole board at once needs this VIP level.</summary>
    const int WholeBoardVip = 6;

    static readonly ERace[] QuestRaces = [ERace.Beast, ERace.Elf, ERace.Goblin, ERace.Human, ERace.Undead];

    /// <summary>
    /// Sends heroes on one quest or, with dispatchAll, on as many open quests as can be filled.
    /// Both ways draw on Candidates, given the heroes already dispatched, and both must satisfy
    /// BountyRules.Meets before Send changes the quest.
    /// </summary>
    static BountyDispatchResponse Dispatch(Player player, BountyDispatchRequest request)
    {
        var hunter = Open(player);
        var board = Board(hunter, request.questType);
        var heroes = player.Inventory.OfClass(CLASS_HERO);
        List<BountyQuest> sent = [];
        if (request.dispatchAll)
        {
            Refuse.If(player.VipLevel < WholeBoardVip, NOT_ENOUGH_VIP_LEVEL);
            var candidates = BountyRules.Candidates(heroes, hunter.GetHeroesDispatched(request.questType));
            // The rarest quests choose first, so they are not left short by lesser ones. The list
            // is fixed before the loop because Send changes the dispatch value that IsOpen reads.
            foreach (var quest in board.Where(IsOpen).OrderByDescending(quest => quest.rarity).ToList())
            {
                List<string> chosen = [];
                // A quest that cannot be filled is passed over without an error; the request is
                // refused only when none could be sent.
                if (BountyRules.AutoFill(quest, chosen, candidates) && BountyRules.Meets(quest, Picked(chosen, heroes)))
                    sent.Add(Send(hunter, quest, chosen));
            }
            Refuse.If(sent.Count == 0, BOUNTY_DISPATCH_ALL_EMPTY);
            return new(request) { questsDispatched = sent };
        }
        var target = board.Find(quest => quest.id == request.questId) ?? throw new Refusal(BOUNTY_QUEST_NOT_FOUND);
        Refuse.Unless(IsOpen(target), BOUNTY_DISPATCH_HERO_FAILED);
        var ids = request.heroesDispatch ?? [];
        Refuse.If(ids.Count == 0, BOUNTY_HEROES_DISPATCH_EMPTY);
        // Without this check one hero listed twice could fill two places.
        Refuse.If(ids.Distinct().Count() != ids.Count, BOUNTY_DISPATCH_HERO_FAILED);
        var free = BountyRules.Candidates(heroes, hunter.GetHeroesDispatched(request.questType));
        List<BountyRules.StructIdTierRace> going = [];
        // When no hero matches, Find gives a default value whose heroInstanceId is null, so the
        // pattern tests the id to turn a hero unowned or already away into a refusal.
        foreach (var id in ids)
            going.Add(
                free.Find(hero => hero.heroInstanceId == id) is { heroInstanceId: not null } hero
                    ? hero
                    : throw new Refusal(BOUNTY_DISPATCH_HERO_FAILED)
            );
        Refuse.Unless(BountyRules.Meets(target, going), BOUNTY_DISPATCH_MISMATCH);
        return new(request) { questsDispatched = [Send(hunter, target, ids)] };
    }

    static BountyCollectResponse Collect(Player player, BountyCollectRequest request)
    {
        var hunter = Open(player);
        var board = Board(hunter, request.questType);
        var now = UtcTime.Now;
        List<BountyQuest> done;
        if (request.collectAll)
        {
            Refuse.If(player.VipLevel < WholeBoardVip, NOT_ENOUGH_VIP_LEVEL);
            done = board.FindAll(quest => quest.IsClaimableAt(now));
            Refuse.If(done.Count == 0, BOUNTY_COLLECT_ALL_EMPTY);
        }
        else
        {
            var quest =
                board.Find(quest => quest.id == request.questId) ?? throw new Refusal(BOUNTY_COLLECT_ID_NOT_FOUND);
            // A quest that is still open is refused like an unknown one; the cool down answer is
            // kept for quests under way.
            Refuse.Unless(quest.dispatch == 1, BOUNTY_COLLECT_ID_NOT_FOUND);
            Refuse.Unless(quest.IsClaimableAt(now), BOUNTY_COLLECT_COOL_DOWN);
            done = [quest];
        }
        GiftPack pack = new();
        // Catch has run Init by now, and the code counts on it for both progress tables being
        // present.
        var progress = request.questType == 0 ? hunter.progressNormal! : hunter.progressElite!;
        foreach (var quest in done)
        {
            // The list in done is separate from the board, so removing from the board does not
            // disturb this loop.
            board.Remove(quest);
            pack.AddItems(quest.reward);
            // A quest counts for its own rarity and for each lower one: rarity 3 adds 1 to every
            // ItemRarity value up to 3. Rare quests thus also meet the needs set for common ones.
            foreach (var rarity in Enum.GetValues<ItemRarity>().Where(rarity => (int)rarity <= quest.rarity))
                progress[rarity] = progress.GetValueOrDefault(rarity) + 1;
        }
        var levels = LevelUp(hunter);
        return new(request)
        {
            giftPack = player.Grant(pack),
            questIdDone = [.. done.Select(quest => quest.id)],
            bountyLevelChanged = levels,
        };
    }

    static BountyRefreshResponse Refresh(Player player, BountyRefreshRequest request)
    {
        var hunter = Open(player);
        var type = (int)request.questType;
        var board = Board(hunter, type);
        Refuse.Unless(board.Exists(IsOpen), BOUNTY_REFRESH_EMPTY);
        // A ref, so that the raised count is written back to the hunter's own field for this
        // board.
        ref var count = ref request.questType == BountyType.Normal
            ? ref hunter.countRefresh
            : ref hunter.countRefreshEpic;
        // The price is taken from the count before it rises, and after the empty-board check, so a
        // refused refresh costs nothing.
        player.Wallet.Spend(GEM, BountyRules.RefreshPrice(request.questType, count, int.MaxValue));
        // The cap keeps count + 1 from overflowing on the next refresh.
        count = Math.Min(count + 1, int.MaxValue - 1);
        board.RemoveAll(IsOpen);
        // Fill tops the board up to its full size, so places emptied by collecting are filled
        // again too, not just those of the quests removed here.
        Fill(player, hunter, type);
        return new(request) { quests = board };
    }

    [On(Moment.Login)]
    static void Renew(Player player)
    {
        // A locked feature is skipped quietly here; going through Open would raise a refusal
        // during login.
        if (ConfigFeatureUnlock.IsUnlocked(GameFeature.Bounty, player.Stage, player.VipLevel))
            Catch(player);
    }

    /// <summary>The player's boards, renewed if their day has turned; refused before the feature opens.</summary>
    static BountyHunter Open(Player player)
    {
        Refuse.Unless(ConfigFeatureUnlock.IsUnlocked(GameFeature.Bounty, player.Stage, player.VipLevel), LOCK_FEATURE);
        return Catch(player);
    }

    /// <summary>
    /// Returns the player's bounty state, creating it on first use, and renews it at most once per
    /// call however many days have passed. Quests with heroes on them survive the renewal.
    /// </summary>
    static BountyHunter Catch(Player player)
    {
        var activity = player.Blocks.Activity;
        var hunter = activity.bounty ??= new();
        hunter.Init();
        var now = UtcTime.Now;
        if (now >= hunter.refreshAt)
        {
            hunter.normalQuests!.RemoveAll(IsOpen);
            // Open elite quests outlast the day and go only when their own expiry has passed.
            hunter.eliteQuests!.RemoveAll(quest => IsOpen(quest) && quest.expiredAt <= now);
            (hunter.countRefresh, hunter.countRefreshEpic) = (0, 0);
            // This must be set before Fill, because Roll stamps new normal quests with refreshAt
            // as their expiry.
            hunter.refreshAt = hunter.timeResetCountRefresh = UtcTime.Tomorrow;
            Fill(player, hunter, 0);
            Fill(player, hunter, 1);
        }
        return hunter;
    }

    /// <summary>
    /// Tops a board up to the number of quests that the player's VIP row gives it. A collected quest leaves its place
    /// empty until the board renews.
    /// </summary>
    static void Fill(Player player, BountyHunter hunter, int type)
    {
        var vip = ConfigTables.ConfigVip.GetConfigRecordByLevel(player.VipLevel);
        var size = type == 0 ? vip?.bountyNormalQuest ?? 4 : vip?.bountyEliteQuest ?? 1;
        var board = Board(hunter, type);
        // Quests are added one by one because NextId and NameFor look at those already on the
        // boards. A board larger than size, as after a lower VIP row, is left as it is.
        while (board.Count < size)
            board.Add(Roll(player, hunter, type, NextId(hunter)));
    }

    static BountyQuest Roll(Player player, BountyHunter hunter, int type, int id)
    {
        var random = Dice.Source;
        var (lowest, highest) = BountyRules.RaritiesOf(hunter.level);
        // Elite quests come from the top two rarities of the level's range: with 1 to 4, a normal
        // quest rolls 1 to 4 and an elite one 3 or 4.
        if (type != 0)
            lowest = Math.Max(lowest, highest - 1);
        var rarity = random.Next(lowest, highest + 1);
        // Rarity 2 asks for 3 heroes, 2 of them counted in numRarityRequired; rarity 6 would ask
        // for 7 but is held to 5, with 4 required. Each hero place draws its race independently,
        // so races can repeat.
        var heroes = Math.Min(rarity + 1, MostHeroes);
        var now = UtcTime.Now;
        // The doubling is worked into the reward when the quest is rolled, so it holds even if the
        // event ends before the quest is collected.
        var bonus = player.Blocks.Event.weeklyEvent.IsEventPlayerActive(CircleEventID.X2_Bounty, player.Stage);
        return new()
        {
            id = id,
            rarity = rarity,
            numRarityRequired = Math.Min(1 + rarity / 2, heroes),
            raceRequired = [.. Enumerable.Range(0, heroes).Select(_ => QuestRaces[random.Next(QuestRaces.Length)])],
            reward = RewardOf(player, hunter.level, type, (ItemRarity)rarity, bonus ? 2 : 1),
            isBonus = bonus,
            questNameId = NameFor(hunter, random),
            expiredAt = type == 0 ? hunter.refreshAt : now + EliteLife,
            startDate = DateTime.MinValue,
        };
    }

    /// <summary>
    /// A name that neither board already shows, so that two quests side by side never read alike; only when every name
    /// is taken may one come back.
    /// </summary>
    static int NameFor(BountyHunter hunter, Random random)
    {
        var names = ConfigTables.configBountyQuestName;
        if (names.Records.Count == 0)
            return 1;
        var taken = (hunter.normalQuests ?? [])
            .Concat(hunter.eliteQuests ?? [])
            .Select(quest => quest.questNameId)
            .ToHashSet();
        var free = names.Records.Where(row => !taken.Contains(row.id)).ToList();
        var from = free.Count > 0 ? free : names.Records;
        return from[random.Next(from.Count)].id;
    }

    /// <summary>
    /// Gold grows with the idle income of the player's stage and is 0 when that stage has no row;
    /// the other amounts come straight from the bounty row. Amounts of 0 are left out of the
    /// reward.
    /// </summary>
    static Dictionary<string, int> RewardOf(Player player, int level, int type, ItemRarity rarity, int times)
    {
        var row = type == 0 ? ConfigBounty.GetNormalReward(rarity) : ConfigBounty.GetEliteReward(rarity);
        var idle = ConfigTables.ConfigIdleReward.GetConfigByStage(player.Stage);
        var gold =
            idle is null ? 0
            : type == 0 ? ConfigBounty.GetGoldNormalReward(idle, Math.Clamp(level, 1, 8), rarity)
            : ConfigBounty.GetGoldEliteReward(idle, Math.Clamp(level, 1, 8), rarity);
        Dictionary<string, int> reward = [];
        void Put(string id, int amount)
        {
            if (amount > 0)
                reward[id] = amount * times;
        }
        Put(GEM, row.gem);
        // The fraction is cut before the event multiplier applies: 10.7 becomes 10, and doubled
        // gives 20.
        Put(GOLD, (int)(gold * row.gold));
        Put(HERO_ESSENCE, row.heroEssence);
        Put(nameof(ItemRewardType.RARE_SHARD), row.rareSoulStone);
        Put(nameof(ItemRewardType.EPIC_SHARD), row.epicSoulStone);
        return reward;
    }

    static BountyQuest Send(BountyHunter hunter, BountyQuest quest, List<string> heroes)
    {
        var now = UtcTime.Now;
        // A rarity with no listed duration takes one hour.
        var hours = ConfigBounty.durations.GetValueOrDefault((ItemRarity)quest.rarity, 1);
        quest.dispatch = 1;
        // The list is copied, so the quest does not share the one passed in.
        quest.heroDispatched = [.. heroes];
        quest.startDate = now;
        // The first level teaches the board: its quests come back at once.
        quest.claimAt = hunter.level <= 1 ? now : now.AddHours(hours);
        return quest;
    }

    /// <summary>Raises the level while its quests are done, and says by how much.</summary>
    static int LevelUp(BountyHunter hunter)
    {
        var gained = 0;
        // Both boards' needs must be met, and a next level must exist, so the last level is never
        // passed.
        while (
            ConfigTables.configBounty.GetConfigByLevel(hunter.level) is { } row
            && ConfigTables.configBounty.GetConfigByLevel(hunter.level + 1) is not null
            && Reached(row.normalLevelRequired, hunter.progressNormal!)
            && Reached(row.eliteLevelRequired, hunter.progressElite!)
        )
        {
            hunter.level++;
            gained++;
            // Progress restarts at 0 on both boards and any surplus is lost: 5 done where 3 were
            // needed leaves 0, not 2.
            foreach (var rarity in Enum.GetValues<ItemRarity>())
                (hunter.progressNormal![rarity], hunter.progressElite![rarity]) = (0, 0);
        }
        return gained;

        // A need below 1 counts as met, even for a rarity with no progress stored.
        static bool Reached(Dictionary<int, int> need, Dictionary<ItemRarity, int> done) =>
            need.All(pair => pair.Value < 1 || done.GetValueOrDefault((ItemRarity)pair.Key) >= pair.Value);
    }

    /// <summary>The chosen heroes in the order chosen, as the rules see them.</summary>
    static List<BountyRules.StructIdTierRace> Picked(List<string> chosen, List<ItemInstance> heroes)
    {
        var all = BountyRules.Candidates(heroes, null);
        return [.. chosen.Select(id => all.Find(hero => hero.heroInstanceId == id))];
    }

    /// <summary>
    /// One above the highest id on either board: ids 3 and 7 give 8, and two empty boards give 1.
    /// Ids are unique among the quests present, but a collected quest's id can come back.
    /// </summary>
    static int NextId(BountyHunter hunter) =>
        1
        + (hunter.normalQuests ?? [])
            .Concat(hunter.eliteQuests ?? [])
            .Select(quest => quest.id)
            .DefaultIfEmpty(0)
            .Max();

    static bool IsOpen(BountyQuest quest) => quest.dispatch == 0;

    /// <summary>
    /// Any type other than 0 means the elite board, so an unexpected number from a request lands
    /// there.
    /// </summary>
    static List<BountyQuest> Board(BountyHunter hunter, int type) =>
        (type == 0 ? hunter.normalQuests : hunter.eliteQuests) ?? throw new Refusal(BOUNTY_QUEST_EMPTY);
}
