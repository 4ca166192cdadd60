using Ombrelis.Battle;
using Ombrelis.Config;
using Ombrelis.Dev.Battle;
using Ombrelis.Engine;
using Ombrelis.Model;

namespace Ombrelis.Dev.Tests;

/// <summary>What a seeded battle must keep whatever happens around it, and what many drawn battles must never show.</summary>
public sealed class BattleProofTests
{
    static readonly BattleSetup Seeded = new(11, null, null, 3, 1f);

    static void WithSampleHeroes(Action<HeadlessHost> work) =>
        Sandbox.Run(host =>
        {
            var table = ConfigTables.configHero;
            try
            {
                ConfigTables.configHero = new();
                ConfigTables.configHero.LoadFromJson(SampleRoster.Heroes);
                work(host);
            }
            finally
            {
                ConfigTables.configHero = table;
            }
        });

    static (BattleResult, long, string) Fight(
        HeadlessHost host,
        BattleSetup setup,
        int index = 0,
        Action<GameManager>? watch = null
    )
    {
        var outcome = HeadlessBattle.Fight(host, setup, null, index, watch);
        return (outcome.Result, outcome.Ticks, outcome.Digest);
    }

    /// <summary>Fights with something done after every frame: a pause, a picture.</summary>
    static (BattleResult, long, string) FightWhile(
        HeadlessHost host,
        BattleSetup setup,
        Action<long> everyFrame,
        Action<GameManager>? watch = null
    )
    {
        long frame = 0;
        void Step() => everyFrame(frame++);
        host.Stepped += Step;
        try
        {
            return Fight(host, setup, watch: watch);
        }
        finally
        {
            host.Stepped -= Step;
        }
    }

    [Fact]
    public void OneSeedGivesOneDigestAtAnySpeedPausedOrDrawnAndAsTheFiftiethBattle() =>
        WithSampleHeroes(host =>
        {
            var first = Fight(host, Seeded);
            Assert.NotEqual(BattleResult.NONE, first.Item1);
            List<(string How, (BattleResult, long, string) Outcome)> others =
            [
                ("speed 2", Fight(host, Seeded with { Speed = 2f })),
                ("speed 3", Fight(host, Seeded with { Speed = 3f })),
                // A quarter of the frames at speed 0, in runs of 20.
                (
                    "paused",
                    FightWhile(host, Seeded with { Speed = 2f }, frame => Time.Scale = frame % 80 < 20 ? 0f : 2f)
                ),
                ("drawn", FightWhile(host, Seeded, _ => host.Screenshot(135, 240).Dispose())),
            ];
            for (var filler = others.Count + 1; filler < 49; filler++)
                Fight(host, new(1000 + filler, "Ava", "Ares", 1, 3f), filler);
            others.Add(("fiftieth", Fight(host, Seeded, 49)));

            foreach (var (how, outcome) in others)
                Assert.True(outcome == first, $"{how}: {outcome} against {first}");
        });

    // Rich line-ups, dressed as the tally dresses them: drawn ones in which Pi's rays (990072), Nayaya's volley
    // (990189) and Ares's spears with Pi (990098) once left from where a hit had shaken the caster's model, and Pi,
    // Dinger, Ares and Nayaya with their signatures and relics.
    public static TheoryData<long, string?, string?, int> RichLineUps =>
        new()
        {
            { 990072, null, null, -1 },
            { 990189, null, null, -1 },
            { 990098, null, null, -1 },
            { 8, "Pi,Dinger,Ares,Nayaya,Bertha", "Gumiho,Pi,Dinger,AresAwaken,Swift", 30 },
        };

    /// <summary>
    /// What is only seen draws from the looks stream: seeded otherwise, drawn from again every frame, or asked for
    /// more by the bars, icons and numbers of a battle that is painted, it must leave the fight as it was.
    /// </summary>
    [Theory]
    [MemberData(nameof(RichLineUps))]
    public void TheLooksStreamNeverReachesAFight(long seed, string? left, string? right, int signature) =>
        Sandbox.Run(host =>
        {
            var setup = new BattleSetup(
                seed,
                left,
                right,
                121,
                1f,
                Signature: signature,
                Relic: signature < 0 ? 0 : 60,
                Pets: "draw",
                Artifacts: "draw",
                Runes: "draw"
            );
            var first = Fight(host, setup);
            var stirred = FightWhile(host, setup, _ => RandomStream.Looks.Value(), _ => RandomStream.Looks.Seed(~seed));
            var painted = Fight(host, setup, watch: battle => battle.Undrawn = false);

            Assert.NotEqual(BattleResult.NONE, first.Item1);
            Assert.Equal(first, stirred);
            Assert.Equal(first, painted);
        });

    [Fact]
    public void DrawnBattlesEndWithNoFaultAndNoGrowingMemory() =>
        WithSampleHeroes(host =>
        {
            var report = Soak.Run(host, new(1, null, null, 1, 1f), 20);

            Assert.Empty(report.Faults);
            Assert.Equal(20, report.Battles);
            Assert.Equal(20, report.Results.Values.Sum());
        });

    // Swift's wolf stands behind a front row that fills the board's width, her allies and two enemies; the enemies
    // are open on their far side, but no way leads the wolf to them, so it waits for one and is no fault.
    [Fact]
    public void TheWatchLetsAUnitWalledOffFromEveryEnemyWait() =>
        Sandbox.Run(host =>
        {
            var report = Soak.Run(host, new(641211, null, null, 1, 1f, Signature: 30, Relic: 60), 1);

            Assert.Empty(report.Faults);
        });

    [Fact]
    public void TheWatchTellsOfTwoUnitsOnOneCell() =>
        WithSampleHeroes(host =>
        {
            BattleWatch? watch = null;
            var moved = false;
            FightWhile(
                host,
                new(3, "Ava,Ava", "Ares", 1, 1f),
                _ =>
                {
                    // On the first tick of the fight, one hero is put on the cell of the other.
                    if (
                        watch is null
                        || moved
                        || Scenes.Find<GameManager>() is not { gamePhase: GamePhase.BATTLE } battle
                    )
                        return;
                    var units = battle.heroesManager.listUnitOnBoard;
                    units[1].LiveCharacter.GridPoint = units[0].LiveCharacter.GridPoint;
                    moved = true;
                },
                battle => (watch = battle.SceneObject.AddComponent<BattleWatch>()).Watch(battle)
            );

            Assert.Contains(watch!.Faults, fault => fault.Contains("stands on the cell of", StringComparison.Ordinal));
        });
}
