namespace Ombrelis.Features.Clans;

// The clan wars and the legion war, which are still to come.
public static partial class ClientClanManager
{
    /// <summary>Reports a clan war battle; the callback gets no response after an error or a time-out.</summary>
    [Unbuilt]
    public static void RequestClanWarBattleCompleted(
        int tower,
        int defenseBase,
        BattleResult result,
        List<BattleHeroInfo> listHeroesStatus,
        PFBattleLogInfo? battleLog,
        Action<ClanWarBattleCompletedResponse?>? callback
    ) { }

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
}
