using System.Reflection;
using MessagePack;
using MessagePack.Formatters;

namespace Share.NetworkV2;

/// <summary>
/// Where every codec is found: the standard codecs first, then the records' own; the first answer holds and is kept.
/// A type that neither knows has no codec, and asking for it fails, naming the type.
/// </summary>
public sealed class CodecChain : IFormatterResolver
{
    public static readonly CodecChain Instance = new();

    static CodecChain()
    {
        AppDomain.CurrentDomain.AssemblyLoad += (_, loaded) => Join(loaded.LoadedAssembly);
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
            Join(assembly);
    }

    CodecChain() { }

    public IMessagePackFormatter<T>? GetFormatter<T>() =>
        Cache<T>.Formatter ??= StandardCodecs.Instance.GetFormatter<T>() ?? RecordCodecs.Instance.GetFormatter<T>();

    static void Join(Assembly assembly)
    {
        foreach (var named in assembly.GetCustomAttributes<JoinsCodecChainAttribute>())
            if (named.Codecs.IsAssignableTo(typeof(IFormatterResolver)))
                RecordCodecs.Join((IFormatterResolver)named.Codecs.GetField("Instance")!.GetValue(null)!);
            else
                StandardCodecs.Join(named.Codecs);
    }

    static class Cache<T>
    {
        public static IMessagePackFormatter<T>? Formatter;
    }
}
