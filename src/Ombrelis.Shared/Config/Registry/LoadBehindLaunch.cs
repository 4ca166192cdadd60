using System.Diagnostics;
using System.Reflection;
using Microsoft.Extensions.Logging;

namespace Ombrelis.Config;

/// <summary>
/// The tables' load behind the launch: the kinds that the first screen reads side by side, then the rest side by
/// side. Each kind loads once, its slots in turn, on whichever thread comes to it first: the pool's, or a reader's that
/// wants one of its tables before the pool has begun it. A reader of a kind that another thread is loading waits for
/// it, so no reader ever holds a table that is empty for want of its load, or half loaded.
/// </summary>
sealed class LoadBehindLaunch
{
    readonly Dictionary<string, Lazy<bool>> bySlot = [];
    readonly List<Lazy<bool>> first = [];
    readonly List<Lazy<bool>> rest = [];
    readonly Action<ConfigSlot> fill;

    public LoadBehindLaunch(
        IReadOnlyList<ConfigSlot> slots,
        IReadOnlySet<string> firstScreen,
        Action<ConfigSlot> fill,
        string engravings,
        Action readEngravings
    )
    {
        this.fill = fill;
        foreach (var kind in slots.GroupBy(slot => slot.TableType))
        {
            Lazy<bool> load = new(() => Load(kind), LazyThreadSafetyMode.ExecutionAndPublication);
            foreach (var slot in kind)
                bySlot[slot.Name] = load;
            var needed = KeepsItsOwn(kind.Key) || kind.Any(slot => firstScreen.Contains(slot.Name));
            (needed ? first : rest).Add(load);
        }
        Lazy<bool> trees = new(
            () =>
            {
                readEngravings();
                return true;
            },
            LazyThreadSafetyMode.ExecutionAndPublication
        );
        bySlot[engravings] = trees;
        (firstScreen.Contains(engravings) ? first : rest).Add(trees);
    }

    readonly TaskCompletionSource firstIn = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly TaskCompletionSource allIn = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Done once the first screen's kinds are in; throws what their load threw. Waits for <see cref="Start"/>.</summary>
    public Task FirstScreen => firstIn.Task;

    /// <summary>Done once every kind is in.</summary>
    public Task All => allIn.Task;

    /// <summary>The names of the slots whose kind loads before the launch goes on.</summary>
    public IEnumerable<string> FirstScreenSlots =>
        bySlot.Where(entry => first.Contains(entry.Value)).Select(entry => entry.Key);

    /// <summary>
    /// Loads the first screen's kinds on every core; the rest on a quarter of them, beside the launch that goes on
    /// meanwhile on the main thread and the server's, so as to leave those their cores.
    /// </summary>
    public void Start(Action done) =>
        Task.Run(() =>
        {
            if (!Finish(firstIn, () => LoadSideBySide(first, -1)))
            {
                allIn.SetException(firstIn.Task.Exception!.InnerExceptions);
                return;
            }
            Finish(
                allIn,
                () =>
                {
                    LoadSideBySide(rest, Math.Max(1, Environment.ProcessorCount / 4));
                    done();
                }
            );
        });

    static bool Finish(TaskCompletionSource finished, Action work)
    {
        try
        {
            work();
            finished.SetResult();
            return true;
        }
        catch (Exception problem)
        {
            finished.SetException(problem);
            return false;
        }
    }

    /// <summary>Returns once the slot's table is in, loading its kind on this thread if no other has begun it.</summary>
    public void Await(string slot)
    {
        if (!bySlot.TryGetValue(slot, out var load) || load.IsValueCreated)
            return;
        var began = Stopwatch.GetTimestamp();
        _ = load.Value;
        var waited = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        if (waited >= 1)
            SharedLog.Logger.LogDebug("The table {Slot} was read {Waited:0.0} ms before it had loaded", slot, waited);
    }

    static void LoadSideBySide(List<Lazy<bool>> kinds, int threads) =>
        Parallel.ForEach(kinds, new ParallelOptions { MaxDegreeOfParallelism = threads }, kind => _ = kind.Value);

    bool Load(IGrouping<Type, ConfigSlot> kind)
    {
        // A slot that reads others while it rebuilds has them in first, whatever their kind.
        foreach (var other in kind.SelectMany(slot => slot.After))
            Await(other);
        foreach (var slot in ConfigSlot.InLoadOrder(kind))
            fill(slot);
        return true;
    }

    /// <summary>
    /// Whether the kind keeps what its tables read in statics of its own, which its static members read without
    /// passing through a slot: such a kind loads before the launch goes on, so that no such read comes before it.
    /// A cache that a table's rows fill from their own type alone, as the base's columns, is none.
    /// </summary>
    internal static bool KeepsItsOwn(Type kind)
    {
        for (var type = kind; type is not null && type.Namespace is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(DVConfigDataTable<>))
                return false;
            if (
                type.GetFields(
                        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                    )
                    .Any(field => !field.IsLiteral && !IsFixed(field))
            )
                return true;
        }
        return false;
    }

    // A read-only array of numbers or names, set where it is declared.
    static bool IsFixed(FieldInfo field) =>
        field.IsInitOnly
        && field.FieldType.IsArray
        && field.FieldType.GetElementType() is { } item
        && (item.IsPrimitive || item.IsEnum);
}
