using System.Buffers.Binary;
using System.Diagnostics;
using MessagePack;
using Share.NetworkV2;
using Share.NetworkV2.TransportData.Base;

namespace Ombrelis.Dev.Protocol;

/// <summary>Damages the frames of every record and reads them as a receiver would.</summary>
public sealed class FrameFuzzer
{
    /// <summary>The most that reading one damaged frame of a few kilobytes may allocate.</summary>
    public const long AllocationLimit = 1024 * 1024;

    // The front of a frame that carries no token: header hash, four header fields, body length.
    const int BodyOffset = 28;

    static readonly byte[][] Traps =
    [
        [0xc0],
        [0xc1],
        [0xdd, 0x7f, 0xff, 0xff, 0xff],
        [0xdd, 0xff, 0xff, 0xff, 0xff],
        [0xdf, 0x3f, 0xff, 0xff, 0xff],
        [0xdb, 0x7f, 0xff, 0xff, 0xf0],
        [0xc6, 0x7f, 0xff, 0xff, 0xf0],
        [0xc9, 0x7f, 0xff, 0xff, 0xf0, 0xff],
        [0x93, 0xcd, 0x7f, 0xff, 0xcd, 0x7f, 0xff, 0x90],
        [.. Enumerable.Repeat<byte>(0x91, 2000)],
    ];

    readonly Random random;
    readonly (Type Type, byte[] Frame)[] originals;

    public FrameFuzzer(int seed)
    {
        random = new Random(seed);
        var samples = new RecordSamples(random);
        originals =
        [
            .. RecordSamples
                .KeyedTypes.Where(type => type.IsSubclassOf(typeof(INetData)))
                .Select(type => (type, Frame((INetData)samples.Create(type)))),
        ];
        // A type's first use builds its codec, which must not count against a damaged frame.
        foreach (var (type, frame) in originals)
            Read(type, frame);
    }

    /// <summary>Reads that many damaged frames. Anything but a record or a refusal comes out as an exception.</summary>
    public FuzzResult Run(int count)
    {
        var result = new FuzzResult();
        for (var i = 0; i < count; i++)
        {
            var (type, original) = originals[random.Next(originals.Length)];
            var frame = Mutate(original);
            var (allocatedBefore, startedAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            var decoded = TryRead(type, frame);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            if (allocated > AllocationLimit)
                throw new InvalidOperationException(
                    $"{type.Name} allocated {allocated} bytes for {Convert.ToHexString(frame)}."
                );
            result.Add(decoded, allocated, Stopwatch.GetElapsedTime(startedAt));
        }
        return result;
    }

    static byte[] Frame(INetData record)
    {
        var writer = new FrameWriter();
        record.Serialize(writer);
        return writer.Written.ToArray();
    }

    static void Read(Type type, byte[] frame)
    {
        var reader = new FrameReader(frame);
        reader.ReadRecord(type, reader.ReadHeader()).IsValid();
    }

    static bool TryRead(Type type, byte[] frame)
    {
        try
        {
            Read(type, frame);
            return true;
        }
        catch (Exception error) when (error is InvalidDataException or MessagePackSerializationException)
        {
            return false;
        }
    }

    byte[] Mutate(byte[] original)
    {
        List<byte> bytes = [.. original];
        // Most damage goes to the body under a correct length, or it would never get past the frame reader.
        var from = random.Next(5) == 0 ? 0 : BodyOffset;
        for (var hits = random.Next(1, 4); hits > 0 && bytes.Count > from; hits--)
            Damage(bytes, random.Next(from, bytes.Count));
        var frame = bytes.ToArray();
        if (from == BodyOffset)
            BinaryPrimitives.WriteInt32LittleEndian(frame.AsSpan(BodyOffset - sizeof(int)), frame.Length - BodyOffset);
        return frame;
    }

    void Damage(List<byte> bytes, int at)
    {
        switch (random.Next(5))
        {
            case 0:
                bytes[at] ^= (byte)(1 << random.Next(8));
                break;
            case 1:
                bytes[at] = (byte)random.Next(256);
                break;
            case 2:
                bytes.RemoveAt(at);
                break;
            case 3:
                bytes.RemoveRange(at, bytes.Count - at);
                break;
            default:
                bytes.InsertRange(at, Traps[random.Next(Traps.Length)]);
                break;
        }
    }
}

/// <summary>How the damaged frames of one run fared.</summary>
public sealed class FuzzResult
{
    public int Decoded { get; private set; }
    public int Refused { get; private set; }
    public long LargestAllocation { get; private set; }
    public TimeSpan Slowest { get; private set; }

    public void Add(bool decoded, long allocated, TimeSpan elapsed)
    {
        if (decoded)
            Decoded++;
        else
            Refused++;
        LargestAllocation = Math.Max(LargestAllocation, allocated);
        Slowest = elapsed > Slowest ? elapsed : Slowest;
    }
}
