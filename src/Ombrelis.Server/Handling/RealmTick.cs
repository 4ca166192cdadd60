namespace Ombrelis.Server;

/// <summary>One turn of the realm clock, as a hook sees it: the realm, and how far the clock moved since that hook last ran.</summary>
sealed class RealmTick(Realm realm, DateTime previous, DateTime now)
{
    public Realm Realm => realm;

    /// <summary>When this hook last ran, or <see cref="DateTime.MinValue"/> on its first turn since the server started.</summary>
    public DateTime Previous => previous;
    public DateTime Now => now;

    /// <summary>Whether a UTC midnight lies in (Previous, Now]: the daily closes run then.</summary>
    public bool CrossedMidnight => Previous != DateTime.MinValue && Previous.Date < Now.Date;

    /// <summary>The resident accounts, in the order they were seeded.</summary>
    public IReadOnlyList<string> Residents => realm.Server.ResidentIds();

    /// <inheritdoc cref="RealmMemory.Recall"/>
    public T Recall<T>(string slot, object version, Func<T> make)
        where T : class => realm.Server.RealmMemory.Recall(slot, version, make);
}

/// <summary>A method marked <see cref="RealmClockAttribute"/>, bound.</summary>
sealed record RealmHook(string Name, TimeSpan Every, Action<RealmTick> Run);
