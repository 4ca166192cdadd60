using System.Reflection;
using Share.Utils.Vector;

namespace Ombrelis.Tests.Core;

public class Vector2IntTests
{
    // The server and the client both read cells, so the pair stays a bare value: two whole numbers and a
    // constructor, nothing of its own beyond them.
    [Fact]
    public void ACellIsTwoWholeNumbersAndAConstructor()
    {
        const BindingFlags Own =
            BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.DeclaredOnly;
        var members = typeof(Vector2Int).GetMembers(Own).Select(member => $"{member.MemberType} {member}").Order();

        Assert.True(typeof(Vector2Int).IsValueType);
        Assert.Equal(["Constructor Void .ctor(Int32, Int32)", "Field Int32 x", "Field Int32 y"], members);
        Assert.Empty(typeof(Vector2Int).GetInterfaces());
    }

    // Cells key the board's dictionaries and sets: a pair built anew finds the entry of an equal one.
    [Fact]
    public void EqualCellsFindTheSameEntry()
    {
        var taken = new Dictionary<Vector2Int, string> { [new(2, 3)] = "knight", [new(3, 2)] = "archer" };
        var seen = new HashSet<Vector2Int> { new(2, 3), new(2, 3), new(3, 2) };

        Assert.Equal("knight", taken[new Vector2Int(2, 3)]);
        Assert.Equal("archer", taken[new Vector2Int(3, 2)]);
        Assert.False(taken.ContainsKey(new Vector2Int(2, 2)));
        Assert.Equal(2, seen.Count);
        Assert.True(new Vector2Int(-1, -1).Equals(new Vector2Int(-1, -1)));
        Assert.False(new Vector2Int(0, 1).Equals(new Vector2Int(1, 0)));
    }
}
