using System.Runtime.InteropServices;
using Zindle.Desktop;

namespace Zindle.Tests.Desktop;

/// <summary>The C heap that the drawing libraries share, as a long evening leaves it; with glibc only.</summary>
public sealed unsafe partial class NativeHeapTests
{
    private const int Megabyte = 1 << 20;

    [Fact]
    public void A_picture_buffer_that_drawing_frees_goes_back_to_the_system_at_once()
    {
        if (!OperatingSystem.IsLinux())
            return;
        NativeHeap.Settle();
        // A freed mapping of a screen's size would otherwise raise glibc's own threshold, and the next
        // pictures would come from the heap, leaving holes there when they are freed.
        NativeMemory.Free(NativeMemory.Alloc(8 * Megabyte));

        // Other tests map and free blocks meanwhile, which may hide one reading.
        var mapped = Enumerable.Range(0, 3).Select(_ =>
        {
            var before = MallInfo().hblkhd;
            var picture = NativeMemory.Alloc(Megabyte);
            var grown = (long)(MallInfo().hblkhd - before);
            NativeMemory.Free(picture);
            return grown;
        }).Max();

        Assert.True(mapped >= Megabyte, $"A block of a megabyte came from the heap: {mapped} bytes were mapped for it.");
    }

    [Fact]
    public void A_minute_of_drawing_gives_back_the_room_freed_between_blocks_that_live_on()
    {
        if (!OperatingSystem.IsLinux())
            return;
        const int Blocks = 4096;
        const int BlockBytes = 16 << 10;
        var (freed, kept) = (new void*[Blocks], new void*[Blocks]);
        for (var i = 0; i < Blocks; i++)
        {
            freed[i] = NativeMemory.Alloc(BlockBytes);
            NativeMemory.Fill(freed[i], BlockBytes, 1);
            kept[i] = NativeMemory.Alloc(32);
        }
        try
        {
            foreach (var block in freed)
                NativeMemory.Free(block);
            var before = ProcessStatus.ResidentKilobytes();
            for (var frame = 0; frame < NativeHeap.FramesBetweenTrims; frame++)
                NativeHeap.FrameDrawn();
            var givenBack = (before - ProcessStatus.ResidentKilobytes()) / 1024;

            var room = Blocks * BlockBytes / Megabyte;
            Assert.True(givenBack >= room / 2, $"Of {room} MB freed between kept blocks, {givenBack} MB went back to the system.");
        }
        finally
        {
            foreach (var block in kept)
                NativeMemory.Free(block);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Mallinfo2
    {
        public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static partial Mallinfo2 MallInfo();
}
