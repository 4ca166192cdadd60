using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Clan.Data;

/// <summary>One entry of the clan's history: a chat line or something that happened.</summary>
[MessagePackObject]
public sealed class ClanCommonMessage
{
    [Key(0), JsonProperty("0")]
    public string? senderId;

    /// <summary>Unix seconds.</summary>
    [Key(1), JsonProperty("1")]
    public long createAt;

    [Key(2), JsonProperty("2")]
    public EClanSystemMessage sysMsg;

    [Key(3), JsonProperty("3")]
    public ClanPlayerChatMessage? chatMsg;

    /// <summary>The detail of an event, in a form that depends on its kind.</summary>
    [Key(4), JsonProperty("4")]
    public string? customData;

    /// <summary>The role that a promotion or demotion leads to.</summary>
    public ClanRoleType ParseSysMessageToRole() =>
        sysMsg switch
        {
            EClanSystemMessage.PLAYER_PROMOTED_TO_ELDER or EClanSystemMessage.PLAYER_DEMOTED_TO_ELDER =>
                ClanRoleType.ELDER,
            EClanSystemMessage.PLAYER_PROMOTED_TO_CLAN_DEPUTY => ClanRoleType.DEPUTY,
            EClanSystemMessage.PLAYER_PROMOTED_TO_CLAN_MASTER => ClanRoleType.MASTER,
            _ => ClanRoleType.MEMBER,
        };

    /// <summary>The entry as a line of chat. An event's text is its kind and its detail, split by a semicolon.</summary>
    public ChatMessage ToChatMessage()
    {
        if (sysMsg != EClanSystemMessage.PLAYER_CHAT)
            return new()
            {
                playerId = senderId,
                chanel = ChatChanel.CLAN,
                createAt = createAt,
                textMessage = $"{sysMsg};{Detail()}",
                isPlayerSendChat = false,
            };

        var message = (chatMsg ?? new()).ToChatMessage(senderId, createAt);
        message.urlAvatar = chatMsg?.urlAvatar;
        return message;
    }

    string? Detail() =>
        sysMsg switch
        {
            EClanSystemMessage.PLAYER_JOIN_CLAN => ReadCustomData<ClanMember>()?.displayName,
            EClanSystemMessage.PLAYER_BE_KICKED => ReadCustomData<Dictionary<string, string>>()
                ?.Values.FirstOrDefault(),
            EClanSystemMessage.PLAYER_CHANGED_SETTING or EClanSystemMessage.BOSS_HUNT => null,
            _ => customData,
        };

    T? ReadCustomData<T>()
        where T : class
    {
        try
        {
            return Json.Read<T>(customData ?? "");
        }
        catch (JsonException error)
        {
            // One damaged entry must not hide the rest of the history.
            SharedLog.Error($"Unreadable {sysMsg} entry in the clan's history.", error);
            return null;
        }
    }
}

/// <summary>The kinds of entry in a clan's history.</summary>
public enum EClanSystemMessage
{
    PLAYER_CHAT = 0,
    PLAYER_JOIN_CLAN = 1,
    PLAYER_LEFT_CLAN = 2,
    PLAYER_BE_KICKED = 3,
    PLAYER_CHANGED_SETTING = 4,
    PLAYER_PROMOTED_TO_ELDER = 5,
    PLAYER_PROMOTED_TO_CLAN_DEPUTY = 6,
    PLAYER_PROMOTED_TO_CLAN_MASTER = 7,
    PLAYER_DEMOTED_TO_ELDER = 8,
    PLAYER_DEMOTED_TO_MEMBER = 9,
    BOSS_HUNT = 10,
    PLAYER_ATTACK_CLAN_WAR = 11,
    PLAYER_DEFEND_CLAN_WAR = 12,
}
