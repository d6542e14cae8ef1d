/*
 * Checks the runners that step routines: chains, the packages of CoroutineManager, the queue,
 * scene steps that wait for one another, and the intro. Routines made by Steps write a name to
 * _seen at each step, and callbacks write there too, so one list shows both what ran and in which
 * order. Receiver does the same for messages sent by method name.
 */
namespace Pelanware.Tests.Client.Anim;

public sealed class RunnerTests : StageTest
{
    readonly List<string> _seen = [];

    [Fact]
    public void A_chain_ends_with_its_host_but_the_shared_one_outlives_the_scene()
    {
        Spawn(new MonoObject()).StartChain().Call(() => _seen.Add("bound")).Wait(1).Call(() => _seen.Add("late"));
        // Bound to no object of the scene, so it survives the load and then waits on the 60 s
        // timer until Clear ends that early.
        var shared = RoutineChain.Start().Wait(0.5f).Play(Steps("nested", 1)).Wait(new TimeContainer("chain", 60))
            .Call(() => _seen.Add("end"));
        RunFrames();
        Stage.Load(new SceneObject("Next"));
        RunSeconds(2);
        Assert.False(shared.IsDone);

        TimeContainer.Clear("chain");
        RunFrames();
        Assert.Equal(["bound", "nested", "end"], _seen);
        Assert.True(shared.IsDone);
    }

    [Fact]
    public void Packages_that_end_fail_or_stop_others_do_not_disturb_the_pass()
    {
        var manager = Spawn(new CoroutineManager());
        var victim = Start("victim", Steps("victim", 9));
        Start("short", Steps("short", 0));
        // Select is lazy, so the division by zero is thrown at the first step, inside the
        // manager's pass, and not here.
        Start("broken", Enumerable.Repeat(0, 1).Select(zero => 1 / zero).GetEnumerator());
        Start("killer", Enumerable.Repeat(victim, 1).Select(manager.StopCoroutine).GetEnumerator());
        Start("last", Steps("last", 9));
        RunFrames(2);
        Assert.Equal(["victim", "short done", "victim stopped", "last"], _seen);
        Assert.False(manager.StopCoroutine(victim));
        Assert.Throws<ArgumentException>(() => manager.StopCoroutine(victim with { CoKind = CoKind.None }));

        manager.ClearCoroutines();
        // The broken package is missing: once it has thrown, it is dropped without either
        // callback.
        Assert.Equal(["killer stopped", "last stopped"], _seen[4..]);
        // Ids start at 0 again after the clear, and the manager holds 2000 packages at most.
        Assert.Equal(Enumerable.Range(0, 2000), Enumerable.Range(0, 2000).Select(_ => Start("", Steps("", 1)).UniqueID).ToList());
        Assert.Throws<InvalidOperationException>(() => Start("", Steps("", 1)));

        StartCoroutineResult Start(string name, IEnumerator steps) => manager.StartCoroutine(CoKind.Update,
            new CoroutinePackage(steps, () => _seen.Add($"{name} stopped"), () => _seen.Add($"{name} done")));
    }

    [Fact]
    public void The_queue_plays_one_routine_at_a_time_and_can_be_used_again_after_a_cancel()
    {
        var queue = Spawn(new CoroutineQ());
        queue.Play(Steps("a", 2));
        queue.Play(Steps("b", 9));
        queue.Play(Steps("dropped", 1));
        RunFrames(2);
        queue.Cancle();
        queue.Play(Steps("c", 1));
        RunFrames(5);
        // b has taken one step by the time of the cancel; its other steps and the routine queued
        // behind it do not run.
        Assert.Equal(["a", "a", "b", "c"], _seen);

        var walker = queue.Owner.Attach(new TestCoroutineQ { coQ = queue });
        walker.Test();
        RunSeconds(12.2);
        Assert.Equal((-Vector3.UnitY, false), (walker.Owner.Position, queue.bPlay));
    }

    [Fact]
    public void A_scene_step_waits_for_its_predecessor_and_its_delay()
    {
        var first = Spawn(new MoveAction { end = Vector3.One, time = 1 });
        var second = Spawn(new MoveAction { prev = first, wait = 0.5f, start = Vector3.UnitX, end = Vector3.One, time = 9 });
        RunSeconds(1.4);
        // Due at 1.5 s, the second step has not even taken its start position at 1.4 s.
        Assert.Equal((true, Vector3.Zero), (first.isEnd, second.Owner.Position));
        RunSeconds(0.3);
        // Cuts the 9 s move short; a cleared move still lands on its end.
        TimeContainer.AllClear();
        RunFrames();
        Assert.Equal((true, Vector3.One), (second.isEnd, second.Owner.Position));
    }

    [Fact]
    public void An_intro_plays_its_groups_in_order_of_first_mention_and_only_once()
    {
        var items = Array.ConvertAll([2, 1, 2], group =>
            Spawn(
                new SceneAniItem { topSprite = new Solid { Alpha = 0 }, groupNum = group, startPos = new Vector3(-100, 0, 0) }));
        items[1].Owner.At(10, 0);
        var intro = Spawn(new SceneAniMgr { aniItem = items });
        var receiver = Spawn(new Receiver());
        intro.AniPlay(receiver.Owner, "Done");
        RunFrames(3);
        // Group 2 goes first because the first item names it, although 1 is the lower number.
        Assert.Equal([true, false, true], items.Select(item => item.topSprite.Alpha > 0));
        RunFrames(4);
        // startPos is added to the item's own place: 10 - 100 = -90 is where it enters.
        Assert.InRange(items[1].Owner.Position.X, -90, -85);

        RunSeconds(1);
        intro.AniPlay(receiver.Owner, "Done");
        RunSeconds(1);
        Assert.Equal(10, items[1].Owner.Position.X);
        Assert.Equal(["nothing"], receiver.Got);
    }

    IEnumerator Steps(string name, int count)
    {
        // The name is written before each yield, so a count of 0 ends at the first step with
        // nothing written.
        for (var i = 0; i < count; i++)
        {
            _seen.Add(name);
            yield return null;
        }
    }
}

/// <summary>Notes the calls by name that it gets.</summary>
sealed class Receiver : Component
{
    public List<string> Got { get; } = [];

    public void Done() => Got.Add("nothing");

    public void Done(int value) => Got.Add($"{value}");
}
