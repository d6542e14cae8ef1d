using System.Collections.Concurrent;

namespace Pelanware.Tests.Engine.Drawing;

/// <summary>The frame's pieces of work shared with helpers, which never waits for a helper that has not begun.</summary>
public sealed class SharedWorkTests
{
    const int Pieces = 40;

    [Theory]
    [InlineData("never start")]
    [InlineData("start once it is over")]
    [InlineData("start at once")]
    public void Every_piece_is_done_once_and_the_caller_waits_for_no_helper_that_has_not_begun(string helpers)
    {
        var done = new int[Pieces];
        var held = new ConcurrentQueue<Action>();
        Action<Action> queue = helpers == "start at once" ? help => new Thread(() => help()).Start() : held.Enqueue;

        // As when the pool's threads are all busy: a caller that waited for its helpers to begin would wait as long.
        var running = new Thread(() => SharedWork.Run(Pieces, helpers: 3, piece =>
        {
            Interlocked.Increment(ref done[piece]);
            Thread.SpinWait(2000);
        }, queue));
        running.Start();
        Assert.True(running.Join(TimeSpan.FromSeconds(10)), "the caller waited for helpers that had not begun");
        if (helpers != "start at once")
            Assert.Equal(3, held.Count);
        if (helpers == "start once it is over")
        {
            while (held.TryDequeue(out var help))
                help();
        }
        Assert.All(done, count => Assert.Equal(1, count));

        // No more helpers than the pieces that the caller leaves them.
        var offered = 0;
        SharedWork.Run(2, helpers: 3, _ => { }, _ => offered++);
        Assert.Equal(1, offered);
    }

    [Fact]
    public void A_piece_that_fails_leaves_the_others_done_and_is_told_once_all_are()
    {
        var done = new int[Pieces];
        var error = Assert.Throws<InvalidOperationException>(() => SharedWork.Run(Pieces, helpers: 2, piece =>
        {
            if (piece == 7)
                throw new InvalidOperationException("seven");
            Interlocked.Increment(ref done[piece]);
        }));
        Assert.Equal("seven", error.Message);
        Assert.Equal(Pieces - 1, done.Sum());
    }
}
