/*
 * Runs the hook on offered components in order, dropping during each pass those whose epoch has
 * changed since they were offered.
 */
namespace Ombrelis.Engine;

/// <summary>The components that take one per-frame hook, in the order they were enabled.</summary>
sealed class Schedule(Hooks hook)
{
    readonly List<(Component Component, int Epoch)> entries = [];

    public void Offer(Component component)
    {
        if ((HookTable.Scheduled(component.GetType()) & hook) != 0)
            entries.Add((component, component.Epoch));
    }

    public void Run()
    {
        var kept = 0;
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (entry.Epoch != entry.Component.Epoch)
                continue;
            // Survivors slide down over stale entries, keeping their order: if entry 1 of three is
            // stale, entry 2 moves to slot 1.
            if (kept++ != i)
                entries[kept - 1] = entry;
            entry.Component.Run(hook);
        }
        entries.RemoveRange(kept, entries.Count - kept);
    }
}
