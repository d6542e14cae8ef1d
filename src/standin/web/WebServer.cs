using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Pelanware.StandIn.Web;

/// <summary>The service's web side, on loopback. Features map their routes when they are installed.</summary>
public sealed class WebServer : IDisposable
{
    readonly WebApplication _app;
    readonly Loop _loop;

    internal WebServer(Loop loop, StandInOptions options)
    {
        _loop = loop;
        Script = new WebScript(keepRecord: options.Traffic is not null);
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, options.Port));
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, Embedded>();
        _app = builder.Build();
        _app.Use(Serve);
        Routes = _app.MapGroup("").AddEndpointFilter((call, next) => loop.Run(() => next(call)));
    }

    /// <summary>
    /// A synchronous handler mapped here runs on the service's loop, with the request's form read already. It must return its
    /// answer (a text or an <see cref="IResult"/>), not write it.
    /// </summary>
    public RouteGroupBuilder Routes { get; }

    /// <summary>"http://127.0.0.1:port", without a closing slash; known once every feature is installed.</summary>
    public string Address { get; private set; } = "";

    public WebScript Script { get; }

    // Both leave the caller's thread, whose synchronisation context may be one that waits for this call.
    public void Dispose() => Task.Run(() => _app.DisposeAsync().AsTask()).GetAwaiter().GetResult();

    internal void Start()
    {
        Task.Run(() => _app.StartAsync()).GetAwaiter().GetResult();
        Address = _app.Urls.Single();
    }

    async Task Serve(HttpContext context, RequestDelegate next)
    {
        try
        {
            if (context.Request.HasFormContentType)
                await context.Request.ReadFormAsync(context.RequestAborted);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or OperationCanceledException)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }
        try
        {
            await (Script.Intercept(context) ?? next(context));
        }
        catch (Exception error) when (!context.RequestAborted.IsCancellationRequested)
        {
            // The path alone: a query may hold a password or a session id.
            _loop.Report($"{context.Request.Path} failed.", error);
            throw;
        }
    }

    /// <summary>Leaves the process's signals to the program that hosts the service.</summary>
    sealed class Embedded : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
