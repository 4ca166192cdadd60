namespace Share.NetworkV2.TransportData.Define;

/// <summary>The kind of a frame. A header that was never filled reports 0.</summary>
public enum ENetType
{
    REQUEST = 1,
    RESPONSE = 2,
    MESSAGE = 3,
}
