/*
 * Ties the server's push commands to their handlers and holds the smaller handlers itself.
 * SubscribePushes registers them with the router, with the clan and social groups called in
 * between, and a handler then gets the message together with the player it concerns. Some change
 * the player directly, others fetch data, prompt the user or send a MessageBus message for the
 * screens. OnSyncDataHandler alone is an instance method here, because it sets flagSyncData, which
 * the reconnection code reads to decide whether to fetch the player again.
 */
using Share.APIServer.Request.FriendReferral;
using static Share.APIServer.Request.Config.NetAPICommand;

namespace ServerAPI;

public sealed partial class APINetworkHandler
{
    /// <summary>
    /// The message is only a signal: nothing in it is read, and the import works from the player.
    /// </summary>
    static void OnUpdateInventoryNotifyServer(UpdateInventoryNotifyServerMessage message, ClientDataPlayer player) =>
        PFDataManager.ImportInventory(player);

    /// <summary>
    /// Changes no data; the new day is left to the prompt.
    /// </summary>
    static void OnOverDayNotifyServerMessage(OverDayNotifyServerMessage message, ClientDataPlayer player) =>
        SessionPrompts.SuggestNewDay();

    /// <summary>
    /// Edits the hero's record in the inventory in place. A hero the inventory does not hold is
    /// passed over silently, and no bus message is sent.
    /// </summary>
    static void OnHeroTierUpdateNotifyServerMessage(HeroTierUpdateNotifyServerMessage message, ClientDataPlayer player)
    {
        if (player.Inventory.FindFromInstanceId(message.heroInstanceId) is not { } hero)
            return;
        PFHero.SetTier(hero, message.tier);
        PFHero.SetDivision(hero, message.division);
    }

    static void OnUpdateCustomStatisticsMessage(UpdateCustomStatisticsMessage message, ClientDataPlayer player) =>
        player.Statistic.SyncCustom(message.data);

    /// <summary>
    /// The bus message carries no data, so listeners learn that something changed but not what.
    /// </summary>
    static void OnReceiveFFUpdateMessage(FriendReferUpdateMessage message, ClientDataPlayer player)
    {
        Log.Error("listend to FF update message");
        MessageBus.Send(MessageType.OnReceiveFFUpdateMessage);
    }

    /// <summary>
    /// The push does not deliver the mail. It prompts a read of the player's INBOX entry, and the
    /// list changes only when that answer comes.
    /// </summary>
    static void OnNewMailBoxNotiMessage(NewInboxNotiFromServerMessage message, ClientDataPlayer player) =>
        PFDataManager.GetPlayerPublicData(
            player.PlayerId,
            [PFPlayerDataKey.INBOX],
            data =>
            {
                // A missing entry, a null value and an empty text all end here, leaving the
                // earlier inboxes as they were.
                if (data.GetValueOrDefault(PFPlayerDataKey.INBOX)?.Value is not { Length: > 0 } inbox)
                    return;
                // Replaces the whole list instead of merging, and must come before the notice
                // check, so that the check sees the new mail.
                PFDataManager.inboxes = Json.Read<List<PrivateMail>>(inbox);
                UINotificationManager.instance.OrNull()?.CheckNoticesMail();
            }
        );

    static void OnReceiveWhisperMessageFromServer(WhisperMessageFromServer whisper, ClientDataPlayer player)
    {
        // The player's own lines are dropped, as the call below would file them as received and
        // unread.
        if (whisper.chatMessage is not { } message || message.playerId == player.PlayerId)
            return;
        ClientWhisperManager.UpdateListMessage(
            whisper.senderId,
            message,
            whisper.senderName,
            whisper.senderAvatar,
            whisper.senderFrame,
            sentByMe: false,
            callback: null,
            isRead: false
        );
        // Sent after the list is updated, so that a listener reading it finds the new line.
        MessageBus.Send(MessageType.OnReceiveWhisperFromServer);
    }

    static void OnReceiveWhisperBlockMessageFromServer(WhisperBlockMessageFromServer block, ClientDataPlayer player)
    {
        // A block the player set comes from their own side, while the call below records a lock
        // made by the other one.
        if (block.blockerId == player.PlayerId)
            return;
        ClientWhisperManager.UpdateLockedByGuest(
            block.blockerId,
            block.blockerName,
            block.blockerAvatar,
            block.blockerFrame,
            block.doLock
        );
        // Goes out for a lock and for its lifting alike. Listeners have to unpack the same pair in
        // the same order, so change its shape on both sides.
        MessageBus.Send(MessageType.UpdateChannelChatMessage, data: (block.blockerId, block.doLock));
    }

    void OnSyncDataHandler(SyncDataMessage message, ClientDataPlayer player)
    {
        // Set before the receipt is looked at, so even a push without one makes the next
        // Reconnect(flagSyncData) fetch the player again. The flag falls back to false once a new
        // connection has rebuilt the player.
        flagSyncData = true;
        if (message.Receipt is null)
            return;
        // Throughout, the receipt is applied before it is announced. One without JsonEntities is
        // announced with an empty list, not null.
        player.Sync(message.Receipt);
        // Screens that hang on no single block (the mail's dot, the clan's currencies and check-in) hear of every
        // push once it is applied, with the entity ids it replaced.
        MessageBus.Send(MessageType.OnReceiveSyncDataMessage, data: message.Receipt.JsonEntities?.Keys.ToList() ?? []);
    }

    // The pushes, in the order the protocol lists them.
    void SubscribePushes()
    {
        // The type argument must be the one that belongs to the command, since nothing in these
        // calls ties the two together.
        _router.Subscribe<SyncDataMessage>(SYNC_DATA, OnSyncDataHandler);
        _router.Subscribe<FriendNotifyFromServerMessage>(
            FRIEND_NOTIFY_FROM_SERVER,
            PFFriendManager.OnFriendNotifyFromServerHandler
        );
        _router.Subscribe<UpdateInventoryNotifyServerMessage>(
            INVENTORY_NOTIFY_FROM_SERVER,
            OnUpdateInventoryNotifyServer
        );
        _router.Subscribe<OverDayNotifyServerMessage>(NOTIFY_OVERDAY_FROM_SERVER, OnOverDayNotifyServerMessage);
        _router.Subscribe<HeroTierUpdateNotifyServerMessage>(
            NOTIFY_HERO_TIER_UPDATE_FROM_SERVER,
            OnHeroTierUpdateNotifyServerMessage
        );
        _router.Subscribe<UpdateCustomStatisticsMessage>(UPDATE_CUSTOM_STATISTICS, OnUpdateCustomStatisticsMessage);
        // Both groups are called at this point, not at the end, to keep the protocol's order.
        SubscribeClanPushes();
        SubscribeSocialPushes();
        _router.Subscribe<FetchNotiSummonFromServer>(
            SERVER_SEND_NOTI_SUMMON_MESSAGE,
            NotiSummonManager.OnReceiveNotiSummon
        );
        // Gives the command a handler that deliberately does nothing with the answer.
        _router.Subscribe<TestResponse>(TEST_REQUEST, static (_, _) => { });
        // Goes to the clan manager like the pushes in SubscribeClanPushes, but stands here for the
        // sake of the order.
        _router.Subscribe<LegionWarUpdateMessageServer>(
            CLAN_MSG_LEGION_WAR_UPDATE,
            ClientClanManager.OnReceiveClanLegionWarUpdateData
        );
    }

    /// <summary>
    /// Each of these goes straight to ClientClanManager, so this class keeps no clan state of its
    /// own.
    /// </summary>
    void SubscribeClanPushes()
    {
        _router.Subscribe<ClanCommonMessageServer>(CLAN_MSG_NOTICE, ClientClanManager.OnReceiveCommonMessage);
        _router.Subscribe<ClanStartHuntingBossMessageServer>(
            CLAN_MSG_START_HUNTING,
            ClientClanManager.OnReceiveStartHuntingMessage
        );
        _router.Subscribe<ClanMemberCheckedInMessageServer>(
            CLAN_MSG_CHECKED_IN,
            ClientClanManager.OnReceiveMemberCheckedInMessage
        );
        _router.Subscribe<ClanExpPointMessageServer>(CLAN_MSG_EXP_POINT, ClientClanManager.OnReceiveExpPointMessage);
        _router.Subscribe<ClanNewApplicantMessageServer>(
            CLAN_MSG_NEW_APPLICANT,
            ClientClanManager.OnReceiveNewApplicantMessage
        );
        _router.Subscribe<ClanNewGiftMessageServer>(CLAN_MSG_NEW_GIFT, ClientClanManager.OnReceiveNewGift);
        _router.Subscribe<ClanClaimedGiftMessageServer>(CLAN_MSG_CLAIMED_GIFT, ClientClanManager.OnReceiveClaimedGift);
        _router.Subscribe<ClanWarUpdateMessageServer>(CLAN_MSG_WAR_UPDATE, ClientClanManager.OnReceiveClanWarUpdate);
        _router.Subscribe<ClanWarChatMessageServer>(CLAN_MSG_WAR_CHAT, ClientClanManager.OnReceiveWarChat);
        _router.Subscribe<ClanWarNotificationServer>(
            CLAN_MSG_WAR_NOTIFICATION,
            ClientClanManager.OnReceiveWarNotification
        );
    }

    /// <summary>
    /// Unlike the clan group, these end in handlers of this class, which filter or fetch before
    /// they pass anything on.
    /// </summary>
    void SubscribeSocialPushes()
    {
        _router.Subscribe<FriendReferUpdateMessage>(FRIEND_REFERRAL_UPDATE_MESSAGE, OnReceiveFFUpdateMessage);
        _router.Subscribe<NewInboxNotiFromServerMessage>(NEW_MAILBOX_NOTI_MESSAGE, OnNewMailBoxNotiMessage);
        _router.Subscribe<WhisperMessageFromServer>(WHISPER_MESSAGE_FROM_SERVER, OnReceiveWhisperMessageFromServer);
        _router.Subscribe<WhisperBlockMessageFromServer>(
            WHISPER_BLOCK_MESSAGE_FROM_SERVER,
            OnReceiveWhisperBlockMessageFromServer
        );
    }
}
