using Ombrelis.Dev.Battle;

namespace Ombrelis.Dev.Tests;

/// <summary>The pictures of a headless battle, which only look at it.</summary>
public sealed class BattleShotsTests
{
    [Fact]
    public void PicturesAlongABattleLeaveItAsItWas() =>
        Sandbox.Run(host =>
        {
            using var lease = SampleRoster.IfNoHeroes();
            using TemporaryFolder folder = new();
            BattleSetup setup = new(3, null, null, 1, 2f);

            var unseen = HeadlessBattle.Fight(host, setup, null, 0);
            var seen = HeadlessBattle.Fight(host, setup, folder.Path, 1);

            Assert.Equal((unseen.Result, unseen.Ticks, unseen.Digest), (seen.Result, seen.Ticks, seen.Digest));
            var names = Directory.GetFiles(folder.Path).Select(Path.GetFileName).ToList();
            Assert.Contains("battle-2-start.png", names);
            Assert.Contains("battle-2-at-05.0s.png", names);
            Assert.Contains(names, name => name!.StartsWith("battle-2-ultimate-", StringComparison.Ordinal));
            Assert.Contains("battle-2-end.png", names);
        });
}
