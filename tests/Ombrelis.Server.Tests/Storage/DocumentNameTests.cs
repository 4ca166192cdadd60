using System.Reflection;

namespace Ombrelis.Server.Tests;

/// <summary>
/// A record kept in the realm's or a player's documents is stored under the name of its class, so two classes of one
/// name would read and overwrite each other's record: one feature's pending fight would be lost to another's.
/// </summary>
public sealed class DocumentNameTests
{
    [Fact]
    public void NoTwoKindsOfRecordShareAStoredName()
    {
        var kept = KeptRecords();

        Assert.Contains("Plan", kept.Select(type => type.Name));
        Assert.Empty(
            kept.GroupBy(type => type.Name)
                .Where(group => group.Count() > 1)
                .Select(group => string.Join(" and ", group.Select(type => type.FullName)))
        );
    }

    /// <summary>Every class that the server's code asks its documents for, read from the calls in its methods.</summary>
    static List<Type> KeptRecords()
    {
        const BindingFlags all =
            BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.Instance
            | BindingFlags.Static
            | BindingFlags.DeclaredOnly;
        HashSet<Type> kept = [];
        foreach (var type in typeof(Documents).Assembly.GetTypes())
        {
            foreach (var method in type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all)))
            {
                var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
                for (var at = 0; at + 5 <= code.Length; at++)
                {
                    // A call (0x28) or virtual call (0x6F) of a generic method points at its instantiation (token table 0x2B).
                    if (code[at] is not (0x28 or 0x6F) || code[at + 4] != 0x2B)
                        continue;
                    if (Resolve(method, BitConverter.ToInt32(code, at + 1)) is { } called)
                        kept.UnionWith(called.GetGenericArguments().Where(argument => !argument.IsGenericParameter));
                }
            }
        }
        return [.. kept];
    }

    static MethodBase? Resolve(MethodBase caller, int token)
    {
        try
        {
            var called = caller.Module.ResolveMethod(
                token,
                caller.DeclaringType?.GetGenericArguments(),
                caller.IsGenericMethod ? caller.GetGenericArguments() : null
            );
            return called?.DeclaringType == typeof(Documents) && called.IsGenericMethod ? called : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
