using System.Runtime.InteropServices;
using Ombrelis.Tests;

namespace Ombrelis.Desktop.Tests;

public sealed unsafe class NativeHeapTests
{
    const int Blocks = 3200;
    const int BlockBytes = 64 << 10;

    /// <summary>
    /// Memory freed while the allocator is told to keep it stays resident until it is handed back; the bakes the
    /// caches drop are freed this way.
    /// </summary>
    [LinuxFact]
    public void FreedMemoryGoesBackToTheSystem()
    {
        NativeHeap.KeepFreedMemory();
        var blocks = new byte*[Blocks];
        for (var i = 0; i < Blocks; i++)
        {
            blocks[i] = (byte*)NativeMemory.Alloc(BlockBytes);
            new Span<byte>(blocks[i], BlockBytes).Fill(1);
        }
        // The last block stays, so that the rest lie below memory still in use and no ordinary trim reaches them.
        for (var i = 0; i < Blocks - 1; i++)
            NativeMemory.Free(blocks[i]);
        var kept = ResidentAnonymousBytes();
        Assert.True(kept > Blocks * (long)BlockBytes / 2, $"only {kept >> 20} MB was kept, so nothing shows");

        NativeHeap.GiveBackFreed();

        var handedBack = kept - ResidentAnonymousBytes();
        NativeMemory.Free(blocks[Blocks - 1]);
        Assert.True(handedBack > Blocks * (long)BlockBytes / 2, $"only {handedBack >> 20} MB went back");
    }

    static long ResidentAnonymousBytes() =>
        1024L
        * long.Parse(
            File.ReadLines("/proc/self/status")
                .First(line => line.StartsWith("RssAnon:", StringComparison.Ordinal))
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]
        );
}
