using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace Share.NetworkV2;

/// <summary>
/// The headless runner's own codecs: the standard ones, then codecs made at run time from the keys each record declares.
/// The records' build-time codecs are not among them, so the bot-battle records, which have none, are read the same way
/// as everything the runner trades.
/// </summary>
public sealed class RunnerCodecs : IFormatterResolver
{
    public static readonly RunnerCodecs Instance = new();

    static readonly IFormatterResolver[] Members =
    [
        StandardCodecs.Instance,
        DynamicEnumResolver.Instance,
        DynamicGenericResolver.Instance,
        DynamicObjectResolver.Instance,
    ];

    /// <summary>The records that only the runner and its tool server trade, which the program's codecs do not know.</summary>
    public static IReadOnlySet<Type> Records { get; } =
        new HashSet<Type>
        {
            typeof(Share.APIServer.Request.ArenaBotGetListBattleRequest),
            typeof(Share.APIServer.Request.ArenaBotGetListBattleResponse),
            typeof(Share.APIServer.Request.ArenaBotCompletedBattle),
        };

    RunnerCodecs() { }

    public IMessagePackFormatter<T>? GetFormatter<T>() => Cache<T>.Formatter;

    static class Cache<T>
    {
        public static readonly IMessagePackFormatter<T>? Formatter = Members
            .Select(member => member.GetFormatter<T>())
            .FirstOrDefault(formatter => formatter is not null);
    }
}
