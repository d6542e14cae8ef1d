namespace Pelanware.Desktop.Driving;

/// <summary>Collects the errors and missing assets that any thread logs while it lives.</summary>
public sealed class FaultWatch : IDisposable
{
    readonly Lock _lock = new();
    readonly List<LogEntry> _faults = [];
    readonly Dictionary<string, bool> _expected = [];

    public FaultWatch() => Log.Written += Record;

    public LogEntry[] Unexpected
    {
        get
        {
            lock (_lock)
                return [.. _faults];
        }
    }

    /// <summary>The expected faults that have not come.</summary>
    public string[] Outstanding
    {
        get
        {
            lock (_lock)
                return [.. _expected.Where(expected => !expected.Value).Select(expected => expected.Key)];
        }
    }

    /// <summary>From now on, a fault whose text holds this is no surprise.</summary>
    public void Expect(string fragment)
    {
        lock (_lock)
            _expected[fragment] = false;
    }

    public void Dispose() => Log.Written -= Record;

    void Record(LogEntry entry)
    {
        if (!entry.IsFault)
            return;
        lock (_lock)
        {
            if (_expected.Keys.FirstOrDefault(entry.Text.Contains) is { } fragment)
                _expected[fragment] = true;
            else
                _faults.Add(entry);
        }
    }
}
