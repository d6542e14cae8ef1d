/*
 * Checks the order in which two queues end the timed routines handed to them, read from the names
 * those routines add to _done: PacketQueue with a growing backlog, InputQueue with an id given
 * twice.
 */
namespace Pelanware.Tests.Client.Net;

public class RoutineQueueTests : StageTest
{
    readonly List<string> _done = [];

    [Fact]
    public void The_packet_queue_hurries_timers_only_while_too_many_wait()
    {
        var queue = Spawn(new PacketQueue());
        queue.Enqueue(Timed("a"), "a");
        queue.Enqueue(Timed("b"), "b");
        RunSeconds(0.5);
        Assert.Empty(_done);

        // Timer a has half a second left, yet five frames end it once a third entry waits.
        queue.Enqueue(() => _done.Add("c"), "c");
        RunFrames(5);
        Assert.Equal(["a"], _done);
        RunSeconds(1.2);
        Assert.Equal(["a", "b", "c"], _done);
        Assert.False(queue.isPlay);
    }

    [Fact]
    public void The_input_queue_takes_an_id_again_only_once_its_routine_has_ended()
    {
        var queue = Spawn(new InputQueue());
        queue.Enqueue(Timed("first"), "tap");
        queue.Enqueue(Timed("ignored"), "tap");
        queue.Enqueue(Timed("other"), "drag");
        RunSeconds(1.2);
        // By 1.2 s the one-second routine first has ended, so tap is free again.
        queue.Enqueue(Timed("again"), "tap");
        RunSeconds(3);
        Assert.Equal(["first", "other", "again"], _done);
    }

    IEnumerator Timed(string name)
    {
        var timer = new TimeContainer(name, 1);
        while (timer.Advance())
            yield return null;
        _done.Add(name);
    }
}
