using System.Net;

namespace Pelanware.Engine.Platform;

/// <summary>The outcome of a request.</summary>
sealed class WebAnswer
{
    public int Status { get; init; }
    public string? Error { get; init; }
    public byte[] Body { get; init; } = [];

    /// <summary>The body read on the transfer's thread, when the request asked for it to be.</summary>
    public object? Read { get; set; }
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
}

/// <summary>The part of a <see cref="WebRequest"/> that runs off the main thread.</summary>
/// <param name="reader">Set to have a successful answer read, as a picture or a page, before it is published.</param>
sealed class WebTransfer(
    HttpMethod method, string url, KeyValuePair<string, string>[] headers, HttpContent? content, int maxBytes,
    Func<byte[], object?>? reader)
{
    // The handler checks certificates, and follows no redirect from https to http.
    static readonly HttpClient _client = new(new SocketsHttpHandler { UseCookies = false, Proxy = new SystemProxy() })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    readonly CancellationTokenSource _cancel = new();
    volatile WebAnswer? _answer;
    volatile int _received, _expected;

    public bool Started { get; private set; }

    /// <summary>Null while the transfer goes on.</summary>
    public WebAnswer? Answer => _answer;

    public int Received => _received;

    /// <summary>0 when the server does not say.</summary>
    public int Expected => _expected;

    public Task Start()
    {
        Started = true;
        return Task.Run(Run);
    }

    public void Cancel() => _cancel.Cancel();

    async Task Run()
    {
        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = content };
            foreach (var (name, value) in headers)
                request.Headers.Add(name, value);
            var answer = await Fetch(request);
            // A large photo takes a frame's time or more to decode, which the main thread cannot spare.
            if (reader is not null && answer.Error is null)
                answer.Read = reader(answer.Body);
            _answer = answer;
        }
        catch (Exception error)
        {
            _answer = new WebAnswer { Error = ErrorOf(error) };
        }
        Rest.Wake();
    }

    // The runtime's sentence about a failed send is the same for every kind of failure; the kind is what tells.
    static string ErrorOf(Exception error) => error switch
    {
        HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError } => WebRequest.CannotResolve,
        HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError } => WebRequest.CannotConnect,
        HttpRequestException { HttpRequestError: HttpRequestError.ResponseEnded or HttpRequestError.InvalidResponse }
            or HttpRequestException { InnerException: IOException } => WebRequest.ConnectionLost,
        _ => error.Message,
    };

    async Task<WebAnswer> Fetch(HttpRequestMessage request)
    {
        using var response = await _client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, _cancel.Token);
        var status = (int)response.StatusCode;
        var answer = new WebAnswer
        {
            Status = status,
            Error = status >= 400 ? $"HTTP {status} {response.ReasonPhrase}" : null,
            Body = request.Method == HttpMethod.Head ? [] : await ReadBody(response.Content),
        };
        foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
            answer.Headers[name] = values.ToString();
        return answer;
    }

    async Task<byte[]> ReadBody(HttpContent source)
    {
        _expected = (int)Math.Min(source.Headers.ContentLength ?? 0, int.MaxValue);
        await using var stream = await source.ReadAsStreamAsync(_cancel.Token);
        using var body = new MemoryStream();
        var chunk = new byte[16 << 10];
        while (Math.Max(_expected, _received) <= maxBytes)
        {
            var count = await stream.ReadAsync(chunk, _cancel.Token);
            if (count == 0)
                return body.ToArray();
            body.Write(chunk, 0, count);
            _received = (int)body.Length;
        }
        throw new IOException($"The answer is longer than {maxBytes} bytes.");
    }

    /// <summary>The system's proxy, except for this machine's own addresses, which no proxy can reach.</summary>
    sealed class SystemProxy : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => HttpClient.DefaultProxy.Credentials;
            set => HttpClient.DefaultProxy.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
