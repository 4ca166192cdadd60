using System.Text.RegularExpressions;
using Ombrelis.App;

namespace Ombrelis.Client.Tests;

public sealed class TestRandomDrawTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly IDisposable content = Resources.Mount(ContentFolder.Root);

    public void Dispose()
    {
        host.Dispose();
        content.Dispose();
    }

    [Fact]
    public void ADrawLogsEveryItemMostFoundFirstWithCountsThatAddUpToTheDraws()
    {
        var bench = new SceneObject("bench").AddComponent<TestRandomDraw>();
        bench.numRandom = 0;
        bench.Draw();
        bench.numRandom = 200;
        bench.Draw();
        var lines = host.TakeErrors();

        Assert.Equal("numRandom invalid", lines[0]);
        var counts = lines
            .Skip(1)
            .Select(line => Regex.Match(line, @"^\S+ -> [\d.]+% \((\d+)\) found$|^\S+ -> 0%$"))
            .Select(match => match.Success ? (match.Groups[1].Success ? int.Parse(match.Groups[1].Value) : 0) : -1)
            .ToList();
        Assert.Equal(6, counts.Count);
        Assert.DoesNotContain(-1, counts);
        Assert.Equal(200, counts.Sum());
        Assert.Equal(counts.OrderByDescending(count => count), counts);
    }
}
