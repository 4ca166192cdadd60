/*
 * Holds the chat command ids as compile-time constants, which calling assemblies copy in when they
 * are built.
 */
namespace Share.APIServer.Request.Config;

/// <summary>The chat server's command ids.</summary>
public abstract class NetChatCommand
{
    public const int CHAT_PLAYER_LOGIN = 1;
    public const int CHAT_PLAYER_SEND_CHAT = 2;
    public const int CHAT_SERVER_SEND_BROADCAST = 3;
    public const int CHAT_PLAYER_UPDATE_PROFILE = 4;
}
