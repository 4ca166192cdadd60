namespace Ombrelis.Engine.Tests;

public sealed class YoungGenerationTests
{
    [Fact]
    public void ItCollectsOnceTheBudgetIsNearlySpentAndNotAgainAtOnce()
    {
        var collected = false;
        // Up to 1 GB in small pieces, each let go at once: far more than any young generation's budget.
        for (var piece = 0; piece < 64 * 1024 && !collected; piece++)
        {
            GC.KeepAlive(new byte[16 * 1024]);
            collected = YoungGeneration.CollectIfDue();
        }

        Assert.True(collected);
        Assert.False(YoungGeneration.CollectIfDue());
    }
}
