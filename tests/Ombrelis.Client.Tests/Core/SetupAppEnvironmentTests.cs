/*
 * Runs the client assembly's module constructor and checks that it leaves MessagePack's default
 * options set to WireCodec.Options, which carry a packet there and back.
 */
using System.Runtime.CompilerServices;
using MessagePack;

namespace Ombrelis.Client.Tests;

public sealed class SetupAppEnvironmentTests
{
    [Fact]
    public void LoadingTheClientChoosesTheDefaultCodecsThatServeItsRecords()
    {
        // The runtime runs a module constructor once, so this does nothing if it has run already.
        RuntimeHelpers.RunModuleConstructor(typeof(SetupAppEnvironment).Module.ModuleHandle);

        var options = MessagePackSerializer.DefaultOptions;
        Assert.Same(WireCodec.Options, options);
        var packet = new ReplaySpawnProjectilePacket { replayId = 7, projectileName = "arrow" };
        var read = MessagePackSerializer.Deserialize<ReplaySpawnProjectilePacket>(
            MessagePackSerializer.Serialize(packet, options),
            options
        );
        Assert.Equal((7, "arrow"), (read.replayId, read.projectileName));
    }
}
