using System.Net.Http.Headers;
using System.Text;

namespace Pelanware.Engine.Platform;

/// <summary>A file in a multipart form.</summary>
public readonly record struct FormFile(string Field, string FileName, string MediaType, byte[] Content);

/// <summary>
/// One HTTP request: <c>yield return request.Send()</c>, or poll it. The work is done on other threads, but what can be read
/// here changes only at the start of a frame. Every failure, a bad address too, ends as an <see cref="Error"/>.
/// </summary>
public sealed class WebRequest : IWaitable
{
    // Seconds.
    const double ProgressPeriod = 0.05;

    // The error of a request that never got its answer: short words that a notice may show, the same on every platform.
    public const string CannotConnect = "Cannot connect to destination host";
    public const string CannotResolve = "Cannot resolve destination host";
    public const string ConnectionLost = "Connection lost";
    public const string TimedOut = "Request timeout";

    static readonly List<WebRequest> _open = [];

    readonly HttpMethod _method;
    readonly HttpContent? _content;
    WebTransfer? _transfer;
    WebAnswer _answer = new();
    string? _pictureName;
    Func<byte[], object?>? _reader;
    long _received;
    double _lastHeard;

    WebRequest(HttpMethod method, string url, HttpContent? content = null) => (_method, Url, _content) = (method, url, content);

    /// <summary>Sent requests whose outcome has not reached this process yet; a stepped clock waits for them.</summary>
    public static int InFlight => _open.Count(static request => request._transfer!.Answer is null);

    /// <summary>While set, a sent request waits for <see cref="StartNext"/>: lock-step runs them one by one.</summary>
    public static bool Stepped { get; set; }

    public string Url { get; }
    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>Unscaled seconds without a byte of the answer, after which the request fails.</summary>
    public float Timeout { get; set; } = 30;

    /// <summary>A longer answer is a failure.</summary>
    public int MaxBytes { get; set; } = 16 << 20;

    public bool IsDone { get; private set; }

    /// <summary>The share of the answer that has arrived, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public int Status => _answer.Status;

    /// <summary>Null after a success. A status of 400 or above is a failure, whose body can still be read.</summary>
    public string? Error => _answer.Error;

    public byte[] Bytes => _answer.Body;

    /// <summary>Whether <see cref="Picture"/> holds the answer, decoded off the main thread.</summary>
    public bool DecodesPicture => _pictureName is not null;

    /// <summary>
    /// The answer as a picture, when <see cref="DecodingPicture"/> asked for it; null after a failure and for a file that is
    /// no picture.
    /// </summary>
    public BitmapPicture? Picture => _answer.Read as BitmapPicture;

    /// <summary>What the reader given to <see cref="ReadingWith"/> made of the answer; null after a failure.</summary>
    public object? Read => _answer.Read;

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static WebRequest Get(string url) => new(HttpMethod.Get, url);

    public static WebRequest Head(string url) => new(HttpMethod.Head, url);

    public static WebRequest PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields) =>
        new(HttpMethod.Post, url, new FormUrlEncodedContent(fields));

    public static WebRequest PostMultipart(string url, IEnumerable<KeyValuePair<string, string>> fields, FormFile file)
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
            form.Add(new StringContent(value), name);
        var part = new ByteArrayContent(file.Content) { Headers = { ContentType = new MediaTypeHeaderValue(file.MediaType) } };
        form.Add(part, file.Field, file.FileName);
        return new(HttpMethod.Post, url, form);
    }

    /// <summary>Starts the oldest request that is waiting, and gives its work; null when none waits.</summary>
    public static Task? StartNext() => _open.Find(static request => !request._transfer!.Started)?._transfer!.Start();

    /// <summary>A header of the answer, by a name in any case.</summary>
    public string? AnswerHeader(string name) => _answer.Headers.GetValueOrDefault(name);

    /// <summary>Has the answer decoded as a picture of the given name on the transfer's thread; before it is sent.</summary>
    public WebRequest DecodingPicture(string name)
    {
        if (_transfer is not null)
            throw new InvalidOperationException("The request has been sent already.");
        _pictureName = name;
        return ReadingWith(body => BitmapPicture.Decode(name, body));
    }

    /// <summary>
    /// Has a successful answer read on the transfer's thread, as <see cref="Read"/>, before it is published: for answers that
    /// take a frame's time or more to read. A reader that throws makes the request fail. Before it is sent.
    /// </summary>
    public WebRequest ReadingWith(Func<byte[], object?> reader)
    {
        if (_transfer is not null)
            throw new InvalidOperationException("The request has been sent already.");
        _reader = reader;
        return this;
    }

    public WebRequest Send()
    {
        if (_transfer is not null || IsDone)
            return this;
        _lastHeard = Clock.UnscaledTime;
        _transfer = new WebTransfer(_method, Url, [.. Headers], _content, MaxBytes, _reader);
        _open.Add(this);
        if (!Stepped)
            _transfer.Start();
        return this;
    }

    public void Abort() => Fail("Request aborted");

    internal static void AbortAll()
    {
        while (_open is [.., var last])
            last.Abort();
    }

    internal static void PublishAll()
    {
        // For a bar that shows the progress, and a timeout.
        if (_open.Count > 0)
            Rest.WakeIn(ProgressPeriod);
        for (var i = _open.Count - 1; i >= 0; i--)
            _open[i].Publish();
    }

    void Publish()
    {
        if (_transfer!.Answer is { } answer)
        {
            Finish(answer);
        }
        else if (_transfer.Received != _received)
        {
            _received = _transfer.Received;
            _lastHeard = Clock.UnscaledTime;
            Progress = _transfer.Expected > 0 ? Math.Min((float)_received / _transfer.Expected, 1) : 0;
        }
        else if (Clock.UnscaledTime - _lastHeard >= Timeout)
        {
            Fail(TimedOut);
        }
    }

    void Fail(string error)
    {
        if (IsDone)
            return;
        _transfer?.Cancel();
        Finish(new WebAnswer { Error = error });
    }

    void Finish(WebAnswer answer)
    {
        _answer = answer;
        IsDone = true;
        if (answer.Error is null)
            Progress = 1;
        _open.Remove(this);
    }
}
