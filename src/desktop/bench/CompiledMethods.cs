using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Pelanware.Desktop.Bench;

/// <summary>
/// Names the methods that the runtime compiled on one thread between two moments, as the bench tells of a slow frame's
/// compiling: the runtime's events arrive late, on a thread of its own, so they are kept and read at the end.
/// </summary>
sealed class CompiledMethods : EventListener
{
    const string Runtime = "Microsoft-Windows-DotNETRuntime";
    const EventKeywords Compiling = (EventKeywords)0x10;

    readonly ConcurrentQueue<(DateTime At, long Thread, string Name)> _compiled = new();

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == Runtime)
            EnableEvents(source, EventLevel.Verbose, Compiling);
    }

    protected override void OnEventWritten(EventWrittenEventArgs compiled)
    {
        if (compiled.EventName?.StartsWith("MethodJittingStarted", StringComparison.Ordinal) != true || compiled.Payload is not { } payload)
            return;
        var names = compiled.PayloadNames!;
        string Of(string field) => payload[names.IndexOf(field)]?.ToString() ?? "";
        _compiled.Enqueue((compiled.TimeStamp, compiled.OSThreadId, $"{Of("MethodNamespace")}:{Of("MethodName")}"));
    }

    /// <summary>What the thread compiled from <paramref name="from"/> to <paramref name="to"/>, once the events have come in.</summary>
    public IEnumerable<string> Between(long thread, DateTime from, DateTime to) =>
        _compiled.Where(each => each.Thread == thread && each.At >= from && each.At <= to).Select(each => each.Name);
}
