using System.Diagnostics;

namespace Ombrelis.Server;

/// <summary>One turn of the realm clock, as a hook sees it: the realm, and how far the clock moved since that hook last ran.</summary>
sealed class RealmTick(Realm realm, DateTime previous, DateTime now, long deadline = long.MaxValue)
{
    public Realm Realm => realm;

    /// <summary>When this hook last ran, or <see cref="DateTime.MinValue"/> on its first turn since the server started.</summary>
    public DateTime Previous => previous;
    public DateTime Now => now;

    /// <summary>Whether a UTC midnight lies in (Previous, Now]: the daily closes run then.</summary>
    public bool CrossedMidnight => Previous != DateTime.MinValue && Previous.Date < Now.Date;

    /// <summary>The resident accounts, in the order they were seeded.</summary>
    public IReadOnlyList<string> Residents => realm.Server.ResidentIds();

    /// <summary>Whether the hook asked to carry on at the next poll: see <see cref="SliceSpent"/>.</summary>
    public bool CarriesOn { get; private set; }

    /// <summary>
    /// Whether this turn's slice of the hook is spent. If so the hook should stop between two residents, with what it
    /// has done saved: it runs again at the next poll, whatever its period, with the same <see cref="Previous"/> and
    /// <see cref="Now"/>, until a turn finishes its work.
    /// </summary>
    public bool SliceSpent()
    {
        if (Stopwatch.GetTimestamp() < deadline)
            return false;
        CarriesOn = true;
        return true;
    }

    /// <summary>
    /// Does the chores left, first to last, each a piece of work on its own, until the slice is spent: at least one a
    /// turn. A close that has more to do than a slice allows writes its work down as chores in its own record, so that
    /// what it has done stays done and the rest waits for the next poll, or the next start of the server. Says whether
    /// none are left.
    /// </summary>
    public bool DoChores(List<string> left, Action<string> chore) => Chores.Do(left, chore, this);

    /// <summary>
    /// What this turn has seen to under the slot, kept for as long as the turn carries on: a hook that stops once its
    /// slice is spent skips them when it carries on.
    /// </summary>
    public HashSet<string> SeenTo(string slot) => Recall(slot, (previous, now), () => new HashSet<string>());

    /// <inheritdoc cref="RealmMemory.Recall"/>
    public T Recall<T>(string slot, object version, Func<T> make)
        where T : class => realm.Server.RealmMemory.Recall(slot, version, make);
}

/// <summary>A close's work still to do, one chore at a time: see <see cref="RealmTick.DoChores"/>.</summary>
static class Chores
{
    /// <summary>Does them in order; every one of them when no turn is given, as a tool or a test asks.</summary>
    public static bool Do(List<string> left, Action<string> chore, RealmTick? tick = null)
    {
        while (left.Count > 0)
        {
            var next = left[0];
            left.RemoveAt(0);
            chore(next);
            if (left.Count > 0 && tick?.SliceSpent() == true)
                return false;
        }
        return true;
    }
}

/// <summary>A method marked <see cref="RealmClockAttribute"/>, bound.</summary>
sealed record RealmHook(string Name, TimeSpan Every, Action<RealmTick> Run);
