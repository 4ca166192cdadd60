using Share.APIServer.Clan.Data;
using Share.APIServer.Data;
using Share.APIServer.Data.Entities;
using Share.APIServer.Request.FriendExplore;
using static Share.PlayFabShare.Models.PFConstants;
using static Share.PlayFabShare.Models.SyncEntityName;

namespace Ombrelis.Server.Features;

/// <summary>
/// Friends sent on timed quests: a list drawn each UTC day, dispatch with the friends' power, and on collection the
/// quest's reward, a draw from its chest, and now and then a boss for the player and their friends to fight.
/// </summary>
[Handlers]
static class FriendExploration
{
    public const int QuestsOffered = 5;
    public const int MostFriendsSent = ConfigFriendExploreQuestRecord.AnyQuestMostFriends;

    static FriendExploreDispatchResponse Dispatch(Player player, FriendExploreDispatchRequest request)
    {
        var ids = request.questId ?? [];
        Refuse.If(ids.Count == 0, WRONG_REQUEST);
        Refuse.If(ids.Distinct().Count() != ids.Count, DUPLICATE_PARAMS);
        var explore = Today(player);
        var out_ = Out(explore);
        foreach (var id in ids)
            Send(player, explore, id, request.friendId?.GetValueOrDefault(id) ?? [], out_);
        return new(request);
    }

    /// <summary>The friends out on a quest of the list that is not collected yet.</summary>
    public static HashSet<string> Out(FriendExplore explore) =>
        [
            .. (explore.friendExploreQuest ?? [])
                .Where(quest => !quest.isClaimedReward)
                .SelectMany(quest => quest.friendsDispatched ?? []),
        ];

    /// <summary>
    /// Sends friends on a quest of today's list: refused for a quest not on it, sent already or above the player's
    /// stage, for more than three friends, one who is not a friend or is out already, and too little power: a quest that
    /// asks no power may go out with nobody.
    /// </summary>
    public static void Send(Player player, FriendExplore explore, int id, List<string> friends, HashSet<string> out_)
    {
        var quest = QuestOf(explore, id);
        var row = ConfigTables.ConfigFriendExploreQuest.GetConfigById(id);
        Refuse.If(row is null || quest.dispatched != 0 || player.Stage < row.stageRequired, FRIEND_EXPLORE_ID_IN_VALID);
        Refuse.If(friends.Count > MostFriendsSent, WRONG_REQUEST);
        long power = 0;
        foreach (var friendId in friends)
        {
            Refuse.Unless(player.Friends[friendId] == FriendStatus.FRIEND, NOT_A_FRIEND);
            // A friend explores on one quest of the list at a time.
            Refuse.Unless(out_.Add(friendId), FRIEND_EXPLORE_COOL_DOWN);
            power += player.Realm.RequirePlayer(friendId).Statistics[STAT_POWER_CAMPAIGN];
        }
        Refuse.If(power < row!.powerRequired, FRIEND_EXPLORE_POWER_TOO_LOW);
        (quest.dispatched, quest.friendsDispatched, quest.claimAt) = (
            1,
            [.. friends],
            UtcTime.Now.AddHours(row.duration)
        );
    }

    static FriendExploreClaimRewardResponse Claim(Player player, FriendExploreClaimRewardRequest request)
    {
        var explore = Today(player);
        List<FriendExploreQuest> due;
        if (request.collectAll)
        {
            due = Due(explore);
            Refuse.If(due.Count == 0, FRIEND_EXPLORE_COLLECT_ALL_EMPTY);
        }
        else
        {
            var quest = QuestOf(explore, request.questId);
            Refuse.If(quest.isClaimedReward, FRIEND_EXPLORE_HAD_CLAIMED);
            Refuse.Unless(IsDue(quest), FRIEND_EXPLORE_COOL_DOWN);
            due = [quest];
        }
        var (reward, boss) = Collect(player, due);
        return new(request) { reward = reward, isActiveBoss = boss };
    }

    /// <summary>The quests of the list that are back and not yet collected.</summary>
    public static List<FriendExploreQuest> Due(FriendExplore explore) =>
        [.. (explore.friendExploreQuest ?? []).Where(IsDue)];

    /// <summary>Pays quests that are due, and says whether one of them turned up a boss.</summary>
    public static (GiftPack Reward, bool Boss) Collect(Player player, List<FriendExploreQuest> due)
    {
        GiftPack reward = new();
        var boss = false;
        foreach (var quest in due)
        {
            quest.isClaimedReward = true;
            var row = ConfigTables.ConfigFriendExploreQuest.GetConfigById(quest.questId)!;
            reward.AddCurrencyOrItem(row.DefaultItemReward, row.Quantity);
            if (ConfigTables.ConfigFriendExploreChestReward.GetConfigByChestId(row.chestId) is { } chest)
                for (var i = 0; i < Math.Max(chest.chestQuantity, 1); i++)
                    AddDraw(reward, chest.ListReward());
            boss |= Dice.Source.NextDouble() < row.bossEncountedRate && Raise(player);
        }
        return (player.Grant(reward), boss);
    }

    /// <summary>What the boss list holds now: bosses gone are let go, and the answer says whether the list changed.</summary>
    static FriendExploreOpenBossResponse Scout(Player player, FriendExploreOpenBossRequest request)
    {
        var explore = Today(player);
        Forget(explore);
        var changed = explore.bossChallengeInfo.Count != request.curCount;
        PFData shown = new();
        shown.KeyFriend.friendExplore = explore;
        return new(request)
        {
            isChanged = changed,
            Receipt = changed
                ? new()
                {
                    playerId = player.Id,
                    JsonEntities = new() { [FRIEND_EXPLORE] = shown.GetEntityJson(FRIEND_EXPLORE) },
                }
                : null,
        };
    }

    static FriendExploreUpdateBossResponse Seen(Player player, FriendExploreUpdateBossRequest request)
    {
        Today(player).isNewBossApproach = false;
        return new(request);
    }

    /// <summary>The player's list for today: a new day brings a new list, keeping quests still out, and new chances.</summary>
    public static FriendExplore Today(Player player)
    {
        var explore = player.Blocks.Friend.friendExplore;
        if (explore.refreshAt > UtcTime.Now)
            return explore;
        var kept = (explore.friendExploreQuest ?? [])
            .Where(quest => quest.dispatched == 1 && !quest.isClaimedReward)
            .ToList();
        var rows = ConfigTables
            .ConfigFriendExploreQuest.Records.Where(row => kept.All(quest => quest.questId != row.id))
            .ToList();
        var tomorrow = UtcTime.Tomorrow;
        while (kept.Count < QuestsOffered && rows.Count > 0)
        {
            var row = rows[Dice.Source.Next(rows.Count)];
            rows.Remove(row);
            kept.Add(
                new()
                {
                    questId = row.id,
                    rarity = row.questRarity,
                    expiredAt = tomorrow,
                    friendsDispatched = [],
                }
            );
        }
        explore.friendExploreQuest = kept;
        explore.refreshAt = tomorrow;
        explore.dailyChallengeChances = explore.maxChallengeChances = FriendBosses.ChallengesPerDay;
        Forget(explore);
        return explore;
    }

    /// <summary>
    /// Puts first on the player's list for today the quest their stage opens that asks the least power, where the hall
    /// shows it without scrolling: moved up if the day's draw holds it already, else in place of a quest not yet sent.
    /// Answers its id, or null when none is open or all are out.
    /// </summary>
    public static int? OfferOpenQuest(Player player)
    {
        var explore = Today(player);
        var row = ConfigTables
            .ConfigFriendExploreQuest.Records.Where(each => each.stageRequired <= player.Stage)
            .OrderBy(each => each.powerRequired)
            .ThenBy(each => each.id)
            .FirstOrDefault();
        if (row is null)
            return null;
        var quests = explore.friendExploreQuest ??= [];
        var held = quests.FindIndex(quest => quest.questId == row.id);
        var free = quests.FindIndex(quest => quest.dispatched == 0);
        if (held < 0 && free < 0 && quests.Count >= QuestsOffered)
            return null;
        var offered =
            held >= 0
                ? quests[held]
                : new()
                {
                    questId = row.id,
                    rarity = row.questRarity,
                    expiredAt = explore.refreshAt,
                    friendsDispatched = [],
                };
        if (held >= 0 || free >= 0)
            quests.RemoveAt(held >= 0 ? held : free);
        quests.Insert(0, offered);
        return row.id;
    }

    static bool IsDue(FriendExploreQuest quest) =>
        quest is { dispatched: 1, isClaimedReward: false } && quest.claimAt <= UtcTime.Now;

    static FriendExploreQuest QuestOf(FriendExplore explore, int questId) =>
        explore.friendExploreQuest?.Find(quest => quest.questId == questId)
        ?? throw new Refusal(FRIEND_EXPLORE_ID_IN_VALID);

    static void Forget(FriendExplore explore) =>
        explore.bossChallengeInfo.RemoveAll(boss => boss.expiredAt <= UtcTime.Now);

    /// <summary>One drop of a chest, drawn by its rates.</summary>
    public static void AddDraw<TDrop>(GiftPack reward, List<TDrop> drops)
        where TDrop : ExploreDrop
    {
        var total = drops.Sum(drop => drop.dropRate);
        if (total <= 0)
            return;
        var roll = Dice.Source.NextDouble() * total;
        foreach (var drop in drops)
        {
            roll -= drop.dropRate;
            if (roll < 0)
            {
                reward.AddCurrencyOrItem(drop.itemId, drop.quantity);
                return;
            }
        }
    }

    /// <summary>A boss found by the player's quest, for the player and every friend to fight until it leaves.</summary>
    public static bool Raise(Player player)
    {
        var bosses = ConfigTables.ConfigFriendExploreBossItemRate.Records;
        if (bosses.Count == 0)
            return false;
        BossChallenge boss = new()
        {
            playerId = player.Id,
            bossId = bosses[Dice.Source.Next(bosses.Count)].id,
            expiredAt = UtcTime.Now + FriendBosses.Stay,
        };
        var explore = player.Blocks.Friend.friendExplore;
        explore.bossChallengeInfo.Add(boss);
        explore.isNewBossApproach = true;
        foreach (var friendId in player.Friends.With(FriendStatus.FRIEND))
        {
            var friend = player.Realm.RequirePlayer(friendId);
            friend.CatchUp();
            var theirs = Today(friend);
            theirs.bossChallengeInfo.Add(
                new()
                {
                    playerId = boss.playerId,
                    bossId = boss.bossId,
                    expiredAt = boss.expiredAt,
                }
            );
        }
        return true;
    }

    [On(Moment.NewDay)]
    static void NewDay(Player player) => Today(player);
}
