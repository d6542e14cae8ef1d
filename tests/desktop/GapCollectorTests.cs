using Pelanware.Desktop.Window;

namespace Pelanware.Tests.Desktop;

public sealed class GapCollectorTests
{
    const long MB = 1 << 20;

    // Frames of 64 KB each, too long to leave a gap, with the runtime's own collections at 4 and 8 MB: a budget of 4 MB is learned.
    static GapCollector Learned()
    {
        var collector = new GapCollector();
        var collections = 0;
        for (long allocated = 0; allocated <= 8 * MB; allocated += 64 * 1024)
        {
            if (allocated is 4 * MB or 8 * MB)
                collections++;
            Assert.False(collector.ShouldCollect(collections, allocated, gap: 5));
        }
        Assert.Equal(4 * MB, collector.Budget);
        return collector;
    }

    [Theory]
    // Bytes since the last collection, and milliseconds left before the next frame.
    [InlineData(2 * MB, 14, true)]
    [InlineData(2 * MB, GapCollector.LeastGap, true)]
    [InlineData(2 * MB, GapCollector.LeastGap - 0.5, false)]
    [InlineData(2 * MB - 1, 14, false)]
    public void Collects_in_a_wide_enough_gap_once_most_of_the_budget_is_allocated(long since, double gap, bool collects) =>
        Assert.Equal(collects, Learned().ShouldCollect(2, 8 * MB + since, gap));

    [Fact]
    public void Collects_nothing_before_it_has_learned_a_budget()
    {
        var collector = new GapCollector();
        Assert.False(collector.ShouldCollect(0, 0, 14));
        Assert.False(collector.ShouldCollect(1, 4 * MB, 14));
        Assert.False(collector.ShouldCollect(1, 7 * MB, 14));
        Assert.Equal(0, collector.Budget);
    }

    [Fact]
    public void A_collection_in_a_frame_that_allocated_much_or_made_with_others_teaches_no_budget()
    {
        var collector = Learned();
        // A scene's loading: 30 MB in one frame, with one collection in it.
        Assert.False(collector.ShouldCollect(3, 38 * MB, 14));
        // Two collections between two frames.
        Assert.False(collector.ShouldCollect(3, 38 * MB + 64 * 1024, 14));
        Assert.False(collector.ShouldCollect(5, 40 * MB, 14));
        Assert.Equal(4 * MB, collector.Budget);
    }

    [Fact]
    public void Its_own_collection_starts_the_count_afresh_and_the_runtime_s_next_one_is_measured_from_it()
    {
        var collector = Learned();
        Assert.True(collector.ShouldCollect(2, 10 * MB, 14));
        collector.Collected(3, 10 * MB);
        Assert.False(collector.ShouldCollect(3, 11 * MB, 14));
        // The runtime's budget grew: its next collection came 5 MB after this one's.
        for (var allocated = 11 * MB; allocated < 15 * MB; allocated += 64 * 1024)
            Assert.False(collector.ShouldCollect(3, allocated, 5));
        Assert.False(collector.ShouldCollect(4, 15 * MB, 14));
        Assert.Equal(5 * MB, collector.Budget);
    }
}
