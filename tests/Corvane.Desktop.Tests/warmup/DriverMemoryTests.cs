using System.Runtime.InteropServices;

namespace Corvane.Desktop.Tests;

/// <summary>Pages that lie free inside the C library's heaps go back to the system when the game asks, in a quiet frame.</summary>
public sealed class DriverMemoryTests
{
    // Each block is smaller than those that the library maps on their own, so all come from a heap, as the driver's small ones do.
    private const int Blocks = 256;
    private const int BlockSize = 64 * 1024;
    private const int Page = 4096;

    [Fact]
    public void FreedBlocksInsideAHeapAreGivenBack()
    {
        if (!OperatingSystem.IsLinux()) return;

        var filling = Enumerable.Repeat((byte)1, BlockSize).ToArray();
        var blocks = new nint[Blocks];
        for (var at = 0; at < Blocks; at++)
        {
            blocks[at] = Marshal.AllocHGlobal(BlockSize);
            Marshal.Copy(filling, 0, blocks[at], BlockSize);
        }

        // The block made after them keeps them off the heap's top, which the library gives back by itself.
        var after = Marshal.AllocHGlobal(BlockSize);
        foreach (var block in blocks) Marshal.FreeHGlobal(block);
        var kept = ResidentShare(blocks);
        DriverMemory.GiveBack();
        var givenBack = 1 - ResidentShare(blocks);
        Marshal.FreeHGlobal(after);

        Assert.True(kept > 0.9, $"Only {kept:P0} of the freed pages were still the process's before they were given back.");
        Assert.True(givenBack > 0.75, $"Only {givenBack:P0} of the freed pages went back.");
    }

    /// <summary>The share of the whole pages inside the blocks that are in memory.</summary>
    private static double ResidentShare(nint[] blocks)
    {
        var (resident, pages) = (0, 0);
        var states = new byte[BlockSize / Page];
        foreach (var block in blocks)
        {
            var first = (block + Page - 1) / Page * Page;
            var count = (int)((block + BlockSize - first) / Page);
            Assert.Equal(0, InMemory(first, (nuint)(count * Page), states));
            for (var page = 0; page < count; page++) resident += states[page] & 1;
            pages += count;
        }

        return (double)resident / pages;
    }

    [DllImport("libc", EntryPoint = "mincore")]
    private static extern int InMemory(nint start, nuint length, byte[] states);
}
