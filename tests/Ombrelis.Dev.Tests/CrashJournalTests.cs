/*
 * Checks how CrashJournal judges the state a store is found in after a kill. Each test writes a
 * journal of intents and answers to a temporary file, then reads it back to judge a state or to
 * append more.
 */
using Ombrelis.Dev.Crash;

namespace Ombrelis.Dev.Tests;

public sealed class CrashJournalTests : IDisposable
{
    /// <summary>
    /// GetTempFileName creates the file empty, and xUnit makes a new instance for each case, so no
    /// journal is shared.
    /// </summary>
    readonly string path = Path.GetTempFileName();

    public void Dispose() => File.Delete(path);

    /// <summary>
    /// After "intent A|done|intent B", A was answered and B only begun: finding A means rolled
    /// back, B committed, and C gets no verdict.
    /// </summary>
    [Theory]
    [InlineData("", "A", "fresh")]
    [InlineData("intent A", "B", "rolled-back")]
    [InlineData("intent A", "A", "committed")]
    [InlineData("intent A|done", "A", "exact")]
    [InlineData("intent A|done|intent B", "A", "rolled-back")]
    [InlineData("intent A|done|intent B", "B", "committed")]
    [InlineData("intent A|done|intent B|done", "B", "exact")]
    // Whatever was answered must be there: neither an older state nor an unknown one will do.
    [InlineData("intent A|done|intent B|done", "A", null)]
    [InlineData("intent A|done|intent B", "C", null)]
    public void TheStoreAfterAKillIsTheLastAnsweredStateOrTheOneAfter(string lines, string store, string? verdict)
    {
        Write(lines);
        Assert.Equal(verdict, CrashJournal.Read(path).Judge(store));
    }

    [Fact]
    public void AChangeFoundCommittedIsConfirmedBeforeTheNextIsWritten()
    {
        // B is pending here. Only once it is recorded as done can the later intent for C make B
        // count as rolled back.
        Write("intent A|done|intent B");
        using (var writer = CrashJournal.Read(path).Append("B"))
            writer.WriteIntent(DateTimeOffset.UnixEpoch, "C", "Later");

        // Killed before C was committed: the store still holds B, which was never answered but must not count as lost.
        Assert.Equal("rolled-back", CrashJournal.Read(path).Judge("B"));
    }

    [Fact]
    public void ChangesThatLeaveTheStoreAsItWasWriteNothing()
    {
        using (var writer = CrashJournal.Read(path).Append("A"))
        {
            // The state equals the one given to Append, so neither this intent nor its answer may
            // reach the file.
            writer.WriteIntent(DateTimeOffset.UnixEpoch, "A", "Look");
            writer.WriteDone();
        }
        Assert.Equal("", File.ReadAllText(path));
    }

    void Write(string lines) =>
        File.WriteAllLines(
            path,
            lines
                .Split('|', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.StartsWith("intent") ? Intent(line) : line)
        );

    /// <summary>
    /// Turns "intent A" into "intent 0 A Request".
    /// </summary>
    static string Intent(string line) => $"intent 0 {line.Split(' ')[1]} Request";
}
