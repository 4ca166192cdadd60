/*
 * Walks one unit-keyed store through adding, refusing a duplicate, and removing by unit or by
 * value, checking that either kind of removal also drops the unit's key.
 */
using Ombrelis.Battle;
using Xunit;

namespace Ombrelis.Client.Tests.Battle.Pools;

public class KDicTests
{
    sealed record Unit(int UDID) : IUDID;

    [Fact]
    public void Keeps_one_entry_per_unit_and_removes_by_unit_or_by_value()
    {
        var (a, b) = (new Unit(1), new Unit(2));
        var zone = new KDic<Unit, string>();

        Assert.True(zone.Add(a, "slowed a"));
        Assert.False(zone.Add(a, "again"));
        Assert.True(zone.Add(b, "slowed b"));
        // Fails only if the unit numbered 0 is both accepted and found afterwards.
        Assert.False(zone.Add(new Unit(0), "unnumbered") && zone.IsContain(new Unit(0)));

        Assert.True(zone.Remove(a));
        Assert.False(zone.IsContain(a));
        Assert.Equal("slowed b", zone.Get(b));
        Assert.True(zone.Remove("slowed b"));
        Assert.False(zone.Remove("slowed b"));
        Assert.False(zone.IsContain(b));
        Assert.True(zone.Add(a, "back"));
    }
}
