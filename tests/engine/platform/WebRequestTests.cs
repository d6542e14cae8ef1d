/*
 * Runs the engine's web requests against a real Kestrel server on the loopback address, started
 * and disposed around each test. Answer plays the server and picks its behaviour by path: echo,
 * picture, known or unknown length, stall, or 404. Most tests go through Finish, which sends a
 * request, waits in real time for the transfer to end, and then runs a frame, because results
 * become visible only in a frame. The remaining tests drive those steps themselves to look at the
 * state in between.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using SkiaSharp;
using FormFile = Pelanware.Engine.Platform.FormFile;
using WebRequest = Pelanware.Engine.Platform.WebRequest;

namespace Pelanware.Tests.Engine.Platform;

public sealed class WebRequestTests : StageTest, IAsyncLifetime
{
    readonly WebApplication _server;

    public WebRequestTests()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrel(kestrel =>
        {
            // Port 0 lets the system pick a free port, so test runs do not collide. The real
            // addresses are read back from the server's Urls once it has started.
            kestrel.Listen(IPAddress.Loopback, 0);
            // Nothing vouches for this certificate, so a request to the HTTPS address is expected
            // to fail with an SSL error.
            kestrel.Listen(IPAddress.Loopback, 0, listen => listen.UseHttps(SelfSigned()));
        });
        builder.Services.AddLogging();
        _server = builder.Build();
        _server.Run(Answer);
        // This setting is static. When it is on, a frame may wait for outside work to finish,
        // which would defeat the tests that look at a request still under way.
        WebRequest.Stepped = false;
    }

    /// <summary>
    /// The colon keeps the HTTPS address from matching. Usable only after the server has started,
    /// when the ports are known.
    /// </summary>
    string Http => _server.Urls.First(url => url.StartsWith("http:"));

    public Task InitializeAsync() => _server.StartAsync();

    public Task DisposeAsync() => _server.DisposeAsync().AsTask();

    [Fact]
    public void An_answer_shows_only_at_the_start_of_a_frame()
    {
        var request = WebRequest.Get($"{Http}/echo");
        request.Headers["X-Token"] = "abc";
        request.Send();
        // The transfer has ended here, but no frame has run, so the request must still look
        // untouched.
        Await(() => WebRequest.InFlight == 0);
        Assert.Equal((false, 0, ""), (request.IsDone, request.Status, request.Text));

        RunFrames();
        Assert.Equal((true, 200, null, "GET abc", 1f),
            (request.IsDone, request.Status, request.Error, request.Text, request.Progress));
    }

    [Fact]
    public void Forms_and_files_arrive_and_a_head_request_gives_the_size()
    {
        // The value holds a space, the separators & and =, a plus sign and non-Latin letters,
        // which come back intact only if the form is escaped properly.
        Dictionary<string, string> fields = new() { ["nick"] = "ရွှေ &=+" };
        var file = new FormFile("photo", "7.png", "image/png", new byte[3000]);

        Assert.Equal("POST nick=ရွှေ &=+", Finish(WebRequest.PostForm($"{Http}/echo", fields)).Text);
        Assert.Equal("POST nick=ရွှေ &=+ photo:7.png:3000",
            Finish(WebRequest.PostMultipart($"{Http}/echo", fields, file)).Text);
        Assert.Equal("1000", Finish(WebRequest.Head($"{Http}/sized")).AnswerHeader("content-length"));
    }

    [Fact]
    public void A_picture_asked_for_is_decoded_as_it_arrives_and_anything_else_gives_none()
    {
        var picture = Finish(WebRequest.Get($"{Http}/picture").DecodingPicture("photo")).Picture!;
        // Checking two opposite corners of the 3 by 2 picture shows that it is neither flipped nor
        // cut.
        using var pixels = SKBitmap.FromImage(picture.ImageAt(1));
        Assert.Equal(("photo", new Vector2(3, 2), SKColors.Red, SKColors.Blue),
            (picture.Name, picture.Size, pixels.GetPixel(0, 0), pixels.GetPixel(2, 1)));

        // The echo is plain text and cannot be decoded, which leaves the picture null. Below, a
        // 404 also sets the error, and a real picture stays undecoded when decoding was not asked
        // for.
        Assert.Null(Finish(WebRequest.Get($"{Http}/echo").DecodingPicture("photo")).Picture);
        var absent = Finish(WebRequest.Get($"{Http}/absent").DecodingPicture("photo"));
        Assert.Equal((true, null), (absent.Error is not null, absent.Picture));
        Assert.Null(Finish(WebRequest.Get($"{Http}/picture")).Picture);
    }

    [Fact]
    public void An_answer_asked_to_be_read_is_read_off_the_main_thread_and_a_reader_that_fails_fails_the_request()
    {
        var (main, readOn, calls) = (Environment.CurrentManagedThreadId, 0, 0);
        // The reader gets the body and its result ends up in Read. It records its thread so the
        // test can show that the main thread did not do the work.
        var read = Finish(WebRequest.Get($"{Http}/echo").ReadingWith(body =>
        {
            readOn = Environment.CurrentManagedThreadId;
            return (object)body.Length;
        }));
        Assert.Equal(((object)read.Bytes.Length, true), (read.Read, readOn != main));

        var unreadable = Finish(WebRequest.Get($"{Http}/echo").ReadingWith(_ => throw new FormatException("unreadable")));
        Assert.Equal(("unreadable", null), (unreadable.Error, unreadable.Read));
        // The counter staying at 0 proves that the reader is not called for a 404 answer.
        var absent = Finish(WebRequest.Get($"{Http}/absent").ReadingWith(_ => ++calls));
        Assert.Equal((0, null), (calls, absent.Read));
    }

    [Theory]
    [InlineData("{http}/absent", "404")]
    [InlineData("{http}/sized", "longer than 999")]
    [InlineData("{http}/unsized", "longer than 999")]
    [InlineData("{https}/echo", "SSL")]
    [InlineData("file:///etc/passwd", "not supported")]
    [InlineData("no address", "invalid")]
    [InlineData("http://127.0.0.1:9/closed", WebRequest.CannotConnect)]
    public void A_failure_is_an_error_and_no_exception(string url, string error)
    {
        var request = WebRequest.Get(url.Replace("{http}", Http).Replace("{https}", _server.Urls.Single(other => other != Http)));
        // One byte less than the 1000 that the sized and unsized paths send. The first declares
        // its length, the second does not, so the limit must also hold for bytes counted as they
        // arrive.
        request.MaxBytes = 999;
        Assert.Contains(error, Finish(request).Error);
    }

    [Fact]
    public void An_answer_that_stalls_shows_its_progress_and_then_times_out()
    {
        var request = WebRequest.Get($"{Http}/stalled").Send();
        request.Timeout = 2;
        // Frames have to run inside the wait, since progress shows only through them. The server
        // sends 250 of 1000 declared bytes, and 0.25 is exact as a float, so comparing with ==
        // works.
        Await(() =>
        {
            Stage.RunFrame();
            return request.Progress == 0.25f;
        });
        // 1.9 seconds stay under the timeout of 2, and 0.2 more bring the total to 2.1, past it.
        // The timed-out request must also leave the count of requests in flight.
        RunSeconds(1.9);
        Assert.False(request.IsDone);
        RunSeconds(0.2);
        Assert.Equal(("Request timeout", 0), (request.Error, WebRequest.InFlight));
    }

    /// <summary>
    /// Waits in real time, not in the stage's time. The minute is only a ceiling that turns a hang
    /// into a failed assertion.
    /// </summary>
    static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromMinutes(1)));

    static X509Certificate2 SelfSigned() =>
        new CertificateRequest("CN=127.0.0.1", ECDsa.Create(ECCurve.NamedCurves.nistP256), HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

    /// <summary>
    /// The echo lists the method, then the token header if there is one, then form fields and
    /// files, separated by spaces. A plain GET therefore gives just "GET".
    /// </summary>
    static async Task Answer(HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        switch (request.Path.Value)
        {
            case "/echo":
                var form = request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
                await response.WriteAsync(string.Join(' ',
                [
                    request.Method,
                    .. request.Headers["X-Token"],
                    .. form.Select(field => $"{field.Key}={field.Value}"),
                    .. form.Files.Select(file => $"{file.Name}:{file.FileName}:{file.Length}"),
                ]));
                break;
            case "/picture":
                await response.Body.WriteAsync(RedAndBlue());
                break;
            case "/sized" or "/unsized":
                // With a null length the server sends the body without announcing its size.
                response.ContentLength = request.Path == "/sized" ? 1000 : null;
                await response.Body.WriteAsync(new byte[1000]);
                break;
            case "/stalled":
                response.ContentLength = 1000;
                await response.Body.WriteAsync(new byte[250]);
                // Holds the answer open until the client drops the connection, which cancels the
                // delay and lets the handler end.
                await Task.Delay(Timeout.Infinite, context.RequestAborted);
                break;
            default:
                response.StatusCode = StatusCodes.Status404NotFound;
                break;
        }
    }

    /// <summary>A PNG of 3×2 pixels, red but for a blue one at the bottom right.</summary>
    static byte[] RedAndBlue()
    {
        using var bitmap = new SKBitmap(3, 2);
        bitmap.Erase(SKColors.Red);
        bitmap.SetPixel(2, 1, SKColors.Blue);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// Waits until no request at all is in flight, not just this one, so requests passed here run
    /// one after another. The frame afterwards is what publishes the result.
    /// </summary>
    WebRequest Finish(WebRequest request)
    {
        request.Send();
        Await(() => WebRequest.InFlight == 0);
        RunFrames();
        return request;
    }
}
