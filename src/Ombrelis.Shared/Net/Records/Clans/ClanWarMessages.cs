/*
 * Carries clan war news to members: the war's state, chat lines and notifications. As with the
 * other clan messages, MessagePack reads through the primary constructor by position, while the
 * empty constructor swaps the declared header for a new RequestHeader.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>The state of the clan war changed.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_MSG_WAR_UPDATE)]
[method: SerializationConstructor]
public sealed class ClanWarUpdateMessageServer(ClanWar? clanWar, ClanOpponentBattleData? opponentBattleData)
    : INetData(DeclaredHeader<ClanWarUpdateMessageServer>(ENetType.MESSAGE)),
        INetServerMessage
{
    /// <summary>
    /// Leaves both parts null, so a reader must check each before using it.
    /// </summary>
    public ClanWarUpdateMessageServer()
        : this(null, null) => Header = new RequestHeader();

    [Key(0)]
    public ClanWar? clanWar = clanWar;

    [Key(1)]
    public ClanOpponentBattleData? opponentBattleData = opponentBattleData;
}

/// <summary>New lines in the war chat.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_MSG_WAR_CHAT)]
[method: SerializationConstructor]
public sealed class ClanWarChatMessageServer(List<ClanCommonMessage>? contents)
    : INetData(DeclaredHeader<ClanWarChatMessageServer>(ENetType.MESSAGE)),
        INetServerMessage
{
    public ClanWarChatMessageServer()
        : this(null) => Header = new RequestHeader();

    /// <summary>
    /// Has the same element type as ClanCommonMessageServer; the command is what separates war chat
    /// from clan chat.
    /// </summary>
    [Key(0)]
    public List<ClanCommonMessage>? contents = contents;
}

/// <summary>News from the war, as a text key and the values to fill it with.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_MSG_WAR_NOTIFICATION)]
[method: SerializationConstructor]
public sealed class ClanWarNotificationServer(string? keyMessage, string[]? customParam)
    : INetData(DeclaredHeader<ClanWarNotificationServer>(ENetType.MESSAGE)),
        INetServerMessage
{
    public ClanWarNotificationServer()
        : this(null, null) => Header = new RequestHeader();

    [Key(0)]
    public string? keyMessage = keyMessage;

    /// <summary>
    /// Values for the text behind keyMessage, so their order matters to that text. Null is allowed
    /// for a text that needs none.
    /// </summary>
    [Key(1)]
    public string[]? customParam = customParam;
}
