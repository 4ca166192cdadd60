using Ombrelis.Battle;
using Ombrelis.Dev.Battle;
using Ombrelis.Engine;
using Ombrelis.Model;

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

    [Fact]
    public void WhateverDrawsFromTheLooksStreamLeavesTheShotsAndTheBattleAsTheyWere() =>
        Sandbox.Run(host =>
        {
            // Painting ages particles, which draw from the looks stream, as the shakes of hit models do; ranged heroes
            // shoot from their models while they shake. Draws after every frame stand for pictures taken at any time.
            BattleSetup setup = new(
                13,
                "AtharinaAwaken,ClockCrank,Dusk,Chiron,Capling",
                "Diggy,AresAwaken,Dinger,Bell,BerthaAwaken",
                1,
                1f
            );
            var (unseen, unseenShots) = FightNotingShots(host, setup, 0);
            void Draw() => RandomStream.Looks.Range(0, 100);
            host.Stepped += Draw;
            try
            {
                var (seen, seenShots) = FightNotingShots(host, setup, 1);

                Assert.NotEmpty(unseenShots);
                Assert.Equal(unseenShots, seenShots);
                Assert.Equal((unseen.Result, unseen.Ticks, unseen.Digest), (seen.Result, seen.Ticks, seen.Digest));
            }
            finally
            {
                host.Stepped -= Draw;
            }
        });

    [Fact]
    public void UnitsThatJoinTheFightLaterWearBarsToo() =>
        Sandbox.Run(host =>
        {
            // Swift's signature calls her wolf as the fight begins; Wukong's skill makes a new body of him mid-fight.
            using TemporaryFolder folder = new();
            BattleSetup setup = new(1, "Swift,Wukong", "Bertha,Ares", 1, 1f, Signature: 30);
            GameManager? fought = null;
            HashSet<string> bare = [];
            var joined = 0;
            void Look()
            {
                if (fought is not { gamePhase: GamePhase.BATTLE } battle)
                    return;
                joined = Math.Max(joined, battle.heroesManager.listHeroOnBoard.Count);
                foreach (var unit in battle.heroesManager.listHeroOnBoard)
                    if (
                        unit.OrNull() is { Character.IsDied: false } standing
                        && standing.SceneObject.ActiveSelf
                        && standing.hudController.OrNull()?.characterOwner != standing.Character
                    )
                        bare.Add(standing.SceneObject.Name);
            }
            host.Stepped += Look;
            try
            {
                HeadlessBattle.Fight(host, setup, folder.Path, 0, battle => fought = battle);
            }
            finally
            {
                host.Stepped -= Look;
            }

            Assert.True(joined > 4, $"only {joined} units ever stood on the board");
            Assert.Empty(bare);
        });

    /// <summary>Fights, noting where each basic attack's shot starts, and when.</summary>
    static (BattleOutcome, List<(long, Vector3)>) FightNotingShots(HeadlessHost host, BattleSetup setup, int index)
    {
        List<(long, Vector3)> shots = [];
        GameManager? fought = null;
        long loaded = 0;
        var listening = false;
        // Units forget the projectile hooks of their last battle as the fight begins, so the hooks go on after that.
        void Listen()
        {
            if (listening || fought is not { gamePhase: GamePhase.BATTLE } battle)
                return;
            listening = true;
            foreach (var unit in battle.heroesManager.listHeroOnBoard)
                unit.ModifyProjectile += shot => shots.Add((Time.Ticks - loaded, shot.Transform.Position));
        }
        host.Stepped += Listen;
        try
        {
            var outcome = HeadlessBattle.Fight(
                host,
                setup,
                null,
                index,
                battle => (fought, loaded) = (battle, Time.Ticks)
            );
            return (outcome, shots);
        }
        finally
        {
            host.Stepped -= Listen;
        }
    }
}
