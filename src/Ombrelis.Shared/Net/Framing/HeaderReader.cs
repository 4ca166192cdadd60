namespace Share.NetworkV2;

/// <summary>Reads the front of a frame, leaving the reader at the body.</summary>
public static class HeaderReader
{
    static readonly ulong RequestHash = HashName.GetHash(typeof(RequestHeader));
    static readonly ulong ResponseHash = HashName.GetHash(typeof(ResponseHeader));

    /// <summary>An unknown header class gives an empty request header, whose command 0 nobody handles.</summary>
    public static INetDataHeader ReadHeader(this FrameReader reader)
    {
        var hash = reader.ReadUInt64();
        INetDataHeader header = hash == ResponseHash ? new ResponseHeader() : new RequestHeader();
        if (hash == RequestHash || hash == ResponseHash)
            header.Deserialize(reader);
        return header;
    }
}
