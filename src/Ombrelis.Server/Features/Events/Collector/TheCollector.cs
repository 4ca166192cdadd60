using static Share.PlayFabShare.Models.PFConstants;
using static Share.PlayFabShare.Models.SyncEntityName;

namespace Ombrelis.Server.Features;

/// <summary>
/// The collector's chest ladder of the treasure hunt: every dungeon treasure the player is given while the hunt is
/// played counts towards it, and each chest is claimed once its count is reached, until the event expires.
/// </summary>
[Handlers]
static class TheCollector
{
    static EventCollectorClaimChestResponse Claim(Player player, EventCollectorClaimChestRequest request)
    {
        Refuse.Unless(request.eventType == GameEventType.Treasure_Hunter, NetAPIErrorCode.PARAM_INVALID);
        var hunt = Hunt(player);
        var chest =
            ConfigTables.ConfigTheCollector.GetConfigById(request.confId)
            ?? throw new Refusal(NetAPIErrorCode.EVENT_COLLECTOR_CONFIG_NOT_EXIST);
        Refuse.If(hunt.listChestClaimed.Contains(chest.id), NetAPIErrorCode.EVENT_COLLECTOR_CLAIMED_CHEST);
        Refuse.If(hunt.itemAccumulate < chest.itemRequired, NetAPIErrorCode.EVENT_COLLECTOR_CONDITION_FAILED);
        hunt.listChestClaimed.Add(chest.id);
        return new(request)
        {
            giftPack = player.Grant(GameShareUtils.ConvertCustomItemToGiftPack(chest.listRewards) ?? new()),
        };
    }

    static EventCollectorGetFriendProgressResponse FriendProgress(
        Player player,
        EventCollectorGetFriendProgressRequest request
    )
    {
        Refuse.Unless(request.eventType == GameEventType.Treasure_Hunter, NetAPIErrorCode.PARAM_INVALID);
        var window = EventStates.RequireOpen(player, GameEventType.Treasure_Hunter);
        List<SyncPlayerDataReceipt> receipts = [];
        foreach (var id in player.Friends.With(FriendStatus.FRIEND))
        {
            if (player.Realm.FindPlayer(id) is { HasEntered: true } friend)
                receipts.Add(ProgressOf(friend, window));
        }
        return new(request) { Receipts = receipts };
    }

    /// <summary>Adds the treasure to the count of the player's hunt, when it is dropped while the hunt is played.</summary>
    public static void Accumulate(Player player, int quantity)
    {
        if (
            quantity > 0
            && EventCalendar.Open(GameEventType.Treasure_Hunter) is { } window
            && window.IsInPlay(UtcTime.Now)
        )
            EventStates
                .Current(player, GameEventType.Treasure_Hunter, player.Blocks.Event.treasureHunter)
                .itemAccumulate += quantity;
    }

    static EventTreasureHunter Hunt(Player player)
    {
        EventStates.RequireOpen(player, GameEventType.Treasure_Hunter);
        return EventStates.Current(player, GameEventType.Treasure_Hunter, player.Blocks.Event.treasureHunter);
    }

    /// <summary>
    /// What a friend's row needs, and nothing more: the face, the power and the count of this window's hunt. Read
    /// without touching the friend's own record, which may still be that of an earlier window.
    /// </summary>
    static SyncPlayerDataReceipt ProgressOf(Player friend, EventWindow window)
    {
        var own = friend.Blocks.Event.treasureHunter;
        var current =
            friend.Private.Get<EventWindowsOpened>().Opened.GetValueOrDefault(nameof(GameEventType.Treasure_Hunter))
            == window.Id;
        PFData shown = new();
        shown.KeyEvent.treasureHunter = new()
        {
            itemAccumulate = current ? own.itemAccumulate : 0,
            listChestClaimed = current ? [.. own.listChestClaimed] : [],
        };
        return new()
        {
            playerId = friend.Id,
            Statistic = new()
            {
                [STAT_LEVEL] = friend.Statistics[STAT_LEVEL],
                [STAT_AVATAR] = friend.Statistics[STAT_AVATAR],
                [STAT_FRAME] = friend.Statistics[STAT_FRAME],
                [STAT_POWER_CAMPAIGN] = friend.Statistics[STAT_POWER_CAMPAIGN],
            },
            JsonEntities = new()
            {
                [PROFILE] = PlayerCards.ProfileJson(friend),
                [EVENT_TREASURE_HUNTER] = shown.GetEntityJson(EVENT_TREASURE_HUNTER),
            },
        };
    }
}
