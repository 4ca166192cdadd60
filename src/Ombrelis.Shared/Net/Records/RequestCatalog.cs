using System.Reflection;

namespace Share.APIServer.Request;

/// <summary>The records that clients send to one server, by command, so that the server can decode any of them.</summary>
public sealed class RequestCatalog
{
    RequestCatalog(Func<CommandAttribute, bool> accepts) =>
        Types = (
            from type in typeof(INetData).Assembly.GetExportedTypes()
            where
                type.IsClass
                && (type.IsAssignableTo(typeof(INetRequest)) || type.IsAssignableTo(typeof(INetClientMessage)))
            let command = type.GetCustomAttribute<CommandAttribute>()
            where command is { IsAlias: false } && accepts(command)
            select KeyValuePair.Create(command.Id, type)
        ).ToDictionary();

    public static RequestCatalog Api => field ??= new(command => command is not ChatCommandAttribute);

    /// <summary>Whispers have API command ids, but the chat server takes them too.</summary>
    public static RequestCatalog Chat =>
        field ??= new(command =>
            command
                is ChatCommandAttribute
                    or { Id: >= NetAPICommand.WHISPER_BROADCAST and <= NetAPICommand.SYNC_LIST_FRIEND_SERVER_CHAT }
        );

    public IReadOnlyDictionary<int, Type> Types { get; }

    /// <summary>Decodes the body that follows a header; null when no record has the header's command.</summary>
    public INetData? Read(INetDataHeader header, FrameReader reader) =>
        Types.TryGetValue(header.NetCommand, out var type) ? reader.ReadRecord(type, header) : null;
}
