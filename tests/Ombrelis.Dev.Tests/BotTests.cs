using Ombrelis.Dev.Bot;

namespace Ombrelis.Dev.Tests;

/// <summary>The bot's short run: a new player's first visit, played by taps through the real screens.</summary>
public sealed class BotTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ANewPlayerClearsTheFirstChapterInTheFirstTenMinutes()
    {
        StringWriter output = new();
        BotSchedule firstVisitOnly = new(Days: 1, VisitsPerDay: 1, Visit: TimeSpan.FromMinutes(5), Seed: 1);

        var report = BotRun.Play(folder.Path, firstVisitOnly, goal: 201, output);

        Assert.True(report.Succeeded, output.ToString());
        Assert.True(report.Reached, output.ToString());
        Assert.Matches(@"day  1  stage 2-1 .* lost +0", output.ToString());
        Assert.DoesNotContain("fault:", output.ToString());
    }
}
