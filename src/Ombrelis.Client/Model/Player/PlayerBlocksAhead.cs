using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Ombrelis.Model;

/// <summary>
/// The player's blocks in the backend's sign-in answer, read on a thread of the pool while the game connects to its
/// server. Read cold, the first time the game reads each block's kind of record, they took 130 to 240 ms of the frame
/// that sends the login, most of it the serializer learning the records, not the texts' length.
/// </summary>
static class PlayerBlocksAhead
{
    const int Waiting = 0,
        Reading = 1,
        Taken = 2;

    static Ahead? ahead;

    sealed class Ahead(GetPlayerCombinedInfoResultPayload payload)
    {
        public readonly GetPlayerCombinedInfoResultPayload Payload = payload;
        public readonly Dictionary<string, UserDataRecord>? UserData = payload.UserData,
            ReadOnlyData = payload.UserReadOnlyData;
        public readonly TaskCompletionSource<List<Action<ClientDataPlayer>>?> Read = new(
            TaskCreationOptions.RunContinuationsAsynchronously
        );
        public int State = Waiting;

        public bool Reads(GetPlayerCombinedInfoResultPayload payload) =>
            ReferenceEquals(payload, Payload)
            && ReferenceEquals(payload.UserData, UserData)
            && ReferenceEquals(payload.UserReadOnlyData, ReadOnlyData);
    }

    /// <summary>
    /// Has the serializer learn every kind of record that the blocks hold, and the records within them, and read a new
    /// record of each kind as written: done on a thread of the pool as the launch signs in, some 300 ms before the
    /// blocks come. A new record touches nothing shared, and the learning is the serializer's own, kept for every read.
    /// </summary>
    public static void LearnRecords()
    {
        Type[] blocks =
        [
            .. PFData.BlockTypes,
            typeof(ClusterAccount),
            typeof(TutorialNetworkData),
            typeof(List<PlayerNews>),
            typeof(List<PrivateMail>),
            typeof(PlayerNotice),
        ];
        // Four threads learn it in about a third of the time one takes, well before the blocks come.
        var resolver = JsonSerializer.CreateDefault(Json.Settings).ContractResolver;
        System.Collections.Concurrent.ConcurrentDictionary<Type, bool> seen = [];
        Parallel.ForEach(
            blocks,
            new ParallelOptions { MaxDegreeOfParallelism = 4 },
            block =>
            {
                Json.Read(Json.Write(Activator.CreateInstance(block)), block);
                Learn(block, resolver, seen);
            }
        );
    }

    static void Learn(
        Type block,
        IContractResolver resolver,
        System.Collections.Concurrent.ConcurrentDictionary<Type, bool> seen
    )
    {
        Stack<Type> next = new([block]);
        while (next.TryPop(out var type))
        {
            if (!seen.TryAdd(type, true))
                continue;
            switch (resolver.ResolveContract(type))
            {
                case JsonObjectContract record:
                    foreach (var member in record.Properties)
                        if (member.PropertyType is { } inner)
                            next.Push(inner);
                    break;
                case JsonArrayContract { CollectionItemType: { } item }:
                    next.Push(item);
                    break;
                case JsonDictionaryContract dictionary:
                    if (dictionary.DictionaryKeyType is { } key)
                        next.Push(key);
                    if (dictionary.DictionaryValueType is { } value)
                        next.Push(value);
                    break;
            }
        }
    }

    /// <summary>Ends once the read last started is done (for the tests).</summary>
    internal static Task WhenRead => ahead?.Read.Task ?? Task.CompletedTask;

    /// <summary>Starts reading the payload's blocks on a thread of the pool, in place of any read started before.</summary>
    public static void Start(GetPlayerCombinedInfoResultPayload? payload)
    {
        if (payload is null)
            return;
        var next = new Ahead(payload);
        ahead = next;
        _ = Task.Run(() => ReadOn(next));
    }

    static void ReadOn(Ahead next)
    {
        // A load that came first reads the blocks itself.
        if (System.Threading.Interlocked.CompareExchange(ref next.State, Reading, Waiting) != Waiting)
            return;
        try
        {
            next.Read.SetResult(ClientDataPlayer.ReadBlocksSideBySide(next.Payload));
        }
        catch (Exception failure)
        {
            // The load reads them again itself, and meets the same fault where it always did.
            Log.Warning($"The sign-in's blocks were not read ahead: {failure.Message}");
            next.Read.SetResult(null);
        }
    }

    /// <summary>
    /// What the read started for this very payload gives, waiting for it if it is under way; null where none was started
    /// for it, where it failed, or where no thread of the pool has taken it up yet (then the caller reads the blocks
    /// itself, rather than wait behind whatever keeps the pool busy).
    /// </summary>
    public static List<Action<ClientDataPlayer>>? Take(GetPlayerCombinedInfoResultPayload payload)
    {
        if (ahead is not { } started || !started.Reads(payload))
            return null;
        ahead = null;
        if (System.Threading.Interlocked.CompareExchange(ref started.State, Taken, Waiting) == Waiting)
            return null;
        return started.Read.Task.GetAwaiter().GetResult();
    }
}
