/*
 * Checks that the view reads through to its source dictionary, so an entry added later is visible,
 * and that the write attempts throw and leave the source as it was.
 */
using Ombrelis.Battle;
using Xunit;

namespace Ombrelis.Client.Tests.Battle.Pools;

public class ReadOnlyDictionaryTests
{
    [Fact]
    public void Shows_later_changes_and_refuses_every_write_leaving_the_source_unchanged()
    {
        var source = new Dictionary<string, int> { ["a"] = 1 };
        var view = new ReadOnlyDictionary<string, int>(source);
        source["b"] = 2;

        Assert.True(view.ContainsKey("b"));
        Assert.Equal(2, view["b"]);
        Assert.True(view.IsReadOnly);

        // The key and pair forms are separate methods, so both are tried; one left out could let a
        // write through unnoticed.
        Action[] writes =
        [
            () => view.Add("c", 3),
            () => view.Add(new KeyValuePair<string, int>("c", 3)),
            () => view.Remove("a"),
            () => view.Remove(new KeyValuePair<string, int>("a", 1)),
            () => view["a"] = 9,
            view.Clear,
        ];
        foreach (var write in writes)
            Assert.Equal("This dictionary is read-only", Assert.Throws<NotSupportedException>(write).Message);
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 }, source);
    }
}
