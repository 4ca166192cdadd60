/*
 * Holds the chat result codes as compile-time constants, with 0 for success and positive numbers
 * for errors.
 */
namespace Share.APIServer.Request.Config;

/// <summary>The chat server's error codes.</summary>
public abstract class NetChatErrorCode
{
    public const int SUCCESSFUL = 0;
    public const int COMMON_ERROR = 1;
    public const int FATAL_ERROR = 2;
    public const int INTERNAL_NETWORK_ERROR = 3;
    public const int WRONG_REQUEST = 4;
}
