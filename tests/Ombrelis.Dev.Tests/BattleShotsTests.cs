/*
 * Runs headless battles with something watching or disturbing them, and checks that the fight
 * itself does not notice. Three tests fight one setup twice and compare result, ticks and digest;
 * the last fights once and looks for units without a bar. The watchers are local functions hooked
 * to host.Stepped, which return at once until the callback given to HeadlessBattle.Fight has
 * handed them the GameManager and the battle phase has begun. Each hook comes off in a finally,
 * because the same host goes on to step the next battle.
 */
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
            // The setup below names no heroes for either side, so the lease is held until the
            // lambda ends and both battles run under the same roster.
            using var lease = SampleRoster.IfNoHeroes();
            using TemporaryFolder folder = new();
            BattleSetup setup = new(3, null, null, 1, 2f);

            var unseen = HeadlessBattle.Fight(host, setup, null, 0);
            // The last argument is the battle's index, and the pictures carry a number one higher:
            // index 1 gives the names that start with battle-2 below.
            var seen = HeadlessBattle.Fight(host, setup, folder.Path, 1);

            Assert.Equal((unseen.Result, unseen.Ticks, unseen.Digest), (seen.Result, seen.Ticks, seen.Digest));
            var names = Directory.GetFiles(folder.Path).Select(Path.GetFileName).ToList();
            Assert.Contains("battle-2-start.png", names);
            Assert.Contains("battle-2-at-05.0s.png", names);
            // Only the prefix is checked, as the rest of the name depends on the ultimate that was
            // caught.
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
            // The undisturbed battle has to come first, before Draw is hooked, as it is the
            // measure for the second.
            var (unseen, unseenShots) = FightNotingShots(host, setup, 0);
            // The number drawn is thrown away; what matters is that each call moves the looks
            // stream on, so that anything in the fight that leaned on it would come out
            // differently.
            void Draw() => RandomStream.Looks.Range(0, 100);
            host.Stepped += Draw;
            try
            {
                var (seen, seenShots) = FightNotingShots(host, setup, 1);

                // Two empty lists would be equal too, so the comparison below means something only
                // once a shot has been noted.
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
    public void ABattleThatNothingPaintsGoesAsAPaintedOneWithoutItsBarsIconsAndNumbers() =>
        Sandbox.Run(host =>
        {
            using var lease = SampleRoster.IfNoHeroes();
            BattleSetup setup = new(3, null, null, 1, 2f);

            var (undrawn, undrawnShown) = FightNotingLooks(host, setup, drawn: false);
            var (drawn, drawnShown) = FightNotingLooks(host, setup, drawn: true);

            Assert.Equal((undrawn.Result, undrawn.Ticks, undrawn.Digest), (drawn.Result, drawn.Ticks, drawn.Digest));
            // This shows that the counters do count: without it, the zeros expected below could
            // also come from a Look that never got past its first check.
            Assert.True(drawnShown is { Bars: > 0, Icons: > 0, Numbers: > 0 }, $"painted: {drawnShown}");
            Assert.Equal((0, 0, 0), undrawnShown);
        });

    /// <summary>
    /// Fights, painted or not, counting the frames in which a bar moved, an icon was up and a number floated.
    /// </summary>
    static (BattleOutcome, (int Bars, int Icons, int Numbers)) FightNotingLooks(
        HeadlessHost host,
        BattleSetup setup,
        bool drawn
    )
    {
        GameManager? fought = null;
        // The last place seen of each bar. A bar met for the first time has no earlier place and
        // does not count as moved: one seen at x 10, 10 and 12 in three frames adds one frame to
        // bars, in the third.
        Dictionary<HPBarController, Vector2> placed = [];
        var (bars, icons, numbers) = (0, 0, 0);
        void Look()
        {
            if (fought is not { gamePhase: GamePhase.BATTLE } battle)
                return;
            var moved = false;
            foreach (var unit in battle.heroesManager.listHeroOnBoard)
            {
                if (unit.OrNull()?.hudController.OrNull() is not { } bar)
                    continue;
                var at = bar.RectTransform.AnchoredPosition;
                moved |= placed.TryGetValue(bar, out var was) && was != at;
                placed[bar] = at;
            }
            // Frames are counted and not bars, so five bars moving in one frame add 1, and so do
            // several icons or numbers below.
            bars += moved ? 1 : 0;
            // With no status manager in the scene there are no rows, and the frame counts as one
            // without icons.
            var rows = StatusCompManager.Instance.OrNull()?.AllHeroComp ?? [];
            icons += rows.Any(row => row.Status.Any(status => status.Image.SceneObject.ActiveSelf)) ? 1 : 0;
            numbers += Scenes.FindAll<HUDTextBehaviour>().Count > 0 ? 1 : 0;
        }
        host.Stepped += Look;
        try
        {
            // A battle without a folder for its pictures is one that nothing paints, unless it is told otherwise.
            var outcome = HeadlessBattle.Fight(
                host,
                setup,
                null,
                0,
                battle => (fought, battle.Undrawn) = (battle, !drawn)
            );
            return (outcome, (bars, icons, numbers));
        }
        finally
        {
            host.Stepped -= Look;
        }
    }

    [Fact]
    public void UnitsThatJoinTheFightLaterWearBarsToo() =>
        Sandbox.Run(host =>
        {
            // Swift's signature calls her wolf as the fight begins; Wukong's skill makes a new body of him mid-fight.
            using TemporaryFolder folder = new();
            BattleSetup setup = new(1, "Swift,Wukong", "Bertha,Ares", 1, 1f, Signature: 30);
            GameManager? fought = null;
            // A set, so a unit that goes without its bar for many frames is named once in the
            // failure message.
            HashSet<string> bare = [];
            var joined = 0;
            void Look()
            {
                if (fought is not { gamePhase: GamePhase.BATTLE } battle)
                    return;
                // The highest count is kept, since the board may be emptier again by the time the
                // battle ends.
                joined = Math.Max(joined, battle.heroesManager.listHeroOnBoard.Count);
                // A unit is at fault when it is alive and active but its bar is missing or belongs
                // to another character. A missing bar gives a null owner, which differs from the
                // unit's character, so one comparison covers both cases.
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
                // The folder is what gets this battle painted, and bars are there to be checked
                // only in a painted one.
                HeadlessBattle.Fight(host, setup, folder.Path, 0, battle => fought = battle);
            }
            finally
            {
                host.Stepped -= Look;
            }

            // The setup fields two heroes on each side, so a count above 4 proves that at least
            // one unit joined later and that the check for bars had a latecomer to look at.
            Assert.True(joined > 4, $"only {joined} units ever stood on the board");
            Assert.Empty(bare);
        });

    /// <summary>Fights, noting where each basic attack's shot starts, and when.</summary>
    static (BattleOutcome, List<(long, Vector3)>) FightNotingShots(HeadlessHost host, BattleSetup setup, int index)
    {
        List<(long, Vector3)> shots = [];
        GameManager? fought = null;
        // The clock when the battle was handed over. Shots are timed from here, so that two
        // battles on one host can be compared: a shot at tick 460 after loading at 400 and one at
        // 960 after 900 are both noted as 60.
        long loaded = 0;
        // Listen runs after every step but may hook the units only once; a second round would note
        // each shot twice.
        var listening = false;
        // Units forget the projectile hooks of their last battle as the fight begins, so the hooks go on after that.
        void Listen()
        {
            if (listening || fought is not { gamePhase: GamePhase.BATTLE } battle)
                return;
            listening = true;
            // The units on the board in the first frame of the fight are the ones listened to;
            // shots of units that join later are not noted.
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
