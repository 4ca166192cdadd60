// Frames open with a hash of their header's full type name: renaming this namespace changes the protocol.
namespace Share.NetworkV2.TransportData.Header;

/// <summary>What travels in front of a record's body.</summary>
public interface INetDataHeader
{
    ENetType NetType { get; set; }
    int NetCommand { get; set; }

    /// <summary>Pairs an answer with its request; 0 when no answer is awaited.</summary>
    int RequestId { get; set; }

    void Deserialize(FrameReader reader);
    void Serialize(FrameWriter writer);
}
