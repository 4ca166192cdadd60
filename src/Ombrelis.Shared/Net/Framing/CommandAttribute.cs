using System.Collections.Concurrent;
using System.Reflection;

namespace Share.NetworkV2.TransportData.Base;

/// <summary>The <see cref="NetAPICommand"/> under which a request or message travels.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public class CommandAttribute(int id) : Attribute
{
    static readonly ConcurrentDictionary<Type, CommandAttribute> Declared = new();

    public int Id { get; } = id;

    /// <summary>Set on the few records whose header does not carry the usual net type of their kind.</summary>
    public ENetType NetType { get; init; }

    /// <summary>Set on a record that has the command and layout of another, which is what servers decode.</summary>
    public bool IsAlias { get; init; }

    public static CommandAttribute Of(Type record) =>
        Declared.GetOrAdd(
            record,
            static type =>
                type.GetCustomAttribute<CommandAttribute>()
                ?? throw new InvalidOperationException($"{type.Name} declares no command.")
        );
}

/// <summary>The <see cref="NetChatCommand"/> under which a record travels. These ids overlap the API's.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ChatCommandAttribute(int id) : CommandAttribute(id);
