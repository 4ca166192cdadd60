using System.Buffers;
using System.Buffers.Binary;
using System.Numerics;
using System.Text;

namespace Share.NetworkV2;

/// <summary>The growable little-endian buffer that frames are written into.</summary>
public sealed class FrameWriter : IBufferWriter<byte>
{
    public const int InitialCapacity = 64;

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

    public void WriteString(string? text)
    {
        text ??= "";
        var start = BeginBlock();
        Length += Encoding.UTF8.GetBytes(text, Reserve(Encoding.UTF8.GetMaxByteCount(text.Length)).AsSpan(start));
        EndBlock(start);
    }

    /// <summary>Writes a record's encoding behind its length, straight into the buffer.</summary>
    public void WriteBody(object record)
    {
        var start = BeginBlock();
        WireCodec.Encode(this, record);
        EndBlock(start);
    }

    void IBufferWriter<byte>.Advance(int count) => Length += count;

    Memory<byte> IBufferWriter<byte>.GetMemory(int sizeHint) => Reserve(Math.Max(sizeHint, 1)).AsMemory(Length);

    Span<byte> IBufferWriter<byte>.GetSpan(int sizeHint) => Reserve(Math.Max(sizeHint, 1)).AsSpan(Length);

    // A block's length comes first but is known last, so its place is left open.
    int BeginBlock()
    {
        WriteInt32(0);
        return Length;
    }

    void EndBlock(int start) =>
        BinaryPrimitives.WriteInt32LittleEndian(Data.AsSpan(start - sizeof(int)), Length - start);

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
