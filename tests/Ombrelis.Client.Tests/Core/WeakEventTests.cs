/*
 * Checks that a WeakEvent keeps one entry per AddHandler call and that a single RemoveHandler
 * takes out both equal entries, where a plain C# event would drop just one.
 */
using Ombrelis.Core;

namespace Ombrelis.Client.Tests;

public sealed class WeakEventTests
{
    sealed class Counted : WeakEvent<EventHandler>
    {
        public int Count => Handlers.Count;
    }

    sealed class Listener
    {
        public int Heard;

        public void OnRaised(object? sender, EventArgs e) => Heard++;
    }

    [Fact]
    public void A_handler_added_twice_is_heard_twice_and_removed_with_both_entries()
    {
        var raised = new Counted();
        var listener = new Listener();
        raised.AddHandler(listener.OnRaised);
        raised.AddHandler(listener.OnRaised);
        Assert.Equal(2, raised.Count);

        raised.Raise(this, EventArgs.Empty);
        // The method group makes a new delegate here, so entries are matched by target and method,
        // not by reference.
        raised.RemoveHandler(listener.OnRaised);
        raised.Raise(this, EventArgs.Empty);

        Assert.Equal((2, 0), (listener.Heard, raised.Count));
    }
}
