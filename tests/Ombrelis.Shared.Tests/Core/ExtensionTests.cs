/*
 * Exercises the general helpers: deep copies, array and dictionary extensions, enum flags, gzip
 * compression, number and enum parsing, and random picks. The private types at the top exist for
 * the deep copy tests, which need object graphs that may and may not be serialised. The tests are
 * independent of each other; the one piece of ambient state, the current culture, is replaced by a
 * single test and put back in its finally block.
 */
using System.Globalization;
using System.IO.Compression;
using System.Runtime.Serialization;

namespace Ombrelis.Tests.Core;

public class ExtensionTests
{
    [Serializable]
    sealed class Node
    {
        public Node? next;
        public Node[,] grid = new Node[2, 2];
        public Dictionary<string, int[]> map = [];

        /// <summary>
        /// A copy leaves this field at 0 rather than 7, so neither the source's value nor the
        /// initializer reaches it.
        /// </summary>
        [NonSerialized]
        public int cache = 7;
    }

    [Fact]
    public void ADeepCopyKeepsTheShapeAndSharesNothing()
    {
        var source = new Node { map = { ["a"] = [1] } };
        // The new node is reachable by two paths and points back to source, so the copy must
        // preserve both a shared reference and a cycle.
        source.next = source.grid[1, 0] = new() { next = source };

        var copy = source.DeepCopy();
        // Changing the copy's nested array and map first lets the last assertion show that the
        // source still holds only a = [1].
        copy.map["a"][0] = 2;
        copy.map["b"] = [];

        Assert.NotSame(source.next, copy.next);
        Assert.Same(copy.next, copy.grid[1, 0]);
        Assert.Same(copy, copy.next!.next);
        Assert.Equal(0, copy.cache);
        Assert.Equal([1], Assert.Single(source.map).Value);
    }

    sealed class Unmarked
    {
        public int value = 1;
    }

    [Serializable]
    sealed class Holder
    {
        public object? held;
    }

    class UnmarkedBase
    {
        public int value = 1;
    }

    /// <summary>
    /// The Serializable attribute is not inherited, so marking this class does not cover the fields
    /// of its base.
    /// </summary>
    [Serializable]
    sealed class MarkedOverUnmarked : UnmarkedBase;

    /// <summary>
    /// The unmarked type sits at the root, in an object field, in a list element, in a base class
    /// and in a dictionary value. The second item is the type the error must name, not the
    /// container that holds it.
    /// </summary>
    public static TheoryData<object, string> NotSerialisable =>
        new()
        {
            { new Unmarked(), nameof(Unmarked) },
            {
                new Holder { held = new Unmarked() },
                nameof(Unmarked)
            },
            {
                new Holder { held = new List<Unmarked> { new() } },
                nameof(Unmarked)
            },
            { new MarkedOverUnmarked(), nameof(UnmarkedBase) },
            {
                new Holder { held = new Dictionary<string, Lock> { ["gate"] = new() } },
                nameof(Lock)
            },
        };

    [Theory]
    [MemberData(nameof(NotSerialisable))]
    public void ADeepCopyOfATypeNotDeclaredSerialisableFails(object source, string culprit)
    {
        var problem = Assert.Throws<SerializationException>(() => source.DeepCopy());
        // The closing quote ends the type name, so "Unmarked'" cannot be satisfied by a message
        // about UnmarkedBase.
        Assert.Contains(culprit + "'", problem.Message);
        Assert.Throws<SerializationException>(() => source.CopyObject<object>());
    }

    [Fact]
    public void ArraysTreatTheDefaultValueAsAVacantSlot()
    {
        // Searching for 0 gives -1 although index 0 holds one. Removing index 1 leaves 0, 0, 5 in
        // order, and 9 lands behind them rather than in a leading zero. Index 4 is just past the
        // end and throws.
        int[] slots = [0, 5, 0, 5];
        Assert.Equal((1, -1), (slots.IndexOf(5), slots.IndexOf(0)));
        Assert.Equal([0, 0, 5, 9], slots.RemoveAt(1).Insert(9));
        Assert.ThrowsAny<ArgumentException>(() => slots.RemoveAt(4));
    }

    [Fact]
    public void TryAddAppendsToAListAndReplacesAPlainValue()
    {
        // A key that is present with a null list gets a fresh list instead of failing.
        var lists = new Dictionary<string, List<int>> { ["gone"] = null! };
        lists.TryAdd("k", 7);
        // Adding the same value again is kept as a duplicate.
        lists.TryAdd("k", 7);
        lists.TryAdd("gone", 1);
        Assert.Equal([7, 7], lists["k"]);
        Assert.Equal([1], lists["gone"]);

        var plain = new Dictionary<string, int> { ["k"] = 1 };
        // The class name is needed here: as an instance call, the dictionary's own TryAdd would be
        // chosen, and it leaves an existing value alone.
        ExtensionMethods.TryAdd(plain, "k", 2);
        ExtensionMethods.TryAdd(plain, "n", 3);
        Assert.Equal((2, 3), (plain["k"], plain["n"]));
    }

    [Fact]
    public void FlagsAreReadStrictlyAndMatchOnAnyBit()
    {
        // Spaces around the names are ignored, but an empty part, empty text or the wrong case
        // throws.
        var races = " Elf & Human".Parse<ERace>('&');
        // God is not among the races, yet the shared Human bit is enough for a match.
        Assert.True(races.IsSet(ERace.Human | ERace.God));
        // The combined value All is listed too, after the single races. With no bits set the
        // result is null, not an empty list, so callers must check.
        Assert.Equal([ERace.Elf, ERace.Human, ERace.All], races.SplitFlagEnumToList());
        Assert.Null(ERace.None.SplitFlagEnumToList());
        Assert.All(["", "Elf&&Human", "elf"], text => Assert.Throws<ArgumentException>(() => text.Parse<ERace>('&')));
        // A negative underlying value is refused with an overflow instead of being read as a set
        // of high bits.
        Assert.Throws<OverflowException>(() => ((ERace)(-1)).IsSet(ERace.Elf));

        // Two values of enumerations not known where they are tested, as a target filter's against a hit's.
        Enum hit = EClass.Mage;
        Enum filter = EClass.Assassin | EClass.Mage;
        Assert.Equal((true, false), (hit.IsSet(filter), hit.IsSet(EClass.None)));
        Assert.Throws<OverflowException>(() => ((Enum)(ERace)(-1)).IsSet(filter));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(50_000)]
    public void CompressedDataIsPlainGzip(int size)
    {
        var data = new byte[size];
        // The fixed seed makes the same bytes on each run.
        new Random(1).NextBytes(data);
        var packed = Compression.CompressDataZlib(data);

        using var unpacked = new MemoryStream();
        // Unpacking with the platform's GZipStream proves that the format is gzip, whatever the
        // method's name says.
        new GZipStream(new MemoryStream(packed), CompressionMode.Decompress).CopyTo(unpacked);
        Assert.Equal(data, unpacked.ToArray());
        Assert.Equal(data, Compression.DecompressDataZlib(packed));
    }

    [Fact]
    public void DamagedOrOversizedDataIsRefused()
    {
        // These zeros pack small but unpack to 100,000 bytes, one more than the limit given below,
        // so the limit must apply to the unpacked size.
        var packed = Compression.CompressDataZlib(new byte[100_000]);
        Assert.Throws<InvalidDataException>(() => Compression.DecompressDataZlib(packed, maxSize: 99_999));
        // Cutting 20 bytes removes the 8-byte gzip trailer and some data before it; the truncated
        // input must throw, not return a partial result.
        Assert.Throws<InvalidDataException>(() => Compression.DecompressDataZlib(packed[..^20]));
        Assert.Throws<InvalidDataException>(() =>
            Compression.DecompressDataZlib("not gzip at all, only some text"u8.ToArray())
        );
    }

    [Fact]
    public void NumbersAndNamesReadAsTheirRulesSay()
    {
        // Halves round to even: 2 becomes 2.5 and then 2, 6 becomes 7.5 and then 8. An overflow
        // throws and leaves huge unchanged.
        int two = 2,
            six = 6,
            huge = int.MaxValue;
        var ten = 10f;
        Assert.Equal((2, 8, 11f), (two.IncreasePercent(0.25f), six.IncreasePercent(0.25f), ten.IncreasePercent(0.1f)));
        Assert.Throws<OverflowException>(() => huge.IncreasePercent(1f));
        Assert.Equal(int.MaxValue, huge);

        // A signed value is sign-extended, so -1 sets all 64 bits, while an unsigned 255 stays
        // 255.
        Assert.Equal((ulong.MaxValue, 255ul), (EnumExtension.ToUInt64((sbyte)-1), EnumExtension.ToUInt64((byte)255)));
        Assert.Equal(
            "Unknown enum type.",
            Assert.Throws<InvalidOperationException>(() => EnumExtension.ToUInt64(true)).Message
        );
        // Next wraps from the last value to the first, and an undefined value such as 9 also goes
        // to Common.
        Assert.Equal(
            (ItemRarity.Rare, ItemRarity.Common, ItemRarity.Common, 6),
            (ItemRarity.Common.Next(), ItemRarity.Ultimate.Next(), ((ItemRarity)9).Next(), ItemRarity.Epic.LengthEnum())
        );
        Assert.Equal("Argumnent System.Int32 is not an Enum", Assert.Throws<ArgumentException>(() => 3.Next()).Message);
        // Names are case-sensitive: "epic" falls back to Common without an error, while numeric
        // text is accepted.
        Assert.Equal(
            (ItemRarity.Common, ItemRarity.Epic, (ItemRarity)3),
            ("epic".ToEnum<ItemRarity>(), "Epic".ToEnum<ItemRarity>(), "3".ToEnum<ItemRarity>())
        );
        Assert.Equal(42, " 42 ".ToInt(value => value, "hp"));
        Assert.Equal(
            "Khong the parse int value, attribute name = hp",
            Assert.Throws<Exception>(() => "12x".ToInt(value => value, "hp")).Message
        );
        Assert.Throws<Exception>(() => "1,5x".ToFloat(_ => { }, "speed"));
    }

    [Theory]
    [InlineData(".", ",", "1.5", 1.5f)]
    [InlineData(",", ".", "1,5", 1.5f)]
    [InlineData(",", ".", "1.500,25", 1500.25f)]
    public void NumbersAreReadInTheCurrentNumberFormat(string point, string group, string text, float expected)
    {
        var before = CultureInfo.CurrentCulture;
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (point, group);
        // The changed sign shows that ToInt follows the current culture as ToFloat does.
        culture.NumberFormat.NegativeSign = "~";
        try
        {
            CultureInfo.CurrentCulture = culture;
            Assert.Equal((expected, -7), (text.ToFloat(value => value, "speed"), "~7".ToInt(value => value, "hp")));
        }
        finally
        {
            // The culture must be restored even when an assertion fails, or later tests could
            // parse numbers differently.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void RandomPicksKeepEveryElementOnceAndHonourTheCount()
    {
        // A count above the length yields all three elements, zero or a negative count yields
        // none, and a pick of two never repeats an element.
        int[] three = [1, 2, 3];
        Assert.Equal(
            (3, 0, 0, 2),
            (
                three.GetRandomElements(5).Count,
                three.GetRandomElements(0).Count,
                three.GetRandomElements(-2).Count,
                three.GetRandomElements(2).Distinct().Count()
            )
        );
        Assert.ThrowsAny<ArgumentException>(() => ((int[])null!).GetRandomElements(1));

        // Shuffle returns another dictionary, whereas ShuffleList reorders its own list. Both
        // results are sorted before comparing, so the test does not depend on chance.
        var map = Enumerable.Range(0, 20).ToDictionary(key => key, key => key * 10);
        var shuffled = map.Shuffle();
        Assert.NotSame(map, shuffled);
        Assert.Equal(map.OrderBy(entry => entry.Key), shuffled.OrderBy(entry => entry.Key));

        List<int> five = [1, 2, 3, 4, 5];
        five.ShuffleList();
        Assert.Equal([1, 2, 3, 4, 5], five.Order());
    }
}
