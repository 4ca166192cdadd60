using System.Runtime.CompilerServices;
using MessagePack;

namespace Ombrelis.Core;

/// <summary>Chooses the record codecs once, when the program loads, before any record is encoded or decoded.</summary>
public static class SetupAppEnvironment
{
    static bool setupMessagePack;

#pragma warning disable CA2255 // the codecs must be chosen before any code of the client runs; the runtime asks for an internal entry
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Initialize() => SetupMessagePack();

    static void SetupMessagePack()
    {
        if (setupMessagePack)
            return;
        // The one chain of every record, the replay packets' among them.
        MessagePackSerializer.DefaultOptions = WireCodec.Options;
        setupMessagePack = true;
    }
}
