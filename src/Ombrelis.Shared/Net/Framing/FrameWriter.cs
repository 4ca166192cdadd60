using System.Buffers;
using System.Buffers.Binary;
using System.Numerics;
using System.Text;
using System.Text.Unicode;

namespace Share.NetworkV2;

/// <summary>The growable little-endian buffer that frames are written into.</summary>
public sealed class FrameWriter : IBufferWriter<byte>
{
    public const int InitialCapacity = 64;

    // A body encoder may ask for more room than it then fills; what it asks for past the end
    // is lent from here, so the buffer grows only for the bytes it really writes.
    byte[] overflow = [];
    bool lent;

    /// <summary>The whole buffer, including what lies past <see cref="Length"/>.</summary>
    public byte[] Data { get; private set; } = new byte[InitialCapacity];

    public int Length { get; private set; }

    public ReadOnlySpan<byte> Written => Data.AsSpan(0, Length);

    /// <summary>The size that a buffer holding this many bytes has grown to.</summary>
    public static int CapacityFor(int length) =>
        Math.Max(InitialCapacity, (int)BitOperations.RoundUpToPowerOf2((uint)length));

    public void Reset() => Length = 0;

    public void WriteInt32(int value) => BinaryPrimitives.WriteInt32LittleEndian(Append(sizeof(int)), value);

    public void WriteUInt64(ulong value) => BinaryPrimitives.WriteUInt64LittleEndian(Append(sizeof(ulong)), value);

    /// <summary>The three fields that both kinds of header open with.</summary>
    public void WriteRouting(ENetType netType, int command, int requestId)
    {
        var space = Append(3 * sizeof(int));
        BinaryPrimitives.WriteInt32LittleEndian(space, (int)netType);
        BinaryPrimitives.WriteInt32LittleEndian(space[sizeof(int)..], command);
        BinaryPrimitives.WriteInt32LittleEndian(space[(2 * sizeof(int))..], requestId);
    }

    public void WriteString(string? text)
    {
        var characters = text.AsSpan();
        var written = Encoding.UTF8.GetByteCount(characters);
        var space = Append(sizeof(int) + written);
        Utf8.FromUtf16(characters, space[sizeof(int)..], out _, out _);
        BinaryPrimitives.WriteInt32LittleEndian(space, written);
    }

    /// <summary>Writes an array behind its int32 length.</summary>
    public void WriteBytesWithLength(byte[] bytes)
    {
        var space = Append(sizeof(int) + bytes.Length);
        BinaryPrimitives.WriteInt32LittleEndian(space, bytes.Length);
        bytes.CopyTo(space[sizeof(int)..]);
    }

    /// <summary>Writes a record's encoding behind its length, straight into the buffer.</summary>
    public void WriteBody(object record)
    {
        // The length comes first but is known last, so its place is left open.
        var place = Length;
        Append(sizeof(int));
        WireCodec.Encode(this, record);
        BinaryPrimitives.WriteInt32LittleEndian(Data.AsSpan(place), Length - place - sizeof(int));
    }

    void IBufferWriter<byte>.Advance(int count)
    {
        if (lent)
        {
            lent = false;
            overflow.AsSpan(0, count).CopyTo(Append(count));
        }
        else
            Length += count;
    }

    Memory<byte> IBufferWriter<byte>.GetMemory(int sizeHint) => Lend(Math.Max(sizeHint, 1));

    Span<byte> IBufferWriter<byte>.GetSpan(int sizeHint) => Lend(Math.Max(sizeHint, 1)).Span;

    Memory<byte> Lend(int atLeast)
    {
        lent = atLeast > Data.Length - Length;
        if (!lent)
            return Data.AsMemory(Length);
        if (overflow.Length < atLeast)
            overflow = new byte[CapacityFor(atLeast)];
        return overflow;
    }

    Span<byte> Append(int count)
    {
        var space = Reserve(count).AsSpan(Length, count);
        Length += count;
        return space;
    }

    byte[] Reserve(int count)
    {
        if (count > Data.Length - Length)
            Grow(Length + count);
        return Data;
    }

    void Grow(int needed)
    {
        var grown = new byte[CapacityFor(needed)];
        Written.CopyTo(grown);
        Data = grown;
    }
}
