using Microsoft.AspNetCore.Http;
using Pelanware.Protocol.Transport;

namespace Pelanware.StandIn.Web;

/// <summary>A web request as it arrived, with the values of its query and its form.</summary>
public sealed record WebVisit(string Method, string Path, IReadOnlyDictionary<string, string> Values);

/// <summary>What a test can see of the web requests, and the faults that it can script. Any part of a path names it.</summary>
public sealed class WebScript(bool keepRecord)
{
    readonly List<WebVisit> _record = [];
    readonly List<(string Path, bool SkipHead, RequestDelegate Answer)> _rules = [];
    readonly AutoResetEvent _stalled = new(false);

    /// <summary>While set, every request loses its connection.</summary>
    public bool Down { get; set; }

    public List<WebVisit> Received(string path = "")
    {
        lock (_rules)
            return _record.FindAll(visit => visit.Path.Contains(path));
    }

    /// <summary>Gives this answer to the next requests for a path.</summary>
    public void Answer(string path, string text, int status = StatusCodes.Status200OK, int times = 1) =>
        Add(path, skipHead: false, times, Results.Text(text, statusCode: status).ExecuteAsync);

    public void Fail(string path, int times = 1) => Answer(path, "", StatusCodes.Status500InternalServerError, times);

    /// <summary>Fails the next requests for a path, while asking for its size alone still works.</summary>
    public void FailBody(string path, int times = 1) =>
        Add(path, skipHead: true, times, Results.Text("", statusCode: StatusCodes.Status500InternalServerError).ExecuteAsync);

    /// <summary>Never answers the next requests for a path. Asking for the size alone still works.</summary>
    public void Stall(string path, int times = 1) => Add(path, skipHead: true, times, context =>
    {
        _stalled.Set();
        return Task.Delay(Timeout.Infinite, context.RequestAborted);
    });

    /// <summary>Drops the scripted answers that were not asked for.</summary>
    public void Forget()
    {
        lock (_rules)
            _rules.Clear();
    }

    /// <summary>A stalled request is left to the client's time-out, which needs the clock to move on.</summary>
    internal void WaitUntilDoneOrStalled(Task request)
    {
        if (WaitHandle.WaitAny([((IAsyncResult)request).AsyncWaitHandle, _stalled], Traffic.Patience) == WaitHandle.WaitTimeout)
            throw new TimeoutException("A web request was never answered.");
    }

    /// <returns>The scripted answer in progress, or null when the request takes its usual route.</returns>
    internal Task? Intercept(HttpContext context)
    {
        var request = context.Request;
        var path = request.Path.Value ?? "";
        lock (_rules)
        {
            if (keepRecord)
                _record.Add(new WebVisit(request.Method, path, ValuesOf(request)));
            if (Down)
            {
                context.Abort();
                return Task.CompletedTask;
            }
            var index = _rules.FindIndex(rule =>
                path.Contains(rule.Path) && !(rule.SkipHead && HttpMethods.IsHead(request.Method)));
            if (index < 0)
                return null;
            var answer = _rules[index].Answer;
            _rules.RemoveAt(index);
            return answer(context);
        }
    }

    static Dictionary<string, string> ValuesOf(HttpRequest request) =>
        request.Query.Concat(request.HasFormContentType ? request.Form : FormCollection.Empty)
            .DistinctBy(pair => pair.Key)
            .ToDictionary(pair => pair.Key, pair => pair.Value.ToString());

    void Add(string path, bool skipHead, int times, RequestDelegate answer)
    {
        lock (_rules)
            _rules.AddRange(Enumerable.Repeat((path, skipHead, answer), times));
    }
}
