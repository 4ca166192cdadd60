namespace Ombrelis.Engine;

/// <summary>
/// Collections of the young generation at a moment of the game's choosing, so that one does not fall in a frame whose
/// time is already spent. Work that allocates much while the player sees a screen, such as the warm-up, asks for one
/// at the start of a frame and leaves that frame's time to it.
/// </summary>
public static class YoungGeneration
{
    /// <summary>
    /// Collects the young generation now if the collector would soon anyway: when less than 30% of its budget is left.
    /// </summary>
    /// <returns>Whether it collected.</returns>
    public static bool CollectIfDue() => Collected(GCCollectionMode.Optimized);

    /// <summary>Collects the young generation now, so that what follows has the whole of its budget.</summary>
    /// <returns>Whether it collected: not while the oldest generation is being collected in the background.</returns>
    public static bool CollectNow() => Collected(GCCollectionMode.Forced);

    static bool Collected(GCCollectionMode mode)
    {
        var before = GC.CollectionCount(0);
        // A blocking collection asked for while the oldest generation is collected in the background waits for it to
        // end, which took 15 to 40 ms behind the menu; this one is skipped then.
        GC.Collect(0, mode, blocking: false);
        return GC.CollectionCount(0) != before;
    }
}
