using System.IO.Compression;

namespace Ombrelis.Tests.Core;

public class ExtensionTests
{
    sealed class Node
    {
        public Node? next;
        public Node[,] grid = new Node[2, 2];
        public Dictionary<string, int[]> map = [];

        [NonSerialized]
        public int cache = 7;
    }

    [Fact]
    public void ADeepCopyKeepsTheShapeAndSharesNothing()
    {
        var source = new Node { map = { ["a"] = [1] } };
        source.next = source.grid[1, 0] = new() { next = source };

        var copy = source.DeepCopy();
        copy.map["a"][0] = 2;
        copy.map["b"] = [];

        Assert.NotSame(source.next, copy.next);
        Assert.Same(copy.next, copy.grid[1, 0]);
        Assert.Same(copy, copy.next!.next);
        Assert.Equal(0, copy.cache);
        Assert.Equal([1], Assert.Single(source.map).Value);
    }

    [Fact]
    public void ArraysTreatTheDefaultValueAsAVacantSlot()
    {
        int[] slots = [0, 5, 0, 5];
        Assert.Equal((1, -1), (slots.IndexOfNonDefault(5), slots.IndexOfNonDefault(0)));
        Assert.Equal([0, 0, 5, 9], slots.RemoveAt(1).Insert(9));
        Assert.ThrowsAny<ArgumentException>(() => slots.RemoveAt(4));
    }

    [Fact]
    public void FlagsAreReadStrictlyAndMatchOnAnyBit()
    {
        var races = " Elf & Human".Parse<ERace>('&');
        Assert.True(races.IsSet(ERace.Human | ERace.God));
        Assert.Equal([ERace.Elf, ERace.Human, ERace.All], races.SplitFlagEnumToList());
        Assert.Null(ERace.None.SplitFlagEnumToList());
        Assert.All(["", "Elf&&Human", "elf"], text => Assert.Throws<ArgumentException>(() => text.Parse<ERace>('&')));
        Assert.Throws<OverflowException>(() => ((ERace)(-1)).IsSet(ERace.Elf));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(50_000)]
    public void CompressedDataIsPlainGzip(int size)
    {
        var data = new byte[size];
        new Random(1).NextBytes(data);
        var packed = Compression.CompressDataZlib(data);

        using var unpacked = new MemoryStream();
        new GZipStream(new MemoryStream(packed), CompressionMode.Decompress).CopyTo(unpacked);
        Assert.Equal(data, unpacked.ToArray());
        Assert.Equal(data, Compression.DecompressDataZlib(packed));
    }

    [Fact]
    public void DamagedOrOversizedDataIsRefused()
    {
        var packed = Compression.CompressDataZlib(new byte[100_000]);
        Assert.Throws<InvalidDataException>(() => Compression.DecompressDataZlib(packed, maxSize: 99_999));
        Assert.Throws<InvalidDataException>(() => Compression.DecompressDataZlib(packed[..^20]));
        Assert.Throws<InvalidDataException>(() =>
            Compression.DecompressDataZlib("not gzip at all, only some text"u8.ToArray())
        );
    }
}
