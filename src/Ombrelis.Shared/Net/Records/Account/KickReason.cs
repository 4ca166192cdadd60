using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Why a server closed the connection. It rides on the disconnect, without a header.</summary>
[MessagePackObject]
public sealed class KickReason
{
    public const int REASON_ALREADY_LOGIN = 1;
    public const int REASON_REFRESH_SERVER = 2;
    public const int REASON_FORCE_UPDATE = 3;
    public const int REASON_SERVER_MAINTENANCE = 4;
    public const int REASON_VC_NEGATIVE = 5;
    public const int REASON_ACCOUNT_DELETED = 6;

    [Key(0)]
    public int reason;

    public void Serialize(FrameWriter writer) => writer.WriteBody(this);
}
