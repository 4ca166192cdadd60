namespace Share.NetworkV2.TransportData.Base;

/// <summary>A push that carries a line of chat.</summary>
public abstract class IBroadCastChatMessage(INetDataHeader header) : INetData(header)
{
    public abstract ChatMessage? GetChatMessage();
}
