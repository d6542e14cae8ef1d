using Pelanware.App.Pools;
using Pelanware.Games.Show.Views;

namespace Pelanware.Tests.Client.Games.Show;

public sealed class PotHeapTests : StageTest
{
    [Fact]
    public void An_amount_of_more_chips_than_the_heap_holds_lays_a_full_heap_that_comes_to_rest()
    {
        Spawn(new ResourceContainer());
        var heap = Stage.Instantiate(Show_PotHeap.Build()).Require<Show_PotHeap>();
        var counts = new int[ChipKinds.Count];
        counts[^1] = int.MaxValue;

        heap.CreateChipsInstant(counts);
        Assert.Equal(Show_PotHeap.MaxCount, heap.InPot.Count);

        // A full heap falls in six seconds, and settles within a second of its last chip.
        heap.CreateChips(counts);
        RunSeconds(1);
        Assert.True(heap.Moving > 0);
        // Seen from above, the newest chip grows smaller as it falls towards the pot.
        var falling = heap.InPot[^1].chip.Owner;
        var size = falling.LocalScale.X;
        RunFrames(3);
        Assert.True(falling.LocalScale.X < size);
        RunSeconds(Show_PotHeap.MaxCount * heap.maxCreateTime + 2);
        Assert.Equal((Show_PotHeap.MaxCount, 0), (heap.InPot.Count, heap.Moving));
    }
}
