using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Ombrelis.Core;
using Ombrelis.Model;

namespace Ombrelis.Desktop.Tests;

/// <summary>The judge of <c>ombrelis serve</c>, which holds its world on a thread of the server's own process.</summary>
[Collection(nameof(ProcessClock))]
public sealed class ThreadJudgeTests
{
    /// <summary>
    /// The serve answers calls while its judge's world starts. Once, that world took the process's clock for the
    /// moment of its start, and a sign-in answered then was given a ticket that expired on the serve's own clock.
    /// </summary>
    [Fact]
    public void AJudgesWorldStartsWithoutTakingTheServersClockOrLog()
    {
        var (clock, log) = (UtcTime.Clock, SharedLog.Logger);
        // A serve's clock moved a season on, as a test's serve may start in an event's window.
        ProcessClock.Moved servers = new(TimeSpan.FromDays(90));
        ILogger serversLog = new NullLoggerFactory().CreateLogger("serve");
        (UtcTime.Clock, SharedLog.Logger) = (servers, serversLog);
        try
        {
            HashSet<object> clocks = [],
                logs = [];
            FightVerdict? verdict = null;
            using (ThreadJudge judge = new())
            {
                // A fight with no team: what matters is that an answer comes only once the world has started.
                judge.Judge(
                    new()
                    {
                        id = 1,
                        mode = GameMode.CAMPAIGN,
                        seed = 1,
                        stage = 101,
                    },
                    done => verdict = done
                );
                var waited = Stopwatch.StartNew();
                while (Volatile.Read(ref verdict) is null && waited.Elapsed < TimeSpan.FromMinutes(2))
                {
                    clocks.Add(UtcTime.Clock);
                    logs.Add(SharedLog.Logger);
                }
            }
            Assert.NotNull(verdict);
            Assert.Equal([servers], clocks);
            Assert.Equal([serversLog], logs);
        }
        finally
        {
            (UtcTime.Clock, SharedLog.Logger) = (clock, log);
        }
    }
}
