/*
 * Checks TimeContainer, a timer that joins a group by its id, together with its stacks, kept
 * actions, duration tables and the lookup of a manager in the scene. A timer joins its group when
 * it is constructed, so a clear reaches timers that no routine has used yet. A timer that has run
 * out reads 1 in t.
 */
using System.Runtime.CompilerServices;

namespace Pelanware.Tests.Client.Anim;

public sealed class TimerTests : StageTest
{
    [Fact]
    public void A_group_clear_spares_never_cancel_timers_later_ones_and_completed_ones()
    {
        TimeContainer plain = new("spare", 1), guarded = new("spare", 1, neverCancel: true), completed = new("spare", 1);
        completed.Complete();
        Assert.Equal(2, TimeContainer.GetCount("spare"));

        TimeContainer.AllClear();
        var later = new TimeContainer("spare", 1);
        // The clear ends plain alone: guarded refuses it, completed had left the group before it,
        // and later joined after it.
        Assert.Equal([(1, true), (0, false), (0, false), (0, false)],
            new[] { plain, guarded, completed, later }.Select(t => (t.t, t.m_cancel)));

        TimeContainer.Clear("spare", forceClear: true);
        // Completing a timer that a clear has already taken out leaves the count at 0.
        plain.Complete();
        Assert.Equal((1, 1, 0), (guarded.t, later.t, TimeContainer.GetCount("spare")));
    }

    [Fact]
    public void Clearing_by_part_of_an_id_needs_a_group_of_exactly_that_id()
    {
        TimeContainer[] timers = [new("TileEff", 1), new("MyTile", 1), new("tile", 1)];
        TimeContainer.ContainClear("Tile");
        Assert.DoesNotContain(timers, timer => timer.m_cancel);

        _ = new TimeContainer("Tile", 1);
        TimeContainer.ContainClear("Tile");
        // "tile" stays because the match is case-sensitive.
        Assert.Equal([true, true, false], timers.Select(timer => timer.m_cancel));
    }

    [Fact]
    public void A_stack_lists_what_it_has_handed_out_and_a_clear_reaches_what_it_has_not()
    {
        var stack = new TimeContainer.Stack(2, 5, "stack");
        var first = stack.Pop();
        TimeContainer.Clear("stack");

        Assert.Same(first, new TimeContainer.StackSum(null, stack).Last());
        // The second timer was still in the stack when the clear came, so a wait on it ends at
        // once.
        Assert.False(CC.Wait(Spawn(new MonoObject()), stack.Pop())!.IsRunning);
        Assert.Null(stack.Pop());
    }

    [Fact]
    public void The_registry_keeps_no_unused_timer_alive()
    {
        var forgotten = Forget();
        GC.Collect();
        Assert.False(forgotten.IsAlive);

        // Kept out of line so that references to the stack and its timers are gone with this
        // call's frame; inlined, one could linger in the caller and keep the timer alive.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference Forget() => new(new TimeContainer.Stack(10, 1, "unused").First());
    }

    /// <summary>
    /// 1.99 s is 119.4 frames at 60 a second, so the 120th call is the last; with 0 there is not
    /// even one.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1.99, 120)]
    public void A_kept_action_counts_its_timer_in_seconds(float seconds, int frames)
    {
        var calls = 0;
        RunFrames();
        Spawn(new MonoObject()).StartRoutine(QCC.KeepAction(() => calls++, seconds));
        RunSeconds(3);
        Assert.Equal(frames, calls);
    }

    [Fact]
    public void Duration_tables_keep_the_first_value_of_an_id()
    {
        var table = Spawn(new TimeDictionary());
        TimeDictionary.Register(5, 1);
        TimeDictionary.Register(5, 2);
        Assert.Equal((1, 0), (TimeDictionary.GetValue(5), TimeDictionary.GetValue(6)));
        table.overrideValue = true;
        TimeDictionary.Register(5, 2);
        Assert.Equal(2, TimeDictionary.GetValue(5));

        var items = new TimeItemObj(new("a", 1), new("a", 2), new("b", 3), new("a", 4));
        // The number in a replaced key counts the repeats, not the position: the fourth item gets
        // 2.
        Assert.Equal(["a", "Dummy Data_1", "b", "Dummy Data_2"], items.GetAllKey());
    }

    [Fact]
    public void A_manager_is_found_again_in_the_next_scene_even_when_inactive_but_never_in_a_template()
    {
        _ = new SceneObject("Template").With(new TimeDictionary());
        Assert.False(TimeDictionary.IsExist);
        Assert.Same(Spawn(new TimeDictionary()), TimeDictionary.Instance);

        Stage.Load(new SceneObject("Next", new SceneObject("Times").With(new TimeDictionary(), out var next).Inactive()));
        Assert.Same(next, TimeDictionary.Instance);
    }
}
