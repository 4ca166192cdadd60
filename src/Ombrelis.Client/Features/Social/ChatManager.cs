namespace Ombrelis.Features.Social;

/// <summary>Keeps the chat's rooms for its screens.</summary>
public sealed partial class ChatManager
{
    /// <summary>The partners whose latest whisper the player has not seen.</summary>
    public static List<string> listPrivateRoomNoti => World.Current.Get<UnseenWhispers>().Partners;

    sealed class UnseenWhispers : WorldSystem
    {
        public List<string> Partners { get; } = [];
    }
}
