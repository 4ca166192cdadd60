/*
 * Applies clan messages that the server sends unasked to the cached clan in myClan, then announces
 * them on the message bus through Post. OnReceiveCommonMessage takes a batch of entries and hands
 * them one by one to Apply, which switches on the kind of entry and reads its JSON detail through
 * Decoded; the other handlers carry a single kind of change each and return early when no clan is
 * cached. The cached clan, the message history and the record of kicks are shared with the request
 * methods, so a change can arrive both here and as an answer, and must be counted once.
 */
namespace Ombrelis.Features.Clans;

// What the server tells every member of the clan.
public sealed partial class ClientClanManager
{
    public static void OnReceiveCommonMessage(ClanCommonMessageServer message, ClientDataPlayer player)
    {
        // The pattern needs at least one entry, so a null or empty batch changes nothing and posts
        // nothing.
        if (message.contents is not [_, ..] contents)
            return;
        // The entries count in order; one that fails is logged and ends the push, those before it staying counted.
        try
        {
            // The whole batch enters the history and is announced before any entry is applied, so
            // an entry that fails below still stands in the history.
            MessageHistory.AddMessages(contents);
            Post(MessageType.OnReceiveClanMessageFromServer, contents);
            foreach (var entry in contents)
                Apply(entry, player);
        }
        catch (Exception error)
        {
            Log.Error($"A clan's push could not be read to its end: {error.Message}");
        }
    }

    static void Apply(ClanCommonMessage entry, ClientDataPlayer player)
    {
        switch (entry.sysMsg)
        {
            case EClanSystemMessage.PLAYER_JOIN_CLAN:
                var member = Decoded<ClanMember>(entry);
                // A member already listed is not added or counted again, but the messages below
                // are posted either way.
                AddMemberToMyClan(member);
                Post(MessageType.OnClanNewPlayerJoined, member);
                if (member.playFabId == player.PlayerId)
                    Post(MessageType.OnClanPlayerMeJoinedClan, member);
                // The new member's own application, if one was waiting, is settled by the join.
                myClan?.applications.RemoveAll(application => application.playFabId == member.playFabId);
                break;
            case EClanSystemMessage.PLAYER_LEFT_CLAN:
                // With only part of the list known, the count falls even for an unlisted member: 1
                // listed of 20 becomes 1 of 19.
                RemoveMember(entry.senderId);
                Post(MessageType.OnClanPlayerLeft, entry);
                break;
            case EClanSystemMessage.PLAYER_BE_KICKED:
                if (Json.Read<Dictionary<string, string>>(entry.customData ?? "") is not { Count: > 0 } named)
                    return;
                // The kicked member's id is the first key of the detail; senderId is not used to
                // find them.
                var kicked = named.Keys.First();
                // If this player asked for the kick, this call also notes the id as counted, so
                // the answer to the request does not lower the count again.
                RemoveKickedMember(kicked, isAnswer: false);
                if (kicked == player.PlayerId)
                {
                    // The cache and the stored clan info are emptied before the post, so its
                    // listeners find the player without a clan.
                    ClearAll();
                    player.Data.KeyClan.info.Reset();
                    Post(MessageType.OnClanPlayerMeBeKicked, entry);
                }
                else
                    Post(
                        MessageType.OnClanPlayerBeKicked,
                        new ClanCommonMessage { senderId = kicked, sysMsg = EClanSystemMessage.PLAYER_BE_KICKED }
                    );
                break;
            case EClanSystemMessage.PLAYER_CHANGED_SETTING:
                var info = Decoded<SharedClanInfo>(entry);
                if (myClan is not null)
                {
                    // The pushed info replaces the cached object whole, so the known member count
                    // is carried over first.
                    info.CountMember = myClan.sharedInfo.CountMember;
                    myClan.sharedInfo = info;
                }
                Post(MessageType.OnClanChangedSetting, info);
                break;
            // All five role entries name the affected member in senderId, and the new role is
            // derived from the kind of entry.
            case EClanSystemMessage.PLAYER_PROMOTED_TO_ELDER
            or EClanSystemMessage.PLAYER_PROMOTED_TO_CLAN_DEPUTY
            or EClanSystemMessage.PLAYER_PROMOTED_TO_CLAN_MASTER
            or EClanSystemMessage.PLAYER_DEMOTED_TO_ELDER
            or EClanSystemMessage.PLAYER_DEMOTED_TO_MEMBER:
                if (myClan?.FindMemberById(entry.senderId) is { } changed)
                    changed.role = entry.ParseSysMessageToRole();
                // No data goes along and the post comes even when the member is not listed, so
                // listeners must read roles from the cache.
                Post(MessageType.OnClanChangeMemberRole);
                break;
        }
    }

    // An entry whose detail names nothing is as damaged as one that does not parse.
    static T Decoded<T>(ClanCommonMessage entry)
        where T : class =>
        Json.Read<T>(entry.customData ?? "")
        ?? throw new FormatException($"The clan entry {entry.sysMsg} carries no {typeof(T).Name}.");

    public static void OnReceiveStartHuntingMessage(ClanStartHuntingBossMessageServer message, ClientDataPlayer player)
    {
        if (myClan is null)
            return;
        // The points arrive as a new total and are not subtracted here, so the same message twice
        // gives the same result.
        myClan.sharedInfo.pointHunting = message.newHuntingPoint;
        myClan.sharedInfo.timeSessionBossQoD = message.timeSession;
        player.Data.KeyClan.activity.dailyBossQOD = 0;
        Post(MessageType.OnClanReceiveStartHuntingMessage, message.bossType);
    }

    public static void OnReceiveMemberCheckedInMessage(
        ClanMemberCheckedInMessageServer message,
        ClientDataPlayer player
    )
    {
        if (myClan is null)
            return;
        myClan.sharedInfo.totalCheckedIn = message.totalCheckedIn;
        Post(MessageType.OnClanReceiveCheckedInMessage, message.totalCheckedIn);
    }

    public static void OnReceiveExpPointMessage(ClanExpPointMessageServer message, ClientDataPlayer player)
    {
        if (myClan is null)
            return;
        (myClan.sharedInfo.pointHunting, myClan.sharedInfo.expPoint, myClan.sharedInfo.level) = (
            message.pointHunting,
            message.exp,
            message.level
        );
        Post(MessageType.OnClanReceiveExpPointMessage, message);
    }

    public static void OnReceiveNewApplicantMessage(ClanNewApplicantMessageServer message, ClientDataPlayer player)
    {
        if (myClan is null || message.applicant is not { } applicant)
            return;
        // An applicant already waiting is neither added nor announced a second time.
        if (myClan.applications.Exists(application => application.playFabId == applicant.playFabId))
            return;
        myClan.AddApplication(applicant);
        Post(MessageType.OnClanReceiveNewApplicant, applicant);
    }

    public static void OnReceiveNewGift(ClanNewGiftMessageServer message, ClientDataPlayer player)
    {
        if (myClan?.sharedInfo is not { } info || message.gift is not { } gift)
            return;
        // A missing list is created and stored in the clan info at once, so the gift added below
        // lands in the cache.
        var gifts = info.giftCandidates ??= [];
        if (gifts.Exists(candidate => candidate.id == gift.id))
            return;
        gifts.Add(gift);
        if (PFDataManager.notices is { } notices)
            notices.dateTimeNewGift = DateTime.Today;
        PFDataManager.UpdateNotices();
        Post(MessageType.OnClanReceiveNewGift);
    }

    public static void OnReceiveClaimedGift(ClanClaimedGiftMessageServer message, ClientDataPlayer player)
    {
        if (myClan?.sharedInfo is not { } info)
            return;
        // A claim on a gift that is not in the cached list is dropped without a post.
        if ((info.giftCandidates ??= []).Find(candidate => candidate.id == message.id) is not { } gift)
            return;
        (gift.numClaimed, gift.maxClaimed) = (message.numClaimed, message.maxClaimed);
        Post(MessageType.OnClanClaimedGift);
    }
}
