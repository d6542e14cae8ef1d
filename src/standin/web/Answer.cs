using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Pelanware.StandIn.Web;

/// <summary>What a web request is answered with, in one of the forms that the client reads.</summary>
public sealed record Answer(string MediaType, byte[] Body, int Status = 200) : IResult
{
    public static readonly Answer NotFound = Html("<html><body>Not found</body></html>") with { Status = 404 };
    public static readonly Answer Refused = Html("<html><body>Refused</body></html>") with { Status = 403 };

    public DateTimeOffset? LastModified { get; init; }

    /// <summary>The normal form: an object with the keys "jsonrtn0", "jsonrtn1" and so on.</summary>
    public static Answer Json(params object[] fields)
    {
        var keyed = fields.Index().ToDictionary(field => $"jsonrtn{field.Index}", field => $"{field.Item}");
        return new Answer("application/json", JsonSerializer.SerializeToUtf8Bytes(keyed));
    }

    /// <summary>The form of a script call. The client takes the second piece, so something must stand before the quote.</summary>
    public static Answer Quoted(string text) => new("text/plain; charset=utf-8", Encoding.UTF8.GetBytes($"x('{text}')"));

    public static Answer Html(string page) => new("text/html; charset=utf-8", Encoding.UTF8.GetBytes(page));

    public static Answer Png(byte[] file) => new("image/png", file);

    public async Task ExecuteAsync(HttpContext context)
    {
        var response = context.Response;
        response.StatusCode = Status;
        response.ContentType = MediaType;
        response.ContentLength = Body.Length;
        response.GetTypedHeaders().LastModified = LastModified;
        if (!HttpMethods.IsHead(context.Request.Method))
            await response.Body.WriteAsync(Body);
    }
}
