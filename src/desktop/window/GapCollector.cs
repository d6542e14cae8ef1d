namespace Pelanware.Desktop.Window;

/// <summary>
/// Collects the youngest generation in the wait between two frames once it is nearly full, so that the collector's own
/// collection, which holds every thread for 3 to 5 ms at a table, does not fall inside a frame of a round's busiest moments.
/// </summary>
/// <remarks>
/// The budget is learned from the bytes allocated up to a collection that the runtime chose itself, counted from the one
/// before; a collection made here comes early and teaches nothing, and neither does one in a frame that allocated much, such
/// as a scene's loading, whose bytes after the collection would be counted with those before it.
/// </remarks>
sealed class GapCollector
{
    // Of the budget: a round's busiest frame, such as an M13 showdown's, allocates a good share of it at once, and with
    // three quarters that frame still met the runtime's collection. Twice the runtime's count of collections cost no frame.
    const double Share = 0.5;

    /// <summary>Milliseconds that the wait must have left for a collection, which takes up to 5 at a table on one processor.</summary>
    public const double LeastGap = 8;

    int _collections = -1;
    long _allocatedAtLast, _allocatedBefore, _budget;

    /// <summary>The bytes that the runtime let be allocated between its last two collections; 0 until it has made two.</summary>
    public long Budget => _budget;

    /// <summary>Collects now if the youngest generation is nearly full and the wait has time for it.</summary>
    /// <param name="gap">Milliseconds before the next frame is due.</param>
    public void CollectIfDue(double gap)
    {
        if (ShouldCollect(GC.CollectionCount(0), GC.GetTotalAllocatedBytes(), gap))
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            Collected(GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        }
    }

    /// <summary>Takes in the runtime's counts, and says whether a collection is due.</summary>
    /// <param name="collections">How many collections of the youngest generation the process has had.</param>
    /// <param name="allocated">Bytes allocated by the process so far.</param>
    internal bool ShouldCollect(int collections, long allocated, double gap)
    {
        var frame = allocated - _allocatedBefore;
        _allocatedBefore = allocated;
        if (collections != _collections)
        {
            // One collection of the runtime's own, in a frame that allocated little of the distance: that distance is the budget.
            if (_collections >= 0 && collections == _collections + 1 && 4 * frame < allocated - _allocatedAtLast)
                _budget = allocated - _allocatedAtLast;
            (_collections, _allocatedAtLast) = (collections, allocated);
            return false;
        }
        return _budget > 0 && gap >= LeastGap && allocated - _allocatedAtLast >= Share * _budget;
    }

    /// <summary>Counts the collection just made here as the last one.</summary>
    internal void Collected(int collections, long allocated) =>
        (_collections, _allocatedAtLast, _allocatedBefore) = (collections, allocated, allocated);
}
