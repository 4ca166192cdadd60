namespace Share.NetworkV2;

/// <summary>The front of a frame: the hash that names its header class, then the header.</summary>
public static class FrameHeaders
{
    static readonly ulong RequestHash = HashName.GetHash(typeof(RequestHeader));
    static readonly ulong ResponseHash = HashName.GetHash(typeof(ResponseHeader));

    public static void WriteHeader(this FrameWriter writer, INetDataHeader header)
    {
        writer.WriteUInt64(header is ResponseHeader ? ResponseHash : RequestHash);
        header.Serialize(writer);
    }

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
