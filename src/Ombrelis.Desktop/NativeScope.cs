/*
 * Records each native block it allocates, so the pointers it hands out die together at Dispose.
 */
using System.Runtime.InteropServices;

namespace Ombrelis.Desktop;

/// <summary>Native memory for the arguments of one call, freed all together.</summary>
sealed unsafe class NativeScope : IDisposable
{
    readonly List<nint> blocks = [];

    /// <summary>
    /// The memory is not zeroed.
    /// </summary>
    public T* Allocate<T>(int count)
        where T : unmanaged => (T*)Keep(Marshal.AllocCoTaskMem(count * sizeof(T)));

    public byte* Text(string text) => (byte*)Keep(Marshal.StringToCoTaskMemUTF8(text));

    public void Dispose()
    {
        blocks.ForEach(Marshal.FreeCoTaskMem);
        // Emptied so that a second Dispose frees nothing twice.
        blocks.Clear();
    }

    nint Keep(nint block)
    {
        blocks.Add(block);
        return block;
    }
}
