namespace Ombrelis.Core;

/// <summary>
/// The subscribers of a clock's step, kept as an event's delegate keeps them: called in the order they came, each as
/// often as it was added, a removal taking the last that matches, and a step going on with the subscribers it began
/// with whatever they add or remove meanwhile. A delegate is copied whole at every change, and hundreds of effects come
/// and go in a battle, most of them from inside a step; here a change costs no copy. What a step adds lies past the end
/// it began with, and what is removed during a step is only marked, for the steps that began before to still call it,
/// and taken out once no step is walking.
/// </summary>
public sealed class TickHandlers
{
    Entry[] entries = new Entry[16];
    int count;
    int live;

    // Removals are numbered, and each step notes the number it began at.
    long removals;
    int walkers;
    bool marked;

    public void Invoke(float seconds)
    {
        var (walked, length, began) = (entries, count, removals);
        walkers++;
        try
        {
            for (var i = 0; i < length; i++)
            {
                ref readonly var entry = ref walked[i];
                if (entry.RemovedAt == 0 || entry.RemovedAt > began)
                    entry.Handler(seconds);
            }
        }
        finally
        {
            if (--walkers == 0 && marked)
                Sweep();
        }
    }

    /// <summary>The subscribers as they stand, as a delegate lists its own.</summary>
    public Delegate[] GetInvocationList()
    {
        var list = new Delegate[live];
        for (int i = 0, n = 0; i < count; i++)
            if (entries[i].RemovedAt == 0)
                list[n++] = entries[i].Handler;
        return list;
    }

    /// <summary>Adds the handler, or each of a combined one's in turn.</summary>
    public static TickHandlers? operator +(TickHandlers? handlers, Action<float>? handler)
    {
        if (handler is null)
            return handlers;
        handlers ??= new();
        if (handler.HasSingleTarget)
            handlers.Append(handler);
        else
            foreach (var single in handler.GetInvocationList())
                handlers.Append((Action<float>)single);
        return handlers;
    }

    /// <summary>Removes the handler, or a combined one's run of handlers, where it last stands; none left is null.</summary>
    public static TickHandlers? operator -(TickHandlers? handlers, Action<float>? handler)
    {
        if (handlers is null || handler is null)
            return handlers;
        if (handler.HasSingleTarget)
            handlers.RemoveLast(handler);
        else
            handlers.RemoveLastRun(handler.GetInvocationList());
        return handlers.live == 0 ? null : handlers;
    }

    /// <summary>One delegate of them all, for code that reads the subscribers as an event's.</summary>
    public static implicit operator Action<float>?(TickHandlers? handlers) =>
        handlers is null ? null : (Action<float>?)Delegate.Combine(handlers.GetInvocationList());

    /// <summary>
    /// Gathers the handlers that <paramref name="rank"/> ranks (0 or more) into one run where the first of them stands,
    /// in the order of their ranks and, within a rank, in the order they came; the others keep their places. A step
    /// walking meanwhile goes on in the order it began with.
    /// </summary>
    public void Gather(Func<Action<float>, int> rank)
    {
        var ranks = new int[count];
        List<int> gathered = [];
        for (var i = 0; i < count; i++)
            if ((ranks[i] = rank(entries[i].Handler)) >= 0)
                gathered.Add(i);
        if (gathered.Count == 0)
            return;
        var first = gathered[0];
        // A stable sort: the order they came breaks a tie.
        gathered = [.. gathered.OrderBy(at => ranks[at])];
        var regrouped = new Entry[entries.Length];
        var next = 0;
        for (var i = 0; i < count; i++)
        {
            if (ranks[i] < 0)
                regrouped[next++] = entries[i];
            else if (i == first)
                foreach (var at in gathered)
                    regrouped[next++] = entries[at];
        }
        entries = regrouped;
    }

    void Append(Action<float> handler)
    {
        if (count == entries.Length)
        {
            // A step walking the old array goes on with it: it would not call what is added here anyway.
            var grown = new Entry[count * 2];
            Array.Copy(entries, grown, count);
            entries = grown;
        }
        entries[count++] = new(handler);
        live++;
    }

    void RemoveLast(Action<float> handler)
    {
        for (var i = count - 1; i >= 0; i--)
            if (entries[i].RemovedAt == 0 && entries[i].Handler.Equals(handler))
            {
                Remove(i);
                return;
            }
    }

    void RemoveLastRun(Delegate[] run)
    {
        List<int> standing = [];
        for (var i = 0; i < count; i++)
            if (entries[i].RemovedAt == 0)
                standing.Add(i);
        for (var start = standing.Count - run.Length; start >= 0; start--)
        {
            var matches = true;
            for (var k = 0; matches && k < run.Length; k++)
                matches = entries[standing[start + k]].Handler.Equals(run[k]);
            if (!matches)
                continue;
            // From the end, so that the indices before stay where they are.
            for (var k = run.Length - 1; k >= 0; k--)
                Remove(standing[start + k]);
            return;
        }
    }

    void Remove(int index)
    {
        live--;
        if (walkers > 0)
        {
            entries[index].RemovedAt = ++removals;
            marked = true;
            return;
        }
        Array.Copy(entries, index + 1, entries, index, count - index - 1);
        entries[--count] = default;
    }

    void Sweep()
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
            if (entries[i].RemovedAt == 0)
                entries[kept++] = entries[i];
        Array.Clear(entries, kept, count - kept);
        (count, marked) = (kept, false);
    }

    struct Entry(Action<float> handler)
    {
        public readonly Action<float> Handler = handler;
        public long RemovedAt;
    }
}
