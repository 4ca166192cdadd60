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

            var seen = HeadlessBattle.Fight(host, setup, folder.Path, 0);
            var unseen = HeadlessBattle.Fight(host, setup, null, 1);

            Assert.Equal((unseen.Result, unseen.Ticks, unseen.Digest), (seen.Result, seen.Ticks, seen.Digest));
            var names = Directory.GetFiles(folder.Path).Select(Path.GetFileName).ToList();
            Assert.Contains("battle-1-start.png", names);
            Assert.Contains("battle-1-at-05.0s.png", names);
            Assert.Contains("battle-1-end.png", names);
        });
}
