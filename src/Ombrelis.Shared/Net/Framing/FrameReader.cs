using System.Buffers.Binary;
using System.Text;

namespace Share.NetworkV2;

/// <summary>A cursor over one received message. A read past its end throws <see cref="InvalidDataException"/>.</summary>
public sealed class FrameReader(ReadOnlyMemory<byte> message)
{
    ReadOnlyMemory<byte> unread = message;

    public int AvailableBytes => unread.Length;

    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)).Span);

    public ulong ReadUInt64() => BinaryPrimitives.ReadUInt64LittleEndian(Take(sizeof(ulong)).Span);

    public string ReadString() => ReadInt32() is > 0 and var count ? Encoding.UTF8.GetString(Take(count).Span) : "";

    /// <summary>The bytes as an array of their own, which outlives the message.</summary>
    public byte[] ReadBytesWithLength() => TakeWithLength().ToArray();

    /// <summary>
    /// Everything not read yet, as a view into the message, which a transport may reuse once its event has been
    /// handled.
    /// </summary>
    public ReadOnlyMemory<byte> ReadRemaining() => Take(unread.Length);

    // A body is decoded at once, so it is read in place.
    public T ReadBody<T>() => WireCodec.Decode<T>(TakeWithLength());

    public T ReadRecord<T>(INetDataHeader header)
        where T : INetData
    {
        var record = ReadBody<T>();
        record.Header = header;
        return record;
    }

    public INetData ReadRecord(Type type, INetDataHeader header)
    {
        var record = (INetData)WireCodec.Decode(type, TakeWithLength());
        record.Header = header;
        return record;
    }

    ReadOnlyMemory<byte> TakeWithLength() => Take(ReadInt32());

    ReadOnlyMemory<byte> Take(int count)
    {
        if (count < 0 || count > unread.Length)
            throw new InvalidDataException($"The frame announces {count} bytes but has {unread.Length} left.");
        var taken = unread[..count];
        unread = unread[count..];
        return taken;
    }
}
