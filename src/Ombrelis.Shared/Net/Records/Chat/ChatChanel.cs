namespace Share.ChatServer;

/// <summary>Where a chat message is said.</summary>
public enum ChatChanel
{
    GLOBAL,
    LANGUAGE,
    CLAN,
    WHISPER,
}
