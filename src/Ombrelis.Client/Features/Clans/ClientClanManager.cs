namespace Ombrelis.Features.Clans;

/// <summary>Keeps the player's clan, and follows what the server says of it.</summary>
public static partial class ClientClanManager
{
    [Unbuilt]
    public static MasterClan? myClan => null;

    [Unbuilt]
    public static void OnReceiveCommonMessage(ClanCommonMessageServer message, ClientDataPlayer player) { }

    [Unbuilt]
    public static void OnReceiveStartHuntingMessage(
        ClanStartHuntingBossMessageServer message,
        ClientDataPlayer player
    ) { }

    [Unbuilt]
    public static void OnReceiveMemberCheckedInMessage(
        ClanMemberCheckedInMessageServer message,
        ClientDataPlayer player
    ) { }

    [Unbuilt]
    public static void OnReceiveExpPointMessage(ClanExpPointMessageServer message, ClientDataPlayer player) { }

    [Unbuilt]
    public static void OnReceiveNewApplicantMessage(ClanNewApplicantMessageServer message, ClientDataPlayer player) { }

    [Unbuilt]
    public static void OnReceiveNewGift(ClanNewGiftMessageServer message, ClientDataPlayer player) { }

    [Unbuilt]
    public static void OnReceiveClaimedGift(ClanClaimedGiftMessageServer message, ClientDataPlayer player) { }

    [Unbuilt]
    public static void OnReceiveClanWarUpdate(ClanWarUpdateMessageServer message, ClientDataPlayer player) { }

    [Unbuilt]
    public static void OnReceiveWarChat(ClanWarChatMessageServer message, ClientDataPlayer player) { }

    [Unbuilt]
    public static void OnReceiveWarNotification(ClanWarNotificationServer message, ClientDataPlayer player) { }

    [Unbuilt]
    public static void OnReceiveClanLegionWarUpdateData(
        LegionWarUpdateMessageServer message,
        ClientDataPlayer player
    ) { }

    [Unbuilt]
    public static void RequestGetClanInfo(string clanId, Action<MasterClan?>? callback) { }

    [Unbuilt]
    public static void ClearAll() { }
}
