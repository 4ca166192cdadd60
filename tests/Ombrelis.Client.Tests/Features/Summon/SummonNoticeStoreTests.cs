using Barrier = System.Threading.Barrier;
using Thread = System.Threading.Thread;

namespace Ombrelis.Client.Tests.Features.Summon;

public sealed class SummonNoticeStoreTests : ClientTest
{
    // The store of lucky summons may first be reached from any thread; every caller gets the one store.
    [Fact]
    public void CallersRacingToTheFirstUseShareOneStore()
    {
        const int callers = 32;
        var found = new NotiSummonManager[callers];
        using var start = new Barrier(callers);
        var threads = Enumerable
            .Range(0, callers)
            .Select(index => new Thread(() =>
            {
                start.SignalAndWait();
                found[index] = NotiSummonManager.Instance;
            }))
            .ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.Single(found.Distinct());
        Assert.Same(NotiSummonManager.Instance, found[0]);
    }
}
