using Share.APIServer.Request;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The key hunt, a personal window: floor by floor the player wishes for three rewards, begins the floor and opens its
/// 36 bricks with keys, one key a brick. One brick of each floor hides one of the wishes and becomes the way up; the
/// others hide common rewards. Keys drop until the window concludes; bricks, wishes, floors and the exchange stay open
/// until it expires.
/// </summary>
[Handlers]
static class KeyHunt
{
    public const string Kind = nameof(GameEventType.Collect_Key);
    public const string Key = nameof(ItemRewardType.EVENT_COLLECT_KEY);
    public const string Rune = nameof(ItemRewardType.ITEM_COLLECT_RUNE);
    public const int Bricks = 36;
    const int Slots = 3;

    /// <summary>The way up is the brick of a wish, and wishes have row ids above this.</summary>
    const int LastCommonId = 99;

    static EventCollectKeyResponse Act(Player player, EventCollectKeyRequest request)
    {
        Refuse.Unless(request.eventType == GameEventType.Collect_Key, PARAM_INVALID);
        var hunt = Joined(player);
        return request.act switch
        {
            EvtCollectKeyRequestAction.SELECT_REWARD => Wish(player, hunt, request),
            EvtCollectKeyRequestAction.INIT => Begin(hunt, request),
            EvtCollectKeyRequestAction.USE_KEY => OpenOne(player, hunt, request),
            EvtCollectKeyRequestAction.AUTO_SEARCH => OpenAll(player, hunt, request),
            EvtCollectKeyRequestAction.MOVE_NEXT_FLOOR => Climb(hunt, request),
            _ => throw new Refusal(PARAM_INVALID),
        };
    }

    /// <summary>The player's hunt for the window open now, refused when none is open to the player.</summary>
    public static EventCollectKey Joined(Player player)
    {
        var window = EventStates.Personal(player, Kind) ?? throw new Refusal(END_EVENT);
        var hunt = EventStates.CurrentPersonal(player, Kind, player.Blocks.Event.collectKey);
        hunt.timeExpired = window.ExpiresAt;
        hunt.InitItemDesires();
        return hunt;
    }

    /// <summary>The window opens of itself once the player's stage reaches it; the client learns its end from the record.</summary>
    [On(Moment.Settle)]
    static void Open(Player player)
    {
        if (EventCalendar.PersonalRow(Kind) is not { } row || player.Stage < row.unlockAt)
            return;
        var window = EventStates.Personal(player, Kind);
        player.SettleAgainBy(EventStates.NextChange(player, Kind));
        if (window is not { } open)
            return;
        var seen = player.Private.Get<KeyHuntWindowSeen>();
        if (seen.WindowId == open.Id)
            return;
        seen.WindowId = open.Id;
        Joined(player);
    }

    sealed class KeyHuntWindowSeen
    {
        public int WindowId;
    }

    /// <summary>
    /// Three distinct rows of the floor's kind that the player's stage and floor reach and that still have rewards to
    /// give; a wish already found on this floor stays as it is.
    /// </summary>
    static EventCollectKeyResponse Wish(Player player, EventCollectKey hunt, EventCollectKeyRequest request)
    {
        var wishes = request.itemDesireSelected ?? throw new Refusal(PARAM_INVALID);
        Refuse.Unless(wishes.Count == Slots && wishes.Distinct().Count() == Slots, PARAM_INVALID);
        for (var slot = 0; slot < Slots; slot++)
        {
            var found = hunt.claimedDesireReward![slot] == 1;
            Refuse.If(found && wishes[slot] != hunt.itemDesires[slot], PARAM_INVALID);
            Refuse.Unless(found || WishRow(player, hunt, wishes[slot]) is not null, PARAM_INVALID);
        }
        hunt.itemDesires = [.. wishes];
        hunt.defaultItem = request.useDefault;
        return new(request);
    }

    static ConfigCollectKeyRewardRecord? WishRow(Player player, EventCollectKey hunt, string itemId)
    {
        var rows = hunt.IsUltimateFloor
            ? ConfigTables.ConfigCollectKeyReward.listRewardUltimate
            : ConfigTables.ConfigCollectKeyReward.listRewardRegular;
        return rows.Find(row =>
            row.itemId == itemId
            && row.stageRequired <= player.Stage
            && row.floorRequired <= hunt.floor
            && Given(hunt, row.id) < row.maxReward
        );
    }

    static EventCollectKeyResponse Begin(EventCollectKey hunt, EventCollectKeyRequest request)
    {
        Refuse.If(hunt.hasBegun != 0 || hunt.HasEmptySlotItemDesire(), PARAM_INVALID);
        hunt.hasBegun = 1;
        hunt.claimedDesireReward = [0, 0, 0];
        hunt.listBrickUnlocked.Clear();
        return new(request);
    }

    static EventCollectKeyResponse OpenOne(Player player, EventCollectKey hunt, EventCollectKeyRequest request)
    {
        var brick = request.brickIndex;
        Refuse.If(hunt.hasBegun == 0 || brick is < 0 or >= Bricks, PARAM_INVALID);
        Refuse.If(hunt.listBrickUnlocked.ContainsKey(brick), PARAM_INVALID);
        Refuse.If(player.Inventory.Count(Key) < 1, NOT_ENOUGH_RESOURCE);
        player.Pay(Key, 1);
        var row = Reveal(player, hunt, brick);
        // A wish found for the last time leaves the floor to be wished for and begun again.
        if (row.IsDesireReward && Given(hunt, row.id) >= row.maxReward)
            (hunt.itemDesires, hunt.hasBegun) = ([], 0);
        return new(request) { rewardId = row.id, giftPack = player.Grant(PackOf(row)) };
    }

    /// <summary>Opens every closed brick at once, in order; it needs a key for each.</summary>
    static EventCollectKeyResponse OpenAll(Player player, EventCollectKey hunt, EventCollectKeyRequest request)
    {
        Refuse.If(hunt.hasBegun == 0 || hunt.HasEmptySlotItemDesire(), PARAM_INVALID);
        var closed = Enumerable.Range(0, Bricks).Where(brick => !hunt.listBrickUnlocked.ContainsKey(brick)).ToList();
        Refuse.If(closed.Count == 0, PARAM_INVALID);
        Refuse.If(player.Inventory.Count(Key) < closed.Count, NOT_ENOUGH_RESOURCE);
        player.Pay(Key, closed.Count);
        Dictionary<int, int> opened = [];
        GiftPack gift = new();
        foreach (var brick in closed)
        {
            var row = Reveal(player, hunt, brick);
            opened[brick] = row.id;
            gift.AddCurrencyOrItem(row.itemId, row.quantity);
            if (row.IsDesireReward && Given(hunt, row.id) >= row.maxReward)
                hunt.itemDesires = [];
        }
        hunt.InitItemDesires();
        return new(request) { listRewardsAutoSearch = opened, giftPack = player.Grant(gift) };
    }

    /// <summary>Up one floor through the brick of a found wish; the next floor is wished for and begun anew.</summary>
    static EventCollectKeyResponse Climb(EventCollectKey hunt, EventCollectKeyRequest request)
    {
        Refuse.Unless(hunt.listBrickUnlocked.Values.Any(id => id > LastCommonId), PARAM_INVALID);
        hunt.floor++;
        hunt.hasBegun = 0;
        hunt.listBrickUnlocked.Clear();
        hunt.claimedDesireReward = [0, 0, 0];
        // Wishes carry to the next floor when asked to and when it is of the same kind as the last.
        if (!hunt.defaultItem || hunt.IsUltimateFloor || hunt.floor % 10 == 1)
            hunt.itemDesires = [];
        hunt.InitItemDesires();
        return new(request);
    }

    /// <summary>
    /// Draws what a brick hides. While the floor's wish is not found, it lies under any closed brick with equal chance,
    /// so the last brick is sure to hold it; once it is found the rest hold common rewards.
    /// </summary>
    static ConfigCollectKeyRewardRecord Reveal(Player player, EventCollectKey hunt, int brick)
    {
        var table = ConfigTables.ConfigCollectKeyReward;
        var closed = Bricks - hunt.listBrickUnlocked.Count;
        var wishFound = hunt.listBrickUnlocked.Values.Any(id => id > LastCommonId);
        var wishes = Enumerable
            .Range(0, Slots)
            .Where(slot => hunt.claimedDesireReward![slot] == 0)
            .Select(slot => WishRow(player, hunt, hunt.itemDesires[slot]))
            .OfType<ConfigCollectKeyRewardRecord>()
            .ToList();
        ConfigCollectKeyRewardRecord row;
        if (!wishFound && wishes.Count > 0 && Dice.Source.Next(closed) == 0)
        {
            row = wishes[Dice.Source.Next(wishes.Count)];
            hunt.claimedDesireReward![hunt.itemDesires.IndexOf(row.itemId)] = 1;
        }
        else
        {
            var commons = table.listRewardCommon.FindAll(common =>
                common.stageRequired <= player.Stage && Given(hunt, common.id) < common.maxReward
            );
            row = commons.Count > 0 ? commons[Dice.Source.Next(commons.Count)] : throw new Refusal(CONFIG_NOT_EXIST);
        }
        hunt.listBrickUnlocked[brick] = row.id;
        Count(hunt, row.id);
        return row;
    }

    static int Given(EventCollectKey hunt, int rowId) =>
        hunt.listRewarded.Find(entry => entry.configId == rowId)?.numRewarded ?? 0;

    static void Count(EventCollectKey hunt, int rowId)
    {
        if (hunt.listRewarded.Find(entry => entry.configId == rowId) is { } entry)
            entry.numRewarded++;
        else
            hunt.listRewarded.Add(new() { configId = rowId, numRewarded = 1 });
    }

    static GiftPack PackOf(ConfigCollectKeyRewardRecord row)
    {
        GiftPack pack = new();
        pack.AddCurrencyOrItem(row.itemId, row.quantity);
        return pack;
    }
}
