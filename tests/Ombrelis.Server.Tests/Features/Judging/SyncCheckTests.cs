/*
 * Checks how the server compares a client's sync check with the one from its own judged fight, and
 * what it logs when they part. Each test makes the judge return a win with a known BattleSync,
 * begins a campaign stage and completes it with a BattleSync altered in one respect. The outcome
 * is read from server.Warnings. Both sides report a win throughout, so a warning can only come
 * from the checks themselves.
 */
namespace Ombrelis.Server.Tests;

/// <summary>
/// A completion carries the client's sync check of its fight: the server compares it with its own fight's and names
/// the first tick and group at which they part, whatever the result.
/// </summary>
public sealed class SyncCheckTests
{
    /// <summary>Three checkpoints of the groups; the judge's and the client's agree unless a test changes one.</summary>
    internal static BattleSync Sync(int tick = -1, int field = -1, int ended = 31)
    {
        // Hashes lie in one flat list, checkpoint after checkpoint, with one entry for each group.
        // Sync(15, 2) raises the entry for checkpoint 1, group 2 from 102 to 103. The default -1
        // matches no tick or group, so nothing is changed.
        BattleSync sync = new() { every = 15, ticks = [1, 15, ended] };
        for (var checkpoint = 0; checkpoint < sync.ticks.Count; checkpoint++)
        for (var group = 0; group < BattleSync.Fields.Length; group++)
            sync.hashes.Add(
                (uint)(checkpoint * 100 + group) + (sync.ticks[checkpoint] == tick && group == field ? 1u : 0u)
            );
        return sync;
    }

    /// <summary>
    /// The first four rows change one hash. The fifth keeps the hashes but ends at 30 against the
    /// judge's 31, and the earlier tick is named. The last is identical and must log nothing.
    /// </summary>
    [Theory]
    [InlineData(15, 2, 31, "at tick 15 in health")]
    [InlineData(31, 4, 31, "at tick 31 in shields")]
    [InlineData(1, 8, 31, "at tick 1 in random stream")]
    [InlineData(15, 7, 31, "at tick 15 in statistics")]
    [InlineData(-1, -1, 30, "at tick 30 (one fight took a checkpoint there")]
    [InlineData(-1, -1, 31, null)]
    public void TheServerNamesTheFirstTickAndGroupAtWhichTheClientsFightParts(
        int tick,
        int field,
        int ended,
        string? logged
    )
    {
        using ServerFixture server = new();
        server.Judge.Decide = _ => new() { result = BattleResult.WIN, sync = Sync() };
        var client = server.Join();
        client.Api.Ask(new CampaignStageBeginRequest(101));

        var answer = client.Api.Ask(
            new CampaignStageCompletedRequest(BattleResult.WIN, 0, 0, 1000) { sync = Sync(tick, field, ended) }
        );

        // The same result on both sides: only the boards differ, and the completion still settles by the server's.
        Assert.Equal(BattleResult.WIN, answer.battleResult);
        // Filtered by phrase, so other warnings do not disturb the count; a parting must then be
        // logged exactly once.
        var parted = server.Warnings.Where(line => line.Contains("the server's fight does not have")).ToList();
        if (logged is null)
            Assert.Empty(parted);
        else
            Assert.Contains(logged, Assert.Single(parted));
    }

    [Fact]
    public void ChecksKeptOnOtherTicksAreNamedRatherThanCompared()
    {
        using ServerFixture server = new();
        server.Judge.Decide = _ => new() { result = BattleResult.WIN, sync = Sync() };
        var client = server.Join();
        client.Api.Ask(new CampaignStageBeginRequest(101));
        var other = Sync();
        // Only the interval changes. Ticks and hashes still agree, so comparing them would find
        // nothing to report.
        other.every = 30;

        client.Api.Ask(new CampaignStageCompletedRequest(BattleResult.WIN, 0, 0, 1000) { sync = other });

        Assert.Contains(server.Warnings, line => line.Contains("every 30 ticks, the server's fight every 15"));
    }

    [Fact]
    public void AFightThatPartsOnItsFirstTickNamesTheUnit()
    {
        static BattleSync Loaded(uint enemysFury)
        {
            // With 0 both sides agree. With 5 the first checkpoint's group 3 goes from 3 to 4,
            // which makes the fights part at tick 1, where the units' own hashes can tell which
            // unit it was.
            var sync = Sync(tick: enemysFury == 0 ? -1 : 1, field: 3);
            sync.firstUnits = [57, -12];
            // Unit hashes are laid out unit by unit. For 5, unit 1's group 3 goes from 13 to 18,
            // and its entry of -12 is what the warning words as the enemies' hero 12.
            for (var unit = 0; unit < 2; unit++)
            for (var group = 0; group < BattleSync.UnitFields; group++)
                sync.firstHashes.Add((uint)(unit * 10 + group) + (unit == 1 && group == 3 ? enemysFury : 0));
            return sync;
        }
        using ServerFixture server = new();
        server.Judge.Decide = _ => new() { result = BattleResult.WIN, sync = Loaded(0) };
        var client = server.Join();
        client.Api.Ask(new CampaignStageBeginRequest(101));

        client.Api.Ask(new CampaignStageCompletedRequest(BattleResult.WIN, 0, 0, 1000) { sync = Loaded(5) });

        Assert.Contains("at tick 1 in fury (unit 1, the enemies' hero 12)", Assert.Single(server.Warnings));
    }

    [Fact]
    public void ALongFightsChecksPassTheRequestsCapsAndTheJudgesLine()
    {
        // A hundred seconds of checkpoints, thousands of hashes: more than a request may list.
        BattleSync Long(uint parted)
        {
            // Makes 400 checkpoints, from tick 15 to 6000. The one altered hash sits at the 360th,
            // so a list cut short before then would hide the difference.
            BattleSync sync = new() { every = 15 };
            for (var tick = 15; tick <= 6000; tick += 15)
            {
                sync.ticks.Add(tick);
                for (var group = 0; group < BattleSync.Fields.Length; group++)
                    sync.hashes.Add((uint)(tick * 31 + group) + (tick == 5400 && group == 2 ? parted : 0));
            }
            return sync;
        }
        // Keeps the test meaningful: should the cap rise above this length, it fails here instead
        // of passing without testing the cap.
        Assert.True(Long(0).hashes.Count > RequestLists.MostEntries);
        // Sent through JSON and back, then used as the judge's verdict, so the comparison runs on
        // a check that has been serialized in full.
        var judged = Json.Read<BattleSync>(Json.Write(Long(0)))!;
        Assert.Equal(Long(0).ticks, judged.ticks);
        Assert.Equal(Long(0).hashes, judged.hashes);
        using ServerFixture server = new();
        server.Judge.Decide = _ => new() { result = BattleResult.WIN, sync = judged };
        var client = server.Join();
        client.Api.Ask(new CampaignStageBeginRequest(101));

        var answer = client.Api.Ask(new CampaignStageCompletedRequest(BattleResult.WIN, 0, 0, 1000) { sync = Long(1) });

        Assert.Equal(BattleResult.WIN, answer.battleResult);
        // Naming tick 5400 shows that both long lists were still whole that far in, and the single
        // warning that nothing else was logged.
        Assert.Contains("at tick 5400 in health", Assert.Single(server.Warnings));
    }
}
