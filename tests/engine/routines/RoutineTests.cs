/*
 * Checks when routines begin, resume and end, using a host component on the stage and a log of
 * steps. Around builds the usual routine: it logs a beginning, yields whatever it is given, and
 * logs an end once that wait is over. A missing "ends" entry thus means that the routine is still
 * waiting or was stopped.
 */
namespace Pelanware.Tests.Engine.Routines;

public sealed class RoutineTests : StageTest
{
    readonly List<string> _steps = [];
    readonly Host _host;

    public RoutineTests() => _host = Spawn(new Host());

    /// <summary>
    /// Each wait comes as a function, so it is created inside the test and not while the data is
    /// listed. The number is the frame in which the routine resumes: half a second takes 30 frames
    /// at 60 a second, and a nested routine without steps still takes one.
    /// </summary>
    public static TheoryData<Func<object?>, int> Waits => new()
    {
        { () => null, 1 },
        { () => Wait.Seconds(0.5f), 30 },
        { () => Wait.EndOfFrame, 1 },
        { () => Wait.FixedStep, 2 },
        { () => Wait.Until(() => Clock.Frame == 5), 5 },
        { () => Wait.AnyFrame, 1 },
        { () => Array.Empty<object>().GetEnumerator(), 1 },
    };

    [Theory]
    [MemberData(nameof(Waits), DisableDiscoveryEnumeration = true)]
    public void The_first_step_runs_at_once_and_a_wait_takes_its_frames(Func<object?> wait, int frames)
    {
        _host.StartRoutine(Around("a", wait()));
        // For a wait of one frame this runs none, so the check below sees the state right after
        // StartRoutine.
        RunFrames(frames - 1);
        Assert.Equal(["a begins"], _steps);
        RunFrames();
        Assert.Equal(["a begins", "a ends"], _steps);
    }

    [Fact]
    public void Work_on_another_thread_holds_a_frame_for_itself_only_in_lock_step()
    {
        var work = new TaskCompletionSource();
        _host.StartRoutine(Around("free", Wait.For(work.Task)));
        RunFrames(3);
        Assert.Equal(["free begins"], _steps);
        work.SetResult();
        RunFrames();
        Assert.Equal("free ends", _steps[^1]);

        WebRequest.Stepped = true;
        try
        {
            // The delay takes 100 real milliseconds, yet a single frame is enough, because in lock
            // step the frame waits for the task.
            _host.StartRoutine(Around("stepped", Wait.For(Task.Delay(100))));
            RunFrames();
            Assert.Equal("stepped ends", _steps[^1]);
        }
        finally
        {
            // The setting is static and would carry over into other tests if an assertion above
            // failed.
            WebRequest.Stepped = false;
        }
    }

    [Fact]
    public void Only_scaled_waits_follow_the_time_scale_and_a_stall_is_clamped()
    {
        Clock.Scale = 0;
        _host.StartRoutine(Around("scaled", Wait.Seconds(0.1f)));
        _host.StartRoutine(Around("unscaled", Wait.UnscaledSeconds(0.1f)));
        _host.StartRoutine(Around("long", Wait.UnscaledSeconds(1)));
        // A minute passes before one frame. The wait of 0.1 seconds ends and that of 1 second does
        // not, so the frame counts the stall as less than a second. The three skipped entries are
        // the beginnings.
        Time.Advance(TimeSpan.FromMinutes(1));
        RunFrames();
        Assert.Equal(["unscaled ends"], _steps.Skip(3));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_error_ends_only_its_routine_and_the_waiter_resumes(bool byHandle)
    {
        // The parent waits either on the handle of a routine already started or on a bare
        // enumerator that it runs as nested. In both cases the throw comes in the next frame, and
        // the parent resumes in that same frame.
        _host.StartRoutine(Around("parent", byHandle ? _host.StartRoutine(Failing()) : Failing()));
        RunFrames();
        Assert.Equal(["parent begins", "parent ends"], _steps);
        Assert.Single(TakeFaults());

        static IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void Stopping_ends_nested_routines_and_a_stopped_child_does_not_resume_its_parent()
    {
        // Starting the child also runs the first step of the nested routine, before any frame.
        // Stopping the child then ends both, and the parent on the other host waits forever
        // instead of resuming.
        var child = _host.StartRoutine(Around("child", Around("nested", null)))!;
        Spawn(new Host()).StartRoutine(Around("parent", child));
        child.Stop();
        RunFrames(3);
        Assert.Equal(["child begins", "nested begins", "parent begins"], _steps);
    }

    [Fact]
    public void Deactivating_the_host_ends_its_routines_for_good_after_the_step_in_progress()
    {
        _host.StartRoutine(Deactivating());
        // An inactive host refuses new routines and returns null. Activating it again must not
        // bring the earlier one back.
        Assert.Null(_host.StartRoutine(Around("refused", null)));
        _host.Owner.SetActive(true);
        RunFrames(3);
        Assert.Equal(["rest of the step"], _steps);

        IEnumerator Deactivating()
        {
            _host.Owner.SetActive(false);
            _steps.Add("rest of the step");
            // The step runs on to this yield although its host is already inactive, but the
            // yielded routine never begins.
            yield return Around("next", null);
        }
    }

    /// <summary>
    /// As an iterator it logs nothing when called, only once a routine takes its first step.
    /// </summary>
    IEnumerator Around(string name, object? wait)
    {
        _steps.Add($"{name} begins");
        yield return wait;
        _steps.Add($"{name} ends");
    }

    sealed class Host : Component;
}
