namespace Pelanware.StandIn.Hosting;

/// <summary>Runs all of the service's logic, one call at a time: packets, alarms, and whatever another thread hands it.</summary>
public sealed class Loop(TimeProvider time, Action<string, Exception?> onError)
{
    readonly Lock _gate = new();
    readonly AutoResetEvent _wake = new(false);
    readonly PriorityQueue<Alarm, (TimeSpan Due, long Order)> _alarms = new();
    readonly List<Func<bool>> _sources = [];
    readonly long _origin = time.GetTimestamp();
    long _alarmCount;
    Thread? _thread;
    volatile bool _stopped;

    /// <summary>The time since the service started.</summary>
    public TimeSpan Elapsed => time.GetElapsedTime(_origin);

    /// <summary>Runs a call from any thread, with nothing else of the service running.</summary>
    public T Run<T>(Func<T> call)
    {
        lock (_gate)
            return call();
    }

    public void Run(Action call)
    {
        lock (_gate)
            call();
    }

    /// <summary>Alarms that are due together ring in the order in which they were set.</summary>
    public Alarm After(double seconds, Action ring) => Set(new Alarm(ring, null), TimeSpan.FromSeconds(seconds));

    public Alarm Every(double seconds, Action ring)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        var period = TimeSpan.FromSeconds(seconds);
        return Set(new Alarm(ring, period), period);
    }

    /// <summary>Reports a fault of the service's own logic.</summary>
    public void Report(string text, Exception? error = null) => onError($"Stand-in: {text}", error);

    /// <summary>Makes a call whose error is reported and goes no further.</summary>
    public void Guard(string what, Action call)
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            Report($"{what} failed.", error);
        }
    }

    /// <summary>Adds work that is polled on every turn and says whether it found any.</summary>
    internal void Poll(Func<bool> source) => _sources.Add(source);

    internal void Wake() => _wake.Set();

    /// <returns>Whether anything was done.</returns>
    internal bool Turn()
    {
        lock (_gate)
        {
            // A stopped service rings no alarm: its features are gone, and a ring would install them again.
            if (_stopped)
                return false;
            var busy = false;
            foreach (var source in _sources)
                busy |= source();
            while (_alarms.TryPeek(out var alarm, out var when) && when.Due <= Elapsed)
            {
                _alarms.Dequeue();
                if (!alarm.IsPending)
                    continue;
                if (alarm.Period is { } period)
                    Set(alarm, period);
                else
                    alarm.Cancel();
                Guard("An alarm", alarm.Ring);
                busy = true;
            }
            return busy;
        }
    }

    internal void RunInBackground()
    {
        _thread = new Thread(TurnUntilStopped) { Name = "Stand-in", IsBackground = true };
        _thread.Start();
    }

    internal void Stop()
    {
        _stopped = true;
        Wake();
        _thread?.Join();
    }

    Alarm Set(Alarm alarm, TimeSpan delay)
    {
        lock (_gate)
            _alarms.Enqueue(alarm, (Elapsed + delay, _alarmCount++));
        Wake();
        return alarm;
    }

    void TurnUntilStopped()
    {
        while (!_stopped)
        {
            if (!Turn())
                _wake.WaitOne(Run(MillisecondsToNextAlarm));
        }
    }

    int MillisecondsToNextAlarm() =>
        _alarms.TryPeek(out _, out var when)
            ? (int)Math.Clamp(Math.Ceiling((when.Due - Elapsed).TotalMilliseconds), 0, int.MaxValue)
            : Timeout.Infinite;
}
